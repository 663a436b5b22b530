namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows the cards that the player has just gained. It holds one page of them, and opens another window for the rest.</summary>
public sealed class ScrollsFoundWindow : WindowBehaviour
{
    private const int MAX_ITEMS = 4;
    private const int RevealMilliseconds = 500;

    public required LocalizationComponent NextButtonLabel;

    public IEnumerable<ItemDto>? AddedItems { get; set; }

    /// <summary>The chests that the cards came from, if any did.</summary>
    public IEnumerable<TempChestDto>? OpenedChests { get; set; }

    public bool ToManyItems => AddedItems?.Count() > MAX_ITEMS;

    private EmbededAssets Templates => World.Require<AssetsStore>().Embeded;

    public void OnClick()
    {
        if (IsHiding)
            return;

        Hide();
        if (ToManyItems)
            World.Instantiate(Templates.ScrollsFoundWindow).Require<ScrollsFoundWindow>().AddedItems = AddedItems?.Skip(MAX_ITEMS);
    }

    protected override void OnStart()
    {
        base.OnStart();
        NextButtonLabel.SetKey(ToManyItems ? "Next" : "Ok");

        var scrolls = SceneObject.Child("Scrolls");
        foreach (var (index, item) in (AddedItems ?? []).Take(MAX_ITEMS).Index())
        {
            var card = World.Instantiate(Templates.ScrollFound, scrolls);
            card.Require<ScrollComponent>().Model = new ScrollModel(World.Require<ConfigStore>().Card(item.Alias), level: 0);

            var found = card.Require<FoundScrollComponent>();
            found.ScrollToAdd = item;
            found.AnimationTimeout = (index + 1) * RevealMilliseconds;
        }
    }
}
