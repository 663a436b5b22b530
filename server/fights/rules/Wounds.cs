/*
 * Applies one blow and returns its effects in the order they happened. A death moves the victim
 * from its squad to the room's fallen and its loot to the floor, and those effects hang on the
 * damage that caused them.
 */
namespace Velmoran.Server.Fights;

/// <summary>The way of damage: a ward stops it, armour soaks it up, health takes the rest, and the dead drop their loot.</summary>
internal static class Wounds
{
    public static List<FightEffectResult> Inflict(FightState fight, Character source, Character victim, int amount, string? alias)
    {
        if (!victim.IsAlive)
            return [];
        if (TakeWard(fight, victim) is { } ward)
            return Powers.Release(fight, ward, victim, victim);

        var records = new List<FightEffectResult>();
        // With 3 armour and 10 health, a blow of 7 loses 3 to armour and leaves 6 health.
        var absorbed = victim.WearArmor(amount);
        if (absorbed > 0)
            records.Add(Effects.Record(EffectType.ReduceArmor, source, victim, alias, absorbed, victim.Armor));
        if (amount == absorbed)
            return records;

        victim.Health = Math.Max(0, victim.Health - (amount - absorbed));
        var damage = Effects.Record(EffectType.Damage, source, victim, alias, amount - absorbed, victim.Health);
        if (!victim.IsAlive)
            damage.Next = [.. Kill(fight, victim)];
        return [.. records, damage];
    }

    /// <summary>
    /// A secret is cleared as it is taken, so it works once; a ready power is looked for only
    /// without one.
    /// </summary>
    private static Card? TakeWard(FightState fight, Character victim)
    {
        var secret = victim.Secret;
        victim.Secret = null;
        return secret ?? Powers.Ready(fight, victim, TriggerCallTime.BeforeDamage).FirstOrDefault();
    }

    private static List<FightEffectResult> Kill(FightState fight, Character victim)
    {
        var squad = fight.ActorOf(victim);
        var records = new List<FightEffectResult>();

        // Creatures are bound to their hero; a monster squad fights on without its leader.
        List<Character> dead = victim.IsHero ? [victim, .. squad.Characters.Where(other => other != victim)] : [victim];
        // The list was built beforehand because removal changes the squad's own.
        foreach (var character in dead)
        {
            var loot = character.Loot.ConvertAll(treasure => treasure with { Spot = squad.Spot });
            character.Health = 0;
            // Emptied so that no treasure is both on the floor and with the fallen, which
            // FightRules rejects as a duplicate.
            character.Loot.Clear();
            squad.Remove(character);
            fight.Room.Fallen.Add(character);
            fight.Room.Floor.AddRange(loot);
            records.Add(Effects.Record(EffectType.Die, character, character, null));
            records.AddRange(loot.Select(treasure => Effects.Record(EffectType.Loot, character, treasure)));
        }

        // The party is not among the foes, so for it this removes nothing.
        if (!squad.IsAlive)
            fight.Room.Foes.Remove(squad);
        return records;
    }
}
