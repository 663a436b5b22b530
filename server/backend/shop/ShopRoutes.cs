/*
 * Shows a player's special and daily offers and sells the gold-priced ones on the spot, with no
 * purchase record. GetOffers brings the lists up to date before reading them, while Buy and
 * MarkViewed find an offer by its id among those the player already holds.
 */
using Velmoran.Api.Network.Shop;

namespace Velmoran.Server.Backend;

/// <summary>Listing a player's offers, and buying those that are priced in coins.</summary>
internal sealed class ShopRoutes(Offers offers, Rewards rewards, PlayerView view)
{
    public ShopOffersResponse GetOffers(Caller caller)
    {
        var player = caller.Player;
        offers.RenewDaily(player);
        offers.OpenNextSpecial(player);

        // Special offers no longer on sale are left out, while daily ones are listed regardless.
        var special = player.SpecialOffers.Where(offers.IsOnSale).Select(offer => offer.AsSpecial());
        return new() { Offers = [.. special, .. player.DailyOffers.Select(offer => offer.AsDaily())] };
    }

    public ShopOfferBuyResponse Buy(Caller caller, ShopOfferReuqest request)
    {
        var player = caller.Player;
        var offer = OfferOf(player, request);
        Require(offer.Cost.Currency == Currency.GOLD, ErrorKeys.BadRequest);

        CharacterDto? hero = null;
        // Delivered doubles as the mark of a sale. Buying again costs nothing and returns the
        // stored items, but no unlocked hero.
        if (offer.Delivered is null)
        {
            Require(offers.IsOnSale(offer), ErrorKeys.OfferExpired);
            player.PayCoins(offer.Cost.Value);
            (offer.Delivered, hero) = rewards.Deliver(player, offer.Goods);
        }

        return new() { Alias = offer.Alias, Player = view.Of(player), ItemsAdded = offer.Delivered, CharacterUnlocked = hero };
    }

    public EmptyResponse MarkViewed(Caller caller, ShopOfferReuqest request)
    {
        OfferOf(caller.Player, request).IsViewed = true;
        return new();
    }

    private static OfferRecord OfferOf(PlayerRecord player, ShopOfferReuqest request) =>
        Found(player.AllOffers().FirstOrDefault(offer => offer.Id == request.ShopOfferId));
}
