/*
 * Fills the configuration with one fixed tutorial book and a series of random ones, whose contents
 * come from the cards' own Book values. GetItemsForBook copies the matching aliases into an array
 * at once, so a card added to the configuration after this step is in no pool. That is why
 * SeedGameplay runs the character and item steps first. With no cards at all, the pools are empty
 * arrays.
 */
using static Velmoran.Core.Config.Constants.BookAliases;

namespace Velmoran.Core.Config.Seed;

/// <summary>The loot books. Their pools are taken from the cards that the configuration holds when this step runs.</summary>
public static class SeedBooks
{
    /// <summary>
    /// Replaces the whole list, so books set earlier are lost.
    /// </summary>
    public static void Seed(GameplayConfig config)
    {
        config.Books =
        [
            new()
            {
                // The tutorial book lists exact items and has no pool, so changes to the cards'
                // Book values leave it alone.
                Alias = Tutorial,
                ConstantItems =
                [
                    new() { Alias = CharacterAliases.RunAttackAlias, Count = new(1) },
                    new() { Alias = ItemAliases.WoodenShieldAlias, Count = new(1) },
                    new() { Alias = CharacterAliases.HuntressSpearAlias, Count = new(10) },
                ],
            },
            Book(Earth, cards: 15..20, gameplays: 0, pool: [Earth]),
            Book(Water, cards: 15..20, gameplays: 0, pool: [Water]),
            Book(Air, cards: 15..20, gameplays: 10, pool: [Air]),
            Book(Fire, cards: 15..20, gameplays: 30, pool: [Fire]),
            Book(Nature, cards: 20..25, gameplays: 30, pool: [Water, Earth, Nature]),
            Book(Chaos, cards: 20..25, gameplays: 50, pool: [Fire, Earth, Chaos]),
            Book(Astral, cards: 20..25, gameplays: 50, pool: [Fire, Air, Astral]),
            Book(Order, cards: 20..25, gameplays: 50, pool: [Water, Air, Order]),
            Book(Death, cards: 25..30, gameplays: 70, pool: [Air, Fire, Water, Earth, Chaos, Order, Astral, Death]),
            Book(Life, cards: 25..30, gameplays: 70, pool: [Air, Fire, Water, Earth, Nature, Order, Astral, Life]),
        ];

        // A count written 15..20 becomes Amount(15, 20) and then a Range with Min 15 and Max 20;
        // unlike in a C# slice, the end counts. A pool may name several books: Nature also draws
        // on Water and Earth cards. A card without a Book, such as a creature's weapon, matches
        // none.
        BookConfig Book(string alias, Amount cards, int gameplays, string[] pool) => new()
        {
            Alias = alias,
            RandomItems = new() { Aliases = GetItemsForBook(config, pool), Count = cards.ToRange() },
            Gameplays = gameplays,
        };
    }

    /// <summary>The cards that belong to any of the books, in card order.</summary>
    public static string[] GetItemsForBook(GameplayConfig config, params string[] bookAliases) =>
        [.. (config.Cards ?? []).Where(card => card.Book is { } book && bookAliases.Contains(book)).Select(card => card.Alias)];
}
