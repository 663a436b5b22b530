namespace Velmoran.Server.Fights;

/// <summary>
/// What an actor comes upon along one walk. Every hero takes runes from altars; only the player's takes from the floor.
/// </summary>
internal sealed class Finds(FightState fight, Actor actor)
{
    public List<FightEffectResult> Picked { get; } = [];
    public List<TreasurePackage> LeftLying { get; } = [];
    public List<BuildingEffectResultPackage> Altars { get; } = [];
    public List<FightTriggerResult> Triggers { get; } = [];

    /// <summary>Only spare weapons and shields are ever left behind: gold, books and keys always find room.</summary>
    public static bool CanTake(FightState fight, Character hero, Treasure treasure) =>
        !treasure.IsGear || GoesIntoHand(fight, hero, treasure) || fight.Party.Backpack.Count < hero.Kind.MaxTreasures;

    public void Search()
    {
        var side = fight.SideOf(actor);
        if (side.Type == AiType.Monster || actor.Leader is not { } hero)
            return;

        if (fight.Room.BuildingAt(actor.Spot) is { } altar && altar.Offers(BuildingEffectType.GiveRuneToPlayer, side.PlayerId))
            Pray(hero, side, altar);
        if (actor == fight.Party)
            fight.Room.Floor.FindAll(treasure => treasure.Spot == actor.Spot).ForEach(treasure => Take(hero, treasure));
        Triggers.AddRange(Powers.Wake(fight, hero));
    }

    private static bool GoesIntoHand(FightState fight, Character hero, Treasure treasure) =>
        treasure.IsGear && hero.LeftHand is null && hero.CanHold(fight.NewCard(treasure.Alias).Config, TargetHand.Left);

    private void Pray(Character hero, Side side, Building altar)
    {
        var rune = fight.NewTreasure(TreasureKinds.Rune) with { Rune = altar.Config.Effect!.Values!.Rune, Spot = altar.Spot };
        altar.UsedBy.Add(side.PlayerId);
        side.Runes.Ready.Add(rune.Rune);
        Picked.Add(Effects.Record(EffectType.PickRune, hero, rune));
        Altars.Add(new BuildingEffectResultPackage { BuildingAlias = altar.Config.Alias, Cell = fight.ToPackage(altar.Spot) });
    }

    private void Take(Character hero, Treasure treasure)
    {
        if (!CanTake(fight, hero, treasure))
        {
            LeftLying.Add(treasure.ToPackage());
            return;
        }

        var record = Effects.Record(EffectType.PickTreasure, hero, treasure);
        Picked.Add(record);
        fight.Room.Floor.Remove(treasure);
        if (treasure.Kind == TreasureKinds.Rune)
        {
            // Only a dropped rune lies on the floor; were it ready, dropping would be a way to restore it.
            record.Type = EffectType.PickRune;
            fight.Player.Runes.Spent.AddRange(Enumerable.Repeat(treasure.Rune, treasure.Count));
        }
        else if (GoesIntoHand(fight, hero, treasure))
        {
            var before = Stats.Of(hero);
            hero.LeftHand = fight.NewCard(treasure.Alias, treasure.Level);
            (record.Type, record.TargetHand) = (EffectType.PickItemToHand, TargetHand.Left);
            Triggers.AddRange(Belongings.Changes(before, hero, hero.LeftHand));
        }
        else
            Belongings.Stow(actor, treasure);
    }
}
