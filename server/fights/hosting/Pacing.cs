namespace Velmoran.Server.Fights;

/// <summary>
/// How long the client takes to show a package. Results change its model on arrival while it shows them one by one, and it never
/// says that it is ready, so the server must not run ahead of what the player has seen. The times that the client keeps itself
/// come from <see cref="ShowingTimes"/>; the others are what its animations take.
/// </summary>
internal static class Pacing
{
    private const double Step = ShowingTimes.StepSeconds;
    private const double ZombieStep = ShowingTimes.ZombieStepSeconds;
    private const double LongestWalk = ShowingTimes.LongestWalkSeconds;
    private const double Settling = 0.3;
    private const double LeapIntoExit = 1.2;
    private const double Blow = 0.6;
    private const double Flight = 0.8;
    private const double Recovery = 0.6;
    private const double PauseBeforeAnswer = 0.7;
    private const double Cast = 1.6;
    private const double Trigger = 1.1;
    private const double PauseBeforeImpact = ShowingTimes.PauseBeforeImpactMilliseconds / 1000.0;
    private const double Death = 0.5;
    private const double RoomOpening = 0.5;

    /// <summary>The client gives up on a result that it has not shown in this time.</summary>
    private static readonly TimeSpan ClientPatience = TimeSpan.FromMilliseconds(ShowingTimes.QueuePatienceMilliseconds);

    /// <summary>The package as it is, or an attack that would take too long in two: its approach, and then the blows.</summary>
    public static AbstractPackage[] Portions(AbstractPackage package, FightState fight)
    {
        if (package is not FightAttackResults { Move: { } approach } attack || Of(attack, fight) < ClientPatience)
            return [package];

        attack.Move = null;
        return [approach, attack];
    }

    /// <summary>
    /// The time of each package that the client shows over time, and of each result that it takes as it arrives. Whatever else
    /// the server sends (whose turn it is, the time left) is shown at once. The answer to every fight request has a row here.
    /// </summary>
    private static readonly Dictionary<Type, Func<AbstractPackage, FightState, double>> Times = new(
    [
        Time<FightMoveResult>((move, fight) => Of(move, fight.Config)),
        Time<FightAttackResults>((attack, fight) => Of(attack.Move, fight.Config) + Of(attack.Attack) + Aftermath(attack, fight) + Recovery),
        Time<FightCastResult>((cast, _) => Cast + Deaths(cast.Effects)),
        Time<EnvironmentActionResult>((door, fight) => Of(door.Move, fight.Config) + Settling),
        Time<FightEnchantImpactResults>((impacts, _) => PauseBeforeImpact + Of(impacts.Results)),
        Time<NextRoomPackage>((_, _) => RoomOpening),

        // Taken as they arrive, with nothing to play first.
        Time<FightRotateResult>((_, _) => 0),
        Time<DropTreasureResultPackage>((_, _) => 0),
        Time<UseTreasureResultPackage>((_, _) => 0),
    ]);

    public static TimeSpan Of(AbstractPackage package, FightState fight) => TimeSpan.FromSeconds(
        package is AbstractActionResultPackage result && result.HasError() ? 0
        : Times.TryGetValue(package.GetType(), out var time) ? time(package, fight)
        : 0);

    /// <summary>Whether packages of this class have a row of their own, even if it says that they are shown at once.</summary>
    public static bool Knows(Type package) => Times.ContainsKey(package);

    private static KeyValuePair<Type, Func<AbstractPackage, FightState, double>> Time<T>(Func<T, FightState, double> time)
        where T : AbstractPackage => new(typeof(T), (package, fight) => time((T)package, fight));

    private static double Of(FightMoveResult? move, GameplayConfig config)
    {
        if (move is null)
            return 0;

        var walkers = move.Actor.Characters.List.Select(walker => ConfigUtil.FindCard(walker.Alias, config)?.Character?.Type);
        var step = walkers.Contains(CharacterTypes.Zombie) ? ZombieStep : Step;
        var walk = Math.Min(move.Path.Length * step, LongestWalk);
        return walk + (move.Path[^1].Type == CellType.Exit ? LeapIntoExit : Settling) + Of(move.Triggers);
    }

    // A shot is never answered.
    private static double Aftermath(FightAttackResults attack, FightState fight) =>
        attack.Response is { } answer ? PauseBeforeAnswer + Of(answer)
        : fight.Actors.Any(actor => actor.Find(attack.CharacterId) is { Shoots: true }) ? Flight
        : 0;

    private static double Of(FightAttackResult blow) => Blow + Deaths(blow.Effects) + Of(blow.AfterTriggers);

    private static double Of(FightTriggerResult[]? triggers) => (triggers?.Length ?? 0) * Trigger;

    private static double Deaths(FightEffectResult[]? effects) => effects?.Any(effect => effect.Next is not null) == true ? Death : 0;
}
