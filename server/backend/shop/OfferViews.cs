/*
 * Turns stored offers into the records sent to clients: Common fills the fields that both kinds
 * share, and AsDaily or AsSpecial adds the goods in the shape for its kind.
 */
namespace Velmoran.Server.Backend;

/// <summary>Stored offers as a client sees them.</summary>
internal static class OfferViews
{
    public static IEnumerable<OfferRecord> AllOffers(this PlayerRecord player) => player.SpecialOffers.Concat(player.DailyOffers);

    public static ShopOfferDto AsDaily(this OfferRecord offer)
    {
        var view = Common(offer);
        view.Chest = offer.Goods.Chest;
        // Offers gives a daily offer either a chest or one pile of cards, so the first pile is the
        // whole of it.
        view.Item = offer.Goods.Cards.FirstOrDefault();
        return view;
    }

    public static ShopOfferDto AsSpecial(this OfferRecord offer)
    {
        var view = Common(offer);
        var goods = offer.Goods;
        view.SpecialOffer = new()
        {
            Alias = offer.Alias,
            CharacterAlias = goods.Hero,
            Items = goods.Cards,
            Books = goods.Books,
            Gold = goods.Coins,
        };
        return view;
    }

    private static ShopOfferDto Common(OfferRecord offer) => new()
    {
        Id = offer.Id,
        Cost = offer.Cost,
        IsBought = offer.Delivered is not null,
        IsViewed = offer.IsViewed,
        Until = DateTimeUtil.Serialize(offer.Until),
    };
}
