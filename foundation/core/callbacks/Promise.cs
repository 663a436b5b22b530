namespace Nuvrek.Core.Callbacks;

/// <summary>Settles once and runs its callbacks in registration order, on the thread that settles it.</summary>
public class Promise : IPromise
{
    // A timer may settle the promise while its owner is still registering. No callback runs under this lock.
    private readonly Lock gate = new();
    private List<Callback>? resolvedCallbacks;
    private List<Callback>? rejectedCallbacks;

    public bool IsResolved { get; private set; }

    public bool IsRejected { get; private set; }

    private protected bool IsSettled => IsResolved || IsRejected;

    public static Promise Resolved()
    {
        var promise = new Promise();
        promise.Resolve();
        return promise;
    }

    public static Promise Rejected()
    {
        var promise = new Promise();
        promise.Reject();
        return promise;
    }

    public IPromise Then(Callback resolved) => Register(resolved, null);

    public IPromise Then(Callback resolved, Callback? rejected) => Register(resolved, rejected);

    public IPromise Catch(Callback rejected) => Register(null, rejected);

    public IPromise Finally(Callback callback) => Register(callback, callback);

    public virtual void Resolve() => Settle(resolved: true);

    public virtual void Reject() => Settle(resolved: false);

    /// <summary>Every callback passes through here, so that a subclass can choose where and when it runs.</summary>
    protected virtual void Invoke(Callback callback) => callback();

    private protected Promise Register(Callback? resolved, Callback? rejected)
    {
        lock (gate)
        {
            if (!IsSettled)
            {
                if (resolved is not null)
                    (resolvedCallbacks ??= []).Add(resolved);
                if (rejected is not null)
                    (rejectedCallbacks ??= []).Add(rejected);
                return this;
            }
        }

        if ((IsResolved ? resolved : rejected) is { } due)
            Invoke(due);
        return this;
    }

    private protected void Settle(bool resolved)
    {
        List<Callback>? due;
        lock (gate)
        {
            if (IsSettled)
                return;

            (IsResolved, IsRejected) = (resolved, !resolved);
            due = resolved ? resolvedCallbacks : rejectedCallbacks;
            resolvedCallbacks = rejectedCallbacks = null;
        }

        due?.ForEach(Invoke);
    }
}
