/*
 * Defines the hero cards with their weapons and abilities, and the golem that belongs to the
 * wizard. Hero builds the character card, which refers to its weapon, shield and items by alias,
 * while the other cards point back through OnlyForHero. A hero's items list need not hold all of
 * its cards: the huntress's is empty, though RunAttack, ExtraActionPoint and Jump are hers. Most
 * of these cards carry their own Book, unlike a creature's, so SeedBooks can place them in loot
 * pools one by one, and changing a Book here changes what those loot books hold.
 */
using static Velmoran.Core.Config.Constants.CharacterAliases;
using static Velmoran.Core.Config.Seed.CardParts;
using static Velmoran.Core.EffectType;
using static Velmoran.Core.TargetType;
using static Velmoran.Core.TriggerCallTime;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedCharacters
{
    /// <summary>
    /// ThrowWeapon and SpinAttack take their first damage from the character's attack, through the
    /// Effect overload with a value source, and add a fixed 2 by SecondEffect. ThrowWeapon and
    /// AxThrow have no Book, so no loot pool includes them; AxThrow is linked through the
    /// BonusItems of Ax. In ChaosAxe, the Attack passed to OnRunes is a TriggerCallTime, and the
    /// trigger also needs three fire runes held. The wizard's unlockCoins of 150 becomes a cost of
    /// 150 coins plus one wizard card, while the huntress passes none and gets a null UnlockCost.
    /// </summary>
    private static CardConfig[] Heroes() =>
    [
        Hero(HuntressAlias, BookAliases.Earth, health: 50, slots: 5, HuntressSpearAlias, items: []),
        new()
        {
            Alias = HuntressSpearAlias, OnlyForHero = HuntressAlias, Book = BookAliases.Earth,
            Weapon = new() { MeleeAttack = 10, Type = WeaponTypes.Spear, Target = TargetAndBehind },
        },
        new()
        {
            Alias = ThrowWeaponAlias, Cooldown = 3,
            Effect = Effect(Damage, EffectValueSource.CharacterAttack, TargetCharacter),
            SecondEffect = Effect(Damage, 2, TargetCharacter),
        },
        new()
        {
            Alias = RunAttackAlias, OnlyForHero = HuntressAlias, Book = BookAliases.Fire, Runes = Runes(fire: 1), MaxRange = 3,
            Cooldown = 4,
            Attack = new() { AddAttack = 8, Target = TargetAndBehind, Type = AttackType.RunAttack },
        },
        new()
        {
            Alias = ExtraActionPointAlias, OnlyForHero = HuntressAlias, Book = BookAliases.Astral, Runes = Runes(air: 1),
            NotTakeActionPoint = true, Cooldown = 4,
            Effect = Effect(AddActionPoint, 1, Self),
            Enchant = Enchant(Self, Effect(AddAttack, 1, TargetCharacter), ForTurns(1)),
        },
        new()
        {
            Alias = JumpAlias, OnlyForHero = HuntressAlias, Book = BookAliases.Air, Runes = Runes(), NotTakeMovePoint = true,
            MaxRange = 2.2f, Cooldown = 2,
            Effect = Effect(Jump, target: TargetCell),
            Enchant = Enchant(Self, Effect(AddAttack, 1, TargetCharacter), ForTurns(1)),
        },

        Hero(WizardAlias, BookAliases.Air, health: 40, slots: 7, WizardWeaponAlias, items: [WizardDamageWaveAlias, GolemAlias],
            unlockCoins: 150),
        new()
        {
            Alias = WizardWeaponAlias, OnlyForHero = WizardAlias, Book = BookAliases.Air,
            Weapon = new()
            {
                MeleeAttack = 8, RangeAttack = 8, Type = WeaponTypes.Staff, Target = TargetCharacterWithoutRestrictions,
            },
        },
        new()
        {
            Alias = WizardRestoreRunesAlias, OnlyForHero = WizardAlias, Book = BookAliases.Astral, Cooldown = 5,
            Effect = Effect(RestoreRunes, 3, Self),
            SecondEffect = Effect(Heal, 4, Self),
        },
        new()
        {
            Alias = WizardPreventDamageAlias, OnlyForHero = WizardAlias, Book = BookAliases.Order, Runes = Runes(nature: 1),
            Cooldown = 3,
            Secret = new()
            {
                Target = OwnCharacter,
                Trigger = new()
                {
                    Condition = new() { CallTime = BeforeDamage },
                    Effect = Effect(PreventDamage),
                    SecondEffect = Effect(AddArmor, 1, Self),
                },
            },
        },
        new()
        {
            Alias = WizardDamageWaveAlias, OnlyForHero = WizardAlias, Book = BookAliases.Fire, Runes = Runes(fire: 2),
            Cooldown = 1,
            Effect = Effect(Damage, 15, AllAtLine),
        },
        new()
        {
            Alias = WizardIceBoltAlias, OnlyForHero = WizardAlias, Book = BookAliases.Order, Runes = Runes(air: 2), Cooldown = 2,
            Effect = Effect(Damage, 3, TargetActor),
            Enchant = Enchant(TargetActor, Effect(ReduceMaxMovePoint, 1, TargetActor), ForTurns(1)),
        },
        Creature(GolemAlias, BookAliases.Earth, CharacterTypes.Golem, health: 60, GolemWeaponAlias, items: [GolemHealAlias],
            abilities: [CharacterAbilities.CanNotAttack, CharacterAbilities.TakeAllDamage], onlyFor: WizardAlias),
        new() { Alias = GolemWeaponAlias, OnlyForHero = GolemAlias, Weapon = new() { MeleeAttack = 10, Type = WeaponTypes.No } },
        new() { Alias = GolemHealAlias, OnlyForHero = GolemAlias, Cooldown = 2, Effect = Effect(Heal, 10, Self) },

        Hero(WarriorAlias, BookAliases.Fire, health: 60, slots: 6, WarriorAxeAlias,
            items: [AxAlias, SpinAttackAlias, UppercutAlias], abilities: [CharacterAbilities.SecondWeapon], unlockCoins: 500),
        new()
        {
            Alias = WarriorAxeAlias, OnlyForHero = WarriorAlias, Book = BookAliases.Fire,
            Weapon = new() { MeleeAttack = 13, Type = WeaponTypes.Axe },
        },
        new()
        {
            Alias = AxAlias, OnlyForHero = WarriorAlias, Book = BookAliases.Earth, BonusItems = [AxThrowAlias],
            Weapon = new() { MeleeAttack = 8, Type = WeaponTypes.Axe },
        },
        new() { Alias = AxThrowAlias, Cooldown = 2, Effect = Effect(Damage, 8, TargetCharacter) },
        new()
        {
            Alias = UppercutAlias, OnlyForHero = WarriorAlias, Book = BookAliases.Chaos, Runes = Runes(fire: 1, nature: 1),
            Cooldown = 1,
            Attack = new() { AddAttack = 30, Target = TargetCharacter },
        },
        new()
        {
            Alias = SpinAttackAlias, OnlyForHero = WarriorAlias, Book = BookAliases.Air, Runes = Runes(air: 1), Cooldown = 1,
            Effect = Effect(Damage, EffectValueSource.CharacterAttack, CasterSiblings),
            SecondEffect = Effect(Damage, 2, CasterSiblings),
        },
        new()
        {
            Alias = ChaosAxeAlias, OnlyForHero = WarriorAlias, Book = BookAliases.Chaos,
            Weapon = new()
            {
                MeleeAttack = 11, Type = WeaponTypes.Axe,
                Trigger = new()
                {
                    Cooldown = 3,
                    Condition = OnRunes(Attack, Runes(fire: 3)),
                    Attack = new() { AddAttack = 11, Target = TargetCharacter },
                },
            },
        },

        // Not playable yet: their weapons and shields have no cards.
        Hero(RangerAlias, BookAliases.Nature, health: 50, slots: 5, RangerBowAlias, items: [], isDisabled: true),
        Hero(WarlockAlias, BookAliases.Chaos, health: 45, slots: 5, WarlockStaffAlias, items: [], isDisabled: true),
        Hero(CliricAlias, BookAliases.Life, health: 35, slots: 5, CliricWeaponAlias, items: [], isDisabled: true),
        Hero(PalladinAlias, BookAliases.Order, health: 50, slots: 6, PalladinMaceAlias, items: null,
            shield: PalladinShieldAlias, isDisabled: true),
    ];

    /// <summary>A hero that has a price in coins also costs one copy of its own card.</summary>
    private static CardConfig Hero(
        string alias, string book, short health, byte slots, string weapon, string[]? items,
        string? shield = null, CharacterAbilities[]? abilities = null, short? unlockCoins = null, bool isDisabled = false) => new()
        {
            Alias = alias,
            Book = book,
            IsDisabled = isDisabled,
            Character = new()
            {
                Type = CharacterTypes.Hero,
                Health = health,
                MaxTreasures = slots,
                Abilities = abilities,
                Weapon = weapon,
                Shield = shield,
                Items = items,
                UnlockCost = unlockCoins is { } coins ? new() { Coins = coins, Items = [new() { ItemAlias = alias, Count = 1 }] } : null,
            },
        };
}
