using System.Data.Common;
using Nuvrek.Core.Timers;
using Nuvrek.Network;

namespace Velmoran.Server.Fights;

/// <summary>
/// One fight played over one connection: it saves every change before telling of it, lets the fight's own steps follow at the pace
/// of the client's screen, and keeps the turn timer. Without a session a fight stands still.
/// </summary>
internal sealed class FightSession(Fight fight, Connection connection, Func<FightState, bool> save, TimeProvider clock) : IDisposable
{
    /// <summary>
    /// The client ends the turn itself when its dial runs out; the server steps in only when that does not happen.
    /// </summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private readonly Lock gate = new();
    private readonly TimeoutCallback alarm = new(clock);
    private readonly long start = clock.GetTimestamp();
    private TimeSpan shownAt;
    private TimeSpan turnEndsAt;
    private bool isClosed;

    public Fight Fight => fight;

    private TimeSpan Now => clock.GetElapsedTime(start);
    private bool IsTimed => fight.State is { IsPlayersTurn: true, Plan.Timer: TimerType.Default };

    public void Open()
    {
        lock (gate)
        {
            Publish([fight.Show()], isChange: true);
            Proceed();
        }
    }

    public void Handle(AbstractPackage request)
    {
        lock (gate)
        {
            var packages = isClosed ? [new ServerError { Message = ErrorKeys.NotFound }] : fight.Handle(request).ToList();
            var answer = packages.FirstOrDefault();
            var isRefused = answer is ServerError or AbstractActionResultPackage { ErrorCode: not null };
            answer?.RequestPackageId = request.PackageId;
            var isAction = request is FightMovePackage or FightAttackPackage or FightCastPackage or EnvironmentActionPackage;
            if (isAction && !isRefused && IsTimed)
                packages.Add(ExtendTurn());

            Publish(packages, isChange: !isRefused);
            Proceed();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            alarm.Dispose();
        }
    }

    private static TimeSpan Later(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private FightTurnTimeLeft ExtendTurn()
    {
        turnEndsAt = Later(turnEndsAt, Now) + TimeSpan.FromSeconds(fight.State.Config.Common.FightAddOnActionSeconds);
        return new FightTurnTimeLeft { SecondsLeft = byte.CreateSaturating(Math.Ceiling((turnEndsAt - Now).TotalSeconds)) };
    }

    /// <summary>Takes every step that is due, then sleeps until the next one is.</summary>
    private void Proceed()
    {
        lock (gate)
        {
            while (!isClosed && NextStepAt() is { } due)
            {
                var wait = due - Now;
                if (wait > TimeSpan.Zero)
                {
                    alarm.Start(Proceed, (int)Math.Ceiling(wait.TotalMilliseconds));
                    return;
                }

                Publish(fight.HasStep ? fight.Advance() : fight.Handle(new FightSkip()), isChange: true);
            }
        }
    }

    private TimeSpan? NextStepAt() => fight.HasStep ? shownAt : IsTimed && !fight.State.IsPeaceful ? turnEndsAt + Grace : null;

    private void Publish(IReadOnlyList<AbstractPackage> packages, bool isChange)
    {
        if (isChange && !TrySave())
            Dispose();

        foreach (var package in packages.SelectMany(whole => Pacing.Portions(whole, fight.State)))
        {
            shownAt = Later(shownAt, Now) + Pacing.Of(package, fight.State);
            if (package is FightNextPlayer turn)
                turnEndsAt = Now + TimeSpan.FromSeconds(turn.SecondsLeft);
            connection.Send(package);
        }
    }

    /// <summary>
    /// False when the dungeon is gone. A database that fails does not stop the fight: the next save holds everything.
    /// </summary>
    private bool TrySave()
    {
        try
        {
            return save(fight.State);
        }
        catch (DbException failure)
        {
            Log.Error(failure);
            return true;
        }
    }
}
