/*
 * Draws the offer that SetOffer hands over and follows its purchase. Both SetOffer and OnStart
 * call Redraw, which does nothing until the component has started and has an offer, so the two may
 * come in either order. A successful ShopOfferBuyResponse then switches the banner to its bought
 * look.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The banner of a special offer, on the shop's page and in the popup: its artwork, its countdown and a way in.</summary>
public sealed class SpecialOffer : Component
{
    private ShopOfferDto? offer;

    private EmbededAssets Templates => World.Require<AssetsStore>().Embeded;

    public void SetOffer(ShopOfferDto shown)
    {
        offer = shown;
        Redraw();
    }

    public void OnWhatInsideClick()
    {
        if (offer is { IsBought: false })
            World.Instantiate(Templates.BuySpecialOfferWindow).Require<BuySpecialOfferWindow>().SetOffer(offer);
    }

    public void Redraw()
    {
        if (!IsStarted || offer is not { SpecialOffer.Alias: var alias })
            return;

        // Checked before the old artwork is removed, so a missing template leaves the banner as it
        // was.
        if (Templates.GetSpecialOffer(alias) is not { } artwork)
        {
            World.Require<ErrorsService>().Error($"Special offer with alias \"{alias}\" has no template in the General assets bundle");
            return;
        }

        var wrap = SceneObject.Child("Wrap");
        wrap.RemoveAllChildren();
        World.Instantiate(artwork, wrap).Child<Label>("Text").Text = World.Require<LocalizationStore>().Translate(alias);

        DrawState(offer.IsBought);
        if (!offer.IsBought)
            SceneObject.Child<TimeLeftComponent>("Title/LeftTime").EndTime = DateTimeUtil.Parse(offer.Until);
    }

    protected override void OnStart()
    {
        SceneObject.Subscribe<ShopOfferBuyResponse>(OnShopOfferBuyResponse);
        Redraw();
    }

    private void OnShopOfferBuyResponse(ShopOfferBuyResponse response)
    {
        // The test for an empty alias matters while no offer is set: null would equal null and the
        // code below would reach for a missing offer.
        if (response.HasError || string.IsNullOrEmpty(response.Alias) || response.Alias != offer?.SpecialOffer?.Alias)
            return;

        // Set on the offer itself, so OnWhatInsideClick opens no window from now on.
        offer.IsBought = true;
        DrawState(isBought: true);
    }

    private void DrawState(bool isBought)
    {
        SceneObject.Child("Title/AlreadyBought").IsActive = isBought;
        foreach (var name in (string[])["Title/LeftLabel", "Title/LeftTime", "WhatInside"])
            SceneObject.Child(name).IsActive = !isBought;
    }
}
