namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>A promise whose callbacks run on the main thread, at the dispatcher's next run after they are due.</summary>
public sealed class ThreadsafePromise(ThreadsafeService treadsafe) : Promise
{
    protected override void Invoke(Callback callback) => treadsafe.Call(callback);
}

/// <inheritdoc cref="ThreadsafePromise"/>
public sealed class ThreadsafePromise<T>(ThreadsafeService treadsafe) : Promise<T>
{
    protected override void Invoke(Callback callback) => treadsafe.Call(callback);
}

/// <inheritdoc cref="ThreadsafePromise"/>
public sealed class ThreadsafePromise<T, TError>(ThreadsafeService treadsafe) : Promise<T, TError>
{
    protected override void Invoke(Callback callback) => treadsafe.Call(callback);
}

/// <summary>Resolves after a number of milliseconds, and tells so on the main thread.</summary>
public sealed class ThreasafeTimeoutPromise(int timeout, ThreadsafeService treadsafe) : TimeoutPromise(timeout, treadsafe.Clock)
{
    protected override void Invoke(Callback callback) => treadsafe.Call(callback);
}
