using static Velmoran.Server.Storage.StoredRules;

namespace Velmoran.Server.Storage;

/// <summary>What the game keeps to when it writes a dungeon: a dungeon, hero and cards by alias, and parties of its player.</summary>
internal static class DungeonRules
{
    /// <summary>
    /// The longest text that a dungeon is stored as. Its fight is the most of it: the largest board of the content with a wall at
    /// every edge, a thing on every cell and full parties with their decks comes to some hundreds of KiB, escaped within the
    /// record; the rest is a deck and a few parties.
    /// </summary>
    public const int LongestText = 4 << 20;

    public static string? Broken(DungeonRecord dungeon) => First(
    [
        Alias(dungeon.Alias, "the dungeon"),
        Date(dungeon.CreatedAt, "the dungeon's creation"),
        dungeon.HeroId.Length == 0 ? "the hero has no id" : null,
        Alias(dungeon.Hero.Alias, "the hero"),
        First(dungeon.Deck.Select(card => Alias(card.Alias, "a card"))),
        Twice(dungeon.Progress.Actors.Select(actor => actor.Id), "the party"),
        First(dungeon.Progress.Actors.Select(actor =>
            actor.PlayerId == dungeon.PlayerId ? null : $"the party {actor.Id} is of the player {actor.PlayerId}")),
        Treasures(dungeon.Progress.Treasures),
    ]);
}
