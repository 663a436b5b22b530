/*
 * Carries a money purchase from its start to the delivery of its goods, with the stored
 * PurchaseRecord as the state between calls. Begin saves a record as AwaitsForPayment, and then
 * the road decides how it becomes Confirmed: a native purchase by a receipt given to GetStatus, a
 * web one on PaymentPage. Finish accepts a Confirmed purchase, delivers the goods and makes it
 * Complete. An offer's open purchases on another road are set to Canceled when Begin settles on
 * one.
 */
using Velmoran.Api.Network;
using Velmoran.Api.Network.Shop;

namespace Velmoran.Server.Backend;

/// <summary>Purchases priced in money: begun, confirmed by a receipt or on the payment page, then finished. No money moves.</summary>
internal sealed class PurchaseRoutes(GameplayConfig config, Database database, Offers offers, Rewards rewards, PlayerView view)
{
    private const int MaxDescriptionLength = 200;

    public BeginIapResponse Begin(Caller caller, BeginIapRequest request)
    {
        // Built first because this validates the request and resolves the product; it is discarded
        // when an open purchase can be reused.
        var wanted = NewPurchase(caller.Player, request);
        var earlier = database.Purchases.Of(caller.Player.Id)
            .FindAll(other => other.Alias == wanted.Alias && other.OfferId == wanted.OfferId);
        // Coin packs have no offer id and so pass this check, which lets a player buy the same
        // pack again while an earlier one is still unfinished.
        var isPaidAlready = wanted.OfferId is not null && earlier.Exists(other => other.Status == PurchaseStatus.Confirmed);
        Require(!isPaidAlready, ErrorKeys.PurchaseInProcess);

        var open = earlier.FindAll(other => other.Status == PurchaseStatus.AwaitsForPayment);
        // Beginning again on the same road returns the purchase already open, with its first id,
        // price and description. Switching from native to web makes a new one, and the loop below
        // closes the native one if it is for an offer.
        var purchase = open.Find(other => other.Road == wanted.Road) ?? wanted;
        database.Purchases.Save(purchase);

        // An offer is sold once, so only one way of paying for it may stay open.
        foreach (var other in open.Where(other => other.OfferId is not null && other != purchase))
        {
            other.Status = PurchaseStatus.Canceled;
            database.Purchases.Save(other);
        }

        return new()
        {
            PurchaseId = purchase.Id,
            OpenWebPage = purchase.Road == PaymentProviderType.Web ? PaymentPage.AddressOf(purchase, caller.Url) : null,
        };
    }

    public PurchaseStatusResponse GetStatus(Caller caller, PurchaseStatusRequest request)
    {
        var purchase = PurchaseOf(caller, request.PurchaseId);
        var receiptText = request.Data?.Android?.ReceiptData ?? request.Data?.Apple?.ReceiptData;
        // A receipt counts only while a native purchase awaits payment. Otherwise it is ignored
        // and the stored status returned, so sending the same receipt again after success reads
        // Confirmed instead of failing as already used.
        if (purchase is { Status: PurchaseStatus.AwaitsForPayment, Road: PaymentProviderType.Native } && receiptText is not null)
        {
            var receipt = Found(LocalStoreReceipt.Parse(receiptText), ErrorKeys.WrongReceipt);
            Require(receipt.ProductId == purchase.Alias, ErrorKeys.WrongReceipt);
            Require(!database.Purchases.IsReceiptUsed(receipt.TransactionId), ErrorKeys.WrongReceipt);
            purchase.ReceiptId = receipt.TransactionId;
            purchase.Status = PurchaseStatus.Confirmed;
            database.Purchases.Save(purchase);
        }

        return new() { Status = purchase.Status };
    }

