/*
 * Adds the cards that can be used without being tied to a character, from the default attack and
 * book spells to weapons, shields and dungeon floor finds. Seed appends the table built by Items
 * to whatever cards the configuration already holds. A card does its work through an Attack, an
 * Effect, an Enchant, a Weapon or a Shield, and weapons and shields may add a Trigger that fires
 * on a rune condition. The small builders for runes, effects, enchants and conditions come from
 * CardParts, so the table holds only the numbers and choices that differ.
 */
using static Velmoran.Core.Config.Constants.ItemAliases;
using static Velmoran.Core.Config.Seed.CardParts;
using static Velmoran.Core.EffectType;
using static Velmoran.Core.TargetType;
using static Velmoran.Core.TriggerCallTime;

namespace Velmoran.Core.Config.Seed;

/// <summary>Adds the cards that belong to no character: spells, weapons and shields.</summary>
public static class SeedItems
{
    /// <summary>
    /// A null card list counts as empty, and cards already present keep their place in front, so
    /// this can run before or after the character seeding. Nothing checks for an alias that is
    /// already there: a second call on the same configuration would add the whole table again.
    /// </summary>
    public static void Seed(GameplayConfig config) => config.Cards = [.. config.Cards ?? [], .. Items()];

    /// <summary>
    /// Gladius and the water shield state their three nature runes twice, once as the condition
    /// that starts the enchant and once as the holding that keeps it. Change both together, or the
    /// bonus starts and ends at different counts. An enchant has its own target besides that of the
    /// effect inside it: corrosion is laid on TargetActorWithoutRestrictions while its effect names
    /// TargetCharacter. Earth attack adds 12 to an attack, whereas shuriken is a Damage effect of
    /// 15 with no attack part. The test card takes its damage from the target's health instead of a
    /// number, and is marked IsTest.
    /// </summary>
    private static CardConfig[] Items() =>
    [
        new() { Alias = DefaultAttackAlias, Cooldown = 1, Attack = new() { Target = TargetCharacter } },

        new()
        {
            Alias = EarthAttackAlias, Book = BookAliases.Earth, Runes = Runes(nature: 1), Cooldown = 1,
            Attack = new() { AddAttack = 12, Target = TargetCharacter },
        },
        new()
        {
            Alias = ShurikenAlias, Book = BookAliases.Water, Runes = Runes(air: 1), Cooldown = 1,
            Effect = Effect(Damage, 15, TargetCharacter),
        },
        new()
        {
            Alias = FireFistAlias, Book = BookAliases.Fire, Runes = Runes(fire: 2), Cooldown = 2,
            Effect = Effect(Damage, 14, TargetActor),
        },
        new()
        {
            Alias = LightningAlias, Book = BookAliases.Astral, Runes = Runes(fire: 1, air: 1), Cooldown = 3,
            Effect = Effect(Damage, 22, TargetCharacterWithoutRestrictions),
        },
        new()
        {
            Alias = BloodRitualAlias, Book = BookAliases.Death, Runes = Runes(fire: 1, nature: 1), Cooldown = 2,
            Effect = Effect(Damage, 14, TargetCharacter),
            SecondEffect = Effect(Heal, 14, Self),
        },
        new()
        {
            Alias = HealLiteAlias, Book = BookAliases.Water, Runes = Runes(nature: 1), Cooldown = 2,
            Effect = Effect(Heal, 16, Self),
        },
        new()
        {
            Alias = HealAlias, Book = BookAliases.Life, Runes = Runes(nature: 1, air: 1), Cooldown = 1,
            Effect = Effect(Heal, 10, SelfActor),
        },
        new()
        {
            Alias = ArmorSphereAlias, Book = BookAliases.Air, Runes = Runes(air: 1), Cooldown = 1,
            Effect = Effect(AddArmor, 10, Self),
        },
        new()
        {
            Alias = CorrosionAlias, Book = BookAliases.Water, Runes = Runes(nature: 1), Cooldown = 3,
            Enchant = Enchant(TargetActorWithoutRestrictions, Effect(ReduceArmor, 7, TargetCharacter), ForTurns(2, TurnBegin)),
        },
        new()
        {
            Alias = FireAddAttackAlias, Book = BookAliases.Fire, Runes = Runes(fire: 1), Cooldown = 2,
            Enchant = Enchant(SelfActor, Effect(AddAttack, 5, TargetCharacter), ForTurns(2)),
        },

        new()
        {
            Alias = GladiusAlias, Book = BookAliases.Water,
            Weapon = new()
            {
                MeleeAttack = 10, Type = WeaponTypes.Sword,
                Trigger = new()
                {
                    Condition = OnRunes(GetRune, Runes(nature: 3)),
                    Enchant = Enchant(Self, Effect(AddAttack, 10, Self), WhileHolding(Runes(nature: 3))),
                },
            },
        },
        new()
        {
            Alias = OrderHammerAlias, Book = BookAliases.Order,
            Weapon = new() { MeleeAttack = 8, Type = WeaponTypes.Hammer, Target = TargetCharacterSiblings },
        },
        new()
        {
            Alias = HolySwordAlias, Book = BookAliases.Life,
            Weapon = new() { MeleeAttack = 10, Type = WeaponTypes.Sword, Ability = CharacterAbilities.EnemyDontRespond },
        },
        new()
        {
            Alias = DeathSickleAlias, Book = BookAliases.Death,
            Weapon = new()
            {
                MeleeAttack = 12, Type = WeaponTypes.Sickle,
                Trigger = new()
                {
                    Cooldown = 3,
                    Condition = OnRunes(AfterMakeAttack, Runes(fire: 1, nature: 1, air: 1)),
                    Effect = Effect(Heal, 6, Self),
                },
            },
        },

        new() { Alias = WoodenShieldAlias, Book = BookAliases.Earth, Shield = new() { Armor = 38 } },
        new()
        {
            Alias = WaterShieldAlias, Book = BookAliases.Water,
            Shield = new()
            {
                Armor = 30,
                Trigger = new()
                {
                    Condition = OnRunes(GetRune, Runes(nature: 3)),
                    Enchant = Enchant(Self, Effect(AddMaxHealth, 12), WhileHolding(Runes(nature: 3))),
                },
            },
        },
        new()
        {
            Alias = RevengeShieldAlias, Book = BookAliases.Chaos,
            Shield = new()
            {
                Armor = 32,
                Trigger = new() { Condition = OnRunes(AfterAttacked, Runes(fire: 2)), Effect = Effect(Damage, 6, TargetCharacter) },
            },
        },
        new()
        {
            Alias = HolyShieldAlias, Book = BookAliases.Life,
            Shield = new()
            {
                Armor = 28,
                Trigger = new()
                {
                    Cooldown = 3,
                    Condition = OnRunes(BeforeDamage, Runes(nature: 2, air: 2)),
                    Effect = Effect(PreventDamage),
                },
            },
        },

        // In no book: these lie on dungeon floors.
        new() { Alias = OrcShieldAlias, Shield = new() { Armor = 14 } },
        new() { Alias = OrcClubAlias, Weapon = new() { MeleeAttack = 10, Type = WeaponTypes.Club } },
        new() { Alias = OrcMaceAlias, Weapon = new() { MeleeAttack = 12, Type = WeaponTypes.Mace } },
        new() { Alias = OrcAxeAlias, Weapon = new() { MeleeAttack = 15, Type = WeaponTypes.Axe } },
        new() { Alias = OrcDoubleAxeAlias, Weapon = new() { MeleeAttack = 17, Type = WeaponTypes.Axe } },

        new() { Alias = TestKillTarget, Effect = Effect(Damage, EffectValueSource.TargetHealth, TargetCharacter), IsTest = true },
    ];
}
