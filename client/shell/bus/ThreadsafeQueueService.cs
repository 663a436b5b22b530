using System.Diagnostics.CodeAnalysis;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// Runs actions strictly one after another, all on the main thread, whatever its name suggests: it sequences, and hands nothing
/// between threads. One that never reports its end is given up, so it cannot block the rest.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A component lets go of what it holds when it is destroyed.")]
public sealed class ThreadsafeQueueService : Component
{
    private const int TimeoutMilliseconds = ShowingTimes.QueuePatienceMilliseconds;

    private readonly Queue<QueuedCallback> callbacks = new();
    private ThreadsafeService threadsafe = null!;
    private TimeoutCallback timeout = null!;
    private QueuedCallback? current;

    public bool IsIdle => current is null;

    /// <param name="callback">The action, which calls its argument when it has finished.</param>
    /// <param name="timeoutCallback">Called if the action is given up.</param>
    public void Call(Callback<Callback> callback, Callback timeoutCallback)
    {
        callbacks.Enqueue(new QueuedCallback(callback, timeoutCallback));
        if (IsIdle)
            PostNext();
        else
            Log.Debug("TREADSAFE QUEUE", Invariant($"size: {callbacks.Count}"));
    }

    protected override void OnCreated()
    {
        threadsafe = World.Require<ThreadsafeService>();
        timeout = new TimeoutCallback(threadsafe.Clock);
    }

    protected override void OnDestroyed() => timeout.Dispose();

    private void PostNext()
    {
        current = callbacks.TryDequeue(out var next) ? next : null;
        if (next is not null)
            threadsafe.Call(() => Run(next));
    }

    private void Run(QueuedCallback action)
    {
        if (!IsCurrent(action))
            return;

        timeout.Start(() => threadsafe.Call(() => GiveUp(action)), TimeoutMilliseconds);
        action.Callback(() => Complete(action));
    }

    private void GiveUp(QueuedCallback action)
    {
        if (!IsCurrent(action))
            return;

        try
        {
            action.Timeout();
        }
        finally
        {
            Complete(action);
        }
    }

    private void Complete(QueuedCallback action)
    {
        if (!IsCurrent(action))
            return;

        timeout.Stop();
        PostNext();
    }

    // The dispatcher outlives this queue's scene, and would still run what the queue had posted.
    private bool IsCurrent(QueuedCallback action) => ReferenceEquals(action, current) && !IsDestroyed;

    private sealed record QueuedCallback(Callback<Callback> Callback, Callback Timeout);
}
