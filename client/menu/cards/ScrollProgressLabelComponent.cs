namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The copies of a card that the player holds, over those that its next level takes.</summary>
public sealed class ScrollProgressLabelComponent : UiComponent
{
    /// <summary>Covers that share of its parent's width.</summary>
    public RectTransform? Fill;

    public void ShowProgress(ScrollModel model)
    {
        var held = World.Require<PlayerStore>().CountItem(model.Alias);
        var cost = World.Require<ConfigStore>().FindLevelUpCost(model.Level);
        SceneObject.Require<Label>().Text = cost is null ? "" : Invariant($"{held}/{cost.Count}");
        if (Fill is null)
            return;

        Fill.SceneObject.IsActive = held > 0;
        Fill.AnchorMax = Fill.AnchorMax with { X = held < cost?.Count ? (float)held / cost.Count : 1 };
    }
}
