namespace Velmoran.Server.Fights;

/// <summary>What the computer does for the player outside a fight: arm, gather everything, open the door and leave.</summary>
internal static class Explorer
{
    /// <summary>A weapon that reaches more than one enemy, or reaches them from afar, is worth this many that do not.</summary>
    private const double ReachWorth = 1.5;

    public static UseTreasurePackage? BetterWeapon(FightState fight)
    {
        var party = fight.Party;
        var better = party.Backpack.Find(item =>
            item.Kind == TreasureKinds.Weapon && Worth(fight.NewCard(item.Alias, item.Level)) > Worth(party.Leader!.Weapon));
        return better is null ? null : new() { ActorId = party.Id, TreasureId = better.Id, TargetHand = TargetHand.Right };
    }

    public static AbstractPackage? NextErrand(FightState fight)
    {
        if (!fight.IsPeaceful)
            return null;

        var (room, party) = (fight.Room, fight.Party);
        var routes = room.RoutesFrom(party.Spot);
        var treasures = room.Floor.Where(treasure => Finds.CanTake(fight, party.Leader!, treasure));
        var altars = room.Buildings.Where(altar => altar.Offers(BuildingEffectType.GiveRuneToPlayer, party.PlayerId));
        var route = treasures.Select(treasure => treasure.Spot!.Value)
            .Concat(altars.Select(altar => altar.Spot))
            .Where(spot => spot != party.Spot)
            .Select(spot => routes[spot])
            .MinBy(path => path.Length) ?? routes[room.Exit];

        // No further than the cells that the client marks, so that a finger could follow the advice.
        var path = route.Take(Costs.MovePointsOf(fight, party) + Costs.ActionPointsOf(fight, party.Leader!)).ToArray();
        if (room.BuildingAt(path[^1]) is not { IsPassable: false })
            return Tactician.Walk(fight, party, path);

        // The client finds no way to a door when a wall right beside the party hides the door or its threshold.
        if (path is [.., var threshold, var door] && (room.HasWall(party.Spot, door) || room.HasWall(party.Spot, threshold)))
            return Tactician.Walk(fight, party, path.SkipLast(1));

        return new EnvironmentActionPackage
        {
            ActorId = party.Id,
            CharacterId = party.Id,
            TargetCell = fight.ToPackage(room.Exit),
            Path = [.. path.SkipLast(1).Select(spot => fight.ToPackage(spot))],
        };
    }

    private static double Worth(Card weapon) =>
        weapon.Scale(weapon.Config.Weapon!.MasterAttack) * (weapon.Config.Weapon.Target is null ? 1 : ReachWorth);
}
