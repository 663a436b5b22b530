namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A list of cards, each named after its alias.</summary>
public sealed class ScrollsComponent : UiComponent
{
    public required Template ScrollTemplate;

    /// <summary>Whether it shows the cards of whichever character is selected in a fight.</summary>
    public bool FollowsSelection = true;

    private ScrollModel[] scrolls = [];

    public void Show(IEnumerable<ScrollModel> models)
    {
        scrolls = [.. models];
        Show();
    }

    public void Show()
    {
        SceneObject.RemoveAllChildren();
        foreach (var scroll in scrolls)
            Show(scroll);
    }

    /// <summary>Adds one card after the others.</summary>
    public void Show(ScrollModel scroll)
    {
        var card = World.Instantiate(ScrollTemplate, SceneObject);
        card.Name = scroll.Alias;
        card.Require<ScrollComponent>().Model = scroll;
    }

    public void Clear() => Show([]);

    protected override void OnStart()
    {
        SceneObject.Subscribe<SelectedModel>(OnSelected, filter: _ => FollowsSelection);

        // A survivor takes the selection over, but when the last of a party falls nobody does, and its cards would stay.
        SceneObject.Subscribe<CharacterDead>(Clear, filter: dead => FollowsSelection && IsHeldBy(dead.CharacterId));
    }

    private bool IsHeldBy(string characterId) => Array.Exists(scrolls, scroll => scroll.CharacterId == characterId);

    private void OnSelected(SelectedModel selected)
    {
        var configStore = World.Require<ConfigStore>();
        Show(selected.Character.Scrolls.Select(scroll => new ScrollModel(configStore.Card(scroll.Alias), scroll.Level)
        {
            CharacterId = selected.Character.Id,
            PlayerId = selected.Actor.PlayerId,
            Cooldown = scroll.Cooldown,
        }));
    }
}
