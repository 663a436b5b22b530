/*
 * Draws the tile from its Offer, which must be set before OnStart, and on a click opens a
 * BuyShopOfferWindow for that same offer. Redraw runs at the start and again when a
 * ShopOfferBought message names this offer.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The tile of a book or a card on offer. The <see cref="ShopOfferItem"/> beside it draws the goods.</summary>
public sealed class ShopOffer : Component, IClickHandler
{
    public ShopOfferDto Offer { get; set; } = null!;

    public void OnClick() => OnBuyButtonClick();

    public void OnBuyButtonClick() =>
        World.Instantiate(World.Require<AssetsStore>().Embeded.BuyShopOfferWindow).Require<BuyShopOfferWindow>().SetOffer(Offer);

    public void Redraw()
    {
        var line = SceneObject.Require<ShopOfferItem>();
        line.Type = Offer.Chest is null ? ShopOfferItem.ShopOfferType.Item : ShopOfferItem.ShopOfferType.Book;
        line.Item = Offer.Goods();

        var button = SceneObject.Child("Button");
        button.IsActive = !Offer.IsBought;
        SceneObject.Child("Bought").IsActive = Offer.IsBought;
        Offer.DrawPrice(button.Child("CoinIcon"), button.Child<Label>("CoinsCount"), button.Child<Label>("Fiat"));
    }

    protected override void OnStart()
    {
        Redraw();
        // Offers are matched by id, but Redraw reads the tile's own Offer, so IsBought must be set
        // on that object before the message is sent.
        SceneObject.Subscribe<ShopOfferBought>(Redraw, filter: bought => bought.Offer.Id == Offer.Id);
    }
}
