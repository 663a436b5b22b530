/*
 * Fills the Name, Count and Icon children of its object from one ItemDto. OnStart draws once
 * through Redraw, which takes the book or the card path by Type, so a property changed later shows
 * only after another call of Redraw.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The name, count and picture of a book or a card. Whoever makes it sets both properties before it starts.</summary>
public sealed class ShopOfferItem : Component
{
    public enum ShopOfferType
    {
        /// <summary>
        /// The values begin at 1, so a Type that was not set is 0 and takes neither path: only the
        /// name is written.
        /// </summary>
        Book = 1,
        Item = 2,
    }

    public ItemDto? Item { get; set; }

    public ShopOfferType Type { get; set; }

    public void Redraw()
    {
        if (Item is not { } item)
            return;

        SceneObject.Child<LocalizationComponent>("Name").SetKey(item.Alias);
        if (Type == ShopOfferType.Book)
            RedraBook(item);
        else if (Type == ShopOfferType.Item)
            RedrawItem(item);
    }

    protected override void OnStart() => Redraw();

    private void RedraBook(ItemDto book)
    {
        SceneObject.Child<Label>("Count").Text = Invariant($"{book.Count}");
        SceneObject.Child<Image>("Icon").Sprite = World.Require<AssetsStore>().Gui.GetBook(book.Alias);
    }

    private void RedrawItem(ItemDto card)
    {
        var count = SceneObject.Child<Label>("Count");
        count.SceneObject.IsActive = true;
        count.Text = Invariant($"{card.Count}");
        // A card without an effect icon keeps its name and count, and the Icon child is left
        // untouched.
        if (World.Require<EffectsStore>().GetIconByAlias(card.Alias) is not { } sprite)
            return;

        var icon = SceneObject.Child<Image>("Icon");
        icon.SceneObject.IsActive = true;
        icon.Sprite = sprite;
    }
}
