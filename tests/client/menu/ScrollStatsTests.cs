/*
 * Checks which numbers a card's face shows at level 2 and how they grow from the configured ones.
 * Each row names a card from a small table, which goes through ScrollStats.Of and is compared as a
 * whole, so a null demands that a number is absent, not zero.
 */
namespace Velmoran.Tests.Client;

public sealed class ScrollStatsTests
{
    /// <summary>
    /// A constant, so that the attribute below can add to it. It counts for charge alone, 100 + 12;
    /// the sword shows a plain 15.
    /// </summary>
    private const int OwnerAttack = 100;

    /// <summary>
    /// Holds just the weapon that hero and wolf name by alias. The wolf's 9 is the 6 of these
    /// claws, raised by the level.
    /// </summary>
    private static readonly GameplayConfig Config = new() { Cards = [new() { Alias = "claws", Weapon = new() { MeleeAttack = 6 } }] };

    private static readonly Dictionary<string, CardConfig> Cards = new()
    {
        ["sword"] = new() { Weapon = new() { MeleeAttack = 10 } },
        ["bow"] = new() { Weapon = new() { MeleeAttack = 10, RangeAttack = 4 } },
        ["shield"] = new() { Shield = new() { Armor = 2 } },
        ["hero"] = new() { Character = new() { Type = CharacterTypes.Hero, Health = 50, Weapon = "claws" } },
        ["wolf"] = new() { Character = new() { Type = CharacterTypes.Beast, Health = 20, Weapon = "claws" } },
        ["charge"] = new() { Attack = new() { AddAttack = 8 } },
        ["throw"] = new() { Effect = Effect(EffectType.Damage, 0), SecondEffect = Effect(EffectType.Damage, 10) },
        ["blessing"] = new() { Effect = Effect(EffectType.AddArmor, 2), SecondEffect = Effect(EffectType.Heal, 10) },
        ["regrowth"] = new() { Enchant = new() { Effect = Effect(EffectType.Heal, 2), Condition = new() { Values = new() { Value = 3 } } } },
        ["jump"] = new() { Effect = Effect(EffectType.Jump, 5) },
    };

    /// <summary>
    /// Level 2 mostly adds half, 10 to 15, but small values gain more: 2 becomes 4 and 3 becomes 5.
    /// The bow shows its range attack and not its melee one, the hero hides the attack of his
    /// claws, and blessing shows its healing but not its armour.
    /// </summary>
    [Theory]
    [InlineData("sword", 15, null, null, null)]
    [InlineData("bow", 6, null, null, null)]
    [InlineData("shield", null, null, null, 4)]
    [InlineData("hero", null, 75, null, null)]
    [InlineData("wolf", 9, 30, null, null)]
    [InlineData("charge", OwnerAttack + 12, null, null, null)]
    [InlineData("throw", 15, null, null, null)]
    [InlineData("blessing", null, 15, null, null)]
    [InlineData("regrowth", null, 4, 5, null)]
    [InlineData("jump", null, null, null, null)]
    public void Face_shows_the_numbers_of_the_cards_kind_at_its_level(string card, int? attack, int? health, int? repeats, int? armor) =>
        Assert.Equal(
            new ScrollStats(attack, health, repeats, armor),
            ScrollStats.Of(new ScrollModel(Cards[card], level: 2), Config, OwnerAttack));

    private static EffectConfig Effect(EffectType type, short value) => new() { Type = type, Value = value };
}
