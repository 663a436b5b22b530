namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>
/// The client's door from other threads to the main thread: the game server's packages, the connection's resend timers and the
/// presentation queue's time-outs come in here, and what is posted runs in order, once a frame. The continuation of an
/// <c>await</c> comes back by the engine's own door instead, its main-thread context, earlier in the frame.
/// </summary>
public sealed class ThreadsafeService : Component, ITimeoutService
{
    private readonly Lock locker = new();
    private List<Callback> callbacks = [];
    private List<Callback> batch = [];

    public TimeProvider Clock => World.Platform.Clock;

    public void Call(Callback call)
    {
        lock (locker)
            callbacks.Add(call);
    }

    public void Call(IEnumerable<Callback> calls)
    {
        lock (locker)
            callbacks.AddRange(calls);
    }

    public void Timeout(int milliseconds, Callback call) => new TimeoutCallback(Clock).Start(() => Call(call), milliseconds);

    public ThreadsafePromise CreatePromise() => new(this);

    public ThreadsafePromise<T> CreatePromise<T>() => new(this);

    public ThreadsafePromise<T1, T2> CreatePromise<T1, T2>() => new(this);

    protected override void OnUpdate()
    {
        lock (locker)
            (batch, callbacks) = (callbacks, batch);

        foreach (var call in batch)
        {
            try
            {
                call();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        batch.Clear();
    }
}
