/*
 * Builds the page in three blocks that do not depend on each other: special offer, gold offers and
 * daily offers. OnStart must fetch both services before the first Show method runs, as each reads
 * them. Every Show method can be called again, since it toggles its block or empties its container
 * before filling it. Here only the special offer is redrawn by a message, NewShopOffer.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The shop's page: the special offer, the coins, and the day's books and cards.</summary>
public sealed class ShopScreen : Component
{
    public required RectTransform Content;

    /// <summary>What the shelves need of the content, with the special offer above them or without it.</summary>
    public required float HeightWithSpecialOffer;

    /// <inheritdoc cref="HeightWithSpecialOffer"/>
    public required float HeightWithoutSpecialOffer;
    public required SceneObject GoldHeading;
    public required Template ShopOffer;
    public required Template ItemOffer;
    public required Template GoldOffer;

    private ShopOffersService shopOffers = null!;
    private ConfigStore configStore = null!;

    public void ShowSpecialOffer()
    {
        var offer = shopOffers.FindSpecialOffer();
        var block = SceneObject.Child("SpecialOffer");
        block.IsActive = offer is not null;
        Content.SizeDelta = Content.SizeDelta with { Y = offer is null ? HeightWithoutSpecialOffer : HeightWithSpecialOffer };
        if (offer is not null)
            block.Require<SpecialOffer>().SetOffer(offer);
    }

    public void ShowGold()
    {
        var container = SceneObject.Child("GoldOffers");
        container.RemoveAllChildren();
        // Heading and container go together, and the old tiles are already gone when there is no
        // payment provider.
        container.IsActive = GoldHeading.IsActive = configStore.HasPaymentProvider;
        if (container.IsActive)
            ShowGoldOffers(container);
    }

    public void ShowOffers()
    {
        var container = SceneObject.Child("ShopOffers");
        container.RemoveAllChildren();
        var offers = shopOffers.Offers ?? [];
        // Two passes put the books before the cards, whatever the order of the list. A missing
        // list leaves the shelf empty.
        ShowOffers(offers.Where(offer => offer.Chest is not null), container, ShopOffer);
        ShowOffers(offers.Where(offer => offer.Item is not null), container, ItemOffer);
    }

    protected override void OnStart()
    {
        shopOffers = World.Require<ShopOffersService>();
        configStore = World.Require<ConfigStore>();
        // ShowSpecialOffer asks the service and not the message, so it has to run after the
        // service has listed the new offer.
        SceneObject.Subscribe<NewShopOffer>(ShowSpecialOffer, priority: ShopOffersService.AfterListing);
        ShowSpecialOffer();
        ShowGold();
        ShowOffers();
    }

    private void ShowGoldOffers(SceneObject container)
    {
        foreach (var (index, offer) in configStore.Data.Shop.GoldOffers.Index())
        {
            var tile = World.Instantiate(GoldOffer, container).Require<GoldOffer>();
            tile.Offer = offer;
            tile.Index = index;
        }
    }

    private void ShowOffers(IEnumerable<ShopOfferDto> offers, SceneObject container, Template template)
    {
        // Offers priced in money need a payment provider, and those for coins are shown without
        // one.
        foreach (var offer in offers.Where(offer => offer.IsForCoins() || configStore.HasPaymentProvider))
            World.Instantiate(template, container).Require<ShopOffer>().Offer = offer;
    }
}
