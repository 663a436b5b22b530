namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>What unlocking a hero costs: the coins on its button, and each card that is needed with the copies held.</summary>
public sealed class UnlockPanelComponent : UiComponent
{
    public required Template UnlockComponentTemplate;

    /// <summary>While the server is being asked, the button takes no second tap.</summary>
    public bool IsWaiting
    {
        get;
        set
        {
            field = value;
            SceneObject.FindChildByName("UnlockButton")?.Require<Button>().IsInteractable = !value;
        }
    }

    public void Redraw(UnlockCostConfig? unlockCost)
    {
        if (unlockCost is null)
            return;

        SceneObject.Child<Label>("UnlockButton/Coins").Text = World.Require<LocalizationStore>().Number(unlockCost.Coins);

        var components = SceneObject.Child("Components");
        components.RemoveAllChildren();
        foreach (var item in unlockCost.Items ?? [])
        {
            var entry = World.Instantiate(UnlockComponentTemplate, components);
            entry.Require<ScrollComponent>().Model = new ScrollModel(World.Require<ConfigStore>().Card(item.ItemAlias), level: 0);
            entry.Child<Label>("count").Text = Invariant($"{World.Require<PlayerStore>().CountItem(item.ItemAlias)}/{item.Count}");
        }
    }
}
