/*
 * Builds the cards for the orc, zombie and skeleton monsters. One row of the table becomes two or
 * three cards through the Monster helper, which ties them together by alias: the character card
 * names its weapon and shield, and those cards name the character in OnlyForHero. Ability cards
 * stand as plain entries between the rows, and a monster reaches them through its items list.
 * SeedCharacters.Seed spreads the result into the configuration after the heroes and creatures.
 */
using static Velmoran.Core.CharacterTypes;
using static Velmoran.Core.Config.Constants.CharacterAliases;
using static Velmoran.Core.Config.Seed.CardParts;
using static Velmoran.Core.EffectType;
using static Velmoran.Core.TargetType;
using static Velmoran.Core.WeaponTypes;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedCharacters
{
    /// <summary>
    /// The reborn ability is one card shared by both zombie bosses, so it has no OnlyForHero and a
    /// change to it touches both. The mage's heal is bound to the mage alone. An alias given in
    /// items is only a reference: Monster makes no card for it.
    /// </summary>
    private static CardConfig[] Monsters() =>
    [
        .. Monster(OrcGreenMicroAlias, Orc, health: 8, Claws, melee: 10),
        .. Monster(OrcGreenGruntAlias, Orc, health: 18, Axe, melee: 6),
        .. Monster(OrcGreenFighterAlias, Orc, health: 22, Axe, melee: 8, armor: 8),
        .. Monster(OrcRedFighterAlias, Orc, health: 22, Axe, melee: 10, armor: 10),
        .. Monster(OrcRedBossAlias, Orc, health: 30, Axe, melee: 14, armor: 20),
        .. Monster(OrcWhiteFighterAlias, Orc, health: 22, Axe, melee: 12, armor: 12),
        .. Monster(OrcWhiteArcherAlias, Orc, health: 18, Bow, melee: 6, range: 12),
        .. Monster(OrcWhiteBossAlias, Orc, health: 40, Axe, melee: 16, armor: 20),

        .. Monster(ZombieSnapperAlias, Zombie, health: 20, Claws, melee: 8),
        .. Monster(ZombieGreenGruntAlias, Zombie, health: 30, Mace, melee: 10),
        .. Monster(ZombieBlueGruntAlias, Zombie, health: 36, Mace, melee: 12),
        .. Monster(ZombieBlueSwordmanAlias, Zombie, health: 30, Sword, melee: 20, items: [ThrowWeaponAlias]),
        .. Monster(ZombieBlackSwordmanAlias, Zombie, health: 34, Sword, melee: 22, items: [ThrowWeaponAlias]),
        .. Monster(ZombieFatAlias, Zombie, health: 100, Claws, melee: 12),
        .. Monster(ZombieBlueBossAlias, Zombie, health: 80, Claws, melee: 26, items: [ZombiesRebornAlias]),
        new()
        {
            Alias = ZombiesRebornAlias, Cooldown = 5,
            Effect = Effect(Reborn, 20, TargetDeadCharacter, TargetRestriction.Zombies),
        },
        .. Monster(ZombieBlackBossAlias, Zombie, health: 90, Claws, melee: 28, items: [ZombiesRebornAlias]),

        .. Monster(SkeletonWhiteSwordmanAlias, Skeleton, health: 30, Sword, melee: 20, armor: 20),
        .. Monster(SkeletonWhiteArcherAlias, Skeleton, health: 28, Arbalet, melee: 12, range: 24, weapon: SkeletonWhiteArcherWeaponAlias),
        .. Monster(SkeletonWhiteGruntAlias, Skeleton, health: 40, Morgenstern, melee: 20, target: TargetCharacterSiblings),
        .. Monster(SkeletonBlueSwordmanAlias, Skeleton, health: 40, Sword, melee: 24, armor: 20),
        .. Monster(SkeletonBlueArcherAlias, Skeleton, health: 32, Arbalet, melee: 14, range: 28),
        .. Monster(SkeletonBlueGruntAlias, Skeleton, health: 50, Morgenstern, melee: 30, target: TargetCharacterSiblings),
        .. Monster(SkeletonMageAlias, Skeleton, health: 60, Staff, melee: 16, range: 16, target: TargetActor, items: [SkeletonMageHealAlias]),
        new()
        {
            Alias = SkeletonMageHealAlias, OnlyForHero = SkeletonMageAlias, Cooldown = 2,
            Effect = Effect(Heal, 10, SelfActor),
        },
        .. Monster(SkeletonKingAlias, Skeleton, health: 120, Sword, melee: 48, target: TargetCharacterSiblings),
    ];

    /// <summary>A monster's card, followed by those of its weapon and, if it has armour, its shield.</summary>
    private static IEnumerable<CardConfig> Monster(
        string alias, CharacterTypes type, short health, WeaponTypes weaponType, byte melee,
        byte range = 0, TargetType? target = null, byte armor = 0, string[]? items = null, string? weapon = null)
    {
        // An alias x gives x_weapon unless the row passes its own, as the white skeleton archer
        // does. It is settled before the first card because two cards must carry the same string.
        weapon ??= $"{alias}_weapon";
        // Armour of 0 leaves this null, so the character card names no shield and no shield card
        // follows. The white orc boss with armour 20 yields three cards, the green micro orc two.
        var shield = armor > 0 ? $"{alias}_shield" : null;

        yield return new()
        {
            Alias = alias,
            Character = new() { Type = type, Health = health, Weapon = weapon, Shield = shield, Items = items },
        };
        // A range of 0 is what melee rows get by leaving it out, and a null target stays unset on
        // the weapon.
        yield return new()
        {
            Alias = weapon,
            OnlyForHero = alias,
            Weapon = new() { MeleeAttack = melee, RangeAttack = range, Type = weaponType, Target = target },
        };
        if (shield is not null)
            yield return new() { Alias = shield, OnlyForHero = alias, Shield = new() { Armor = armor } };
    }
}
