namespace Velmoran.Server.Fights;

/// <summary>The broadcasts that follow a result or a change of turn, sent only when they have something to tell.</summary>
internal static class Notices
{
    public static AbstractPackage[] Ended(List<FightEffectResult> effects) =>
        effects.Count > 0 ? [new FightEnchantsFinished { Effects = [.. effects] }] : [];

    public static AbstractPackage[] Impacts(List<FightTriggerResult> triggers) =>
        triggers.Count > 0 ? [new FightEnchantImpactResults { Results = [.. triggers] }] : [];
}
