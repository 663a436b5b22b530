using static Velmoran.Server.Storage.StoredRules;

namespace Velmoran.Server.Storage;

/// <summary>What the game keeps to when it writes a player: the name rule, the content's cards, heroes, books and dungeons.</summary>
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

    public static string? Broken(PlayerRecord player, GameplayConfig content) => First(
    [
        player.Name.Length == 0 || NameRules.FindLengthError(player.Name) is null ? null : $"the name is {player.Name.Length} characters long",
        NotBelowZero(player.Coins, "the coins"),
        NotBelowZero(player.Glory, "the glory"),
        NotBelowZero(player.Wins, "the wins"),
        NotBelowZero(player.Fails, "the fails"),
        NotBelowZero(player.Gameplays, "the gameplays"),
        Date(player.Account.CreatedAt, "the account's creation"),
        player.FreeChestTakenAt is { } taken ? Date(taken, "the free chest's taking") : null,
        Cards(player.Cards, content),
        Heroes(player, content),
        First(player.UnopenedBooks.Select(book => Book(book.Alias, content) ?? NotBelowZero(book.Count, $"the count of {book.Alias}"))),
        First(player.CompleteDungeons.Select(dungeon => Dungeon(dungeon, content))),
        Offers(player, content),
        player.RecentLevelUps.Count > PlayerRecord.LevelUpsRemembered ? $"it remembers {player.RecentLevelUps.Count} level-ups" : null,
        player.RecentLevelUps.Exists(key => key.Length > LongestRequestKey) ? "a level-up's key is longer than any request's" : null,
        player.RecentDungeonCreations.Count > PlayerRecord.LevelUpsRemembered ? $"it remembers {player.RecentDungeonCreations.Count} dungeons' creations" : null,
        player.RecentDungeonCreations.Exists(key => key.Length > LongestRequestKey) ? "a dungeon's creation's key is longer than any request's" : null,
        player.LastPayout is { } payout ? Treasures(payout.Treasures, content) : null,
        player.LastOpening is { } opening ? Books(opening.Books.Select(book => new ItemDto { Alias = book.Alias, Count = book.Count }), content) : null,
        player.LastOpening is { } opened ? First(opened.Cards.Select(card => Card(card.Alias, card.Level, content))) : null,
        player.Heroes.Count(hero => hero.IsSelected) == 1 ? null : "it has not one selected hero",
    ]);

    private static string? Heroes(PlayerRecord player, GameplayConfig content) => First(
        player.Heroes.SelectMany(hero => new[]
            {
                Hero(hero.Alias, content),
                // A deck may name a card that the content has since withdrawn: the game drops it when it shows the deck.
                hero.PlayerId == player.Id ? null : $"the hero {hero.Id} is of the player {hero.PlayerId}",
            })
            .Prepend(Twice(player.Heroes.Select(hero => hero.Alias), "the hero"))
            .Prepend(Twice(player.Heroes.Select(hero => hero.Id), "the hero")));

    private static string? Offers(PlayerRecord player, GameplayConfig content)
    {
        var offers = player.DailyOffers.Concat(player.SpecialOffers).ToList();
        return First(
            offers.SelectMany(offer => new[]
                {
                    Goods(offer.Goods, content),
                    Date(offer.Until, $"the end of the offer {offer.Id}"),
                    offer.Delivered is { } delivered ? First(delivered.Select(card => Card(card.Alias, card.Level, content))) : null,
                })
                .Prepend(Twice(offers.Select(offer => offer.Id), "the offer")));
    }
}
