/*
 * Opens a closed door in one action that may include the walk to it. Open checks the door, path,
 * price and reach before it changes anything, then pays for the walk, travels, takes the price
 * from the backpack and makes the door passable. Moves supplies the path and Costs the price of
 * walking.
 */
namespace Velmoran.Server.Fights;

/// <summary>Opening the door on an exit: a dungeon's takes a key, an arena's yields to the last one standing.</summary>
internal static class Doors
{
    public static EnvironmentActionResult Open(FightState fight, Actor actor, Character character, EnvironmentActionPackage request)
    {
        var door = request.TargetCell is null ? null : fight.Room.BuildingAt(Spot.Of(request.TargetCell));
        Require(door is { IsPassable: false, Config.Effect: not null }, ErrorKeys.NotFound);
        var path = Moves.CheckPath(fight, actor, request.Path);
        // With an empty path, the actor opens the door from where it stands.
        var stand = path.LastOrDefault(actor.Spot);
        var cost = door.Config.Effect.Cost;
        Require(cost?.NoOtherPlayers != true || fight.IsPeaceful, ErrorKeys.ShouldBeOnlyOneAlive);

        // What lies on the way is picked up before the door is reached.
        var inReach = actor.Backpack.Concat(fight.Room.Floor.Where(treasure => path.Contains(treasure.Spot!.Value)));
        var price = cost?.Treasures ?? [];
        // One stack must cover a part by itself: two stacks of 1 do not meet a count of 2.
        foreach (var part in price)
            Require(inReach.Any(item => item.Kind == part.Kind && item.Count >= part.Count), ErrorKeys.NeedAKey);
        Require(stand.StepsTo(door.Spot) == 1, ErrorKeys.TargetIsTooFar);
        Require(!fight.Room.HasWall(stand, door.Spot), ErrorKeys.ThreIsAWallBetweenCharacters);
        Require(path.Length <= Costs.LongestWalk(fight, actor), ErrorKeys.NotEnoughMovePoints);

        Costs.PayForWalk(fight, actor, path.Length);
        // The walk comes before the price is taken, because a key lying on the way enters the
        // backpack only during Travel. No steps leave the move null.
        var move = path.Length > 0 ? Moves.Travel(fight, actor, character, path) : null;
        foreach (var part in price)
            Belongings.TakeOut(fight, actor, actor.Backpack.First(item => item.Kind == part.Kind), part.Count);
        door.IsPassable = true;
        return new EnvironmentActionResult
        {
            PlayerId = actor.PlayerId,
            CharacterId = character.Id,
            PointsLeft = (byte)character.ActionPoints,
            Move = move,
            Type = door.Config.Effect.Type,
            Door = new DoorActionResult { Cell = fight.ToPackage(door.Spot), IsPassabele = true },
            TreasuresLeft = actor.BackpackPackages(),
        };
    }
}
