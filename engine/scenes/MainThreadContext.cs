/*
 * Queues callbacks posted from any thread and runs them, in order, on the thread that calls
 * RunPosted.
 */
using System.Collections.Concurrent;
using Velmoran.Engine.Platform;

namespace Velmoran.Engine;

/// <summary>Brings whatever is awaited during a frame back to the main thread, in a later frame.</summary>
internal sealed class MainThreadContext(PlatformLog log) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is taken once, so work posted by a callback waits for the next call and cannot
        // keep this loop going forever.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
    }
}
