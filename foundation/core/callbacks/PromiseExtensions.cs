using System.Runtime.CompilerServices;

namespace Nuvrek.Core.Callbacks;

/// <summary>Lets task-based code await a promise. The wait yields no value, even for a promise that has one.</summary>
public static class PromiseExtensions
{
    public static TaskAwaiter GetAwaiter(this IPromise promise)
    {
        var completion = new TaskCompletionSource();
        promise.Then(completion.SetResult, () => completion.SetException(new InvalidOperationException("Promise failed")));
        return completion.Task.GetAwaiter();
    }

    public static TaskAwaiter GetAwaiter<T>(this IPromise<T> promise) => GetAwaiter((IPromise)promise);
}
