namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Reads effects together with all that they caused.</summary>
public static class EffectResultExtensions
{
    /// <summary>Every effect followed by its consequences, to any depth. An absent list is an empty one.</summary>
    public static IEnumerable<FightEffectResult> Flatten(this IEnumerable<FightEffectResult>? effects) =>
        effects?.SelectMany(effect => effect.Next.Flatten().Prepend(effect)) ?? [];

    /// <summary>One record for each character that dies, however deep it lies.</summary>
    public static IEnumerable<FightEffectResult> Deaths(this IEnumerable<FightEffectResult>? effects) =>
        effects.Flatten().Where(effect => effect.Type == EffectType.Die).DistinctBy(effect => effect.TargetId);
}
