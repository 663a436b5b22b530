using System.Text.RegularExpressions;

namespace Velmoran.Server.Storage;

/// <summary>
/// The rules that the game keeps for what it stores, for a record read back and for one about to be written alike: a value that
/// breaks one was never written by it, and a record that holds one is damaged like one that does not parse. Each gives the
/// broken rule in words, or null.
/// </summary>
/// <remarks>
/// A stored record is held to none of the content's rules, such as the cards that there are or the highest level: the content
/// may change under a save, and what it no longer has is the game's to handle, as in play. The checks by content here are for
/// a fight, which stands on the content that it was begun with.
/// </remarks>
internal static class StoredRules
{
    /// <summary>
    /// The game's dates come from its clock. None is older than the clock's epoch, and none lies so near the end of the calendar
    /// that adding one of the game's periods to it would leave the calendar.
    /// </summary>
    private static readonly DateTime Earliest = DateTime.UnixEpoch;

    private static readonly DateTime Latest = DateTime.MaxValue.AddYears(-1000);

    private static readonly Regex AliasForm = new("^[a-z][a-z0-9_]*$", RegexOptions.CultureInvariant);

    /// <summary>
    /// The most books that goods hold together, and the most cards of their chest. The game's offers hold some tens, and all of
    /// them are opened in the one request that buys them, while every other player's saves wait.
    /// </summary>
    public const int MostInGoods = 1000;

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

    /// <summary>
    /// A card, hero, book or dungeon is named by an alias of the content, lower-case words joined by underscores, whether the
    /// content still has it or not.
    /// </summary>
    public static string? Alias(string? alias, string what) =>
        alias is not null && AliasForm.IsMatch(alias) ? null : $"{what} is named \"{alias}\", which is no alias";

    public static string? Card(string? alias, int level, GameplayConfig content) =>
        Card(alias, content) ?? (level > ConfigUtil.HighestCardLevel(content) ? $"the card {alias} is at level {level}" : null);

    public static string? Card(string? alias, GameplayConfig content) =>
        ConfigUtil.FindCard(alias, content) is null ? $"there is no card {alias}" : null;

    public static string? Book(string? alias, GameplayConfig content) =>
        content.Books.Exists(book => book.Alias == alias) ? null : $"there is no book {alias}";

    /// <summary>Copies of cards, each card listed once, as a collection or an offer holds them.</summary>
    public static string? Cards(IEnumerable<ItemDto> cards) => First(
        cards.Select(card => Alias(card.Alias, "a card") ?? NotBelowZero(card.Count, $"the count of {card.Alias}"))
            .Prepend(Twice(cards.Select(card => card.Alias), "the card")));

    /// <summary>Whole books, each listed once.</summary>
    public static string? Books(IEnumerable<ItemDto> books) => First(
        books.Select(book => Alias(book.Alias, "a book") ?? NotBelowZero(book.Count, $"the count of {book.Alias}"))
            .Prepend(Twice(books.Select(book => book.Alias), "the book")));

    public static string? Goods(Goods goods) => First(
    [
        NotBelowZero(goods.Coins, "the coins"),
        goods.Books.Sum(books => (long)books.Count) is var books and > MostInGoods ? $"the goods hold {books} books" : null,
        goods.Chest is { Count: > MostInGoods } drawn ? $"the chest holds {drawn.Count} cards" : null,
        goods.Hero is null ? null : Alias(goods.Hero, "a hero"),
        Cards(goods.Cards),
        Books(goods.Books),
        goods.Chest is { } chest ? Books([chest]) : null,
    ]);

    /// <summary>What a dungeon pays: weapons, shields and books by their alias, and no count below zero.</summary>
    public static string? Treasures(IEnumerable<TreasuresDto> treasures) => First(
        treasures.Select(treasure =>
            (treasure.Alias is null ? null : Alias(treasure.Alias, $"a treasure of {treasure.Kind}"))
            ?? NotBelowZero(treasure.Count, $"the count of {treasure.Kind}")));
}