    public ShopOfferBuyResponse Finish(Caller caller, FinishIapReuqest request)
    {
        var player = caller.Player;
        var purchase = PurchaseOf(caller, request.PurchaseId);
        // A repeated call skips delivery and answers from what the record keeps, so a client that
        // lost the first answer can ask again without receiving the goods twice.
        if (purchase.Status != PurchaseStatus.Complete)
        {
            Require(purchase.Status == PurchaseStatus.Confirmed, ErrorKeys.PurchaseNotPaid);
            (purchase.Delivered, var unlocked) = rewards.Deliver(player, purchase.Goods);
            purchase.UnlockedHero = unlocked?.Alias;
            purchase.Status = PurchaseStatus.Complete;
            database.Purchases.Save(purchase);
            // The offer may be absent, as with a coin pack, whose offer id is null; the assignment
            // is then skipped.
            player.AllOffers().FirstOrDefault(offer => offer.Id == purchase.OfferId)?.Delivered = purchase.Delivered;
        }

        var hero = player.FindHero(purchase.UnlockedHero);
        return new() { Alias = purchase.Alias, Player = view.Of(player), ItemsAdded = purchase.Delivered, CharacterUnlocked = hero };
    }

    public PurchasesResponse List(Caller caller) => new()
    {
        Purchases = database.Purchases.Of(caller.Player.Id)
            .ConvertAll(purchase => new PurchaseDto { Id = purchase.Id, Status = purchase.Status }),
    };

    /// <summary>
    /// The road fixes how payment is proved later. A missing or unknown provider is refused, since
    /// neither proof would fit it.
    /// </summary>
    private static PaymentProviderType RoadOf(string? provider) => provider switch
    {
        PaymentProviders.GOOGLE_PLAY or PaymentProviders.APPLE_APP_STORE => PaymentProviderType.Native,
        PaymentProviders.YOO_KASSA or PaymentProviders.YOO_KASSA_TEST => PaymentProviderType.Web,
        PaymentProviders.PAY_ONLINE or PaymentProviders.PAY_ONLINE_TEST => PaymentProviderType.Web,
        PaymentProviders.INTELLECT_MONEY or PaymentProviders.INTELLECT_MONEY_TEST => PaymentProviderType.Web,
        _ => throw new RefusalException(ErrorKeys.BadRequest),
    };

    private PurchaseRecord PurchaseOf(Caller caller, string? id)
    {
        var purchase = database.Purchases.Find(id);
        // Another player's purchase gets the same answer as an id that does not exist.
        Require(purchase is not null && purchase.PlayerId == caller.Player.Id, ErrorKeys.NotFound);
        return purchase;
    }

    private PurchaseRecord NewPurchase(PlayerRecord player, BeginIapRequest request)
    {
        var alias = Found(request.IapAlias, ErrorKeys.BadRequest);
        // The client may name the purchase itself, and PaymentPage shows this text as its heading;
        // an empty name falls back to the alias. The limit holds for either: 200 characters pass,
        // 201 are refused.
        var description = string.IsNullOrEmpty(request.Description) ? alias : request.Description;
        Require(description.Length <= MaxDescriptionLength, ErrorKeys.BadRequest);

        var (offerId, goods, price) = FindProduct(player, alias);
        return new()
        {
            Id = Secrets.NewId(),
            PlayerId = player.Id,
            Alias = alias,
            OfferId = offerId,
            Goods = goods,
            Price = price,
            Description = description,
            Road = RoadOf(request.PaymentProvider),
            Status = PurchaseStatus.AwaitsForPayment,
        };
    }

    private (string? OfferId, Goods Goods, Price Price) FindProduct(PlayerRecord player, string alias)
    {
        // Packs are searched before offers, so a pack wins if both share an alias. The null offer
        // id marks it as repeatable for Begin.
        if (config.Shop.GoldOffers.FirstOrDefault(entry => entry.Alias == alias) is { } pack)
            return (null, new() { Coins = pack.Gold }, pack.Price);

        // Offers priced in gold are passed over here, because ShopRoutes.Buy sells them for coins.
        var offer = Found(player.AllOffers().FirstOrDefault(entry => entry.Alias == alias && entry.Cost.Currency != Currency.GOLD));
        Require(offers.IsOnSale(offer), ErrorKeys.OfferExpired);
        return (offer.Id, offer.Goods, offer.Cost);
    }
}
