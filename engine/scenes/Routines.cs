/*
 * Holds unfinished iterators in waiting; Advance runs one step and queues the iterator again only
 * if it yielded and its owner lives.
 */
using System.Collections;
using Velmoran.Engine.Platform;

namespace Velmoran.Engine;

/// <summary>The iterators that components have resumed once a frame.</summary>
internal sealed class Routines(PlatformLog log)
{
    private List<(Component Owner, IEnumerator Steps)> waiting = [];
    private List<(Component Owner, IEnumerator Steps)> resuming = [];

    public void Start(Component owner, IEnumerable routine) => Advance(owner, routine.GetEnumerator());

    public void Resume()
    {
        (waiting, resuming) = (resuming, waiting);
        // Advance adds to waiting, so the lists were swapped first: adding to the one being
        // enumerated would throw, and a routine would step twice.
        foreach (var (owner, steps) in resuming)
            Advance(owner, steps);
        resuming.Clear();
    }

    private void Advance(Component owner, IEnumerator steps)
    {
        try
        {
            if (!owner.IsDestroyed && steps.MoveNext())
                waiting.Add((owner, steps));
            else
                (steps as IDisposable)?.Dispose();
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }
}
