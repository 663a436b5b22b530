/*
 * Draws one offer when it starts and sells it on a click, so SetOffer must be called before
 * OnStart. An offer for coins hides the window and goes to ShopOffersService. One for money goes
 * through MoneyPurchase, which calls OnBoughtForMoney only after a success, so after a failure the
 * window is still open for another try.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows a book or a card on offer, and sells it for coins or for money.</summary>
public sealed class BuyShopOfferWindow : WindowBehaviour
{
    private ShopOfferDto offer = null!;

    public void SetOffer(ShopOfferDto shown) => offer = shown;

    public void BuyClick()
    {
        // CheckCoins comes last, so it is not run for a closing window or an offer already bought.
        if (IsHiding || offer.IsBought || !offer.CheckCoins(SceneObject))
            return;

        if (offer.IsForCoins())
        {
            Hide();
            World.Require<ShopOffersService>().BuyOffer(offer);
        }
        else
        {
            MoneyPurchase.Start(World, offer.Goods().Alias, OnBoughtForMoney);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Draw();
    }

    private void Draw()
    {
        var goods = offer.Goods();
        SceneObject.Child<LocalizationComponent>("Title/Text").SetKey(goods.Alias);
        SceneObject.Child<Label>("Count").Text = World.Require<LocalizationStore>().Counted("Plural.Items", goods.Count);

        var button = SceneObject.Child("BuyButton");
        button.IsActive = !offer.IsBought;
        SceneObject.Child("Bought").IsActive = offer.IsBought;
        offer.DrawPrice(button.Child("Image"), button.Child<Label>("Coins"), button.Child<Label>("Fiat"));

        if (offer.Chest is null)
            DrawItemIcon(goods.Alias);
        else
            DrawChest(goods.Alias);
    }

    private void DrawItemIcon(string alias)
    {
        if (World.Require<EffectsStore>().GetIconByAlias(alias) is { } icon)
            SceneObject.Child<Image>("Icon").Sprite = icon;
    }

    private void DrawChest(string alias)
    {
        // A book is drawn on the mask's parent, so the mask itself is switched off.
        var mask = SceneObject.Child("IconMask");
        mask.Parent!.Require<Image>().Sprite = World.Require<AssetsStore>().Gui.GetBook(alias);
        mask.IsActive = false;
    }

    /// <summary>
    /// The loading window still shows the success at this point, so the cards are only queued to
    /// follow it.
    /// </summary>
    private void OnBoughtForMoney(ShopOfferBuyResponse reply, LoadingWindow loading)
    {
        World.Require<ShopOffersService>().MarkBought(offer, reply);
        Hide();
        MoneyPurchase.ShowCardsAfter(reply, loading);
    }
}
