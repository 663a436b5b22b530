namespace Velmoran.Core;

/// <summary>Tells a hero from the kinds of creature and monster.</summary>
public enum CharacterTypes : short
{
    Hero = 0,
    Orc = 1,
    Skeleton = 2,
    Zombie = 3,
    Demon = 4,
    Dragon = 5,
    Snake = 6,
    Vampire = 7,
    Phantom = 8,
    Construction = 9,
    Golem = 12,
    Clone = 13,
    Human = 14,
    Fairy = 15,
    Beast = 16,
}

/// <summary>A permanent trait of a character, or one that its weapon lends it.</summary>
public enum CharacterAbilities : short
{
    CanNotAttack = 1,
    CanNotMove = 2,
    SecondWeapon = 3,
    EnemyDontRespond = 4,
    ResponseToEveryone = 5,
    RespondBonus = 6,
    Singleton = 7,
    CanNotRotate = 8,
    TakeAllDamage = 9,
}

/// <summary>The kind of a weapon; <c>No</c> is the bare hand.</summary>
public enum WeaponTypes : short
{
    No = 0,
    Spear = 1,
    Trident = 3,
    Hammer = 4,
    Staff = 5,
    Bow = 6,
    Axe = 7,
    Sword = 8,
    Claws = 9,
    Mace = 10,
    Dagger = 11,
    Sickle = 12,
    Club = 13,
    Arbalet = 14,
    Morgenstern = 15,
}

/// <summary>The hand that a cast or a used treasure concerns.</summary>
public enum TargetHand : byte
{
    Right = 1,
    Left = 2,
}

/// <summary>Who steers a player. The lower-case names are part of generated ids.</summary>
public enum AiType
{
    NotAi = 0,
    Gamer = 1,
    Monster = 2,
}
