using System.Data.Common;
using Nuvrek.Core.Timers;
using Nuvrek.Network;

namespace Velmoran.Server.Fights;

/// <summary>
/// One fight played over one connection: it stores every change before telling of it, lets the fight's own steps follow at the
/// pace of the client's screen, and keeps the turn timer. Without a session a fight stands still.
/// </summary>
/// <param name="save">Stores the fight; false when the dungeon is gone.</param>
/// <param name="reload">The fight as it was last stored, or null when the dungeon is gone.</param>
internal sealed class FightSession(
    Fight fight, Connection connection, Func<FightState, bool> save, Func<Fight?> reload, TimeProvider clock) : IDisposable
{
    /// <summary>
    /// The client ends the turn itself when its dial runs out; the server steps in only when that does not happen.
    /// </summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    /// <summary>How soon a change that could not be stored is tried again, when no player is there to try it.</summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly TimeoutCallback alarm = new(clock);
    private readonly long start = clock.GetTimestamp();
    private TimeSpan shownAt;
    private TimeSpan turnEndsAt;
    private TimeSpan? retryAt;
    private bool owesSkip;
    private bool isClosed;

    public Fight Fight => fight;

    private TimeSpan Now => clock.GetElapsedTime(start);
    private bool IsTimed => fight.State is { IsPlayersTurn: true, Plan.Timer: TimerType.Default };

    public void Open()
    {
        lock (gate)
        {
            if (isClosed)
                return;

            if (!Publish([fight.Show()], isChange: true))
            {
                alarm.Start(Open, (int)Retry.TotalMilliseconds);
                return;
            }

            Proceed();
        }
    }

    public void Handle(AbstractPackage request)
    {
        lock (gate)
        {
            var packages = isClosed ? [new ServerError { Message = ErrorKeys.NotFound }] : fight.Handle(request).ToList();
            var isRefused = packages.FirstOrDefault() is ServerError or AbstractActionResultPackage { ErrorCode: not null };
            if (!isRefused && Store() is { } refusal)
            {
                // A skip has no answer to carry the refusal, and the player has already let the turn go: it is taken later.
                (packages, isRefused) = (request is FightSkip ? [] : [Refusals.Answer(fight.State, request, refusal)], true);
                if (request is FightSkip)
                    (owesSkip, retryAt) = (true, Now + Retry);
            }

            packages.FirstOrDefault()?.RequestPackageId = request.PackageId;
            var isAction = request is FightMovePackage or FightAttackPackage or FightCastPackage or EnvironmentActionPackage;
            if (isAction && !isRefused && IsTimed)
                packages.Add(ExtendTurn());

            Publish(packages, isChange: false);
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

                if (retryAt is not null)
                {
                    retryAt = null;
                    continue;
                }

                if (Publish(fight.HasStep ? fight.Advance() : fight.Handle(new FightSkip()), isChange: true))
                    owesSkip = false;
                else
                    retryAt = Now + Retry;
            }
        }
    }

    private TimeSpan? NextStepAt() =>
        retryAt ?? (fight.HasStep ? shownAt : owesSkip ? Now : IsTimed && !fight.State.IsPeaceful ? turnEndsAt + Grace : null);

    /// <returns>False when the change could not be stored: nothing is sent then, and the fight is again as stored.</returns>
    private bool Publish(IReadOnlyList<AbstractPackage> packages, bool isChange)
    {
        if (isChange && Store() is not null)
            return false;

        foreach (var package in packages.SelectMany(whole => Pacing.Portions(whole, fight.State)))
        {
            shownAt = Later(shownAt, Now) + Pacing.Of(package, fight.State);
            if (package is FightNextPlayer turn)
                turnEndsAt = Now + TimeSpan.FromSeconds(turn.SecondsLeft);
            connection.Send(package);
        }

        return true;
    }

    /// <summary>A player who was told of a change must find it after a crash, so a change that cannot be stored is undone.</summary>
    /// <returns>The key of the refusal when the change was not stored; null when it was.</returns>
    private string? Store()
    {
        try
        {
            if (!save(fight.State))
                Dispose();
            return null;
        }
        catch (DamagedRecordException)
        {
            // Named in the log when it was first met. Nothing can be stored until its owner mends or removes it.
            Dispose();
            return ErrorKeys.DamagedSave;
        }
        catch (DbException failure)
        {
            // A refusal has been logged by the storage, once in full and then in a count.
            if (failure is not WriteRefusedException)
                Log.Warning(failure);
            Rewind();
            return ErrorKeys.NotSaved;
        }
    }

    private void Rewind()
    {
        try
        {
            if (reload() is { } stored)
                fight = stored;
            else
                Dispose();
        }
        catch (DamagedRecordException)
        {
            Dispose();
        }
        catch (DbException failure)
        {
            // The fight in memory can no longer be trusted, and the player may come back to the stored one.
            Log.Error(failure);
            Dispose();
        }
    }
}
