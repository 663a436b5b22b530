using Velmoran.Api.Network.Chest;
using Velmoran.Api.Network.Temp;

namespace Velmoran.Server.Backend;

/// <summary>Opening the free chest, and what was brought home from dungeons.</summary>
internal sealed class ChestRoutes(GameplayConfig config, Rewards rewards, PlayerView view, TimeProvider clock)
{
    /// <summary>So soon after the chest was taken, another request is the same one again, whose reply was lost.</summary>
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The most books that one request opens. A dungeon brings home a few, and a thousand open in a few milliseconds; what is
    /// left of a larger stock waits for the next request, so that no stored count holds the database for longer than that.
    /// </summary>
    internal const int BooksAtOnce = 1000;

    public FreeChestResponse OpenFreeChest(Caller caller)
    {
        var player = caller.Player;
        if (view.SecondsToFreeChest(player) == 0)
        {
            var chest = config.Common.FreeChest;
            var bonuses = chest.AddCoinsGameplaysCoef > 0 ? player.Gameplays / chest.AddCoinsGameplaysCoef : 0;
            player.AddCoins(chest.BaseCoins.Random() + (long)bonuses * chest.AddCoins.Random());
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
            var books = TakeBooks(player);
            var (cards, _) = rewards.Deliver(player, new() { Books = books.ConvertAll(book => new ItemDto { Alias = book.Alias, Count = book.Count }) });
            player.LastOpening = opening = new(caller.RequestKey, books, cards);
        }

        return new() { AddedItems = opening.Cards, PlayerItems = player.Cards, OpenedChests = opening.Books };
    }

    /// <summary>
    /// Takes out of the unopened books those to open now, in the order they came, up to <see cref="BooksAtOnce"/>. A book that the
    /// content no longer has stays unopened, as it was brought home, since it has no cards to give.
    /// </summary>
    private List<TempChestDto> TakeBooks(PlayerRecord player)
    {
        var taken = new List<TempChestDto>();
        var left = BooksAtOnce;
        foreach (var books in player.UnopenedBooks.Where(books => config.Books.Exists(book => book.Alias == books.Alias)))
        {
            if (left == 0)
                break;

            var count = Math.Min(books.Count, left);
            taken.Add(new() { Alias = books.Alias, Count = count });
            books.Count -= count;
            left -= count;
        }

        player.UnopenedBooks.RemoveAll(books => books.Count == 0);
        return taken;
    }

    /// <summary>Dungeons give cards only in books, so there are never any loose ones.</summary>
    public OpenTempItemsResponse OpenLooseCards(Caller caller) => new() { PlayerItems = caller.Player.Cards, AddedItems = [] };
}
