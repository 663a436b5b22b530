namespace Velmoran.Server.Storage;

/// <summary>
/// The rules that the game keeps for what it stores, for a record read back: a value that breaks one was never written by it,
/// and a record that holds one is damaged like one that does not parse. Each gives the broken rule in words, or null.
/// </summary>
internal static class StoredRules
{
    /// <summary>
    /// The game's dates come from its clock. None is older than the clock's epoch, and none lies so near the end of the calendar
    /// that adding one of the game's periods to it would leave the calendar.
    /// </summary>
    private static readonly DateTime Earliest = DateTime.UnixEpoch;

    private static readonly DateTime Latest = DateTime.MaxValue.AddYears(-1000);

    /// <summary>The most of a broken rule that the log shows: a value quoted in it may be as long as the record.</summary>
    private const int LongestShown = 300;

    public static string Shown(string rule) => rule.Length <= LongestShown ? rule : $"{rule[..LongestShown]}…";

    /// <returns>The first of the rules that is broken; null if none is.</returns>
    public static string? First(IEnumerable<string?> rules) => rules.FirstOrDefault(rule => rule is not null);

    public static string? Twice<T>(IEnumerable<T> values, string what) where T : notnull =>
        values.CountBy(value => value).FirstOrDefault(count => count.Value > 1) is { Value: > 1 } twice
            ? $"{what} {twice.Key} is listed twice"
            : null;

    public static string? Date(DateTime date, string what) =>
        date < Earliest || date > Latest ? $"{what} is {date:O}" : null;

    public static string? NotBelowZero(int value, string what) => value < 0 ? $"{what} is {value}" : null;

    public static string? Card(string? alias, int level, GameplayConfig content) =>
        Card(alias, content) ?? (level > ConfigUtil.HighestCardLevel(content) ? $"the card {alias} is at level {level}" : null);

    public static string? Card(string? alias, GameplayConfig content) =>
        ConfigUtil.FindCard(alias, content) is null ? $"there is no card {alias}" : null;

    public static string? Hero(string? alias, GameplayConfig content) =>
        ConfigUtil.IsHero(alias, content) ? null : $"there is no hero {alias}";

    public static string? Book(string? alias, GameplayConfig content) =>
        content.Books.Exists(book => book.Alias == alias) ? null : $"there is no book {alias}";

    public static string? Dungeon(string? alias, GameplayConfig content) =>
        content.Dungeons.Exists(dungeon => dungeon.Alias == alias) ? null : $"there is no dungeon {alias}";

    /// <summary>Copies of cards, each card listed once, as a collection or an offer holds them.</summary>
    public static string? Cards(IEnumerable<ItemDto> cards, GameplayConfig content) => First(
        cards.SelectMany(card => new[] { Card(card.Alias, card.Level, content), NotBelowZero(card.Count, $"the count of {card.Alias}") })
            .Prepend(Twice(cards.Select(card => card.Alias), "the card")));

    /// <summary>Whole books, each listed once.</summary>
    public static string? Books(IEnumerable<ItemDto> books, GameplayConfig content) => First(
        books.SelectMany(book => new[] { Book(book.Alias, content), NotBelowZero(book.Count, $"the count of {book.Alias}") })
            .Prepend(Twice(books.Select(book => book.Alias), "the book")));

    public static string? Goods(Goods goods, GameplayConfig content) => First(
    [
        NotBelowZero(goods.Coins, "the coins"),
        goods.Hero is null ? null : Hero(goods.Hero, content),
        Cards(goods.Cards, content),
        Books(goods.Books, content),
        goods.Chest is { } chest ? Books([chest], content) : null,
    ]);

    /// <summary>What a dungeon pays: weapons, shields and books by their alias, and no count below zero.</summary>
    public static string? Treasures(IEnumerable<TreasuresDto> treasures, GameplayConfig content) => First(
        treasures.SelectMany(treasure => new[]
        {
            treasure.Alias is null || Card(treasure.Alias, content) is null ? null : Book(treasure.Alias, content),
            NotBelowZero(treasure.Count, $"the count of {treasure.Kind}"),
        }));
}
