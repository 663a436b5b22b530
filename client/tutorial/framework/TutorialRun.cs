namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// The waits of one pass through a tutorial. Once it is stopped none of them goes on, not even one that was already due.
/// </summary>
public sealed class TutorialRun(ThreadsafeService threadsafe, GuiManager gui, NotificationsService bus)
{
    /// <summary>Below the stores and the views, which so have handled a message before a step hears of it.</summary>
    public const int AfterTheGame = -10;

    private readonly List<Subscription> subscriptions = [];

    public bool IsStopped { get; private set; }

    /// <summary>A main-thread promise.</summary>
    public Promise CreatePromise() => new RunPromise(callback => threadsafe.Call(Guard(callback)));

    /// <summary>For a callback of somebody else's promise, such as a request's.</summary>
    public Callback Guard(Callback callback) => () =>
    {
        if (!IsStopped)
            callback();
    };

    public void Timeout(int milliseconds, Callback callback) => gui.Timeout(milliseconds, Guard(callback));

    /// <summary>Runs the callback inside the delivery of the next such message that passes the filter.</summary>
    public void Once<T>(Callback callback, Func<T, bool>? filter = null, int priority = AfterTheGame) =>
        Keep(bus.Subscribe(callback, once: true, filter, priority));

    /// <summary>Runs the callback on every such message.</summary>
    public void On<T>(Callback callback) => Keep(bus.Subscribe<T>(callback));

    public void Stop()
    {
        IsStopped = true;
        subscriptions.ForEach(subscription => subscription.Unsubscribe());
        subscriptions.Clear();
    }

    private void Keep(Subscription subscription)
    {
        if (IsStopped)
            subscription.Unsubscribe();
        else
            subscriptions.Add(subscription);
    }

    private sealed class RunPromise(Callback<Callback> post) : Promise
    {
        protected override void Invoke(Callback callback) => post(callback);
    }
}
