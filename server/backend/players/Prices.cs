/*
 * Checks that a player has enough coins or copies of a card before subtracting them, so a refused
 * payment leaves that balance as it was.
 */
namespace Velmoran.Server.Backend;

/// <summary>Takes a price from a player, or refuses the request.</summary>
internal static class Prices
{
    public static void PayCoins(this PlayerRecord player, int coins)
    {
        Require(player.Coins >= coins, ErrorKeys.NotEnoughCoins);
        player.Coins -= coins;
    }

    public static void PayCards(this PlayerRecord player, string alias, int count)
    {
        var card = player.FindCard(alias);
        Require(card is not null && card.Count >= count, ErrorKeys.NotEnoughItems);
        card.Count -= count;
    }
}
