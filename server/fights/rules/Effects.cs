/*
 * Turns an effect into changes on its target and into records of them. Strength works out the
 * amount, Apply makes the change by effect type, and Record and Trigger wrap up what happened.
 * Casts, powers and enchants share Apply, so a change to one of its cases reaches them all.
 */
namespace Velmoran.Server.Fights;

/// <summary>What one effect of a card does to one character, and the records that tell the client so.</summary>
internal static class Effects
{
    public static FightEffectResult Record(
        EffectType type, Character source, Character target, string? alias, int change = 0, int become = 0) => new()
        {
            Type = type,
            CharacterId = source.Id,
            TargetId = target.Id,
            Alias = alias,
            ValueChange = (short)change,
            ValueBecome = (short)become,
        };

    /// <summary>
    /// The character stands as both source and target, and the treasure's count travels as the
    /// change in value.
    /// </summary>
    public static FightEffectResult Record(EffectType type, Character character, Treasure treasure)
    {
        var record = Record(type, character, character, treasure.Alias, treasure.Count);
        record.Treasure = treasure.ToPackage();
        return record;
    }

    public static FightTriggerResult Trigger(Character bearer, string alias, IEnumerable<FightEffectResult> effects) =>
        new() { CharacterId = bearer.Id, ScrollAlias = alias, Effects = [.. effects] };

    /// <summary>
    /// Scaling by the card applies only to the default case. Against 7 health and 3 armor,
    /// TargetHealth gives 10.
    /// </summary>
    public static int Strength(Card card, EffectConfig effect, Character source, Character target) => effect.ValueSource switch
    {
        EffectValueSource.CharacterAttack => source.Attack,
        EffectValueSource.TargetHealth => target.Health + target.Armor,
        _ => card.Scale(effect.Value),
    };

    public static List<FightEffectResult> Apply(FightState fight, Card card, EffectConfig effect, Character source, Character target) =>
        Apply(fight, effect.Type, Strength(card, effect, source, target), source, target, card.Alias);

    public static List<FightEffectResult> Apply(
        FightState fight, EffectType type, int amount, Character source, Character target, string alias)
    {
        switch (type)
        {
            case EffectType.Damage:
                return Wounds.Inflict(fight, source, target, amount, alias);
            case EffectType.Heal:
                // Healing stops at the maximum: 5 on a target with 8 of 10 restores 2, and the
                // record says 2 and 10. At full health a record of 0 is still sent.
                amount = Math.Min(amount, target.MaxHealth - target.Health);
                target.Health += amount;
                return [Record(type, source, target, alias, amount, target.Health)];
            case EffectType.AddArmor:
                target.ExtraArmor += amount;
                return [Record(type, source, target, alias, amount, target.Armor)];
            case EffectType.ReduceArmor:
                // WearArmor's answer replaces the amount asked for, and zero leaves no record.
                amount = target.WearArmor(amount);
                return amount > 0 ? [Record(type, source, target, alias, amount, target.Armor)] : [];
            case EffectType.AddActionPoint:
                target.ActionPoints += amount;
                return [Record(type, target, target, alias, amount, target.ActionPoints)];
            case EffectType.RestoreRunes:
                // The runes are restored while the record is being built, for the side of the
                // target and not of the source.
                return [Record(type, source, target, alias, fight.SideOf(fight.ActorOf(target)).Runes.RestoreAtRandom(amount))];
            case EffectType.PreventDamage:
                // Changes nothing here and merely yields the record.
                return [Record(type, source, target, alias)];
            default:
                // Types without a case of their own do nothing, among them Reborn, which
                // Casts.Raise handles.
                return [];
        }
    }
}
