/*
 * Defines the creature cards, each followed by the weapon, shield and ability cards that belong to
 * it. The link runs both ways by alias: the creature's Character names its weapon, shield and
 * items, and each of those cards names the creature in OnlyForHero, so a renamed or added card
 * must be changed at both ends. Only the creature's own card has a Book, so SeedBooks can put the
 * creature in a loot pool but not its weapon or abilities. The Creature helper also serves the
 * hero table, which uses it for the golem.
 */
using static Velmoran.Core.Config.Constants.CharacterAliases;
using static Velmoran.Core.Config.Seed.CardParts;
using static Velmoran.Core.EffectType;
using static Velmoran.Core.TargetType;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedCharacters
{
    /// <summary>
    /// Builds new objects on each call, so two configurations share no cards from here. In a line
    /// such as Effect = Effect(Heal, 18, Self), the left side is the card's property and the right
    /// side the CardParts method. Runes() on HealFairyHeal stores a cost of zero for each rune,
    /// while cards such as WolfHeal leave Runes unset. SmithAddAttack places its enchant on the
    /// Player target, adds 4 attack, and is removed by the TurnFinished condition with a value of
    /// 1.
    /// </summary>
    private static CardConfig[] Creatures() =>
    [
        Creature(KnightAlias, BookAliases.Earth, CharacterTypes.Human, health: 32, KnightWeaponAlias,
            items: [KnightArmorAlias, KnightPrickAlias], shield: KnightShieldAlias,
            abilities: [CharacterAbilities.TakeAllDamage]),
        new()
        {
            Alias = KnightWeaponAlias, OnlyForHero = KnightAlias,
            Weapon = new() { MeleeAttack = 8, Type = WeaponTypes.Sword },
        },
        new() { Alias = KnightShieldAlias, OnlyForHero = KnightAlias, Shield = new() { Armor = 42 } },
        new() { Alias = KnightArmorAlias, OnlyForHero = KnightAlias, Cooldown = 4, Effect = Effect(AddArmor, 8, Player) },
        new()
        {
            Alias = KnightPrickAlias, OnlyForHero = KnightAlias, Runes = Runes(fire: 1), Cooldown = 1,
            Attack = new() { AddAttack = 8, Target = TargetCharacter },
        },

        Creature(WolfAlias, BookAliases.Nature, CharacterTypes.Beast, health: 36, WolfWeaponAlias,
            items: [WolfHealAlias, WolfAttackAlias]),
        new() { Alias = WolfWeaponAlias, OnlyForHero = WolfAlias, Weapon = new() { MeleeAttack = 14, Type = WeaponTypes.Claws } },
        new() { Alias = WolfHealAlias, OnlyForHero = WolfAlias, Cooldown = 5, Effect = Effect(Heal, 18, Self) },
        new()
        {
            Alias = WolfAttackAlias, OnlyForHero = WolfAlias, Runes = Runes(fire: 1), Cooldown = 1,
            Attack = new() { AddAttack = 14, Target = TargetCharacter },
        },

        Creature(HealFairyAlias, BookAliases.Water, CharacterTypes.Fairy, health: 30, HealFairyWeaponAlias,
            items: [HealFairyHealAlias, HealFairyRunesAlias]),
        new()
        {
            Alias = HealFairyWeaponAlias, OnlyForHero = HealFairyAlias,
            Weapon = new() { MeleeAttack = 6, RangeAttack = 6, Type = WeaponTypes.No },
        },
        new()
        {
            Alias = HealFairyHealAlias, OnlyForHero = HealFairyAlias, Runes = Runes(), Cooldown = 3,
            Effect = Effect(Heal, 16, OwnCharacter),
        },
        new() { Alias = HealFairyRunesAlias, OnlyForHero = HealFairyAlias, Cooldown = 6, Effect = Effect(RestoreRunes, 2, Self) },

        Creature(SmithAlias, BookAliases.Earth, CharacterTypes.Human, health: 60, SmithWeaponAlias,
            items: [SmithAddAttackAlias]),
        new()
        {
            Alias = SmithWeaponAlias, OnlyForHero = SmithAlias,
            Weapon = new() { MeleeAttack = 8, Type = WeaponTypes.Hammer, Target = TargetCharacterSiblings },
        },
        new()
        {
            Alias = SmithAddAttackAlias, OnlyForHero = SmithAlias, Cooldown = 2,
            Enchant = Enchant(Player, Effect(AddAttack, 4, TargetCharacter), ForTurns(1)),
        },

        Creature(ArcherAlias, BookAliases.Air, CharacterTypes.Human, health: 38, ArcherWeaponAlias,
            items: [ArcherDoubleShotAlias]),
        new()
        {
            Alias = ArcherWeaponAlias, OnlyForHero = ArcherAlias,
            Weapon = new() { MeleeAttack = 2, RangeAttack = 10, Type = WeaponTypes.Bow },
        },
        new()
        {
            Alias = ArcherDoubleShotAlias, OnlyForHero = ArcherAlias, Runes = Runes(air: 1), Cooldown = 2,
            Attack = new() { AddAttack = 5, Target = TargetCharacter, Effect = Effect(Damage, 15, TargetsRandomSibling) },
        },

        Creature(AmazonAlias, BookAliases.Nature, CharacterTypes.Human, health: 40, AmazonWeaponAlias, items: null,
            abilities: [CharacterAbilities.EnemyDontRespond]),
        new()
        {
            Alias = AmazonWeaponAlias, OnlyForHero = AmazonAlias,
            Weapon = new() { MeleeAttack = 12, Type = WeaponTypes.Sword },
        },
    ];

    /// <summary>
    /// The items argument has no default, so a creature without ability cards must say so, as the
    /// amazon does with null. Shield, abilities and onlyFor are stored as null when left out. Only
    /// the golem passes onlyFor, which ties its card to the wizard. Unlike Hero, this sets neither
    /// MaxTreasures nor UnlockCost, so creatures keep the defaults of those properties.
    /// </summary>
    private static CardConfig Creature(
        string alias, string book, CharacterTypes type, short health, string weapon, string[]? items,
        string? shield = null, CharacterAbilities[]? abilities = null, string? onlyFor = null) => new()
        {
            Alias = alias,
            OnlyForHero = onlyFor,
            Book = book,
            Character = new() { Type = type, Health = health, Abilities = abilities, Weapon = weapon, Shield = shield, Items = items },
        };
}
