namespace Velmoran.Server.Fights;

/// <summary>The powers of weapons and shields. They ask that runes be owned, and spend none.</summary>
internal static class Powers
{
    public static List<Card> Ready(FightState fight, Character bearer, TriggerCallTime moment) =>
    [
        .. bearer.Hands
            .Where(item => item.Trigger?.Condition.CallTime == moment && HasRunes(fight, bearer, item))
            .Where(item => bearer.PowerCooldowns.GetValueOrDefault(item.Alias) == 0),
    ];

    /// <summary>Sets off an item's or a secret's effects; those not meant for its bearer go to <paramref name="other"/>.</summary>
    public static List<FightEffectResult> Release(FightState fight, Card item, Character bearer, Character other)
    {
        var trigger = item.Trigger!;
        var records = new List<FightEffectResult>();
        bearer.PowerCooldowns[item.Alias] = trigger.Cooldown;
        foreach (var effect in new[] { trigger.Effect, trigger.SecondEffect }.OfType<EffectConfig>())
        {
            var target = effect.Target == TargetType.Self ? bearer : other;
            records.AddRange(Effects.Apply(fight, item, effect, bearer, target));
        }

        if (trigger.Enchant is { } enchant)
            records.AddRange(Enchants.Lay(item, enchant, bearer, bearer));
        return records;
    }

    public static List<FightTriggerResult> Fire(FightState fight, Character bearer, TriggerCallTime moment, Character other) =>
        bearer.IsAlive
            ? Ready(fight, bearer, moment).ConvertAll(item => Effects.Trigger(bearer, item.Alias, Release(fight, item, bearer, other)))
            : [];

    /// <summary>Lays the enchants of held items whose runes have been gathered.</summary>
    public static List<FightTriggerResult> Wake(FightState fight, Character bearer) =>
    [
        .. Ready(fight, bearer, TriggerCallTime.GetRune)
            .Where(item => !bearer.Enchants.Exists(enchant => enchant.Alias == item.Alias))
            .Select(item => Effects.Trigger(bearer, item.Alias, Release(fight, item, bearer, bearer))),
    ];

    /// <summary>Ends the enchants whose item has been put away or whose runes have been dropped.</summary>
    public static List<FightEffectResult> Lapse(FightState fight, Character bearer) =>
    [
        .. bearer.Enchants
            .FindAll(enchant => enchant.TurnsLeft is null)
            .Where(enchant => !bearer.Hands.Any(item => item.Alias == enchant.Alias && HasRunes(fight, bearer, item)))
            .SelectMany(enchant => Enchants.End(bearer, enchant)),
    ];

    private static bool HasRunes(FightState fight, Character bearer, Card item) =>
        fight.SideOf(fight.ActorOf(bearer)).Runes.Owns(item.Trigger?.Condition.Values?.Runes);
}
