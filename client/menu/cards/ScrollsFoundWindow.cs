/*
 * Pages through newly gained cards, four to a window. Open must hand over the items before OnStart
 * runs, since OnStart alone draws the cards and picks the button's label. Closing a window opens
 * the next with the cards left, so nine cards show as four, four and one.
 */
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

    /// <summary>
    /// With null items the comparison is false, so an empty window reads "Ok" and opens no other.
    /// </summary>
    public bool ToManyItems => AddedItems?.Count() > MAX_ITEMS;

    public static ScrollsFoundWindow Open(World world, IEnumerable<ItemDto>? items)
    {
        var window = world.Instantiate(world.Require<AssetsStore>().Embeded.ScrollsFoundWindow).Require<ScrollsFoundWindow>();
        window.AddedItems = items;
        return window;
    }

    public void OnClick()
    {
        // A second tap during the hide would open the rest twice.
        if (IsHiding)
            return;

        Hide();
        if (ToManyItems)
            Open(World, AddedItems?.Skip(MAX_ITEMS));
    }

    protected override void OnStart()
    {
        base.OnStart();
        NextButtonLabel.SetKey(ToManyItems ? "Next" : "Ok");

        var scrolls = SceneObject.Child("Scrolls");
        foreach (var (index, item) in (AddedItems ?? []).Take(MAX_ITEMS).Index())
        {
            var card = World.Instantiate(World.Require<AssetsStore>().Embeded.ScrollFound, scrolls);
            card.Require<ScrollComponent>().Model = new ScrollModel(World.Require<ConfigStore>().Card(item.Alias), level: 0);

            var found = card.Require<FoundScrollComponent>();
            found.ScrollToAdd = item;
            // Staggers the reveals: the first card waits 500 ms, the fourth 2000.
            found.AnimationTimeout = (index + 1) * RevealMilliseconds;
        }
    }
}
