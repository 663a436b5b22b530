namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Holds the offers that the backend made to the player, and buys those that cost coins.</summary>
public sealed class ShopOffersService : Component
{
    /// <summary>The priority at which a <see cref="NewShopOffer"/> is already in <see cref="Offers"/>.</summary>
    public const int AfterListing = -10;

    private ApiService api = null!;

    /// <summary>Opens the window of cards gained, which the menu owns.</summary>
    public required Func<World, IEnumerable<ItemDto>?, WindowBehaviour> OpenFoundWindow { get; init; }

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
        MarkBought(offer, reply);
        OpenFoundWindow(World, reply.ItemsAdded);
    });

    public void MarkBought(ShopOfferDto offer, ShopOfferBuyResponse reply)
    {
        offer.IsBought = true;
        SceneObject.Notify(reply.Player);
        SceneObject.Notify(new ShopOfferBought { Offer = offer, Response = reply });
    }

    protected override void OnStart()
    {
        api = World.Require<ApiService>();
        SceneObject.Subscribe<NewShopOffer>(message => Offers?.Add(message.ShopOffer));
    }
}
