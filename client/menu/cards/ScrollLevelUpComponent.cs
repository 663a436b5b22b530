namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The strip under a card: how far it is from its next level, that it is ready for it, or that there is none.</summary>
public sealed class ScrollLevelUpComponent : ScrollBehaviour
{
    public required SceneObject LevelText;
    public required SceneObject LevelUpButton;
    public required SceneObject ProgressButton;
    public required SceneObject MaxLevel;
    public required ScrollProgressLabelComponent ProgressLabel;

    /// <summary>The count on the level-up button.</summary>
    public required ScrollProgressLabelComponent ReadyLabel;

    /// <summary>Counts as a tap on the card, since only the hero's page knows whether the card may join the deck.</summary>
    public void OnClick() => SceneObject.GetInParents<CabinetScrollComponent>()?.OnClick();

    protected override void Draw(ScrollModel model)
    {
        var cost = model.IsMaxLevel ? null : World.Require<ConfigStore>().FindLevelUpCost(model.Level);
        var isReady = model.IsLevelUpVisible && World.Require<PlayerStore>().CountItem(model.Alias) >= cost?.Count;
        MaxLevel.IsActive = model.IsLevelUpVisible && cost is null;
        ProgressButton.IsActive = model.IsLevelUpVisible && cost is not null && !isReady;
        LevelUpButton.IsActive = isReady;
        LevelText.IsActive = model.IsLevelVisible && !isReady;
        ProgressLabel.ShowProgress(model);
        ReadyLabel.ShowProgress(model);
    }
}
