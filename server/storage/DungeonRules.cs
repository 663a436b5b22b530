using static Velmoran.Server.Storage.StoredRules;

namespace Velmoran.Server.Storage;

/// <summary>What the game keeps to when it writes a dungeon: the content's dungeon, hero and cards, and parties of its player.</summary>
internal static class DungeonRules
{
    /// <summary>
    /// The longest text that a dungeon is stored as. Its fight is the most of it: the largest board of the content with a wall at
    /// every edge, a thing on every cell and full parties with their decks comes to some hundreds of KiB, escaped within the
    /// record; the rest is a deck and a few parties.
    /// </summary>
    public const int LongestText = 4 << 20;

    public static string? Broken(DungeonRecord dungeon, GameplayConfig content) => First(
    [
        Dungeon(dungeon.Alias, content),
        Date(dungeon.CreatedAt, "the dungeon's creation"),
        dungeon.HeroId.Length == 0 ? "the hero has no id" : null,
        Hero(dungeon.Hero.Alias, content) ?? Card(dungeon.Hero.Alias, dungeon.Hero.Level, content),
        dungeon.Deck.Count > content.Common.DeckSize ? $"the deck has {dungeon.Deck.Count} cards" : null,
        First(dungeon.Deck.Select(card => Card(card.Alias, card.Level, content))),
        Twice(dungeon.Progress.Actors.Select(actor => actor.Id), "the party"),
        First(dungeon.Progress.Actors.Select(actor =>
            actor.PlayerId == dungeon.PlayerId ? null : $"the party {actor.Id} is of the player {actor.PlayerId}")),
        Treasures(dungeon.Progress.Treasures, content),
    ]);
}
