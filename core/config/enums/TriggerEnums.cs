namespace Velmoran.Core;

/// <summary>The moment at which a trigger or an enchant fires.</summary>
public enum TriggerCallTime : short
{
    AfterAdd = 0,
    BeforeAttacked = 1,
    AfterAttacked = 2,
    AfterDie = 3,
    BeforeDamage = 4,
    AfterCreated = 5,
    WhenBecomeSpellTarget = 6,
    WhenBecomeSpellOrAttackTarget = 7,
    AfterMakeAttack = 8,
    GetRune = 9,
    TurnFinished = 10,
    TurnBegin = 11,
    Attack = 12,
}

/// <summary>An extra condition for firing; 0 means none.</summary>
public enum TriggerCallRestrictions : short
{
    HasRunes = 1,
    HealthLessThen = 2,
}

/// <summary>When a lasting effect ends.</summary>
public enum TriggerRemoveConditions : short
{
    TurnFinished = 0,
    BeforeAnyAction = 1,
    AfterAnyAction = 2,
    DontHasRunes = 3,
    DontHasActiveRunes = 4,
}
