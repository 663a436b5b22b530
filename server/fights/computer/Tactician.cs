namespace Velmoran.Server.Fights;

/// <summary>
/// The computer player. It moves the monsters and the rivals, and can play for the player too. It asks in the same requests as a
/// client, changes nothing and draws no random numbers, so it may be asked at any time.
/// </summary>
public static class Tactician
{
    /// <summary>
    /// What the side whose turn it is should ask for next: a <see cref="FightSkip"/> when there is nothing left to do.
    /// </summary>
    public static AbstractPackage NextRequest(FightState fight)
    {
        if (!fight.IsPartyInRoom)
            return new FightSkip();
        if (fight.Current == fight.Player && (Explorer.BetterWeapon(fight) ?? Explorer.NextErrand(fight)) is { } errand)
            return errand;

        // The nearest squad goes first and so makes way for those behind it.
        var actors = fight.ActorsOf(fight.Current).Where(actor => fight.EnemiesOf(actor).Any());
        foreach (var actor in actors.OrderBy(actor => fight.EnemiesOf(actor).Min(enemy => enemy.Spot.StepsTo(actor.Spot))))
        {
            if ((new Options(fight, actor).Best() ?? Approach(fight, actor)) is { } request)
                return request;
        }

        return new FightSkip();
    }

    internal static FightMovePackage Walk(FightState fight, Actor actor, IEnumerable<Spot> path) =>
        new() { ActorId = actor.Id, CharacterId = actor.Characters[0].Id, Path = [.. path.Select(spot => fight.ToPackage(spot))] };

    /// <summary>Closes in on the nearest enemy. When others stand in every way there, it queues up behind them.</summary>
    private static FightMovePackage? Approach(FightState fight, Actor actor)
    {
        var hasShot = actor.Characters.TrueForAll(character => character is { Shoots: true, ActionPoints: 0 });
        var route = RouteToEnemy(fight, actor, spot => Moves.CheckCell(fight, spot) is null)
            ?? RouteToEnemy(fight, actor, spot => spot != fight.Room.Exit);
        if (hasShot || route is null)
            return null;

        // One step is often enough to open a shot, which a longer march would leave no points for.
        var mayShoot = actor.MovePoints > 0 && actor.Characters.Exists(character => character.Shoots);
        var steps = mayShoot ? actor.MovePoints : Costs.LongestWalk(fight, actor);
        var path = route.TakeWhile(spot => fight.ActorAt(spot) is null).Take(steps).ToArray();
        return path.Length > 0 ? Walk(fight, actor, path) : null;
    }

    private static Spot[]? RouteToEnemy(FightState fight, Actor actor, Func<Spot, bool> canEnter)
    {
        var routes = fight.Room.RoutesFrom(actor.Spot, canEnter);
        return fight.EnemiesOf(actor)
            .SelectMany(enemy => fight.Room.Adjoining(enemy.Spot))
            .Select(routes.GetValueOrDefault)
            .OfType<Spot[]>()
            .MinBy(route => route.Length);
    }
}
