namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The coins that the player has, out of those that are needed.</summary>
public sealed class ScrollCostProgress : UiComponent
{
    public int CountNeeded;
    public int CountHas;

    public void Show(int has, int needed)
    {
        (CountHas, CountNeeded) = (has, needed);
        SceneObject.Child<Image>("icon").Sprite = World.Require<AssetsStore>().Embeded.Coin;
        SceneObject.Child<Label>("label").Text = Invariant($"{has} {World.Require<LocalizationStore>().Translate("From")} {needed}");
    }

    protected override void OnStart() => Show(CountHas, CountNeeded);
}
