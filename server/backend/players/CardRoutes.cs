/*
 * Each request changes the caller's player record in place and answers with its coins and cards as
 * they then stand, so a repeat that changes nothing still gets a full reply.
 */
using Velmoran.Api.Network.Items;

namespace Velmoran.Server.Backend;

/// <summary>Unlocking cards and raising their levels.</summary>
internal sealed class CardRoutes(GameplayConfig config, Offers offers)
{
    public LevelUpItemResponse LevelUp(Caller caller, LevelUpItemRequest request)
    {
        var player = caller.Player;
        var card = Found(player.FindCard(request.ScrollAlias));
        // Comes before the level check: a repeat of the request that reached the highest level
        // must get the current state, not MaxLevel.
        if (caller.RequestKey is { } key && !player.RememberLevelUp(key))
            return new() { Coins = player.Coins, Scrolls = player.Cards };

        Require(card.Level < ConfigUtil.HighestCardLevel(config), ErrorKeys.MaxLevel);

        // Indexed by the level before the raise: going from 2 to 3 costs entry 2.
        var cost = config.ItemLevelUpCosts[card.Level];
        player.PayCoins(cost.Coins);
        player.PayCards(card.Alias, cost.Count);
        card.Level++;
        return new() { Coins = player.Coins, Scrolls = player.Cards };
    }

    /// <summary>Sells the smallest lot of a card that the player lacks and that the shop could offer.</summary>
    public UnlockItemResponse Unlock(Caller caller, UnlockItemRequest request)
    {
        var player = caller.Player;
        // A card already held skips the sale, so a repeated request is not charged twice and needs
        // no request key.
        if (player.FindCard(request.ScrollAlias) is null)
        {
            var card = Found(offers.CardsOpenTo(player).FirstOrDefault(card => card.Alias == request.ScrollAlias));
            var lot = Found(config.Shop.DailyItemOffers.MinBy(tier => tier.Count));
            player.PayCoins(lot.Cost);
            player.AddCards(card.Alias, lot.Count);
        }

        return new() { Coins = player.Coins, Scrolls = player.Cards };
    }

    /// <summary>
    /// Adds a single copy without payment or asking the offers, but the content must have the card
    /// as one that can be found.
    /// </summary>
    public UnlockItemResponse UnlockForTester(Caller caller, UnlockItemRequest request)
    {
        var player = caller.Player;
        var card = Found(config.Cards.Find(card => card.Alias == request.ScrollAlias && card.CanBeFound()));
        if (player.FindCard(card.Alias) is null)
            player.AddCards(card.Alias, 1);

        return new() { Coins = player.Coins, Scrolls = player.Cards };
    }
}
