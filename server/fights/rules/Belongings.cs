/*
 * Handles requests to equip an item from the backpack or to drop items and runes, and returns the
 * packages that report the outcome. Use takes a treasure out, puts it into a hand through Swap and
 * stows whatever Swap hands back. Drop splits a stack with TakeOut or spends runes with TakeRunes,
 * then lays the result on the floor at the actor's cell. Both let powers lapse once the belongings
 * have changed.
 */
namespace Velmoran.Server.Fights;

/// <summary>The backpack and the hero's hands. Changing gear and dropping things cost nothing.</summary>
internal static class Belongings
{
    public static List<AbstractPackage> Use(FightState fight, Actor actor, UseTreasurePackage request)
    {
        // Only gear matches, so a treasure of another kind counts as not found.
        var treasure = Found(actor.Backpack.Find(item => item.Id == request.TreasureId && item.IsGear));
        var (hero, item) = (actor.Leader!, fight.NewCard(treasure.Alias, treasure.Level));
        // Checked before the backpack is touched, so an item the hero cannot hold stays where it
        // was.
        Require(hero.CanHold(item.Config, request.TargetHand), ErrorKeys.ForOtherHero);

        // Taken before the swap, as Changes compares the hero against it afterwards.
        var before = Stats.Of(hero);
        actor.Backpack.Remove(treasure);
        if (Swap(fight, hero, item, request.TargetHand) is { } spare)
            Stow(actor, spare);

        // Lapsing comes first, so the changes reported below already reflect ended powers, and
        // those that the new gear wakes are added after them.
        var ended = Powers.Lapse(fight, hero);
        List<FightTriggerResult> impacts = [.. Changes(before, hero, item), .. Powers.Wake(fight, hero)];
        return [Equipped(actor), .. Notices.Ended(ended), .. Notices.Impacts(impacts)];
    }

    public static List<AbstractPackage> Drop(FightState fight, Actor actor, DropTreasurePackage request)
    {
        Require(request.Count > 0, ErrorKeys.NotFound);
        // A treasure id that matches nothing in the backpack turns the request into one for runes.
        var dropped = actor.Backpack.Find(item => item.Id == request.TreasureId) is { } carried
            ? TakeOut(fight, actor, carried, request.Count)
            : TakeRunes(fight, actor, request.RuneType, request.Count);
        dropped = dropped with { Spot = actor.Spot };
        fight.Room.Floor.Add(dropped);

        var result = Dropped(fight, actor);
        result.Effects = [Effects.Record(EffectType.Loot, actor.Leader!, dropped)];
        return [result, .. Notices.Ended(Powers.Lapse(fight, actor.Leader!))];
    }

    /// <summary>
    /// Puts an item into a hand. What was there becomes a treasure, unless its card waits in the hero's row anyway.
    /// </summary>
    public static Treasure? Swap(FightState fight, Character hero, Card item, TargetHand hand)
    {
        // Hold makes the exchange and returns the former card. The levels must match too: a level
        // 2 sword becomes a treasure even when the row holds the same sword at level 1.
        if (hero.Hold(item, hand) is not { } former || hero.FindCard(former.Alias)?.Level == former.Level)
            return null;

        var kind = former.Config.IsWeapon() ? TreasureKinds.Weapon : TreasureKinds.Shield;
        return fight.NewTreasure(kind) with { Alias = former.Alias, Level = former.Level };
    }

    public static void Stow(Actor actor, Treasure treasure)
    {
        // A match adds to the first fitting stack, so 2 stowed onto 3 leaves one entry of 5.
        // Otherwise the treasure gets its own entry, with its floor cell cleared.
        var stack = actor.Backpack.FindIndex(treasure.StacksWith);
        if (stack < 0)
            actor.Backpack.Add(treasure with { Spot = null });
        else
            actor.Backpack[stack] = actor.Backpack[stack] with { Count = actor.Backpack[stack].Count + treasure.Count };
    }

    public static Treasure TakeOut(FightState fight, Actor actor, Treasure carried, int count)
    {
        // Asking for more than the stack holds takes all of it, and the treasure itself is handed
        // over.
        if (count >= carried.Count)
        {
            actor.Backpack.Remove(carried);
            return carried;
        }

        // Taking 2 of 5 leaves 3 under the old id, as the copy changes only the count, while the 2
        // become a new treasure.
        actor.Backpack[actor.Backpack.IndexOf(carried)] = carried with { Count = carried.Count - count };
        return fight.NewTreasure(carried.Kind) with { Alias = carried.Alias, Count = count };
    }

    /// <summary>
    /// No package that puts an item into a hand has room for the new attack or armour, so the item itself announces them.
    /// </summary>
    public static List<FightTriggerResult> Changes(Stats before, Character hero, Card item) =>
        before.ChangesTo(hero, item.Alias) is [_, ..] changes ? [Effects.Trigger(hero, item.Alias, changes)] : [];

    public static UseTreasureResultPackage Equipped(Actor actor) => new()
    {
        PlayerId = actor.PlayerId,
        CharcterId = actor.Id,
        Treasures = actor.BackpackPackages(),
        Weapon = actor.Leader?.Weapon.ToPackage(),
        Shield = actor.Leader?.LeftHand?.ToPackage(),
    };

    public static DropTreasureResultPackage Dropped(FightState fight, Actor actor) => new()
    {
        PlayerId = actor.PlayerId,
        ActorId = actor.Id,
        Treasures = actor.BackpackPackages(),
        Effects = [],
        RunesLeft = fight.SideOf(actor).Runes.ToPackage(),
    };

    private static Treasure TakeRunes(FightState fight, Actor actor, RuneType rune, int count)
    {
        var runes = fight.SideOf(actor).Runes;
        Require(Enum.IsDefined(rune), ErrorKeys.NotFound);
        // Both checks come before the first discard, so a request for 4 runes when 3 are owned
        // spends none.
        Require(runes.All.Count(owned => owned == rune) >= count, ErrorKeys.NotEnoughRunes);
        for (var i = 0; i < count; i++)
            runes.Discard(rune);
        return fight.NewTreasure(TreasureKinds.Rune) with { Rune = rune, Count = count };
    }
}
