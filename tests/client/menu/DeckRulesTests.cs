/*
 * Checks how a card enters a deck written as space-separated aliases. The first theory asks
 * DeckSlots.FindReplaceable for a rule and runs it over the deck, so it expects the cards that may
 * give way, in deck order. The second calls DeckWith, which gives the changed deck itself. Both
 * look their cards up through Card in one seeded configuration.
 */
using Velmoran.Core.Config.Seed;

namespace Velmoran.Tests.Client;

/// <summary>Where a card goes in a deck, for a player and for a tester. The viking is the hero who can hold two weapons.</summary>
public sealed class DeckRulesTests
{
    private const string SixSpells = "heal heal_lite shuriken lightning fire_fist corrosion";

    private static readonly GameplayConfig Config = SeedGameplay.Create(null);

    /// <summary>
    /// A null replaceable means that no rule comes back and the card is simply added. With
    /// SixSpells the huntress has eight cards in the row that expects null and nine in the next,
    /// where a card must go: any but gladius, her one weapon.
    /// </summary>
    [Theory]
    [InlineData("hero_warrior", "ax wooden_shield heal", "gladius", "ax wooden_shield")]
    [InlineData("hero_warrior", "ax holy_sword heal", "gladius", "ax holy_sword")]
    [InlineData("hero_warrior", "ax heal", "gladius", "ax heal")]
    [InlineData("hero_huntress", "holy_sword wooden_shield heal", "gladius", "holy_sword")]
    [InlineData("hero_huntress", "wooden_shield heal", "gladius", "wooden_shield heal")]
    [InlineData("hero_huntress", "gladius wooden_shield heal", "orc_shield", "wooden_shield")]
    [InlineData("hero_warrior", "ax gladius heal", "orc_shield", "ax gladius")]
    [InlineData("hero_warrior", "ax heal", "orc_shield", null)]
    [InlineData("hero_huntress", "gladius creature_knight creature_wolf", "creature_fairy", "creature_knight creature_wolf")]
    [InlineData("hero_huntress", "gladius creature_knight", "creature_fairy", null)]
    [InlineData("hero_huntress", "gladius orc_shield " + SixSpells, "jump", null)]
    [InlineData("hero_huntress", "gladius orc_shield creature_wolf " + SixSpells, "jump", "orc_shield creature_wolf " + SixSpells)]
    [InlineData("hero_warrior", "ax gladius creature_wolf " + SixSpells, "uppercut", "ax gladius creature_wolf " + SixSpells)]
    public void Offered_card_is_added_or_takes_the_place_of_one_that_its_kind_allows(
        string hero, string deck, string offered, string? replaceable)
    {
        var character = new CharacterDto { Alias = hero, Items = [.. deck.Split()] };

        var rule = DeckSlots.FindReplaceable(Card(offered), character, Config);

        // A rule that accepts no card would give an empty string here, so null stands for the lack
        // of a rule alone.
        Assert.Equal(replaceable, rule is null ? null : string.Join(' ', character.Items.Where(alias => rule(Card(alias)))));
    }

    /// <summary>
    /// The picked card ends up last, even if the deck had it: "heal ax" with heal gives "ax heal".
    /// With eight cards jump is appended as the ninth; with nine, orc_shield goes because it is
    /// first, not because of its kind.
    /// </summary>
    [Theory]
    [InlineData("ax gladius heal", "holy_sword", "heal holy_sword")]
    [InlineData("ax orc_shield heal", "wooden_shield", "ax heal wooden_shield")]
    [InlineData("creature_wolf ax creature_knight", "creature_fairy", "ax creature_fairy")]
    [InlineData("heal ax", "heal", "ax heal")]
    [InlineData("ax orc_shield " + SixSpells, "jump", "ax orc_shield " + SixSpells + " jump")]
    [InlineData("orc_shield ax creature_wolf " + SixSpells, "jump", "ax creature_wolf " + SixSpells + " jump")]
    public void Tested_card_ousts_its_kind_or_the_first_card_of_a_full_deck(string deck, string picked, string expected) =>
        Assert.Equal(expected.Split(), SelectScrollForTestingWindow.DeckWith(Card(picked), deck.Split(), Config));

    /// <summary>
    /// The ! checks nothing, so the rows may name only aliases that the seeded configuration has.
    /// </summary>
    private static CardConfig Card(string alias) => ConfigUtil.FindCard(alias, Config)!;
}
