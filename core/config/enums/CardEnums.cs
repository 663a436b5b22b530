namespace Velmoran.Core.Config.Entities;

/// <summary>A <c>RunAttack</c> includes the move up to the target.</summary>
public enum AttackType
{
    Common = 0,
    RunAttack = 1,
}

/// <summary>Where an effect takes its number from; <c>Value</c> is the effect's own.</summary>
public enum EffectValueSource
{
    Value = 0,
    CharacterAttack = 1,
    CharacterHealth = 2,
    CharacterWeapon = 3,
    TargetAttack = 4,
    TargetHealth = 5,
    TargetWeapon = 6,
    TreasureWeaponAttack = 7,
}
