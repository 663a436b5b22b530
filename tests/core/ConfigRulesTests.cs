/*
 * Checks the game rules worked out from config entities alone: level values, dungeon order and
 * admission, what a card aims at, jumps, aliases and weapon ratings. No stage or services are
 * needed; each test builds the smallest config that shows its rule and calls ConfigUtil or the
 * entity itself. Needs gathers five yes-or-no questions about a card into one string, so that a
 * single comparison also catches an answer that should have been no.
 */
using Velmoran.Core.Config.Entities.Items;

namespace Velmoran.Tests.Core;

public sealed class ConfigRulesTests
{
    /// <summary>
    /// Each level adds a quarter of the base value, not of the last level's, and rounding comes at
    /// the end with halves going up: 50 at level 9 is 50 + 9 × 12.5 = 162.5, so 163. Where the
    /// quarter is below one, one is added instead, which is why 0 grows to 5 in five levels and -4
    /// rises to -3.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(0, 5, 5)]
    [InlineData(10, 1, 13)]
    [InlineData(1, 3, 4)]
    [InlineData(50, 9, 163)]
    [InlineData(-4, 1, -3)]
    public void A_level_adds_a_quarter_and_at_least_one(int value, byte level, int expected) =>
        Assert.Equal(expected, ConfigUtil.GetLevelValue(value, level));

    /// <summary>
    /// Glory divided by the coefficient, rounded down. Negative glory stays at level 0, and so does
    /// a coefficient of 0, which must not be divided by.
    /// </summary>
    [Theory]
    [InlineData(7, 8, 0)]
    [InlineData(8, 8, 1)]
    [InlineData(16, 8, 2)]
    [InlineData(-30, 8, 0)]
    [InlineData(30, 0, 0)]
    public void Glory_sets_the_dungeon_level(int glory, byte coefficient, int level) =>
        Assert.Equal(level, ConfigUtil.CalculateDungeonLevel(glory, new() { Common = new() { DungeonLevelCoef = coefficient } }));

    /// <summary>
    /// An alias that is not in the list has nothing before it and the first dungeon after it, as an
    /// index of -1 plus one would give.
    /// </summary>
    [Theory]
    [InlineData("a", null, "b")]
    [InlineData("b", "a", "c")]
    [InlineData("c", "b", null)]
    [InlineData("unknown", null, "a")]
    public void Dungeons_follow_in_list_order(string alias, string? previous, string? next)
    {
        var config = new GameplayConfig { Dungeons = [new() { Alias = "a" }, new() { Alias = "b" }, new() { Alias = "c" }] };

        Assert.Equal(previous, ConfigUtil.GetPrevDungeon(alias, config)?.Alias);
        Assert.Equal(next, ConfigUtil.GetNextDungeon(alias, config)?.Alias);
    }

    /// <summary>
    /// The minimum is admitted and the maximum is not. Without a maximum the window is open above,
    /// even for 40000, which no short can hold; without a minimum nobody is admitted, so such a
    /// dungeon is no arena.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0, true)]
    [InlineData(0, 50, 50, false)]
    [InlineData(100, null, 99, false)]
    [InlineData(100, null, 40000, true)]
    [InlineData(null, null, 0, false)]
    public void An_arena_admits_a_half_open_window_of_glory(int? min, int? max, int glory, bool admits) =>
        Assert.Equal(admits, new DungeonConfig { MinGlory = (short?)min, MaxGlory = (short?)max }.AdmitsGlory(glory));

    [Theory]
    [InlineData(TargetType.TargetAndBehind, "character covered")]
    [InlineData(TargetType.TargetCharacterWithoutRestrictions, "character unblocked")]
    [InlineData(TargetType.TargetActorWithoutRestrictions, "actor unblocked")]
    [InlineData(TargetType.AllAtLine, "zone")]
    [InlineData(TargetType.Self, "")]
    public void Secrets_enchants_and_effects_say_what_a_card_aims_at_but_attacks_do_not(TargetType target, string expected)
    {
        CardConfig[] cards =
        [
            new() { Secret = new() { Target = target } },
            new() { Enchant = new() { Target = target } },
            new() { ThirdEffect = new() { Target = target } },
        ];

        Assert.All(cards, card => Assert.Equal(expected, Needs(card)));
        // The same target on an attack answers no to all five questions.
        Assert.Equal("", Needs(new() { Attack = new() { Target = target } }));
    }

    [Fact]
    public void Only_a_jump_among_a_cards_own_effects_makes_it_a_jump()
    {
        var jump = new EffectConfig { Type = EffectType.Jump };

        Assert.True(ConfigUtil.IsJumpOrTeleport(new() { SecondEffect = jump }));
        // An enchant set by a secret's trigger counts, but an effect directly on that trigger does
        // not, as the next check shows.
        Assert.True(ConfigUtil.IsJumpOrTeleport(new() { Secret = new() { Trigger = new() { Enchant = new() { Effect = jump } } } }));
        Assert.False(ConfigUtil.IsJumpOrTeleport(new() { Secret = new() { Trigger = new() { SecondEffect = jump } } }));
        Assert.False(ConfigUtil.IsJumpOrTeleport(new() { Attack = new() { Effect = jump } }));
        // Despite the method's name, an effect of type Teleportation does not count.
        Assert.False(ConfigUtil.IsJumpOrTeleport(new() { Effect = new() { Type = EffectType.Teleportation } }));
    }

    [Fact]
    public void An_unknown_alias_is_disabled_and_nothing_else()
    {
        var config = new GameplayConfig { Cards = [new() { Alias = "spear", OnlyForHero = "huntress", Weapon = new() }] };

        // In order: disabled, a weapon, meant for another hero. Aliases are matched by case, so
        // "Spear" is unknown, and an unknown card is reported as disabled but neither as a weapon
        // nor as another hero's.
        Assert.Equal((false, true, true), Facts("spear", "wizard"));
        Assert.Equal((false, true, false), Facts("spear", "huntress"));
        Assert.Equal((true, false, false), Facts("Spear", "wizard"));

        (bool, bool, bool) Facts(string alias, string hero) =>
            (ConfigUtil.IsDisabled(config.Cards, alias), ConfigUtil.IsWeapon(alias, config),
                ConfigUtil.IsForOtherHero(alias, hero, config));
    }

    [Fact]
    public void A_ranged_weapon_is_rated_by_its_shot_even_when_its_blow_is_harder()
    {
        // Any ranged attack decides the rating, so it is not the larger of the two.
        Assert.Equal(3, new WeaponConfig { MeleeAttack = 8, RangeAttack = 3 }.MasterAttack);
        Assert.Equal(8, new WeaponConfig { MeleeAttack = 8 }.MasterAttack);
    }

    /// <summary>
    /// Names the questions answered with yes, in the order of the array; expected strings must keep
    /// that order.
    /// </summary>
    private static string Needs(CardConfig card)
    {
        (string Name, bool Holds)[] needs =
        [
            ("character", ConfigUtil.IsCharacterNeeded(card)),
            ("actor", ConfigUtil.IsActorNeeded(card)),
            ("zone", ConfigUtil.IsZoneSpell(card)),
            ("covered", ConfigUtil.CanTargetBeCovered(card)),
            ("unblocked", ConfigUtil.CanIgnoreObstacle(card)),
        ];
        return string.Join(' ', needs.Where(need => need.Holds).Select(need => need.Name));
    }
}
