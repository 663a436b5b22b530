namespace Velmoran.Server.Fights;

/// <summary>
/// How long the client takes to show a package. Results change its model on arrival while it shows them one by one, and it never
/// says that it is ready, so the server must not run ahead of what the player has seen.
/// </summary>
internal static class Pacing
{
    private const double Step = 0.7;
    private const double ZombieStep = 1.2;
    private const double Settling = 0.3;
    private const double LeapIntoExit = 1.2;
    private const double Blow = 1.5;
    private const double PauseBeforeAnswer = 0.7;
    private const double Cast = 2.0;
    private const double PauseBeforeImpact = 1.0;
    private const double Death = 0.5;
    private const double RoomOpening = 0.5;

    public static TimeSpan Of(AbstractPackage package, FightState fight) => TimeSpan.FromSeconds(package switch
    {
        AbstractActionResultPackage result when result.HasError() => 0,
        FightMoveResult move => Of(move, fight.Config),
        FightAttackResults attack =>
            Of(attack.Move, fight.Config) + Of(attack.Attack) + (attack.Response is { } answer ? PauseBeforeAnswer + Of(answer) : 0),
        FightCastResult cast => Cast + Deaths(cast.Effects),
        EnvironmentActionResult door => Of(door.Move, fight.Config) + Settling,
        FightEnchantImpactResults impacts => PauseBeforeImpact + Of(impacts.Results),
        NextRoomPackage => RoomOpening,
        _ => 0,
    });

    private static double Of(FightMoveResult? move, GameplayConfig config)
    {
        if (move is null)
            return 0;

        var walkers = move.Actor.Characters.List.Select(walker => ConfigUtil.FindCard(walker.Alias, config)?.Character?.Type);
        var step = walkers.Contains(CharacterTypes.Zombie) ? ZombieStep : Step;
        return move.Path.Length * step + (move.Path[^1].Type == CellType.Exit ? LeapIntoExit : Settling) + Of(move.Triggers);
    }

    private static double Of(FightAttackResult blow) => Blow + Deaths(blow.Effects) + Of(blow.AfterTriggers);

    private static double Of(FightTriggerResult[]? triggers) => (triggers?.Length ?? 0) * Cast;

    private static double Deaths(FightEffectResult[]? effects) => effects?.Any(effect => effect.Next is not null) == true ? Death : 0;
}
