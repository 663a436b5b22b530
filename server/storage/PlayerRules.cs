using static Velmoran.Server.Storage.StoredRules;

namespace Velmoran.Server.Storage;

/// <summary>What the game keeps to when it writes a player: the name rule, counts, dates, heroes and offers of its own.</summary>
internal static class PlayerRules
{
    /// <summary>
    /// The most that the REST port takes of a request's headers altogether, and so the longest request key that a level-up can
    /// be remembered by.
    /// </summary>
    public const int LongestRequestKey = 32 << 10;

    /// <summary>
    /// The longest text that a player is stored as. Its level-up keys, and its keys of dungeons' creations, take up to 16 times
    /// <see cref="LongestRequestKey"/> each, twice that where every character is escaped; all the rest is bounded by the content
    /// (each card once, each hero with a deck, the offers of a day and each special offer once) to a few tens of KiB. Twice the
    /// sum leaves room for content to grow.
    /// </summary>
    public const int LongestText = 4 << 20;

    public static string? Broken(PlayerRecord player) => First(
    [
        player.Name.Length == 0 || NameRules.FindLengthError(player.Name) is null ? null : $"the name is {player.Name.Length} characters long",
        NotBelowZero(player.Coins, "the coins"),
        NotBelowZero(player.Glory, "the glory"),
        NotBelowZero(player.Wins, "the wins"),
        NotBelowZero(player.Fails, "the fails"),
        NotBelowZero(player.Gameplays, "the gameplays"),
        Date(player.Account.CreatedAt, "the account's creation"),
        player.FreeChestTakenAt is { } taken ? Date(taken, "the free chest's taking") : null,
        Cards(player.Cards),
        Heroes(player),
        UnopenedBooks(player.UnopenedBooks),
        First(player.CompleteDungeons.Select(dungeon => Alias(dungeon, "a dungeon"))),
        Offers(player),
        player.RecentLevelUps.Count > PlayerRecord.LevelUpsRemembered ? $"it remembers {player.RecentLevelUps.Count} level-ups" : null,
        player.RecentLevelUps.Exists(key => key.Length > LongestRequestKey) ? "a level-up's key is longer than any request's" : null,
        player.RecentDungeonCreations.Count > PlayerRecord.LevelUpsRemembered ? $"it remembers {player.RecentDungeonCreations.Count} dungeons' creations" : null,
        player.RecentDungeonCreations.Exists(key => key.Length > LongestRequestKey) ? "a dungeon's creation's key is longer than any request's" : null,
        player.LastPayout is { } payout ? Treasures(payout.Treasures) : null,
        player.LastOpening is { } opening ? UnopenedBooks(opening.Books) : null,
        player.LastOpening is { } opened ? First(opened.Cards.Select(card => Alias(card.Alias, "a card"))) : null,
        player.Heroes.Count(hero => hero.IsSelected) == 1 ? null : "it has not one selected hero",
    ]);

    /// <summary>
    /// Books as they are kept until they are opened. One may be listed twice, and an opening keeps them as they were listed.
    /// </summary>
    private static string? UnopenedBooks(IEnumerable<TempChestDto> books) =>
        First(books.Select(book => Alias(book.Alias, "a book") ?? NotBelowZero(book.Count, $"the count of {book.Alias}")));

    private static string? Heroes(PlayerRecord player) => First(
        player.Heroes.SelectMany(hero => new[]
            {
                Alias(hero.Alias, "a hero"),
                // A deck may name a card that the content has since withdrawn: the game drops it when it shows the deck.
                hero.PlayerId == player.Id ? null : $"the hero {hero.Id} is of the player {hero.PlayerId}",
            })
            .Prepend(Twice(player.Heroes.Select(hero => hero.Alias), "the hero"))
            .Prepend(Twice(player.Heroes.Select(hero => hero.Id), "the hero")));

    private static string? Offers(PlayerRecord player)
    {
        var offers = player.DailyOffers.Concat(player.SpecialOffers).ToList();
        return First(
            offers.SelectMany(offer => new[]
                {
                    Goods(offer.Goods),
                    Date(offer.Until, $"the end of the offer {offer.Id}"),
                    offer.Delivered is { } delivered ? First(delivered.Select(card => Alias(card.Alias, "a card"))) : null,
                })
                .Prepend(Twice(offers.Select(offer => offer.Id), "the offer")));
    }
}
