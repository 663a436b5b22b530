/*
 * Counts a view and sends the display event when it starts, so SetOffer has to come first.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Counts and reports one showing of the special offer's popup.</summary>
public sealed class SpecialOfferWindow : Component
{
    /// <summary>
    /// Stored counts of 0, 1 and 2 go up by one; a view that finds 3 marks the offer as viewed.
    /// </summary>
    private const int ViewLimit = 3;

    private ShopOfferDto offer = null!;

    public void SetOffer(ShopOfferDto shown) => offer = shown;

    public void SetViewed() => SpecialOfferUtil.CountView(offer, ViewLimit);

    protected override void OnStart()
    {
        SetViewed();
        AnalyticsUtil.CustomEvent(AnalyticsEvents.PRODUCT_DISPLAYED, offer.SpecialOffer?.Alias);
    }
}
