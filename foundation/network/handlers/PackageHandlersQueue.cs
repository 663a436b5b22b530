using System.Collections.Concurrent;
using Nuvrek.Core.Timers;

namespace Nuvrek.Network.Handlers;

/// <summary>A received package with the work that waits for it.</summary>
public sealed class EnqueuedPackageHandlers
{
    public required Connection Connection;
    public required AbstractPackage Package;

    /// <summary>The first of these to give a package answers with it, and nothing further runs.</summary>
    public PackageHandler[]? Validators;

    /// <summary>Every package that these give is sent as an answer.</summary>
    public PackageHandler[]? Handlers;
}

/// <summary>Works through received packages in the background, one at a time, with a pause after each.</summary>
public sealed class PackageHandlersQueue(TimeProvider clock)
{
    private const int PauseMilliseconds = 100;

    private readonly ConcurrentQueue<EnqueuedPackageHandlers> queue = new();

    public void Add(EnqueuedPackageHandlers handlers) => queue.Enqueue(handlers);

    /// <summary>
    /// Starts the loop on the thread pool, for the life of the process. An entry that fails is logged and dropped.
    /// </summary>
    public void Run() => Guard.RunOnPool(async () =>
    {
        while (true)
        {
            await Guard.RunAsync(CallNext).ConfigureAwait(false);
            await Wait.Async(PauseMilliseconds, clock).ConfigureAwait(false);
        }
    });

    private static async Task<bool> TryAnswer(EnqueuedPackageHandlers entry, PackageHandler handler)
    {
        if (await handler(entry.Connection, entry.Package).ConfigureAwait(false) is not { } answer)
            return false;

        entry.Connection.Response(answer, entry.Package);
        return true;
    }

    private async Task CallNext()
    {
        if (!queue.TryDequeue(out var entry))
            return;

        foreach (var validator in entry.Validators ?? [])
        {
            if (await TryAnswer(entry, validator).ConfigureAwait(false))
                return;
        }

        foreach (var handler in entry.Handlers ?? [])
            await TryAnswer(entry, handler).ConfigureAwait(false);
    }
}
