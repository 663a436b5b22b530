namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Holds the offers that the backend made to the player, and buys those that cost coins.</summary>
public sealed class ShopOffersService : Component
{
    private ApiService api = null!;
    private AssetsStore assets = null!;

    /// <summary>None until the first load. The screens share these very objects.</summary>
    public List<ShopOfferDto>? Offers { get; private set; }

    public IPromise<ShopOffersResponse> Load() => api.GetShopOffers().Then(reply => Offers = [.. reply.Offers]);

    /// <summary>Only the first special offer counts, and only while it can be bought.</summary>
    public ShopOfferDto? FindSpecialOffer()
    {
        var first = Offers?.Find(offer => offer.SpecialOffer is not null);
        return first is { IsBought: false } && World.Require<ConfigStore>().HasPaymentProvider ? first : null;
    }

    public IPromise<ShopOfferBuyResponse> BuyOffer(ShopOfferDto offer) => api.BuyShopOffer(offer.Id).Then(reply =>
    {
        offer.IsBought = true;
        SceneObject.Notify(reply.Player);
        SceneObject.Notify(new ShopOfferBought { Offer = offer, Response = reply });
        World.Instantiate(assets.Embeded.ScrollsFoundWindow).Require<ScrollsFoundWindow>().AddedItems = reply.ItemsAdded;
    });

    protected override void OnStart()
    {
        api = World.Require<ApiService>();
        assets = World.Require<AssetsStore>();
        SceneObject.Subscribe<NewShopOffer>(message => Offers?.Add(message.ShopOffer));
    }
}
