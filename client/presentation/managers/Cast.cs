namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>
/// One part of a cast result or a trigger that is shown by itself: its effects, a weapon, a shield, a creature or a secret.
/// </summary>
public sealed class Cast
{
    public FightEffectResult[]? Effects { get; init; }
    public FightWeaponResult? Weapon { get; init; }
    public FightShieldResult? Shield { get; init; }
    public FightCreatureResult? Creature { get; init; }
    public FightSecretResult? Secret { get; init; }
    public TargetHand? TargetHand { get; init; }

    /// <summary>The whole result, for a secret only.</summary>
    public FightCastResult? Package { get; init; }

    public bool IsEffect => Effects is { Length: > 0 };
    public bool IsEnchant => Effects?.Any(effect => effect.Type == EffectType.EnchantAdded) ?? false;
    public bool IsCreature => Creature is not null;
    public bool IsWeapon => Weapon is not null;
    public bool IsShield => Shield is not null;
    public bool IsSecret => Secret is not null;

    /// <summary>The parts of a result, in the order in which they are shown.</summary>
    public static IEnumerable<Cast> PartsOf(FightCastResult result)
    {
        if (result.Effects is not null)
            yield return new Cast { Effects = result.Effects, TargetHand = result.TargetHand };
        if (result.Weapon is not null)
            yield return new Cast { Weapon = result.Weapon, TargetHand = result.TargetHand };
        if (result.Shield is not null)
            yield return new Cast { Shield = result.Shield };
        if (result.Creature is not null)
            yield return new Cast { Creature = result.Creature };
        foreach (var secret in result.Secrets ?? [])
            yield return new Cast { Secret = secret, Package = result };
    }
}
