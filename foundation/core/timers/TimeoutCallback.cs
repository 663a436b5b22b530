namespace Nuvrek.Core.Timers;

/// <summary>A one-shot timer that can be stopped and armed again. A failure of its callback is logged.</summary>
public sealed class TimeoutCallback(TimeProvider clock) : IDisposable
{
    private readonly Lock gate = new();
    private ITimer? timer;
    private int millisecondsInterval;
    private Callback? timeoutCallback;

    // Disposing a timer does not recall a firing that is already on its way, so each firing names the start it belongs to.
    private object? currentStart;

    public void Start(Callback callback, int milliseconds) => Arm(callback, milliseconds);

    /// <summary>Arms the timer as the last start did. Once it has fired there is no callback left to run.</summary>
    public void Restart() => Arm(timeoutCallback, millisecondsInterval);

    public void Stop()
    {
        lock (gate)
        {
            timer?.Dispose();
            timer = null;
            currentStart = null;
        }
    }

    public void Dispose() => Stop();

    private void Arm(Callback? callback, int milliseconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(milliseconds);

        var never = Timeout.InfiniteTimeSpan;
        ITimer armed;
        lock (gate)
        {
            Stop();
            (timeoutCallback, millisecondsInterval) = (callback, milliseconds);
            currentStart = new object();
            timer = armed = clock.CreateTimer(Fire, currentStart, never, never);
        }

        // Outside the lock: a hand-driven clock runs a callback that is due at once before this call returns.
        armed.Change(TimeSpan.FromMilliseconds(milliseconds), never);
    }

    private void Fire(object? start)
    {
        Callback? callback;
        lock (gate)
        {
            if (start != currentStart)
                return;

            Stop();
            (callback, timeoutCallback) = (timeoutCallback, null);
        }

        if (callback is not null)
            Guard.Run(callback);
    }
}
