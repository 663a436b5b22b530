using Velmoran.Api.Network.Chest;
using Velmoran.Api.Network.Temp;

namespace Velmoran.Server.Backend;

/// <summary>Opening the free chest, and what was brought home from dungeons.</summary>
internal sealed class ChestRoutes(GameplayConfig config, Rewards rewards, PlayerView view, TimeProvider clock)
{
    /// <summary>So soon after the chest was taken, another request is the same one again, whose reply was lost.</summary>
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(1);

    public FreeChestResponse OpenFreeChest(Caller caller)
    {
        var player = caller.Player;
        if (view.SecondsToFreeChest(player) == 0)
        {
            var chest = config.Common.FreeChest;
            var bonuses = chest.AddCoinsGameplaysCoef > 0 ? player.Gameplays / chest.AddCoinsGameplaysCoef : 0;
            player.Coins += chest.BaseCoins.Random() + bonuses * chest.AddCoins.Random();
            player.FreeChestTakenAt = clock.Now;
        }

        Require(clock.Now - player.FreeChestTakenAt < RepeatWindow, ErrorKeys.ChestNotReady);
        return new() { Coins = player.Coins, SecondsLeft = view.SecondsToFreeChest(player) };
    }

    public OpenTempChestsResponse OpenBooks(Caller caller)
    {
        var player = caller.Player;
        if (player.LastOpening is not { RequestKey: not null } opening || opening.RequestKey != caller.RequestKey)
        {
            var books = player.UnopenedBooks.ConvertAll(book => new ItemDto { Alias = book.Alias, Count = book.Count });
            var (cards, _) = rewards.Deliver(player, new() { Books = books });
            player.LastOpening = opening = new(caller.RequestKey, [.. player.UnopenedBooks], cards);
            player.UnopenedBooks.Clear();
        }

        return new() { AddedItems = opening.Cards, PlayerItems = player.Cards, OpenedChests = opening.Books };
    }

    /// <summary>Dungeons give cards only in books, so there are never any loose ones.</summary>
    public OpenTempItemsResponse OpenLooseCards(Caller caller) => new() { PlayerItems = caller.Player.Cards, AddedItems = [] };
}
