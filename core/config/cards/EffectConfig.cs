namespace Velmoran.Core.Config.Entities;

/// <summary>One effect of a card, a trigger, an attack or an enchant.</summary>
public sealed class EffectConfig
{
    public short Value { get; set; }
    public EffectValueSource ValueSource { get; set; }
    public EffectType Type { get; set; }
    public DamageFlags[]? Flags { get; set; }
    public TargetType Target { get; set; }
    public TargetRestriction TargetRestriction { get; set; }
}

/// <summary>A lasting effect.</summary>
public sealed class EnchantConfig
{
    public TargetType Target { get; set; }
    public EffectConfig Effect { get; set; }
    public ConditionConfig? Condition { get; set; }
}

/// <summary>A strike with the weapon in hand, and what a card adds to it.</summary>
public sealed class AttackConfig
{
    public byte AddAttack { get; set; }
    public TargetType Target { get; set; }
    public AttackType Type { get; set; }
    public EffectConfig? Effect { get; set; }
    public EnchantConfig? Enchant { get; set; }
    public DamageFlags[]? Flags { get; set; }
}
