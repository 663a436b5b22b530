namespace Velmoran.Core.Config.Seed;

/// <summary>The shorthand in which the card tables are written.</summary>
internal static class CardParts
{
    public static RunesConfig Runes(byte fire = 0, byte nature = 0, byte air = 0) => new() { Fire = fire, Nature = nature, Air = air };

    public static EffectConfig Effect(
        EffectType type, short value = 0, TargetType target = TargetType.Self, TargetRestriction only = TargetRestriction.Any) =>
        new() { Type = type, Value = value, Target = target, TargetRestriction = only };

    public static EffectConfig Effect(EffectType type, EffectValueSource source, TargetType target) =>
        new() { Type = type, ValueSource = source, Target = target };

    public static EnchantConfig Enchant(TargetType target, EffectConfig effect, ConditionConfig condition) =>
        new() { Target = target, Effect = effect, Condition = condition };

    /// <summary>An enchant that wears off after so many turns.</summary>
    public static ConditionConfig ForTurns(short turns, TriggerCallTime time = TriggerCallTime.AfterAdd) =>
        new() { CallTime = time, RemoveCondition = TriggerRemoveConditions.TurnFinished, Values = new() { Value = turns } };

    /// <summary>An enchant that lasts for as long as the player holds the runes.</summary>
    public static ConditionConfig WhileHolding(RunesConfig runes) =>
        new() { RemoveCondition = TriggerRemoveConditions.DontHasRunes, Values = new() { Runes = runes } };

    /// <summary>A trigger that fires at the given moment if the player holds the runes.</summary>
    public static ConditionConfig OnRunes(TriggerCallTime time, RunesConfig runes) =>
        new() { CallTime = time, CallRestriction = TriggerCallRestrictions.HasRunes, Values = new() { Runes = runes } };
}
