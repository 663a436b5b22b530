/*
 * Adds a value, and optionally an error, to the settle-once logic of the base promise. Typed
 * callbacks are wrapped in parameterless closures that read the stored outcome only when they run,
 * so the base keeps them in one registration order with plain callbacks. The outcome must
 * therefore be stored before Settle is called.
 */
namespace Nuvrek.Core.Callbacks;

/// <summary>A promise that resolves with a value.</summary>
public class Promise<T> : Promise, IPromise<T>
{
    private T? res;

    public static Promise<T> Resolved(T result)
    {
        var promise = new Promise<T>();
        promise.Resolve(result);
        return promise;
    }

    public static new Promise<T> Rejected()
    {
        var promise = new Promise<T>();
        promise.Reject();
        return promise;
    }

    public IPromise<T> Then(Callback<T> resolved) => Then(resolved, null);

    public IPromise<T> Then(Callback<T> resolved, Callback? rejected)
    {
        Register(() => resolved(res!), rejected);
        return this;
    }

    public void Resolve(T result)
    {
        // A repeated call must not replace the value, which callbacks registered after settling
        // still read.
        if (IsSettled)
            return;

        // Stored first, because Settle runs the waiting closures at once and they read this field.
        res = result;
        Settle(resolved: true);
    }

    public override void Resolve() =>
        throw new InvalidOperationException("Incorrect usage of Promise<T>. Use Resolve(T result) not Resolve()");
}

/// <summary>A promise that resolves with a value or rejects with an error.</summary>
public class Promise<T, TError> : Promise<T>, IPromise<T, TError>
{
    private TError? error;

    public IPromise<T> Then(Callback<T> resolved, Callback<TError>? rejected) =>
        base.Then(resolved, rejected is null ? null : WithError(rejected));

    public IPromise<T, TError> Catch(Callback<TError> rejected)
    {
        Register(null, WithError(rejected));
        return this;
    }

    public virtual void Reject(TError errorResult)
    {
        if (IsSettled)
            return;

        error = errorResult;
        Settle(resolved: false);
    }

    /// <summary>
    /// Code that holds this object as a plain Promise reaches this override too, and it throws.
    /// </summary>
    public override void Reject() =>
        throw new InvalidOperationException("Incorrect usage of Promise<T, TError>. Use Reject(TError errorResult) not Reject()");

    private Callback WithError(Callback<TError> rejected) => () => rejected(error!);
}
