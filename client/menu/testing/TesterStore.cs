namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The cards that a tester has tried on this device, kept as one text with a comma before each alias.</summary>
public sealed class TesterStore : Component
{
    public const string TestedItemsKey = "TestedItems";

    private IPreferences Preferences => World.Platform.Preferences;

    /// <summary>The first piece is empty, and matches no card.</summary>
    public string[] GetTestedItems() => Preferences.GetText(TestedItemsKey).Split(',');

    public void AddTestedItem(string itemAlias) => Preferences.SetText(TestedItemsKey, string.Join(',', [.. GetTestedItems(), itemAlias]));

    public void ClearTestedItems() => Preferences.SetText(TestedItemsKey, "");

    protected override void OnStart()
    {
        SceneObject.Subscribe<ScrollTestNotification>(message => AddTestedItem(message.Model.Alias), priority: BusPriority.Store);
        SceneObject.Subscribe<ScrollTestClearNotification>(ClearTestedItems, priority: BusPriority.Store);
    }
}
