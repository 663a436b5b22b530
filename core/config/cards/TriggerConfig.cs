namespace Velmoran.Core.Config.Entities;

/// <summary>What a weapon, a shield or a secret does when its condition is met.</summary>
public sealed class TriggerConfig
{
    public byte Cooldown { get; set; }
    public ConditionConfig Condition { get; set; }
    public EffectConfig? Effect { get; set; }
    public EffectConfig? SecondEffect { get; set; }
    public EnchantConfig? Enchant { get; set; }
    public AttackConfig? Attack { get; set; }
}

/// <summary>When a trigger or an enchant fires, and when it ends.</summary>
public sealed class ConditionConfig
{
    public TriggerCallTime CallTime { get; set; }
    public TriggerCallRestrictions CallRestriction { get; set; }
    public TriggerRemoveConditions RemoveCondition { get; set; }
    public ConditionValuesConfig? Values { get; set; }
}

/// <summary>The runes or the number that a condition asks for.</summary>
public sealed class ConditionValuesConfig
{
    public RunesConfig? Runes { get; set; }
    public short Value { get; set; }
}

/// <summary>A hidden trap laid on a character.</summary>
public sealed class SecretConfig
{
    public TargetType Target { get; set; }
    public TriggerConfig Trigger { get; set; }
}
