namespace Nuvrek.Core.Callbacks;

/// <summary>Starts operations one after another; the first rejection leaves the rest unstarted.</summary>
public sealed class PromiseQueue : Promise
{
    private readonly Queue<Func<IPromise>> queue;

    public PromiseQueue(params Func<IPromise>[] factories)
    {
        queue = new(factories);
        StartNext();
    }

    private void StartNext()
    {
        if (queue.TryDequeue(out var factory))
            factory().Then(StartNext, Reject);
        else
            Resolve();
    }
}
