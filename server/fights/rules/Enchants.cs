/*
 * Manages the enchants on a character through their life. Lay adds one, Strike applies those that
 * bite each turn, Age counts turns down and passes the expired to End. Enchants bound to runes
 * carry no count, and Powers.Lapse ends them instead. Lay and End compare stats before and after,
 * so the snapshot must precede the change to the list.
 */
namespace Velmoran.Server.Fights;

/// <summary>Lasting effects: laying them, their bite at the start of a turn, and their end.</summary>
internal static class Enchants
{
    /// <summary>A card's enchant does not pile up: laid again, it only starts anew.</summary>
    public static List<FightEffectResult> Lay(Card card, EnchantConfig config, Character source, Character carrier)
    {
        var (before, maxHealth) = (Stats.Of(carrier), carrier.MaxHealth);
        var strikesEachTurn = config.Condition?.CallTime == TriggerCallTime.TurnBegin;
        carrier.Enchants.RemoveAll(enchant => enchant.Alias == card.Alias);
        carrier.Enchants.Add(new Enchant(card.Alias, config.Effect.Type, card.Scale(config.Effect.Value), strikesEachTurn)
        {
            TurnsLeft = config.Condition?.RemoveCondition == TriggerRemoveConditions.DontHasRunes
                ? null
                : config.Condition?.Values?.Value ?? 1,
        });
        // Passes on the difference alone: a maximum that went from 20 to 25 gives 5.
        carrier.FollowMaxHealth(carrier.MaxHealth - maxHealth);
        return [Effects.Record(EffectType.EnchantAdded, source, carrier, card.Alias), .. before.ChangesTo(carrier, card.Alias)];
    }

    public static List<FightEffectResult> End(Character carrier, Enchant enchant)
    {
        var (before, maxHealth) = (Stats.Of(carrier), carrier.MaxHealth);
        carrier.Enchants.Remove(enchant);
        carrier.FollowMaxHealth(carrier.MaxHealth - maxHealth);
        var changes = before.ChangesTo(carrier, enchant.Alias);
        // An enchant that altered no stats still gets a record, so its end is told.
        return changes.Count > 0 ? changes : [Effects.Record(EffectType.EnchantRemoved, carrier, carrier, enchant.Alias)];
    }

    public static List<FightTriggerResult> Strike(FightState fight, Character carrier) =>
    [
        .. carrier.Enchants
            .FindAll(enchant => enchant.StrikesEachTurn)
            .Select(enchant => Effects.Trigger(
                carrier, enchant.Alias, Effects.Apply(fight, enchant.Type, enchant.Value, carrier, carrier, enchant.Alias)))
            .Where(trigger => trigger.Effects.Length > 0),
    ];

    /// <summary>Counts off the turn that the carrier has just had.</summary>
    public static List<FightEffectResult> Age(Character carrier)
    {
        // A null count stays null when lowered and fails the test below, so rune-bound enchants do
        // not age. A count of 1 becomes 0 and ends.
        foreach (var enchant in carrier.Enchants)
            enchant.TurnsLeft--;
        // FindAll makes a separate list, which is needed because End removes from the carrier's
        // own.
        return [.. carrier.Enchants.FindAll(enchant => enchant.TurnsLeft <= 0).SelectMany(enchant => End(carrier, enchant))];
    }
}
