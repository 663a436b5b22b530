using Newtonsoft.Json;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>
/// The fight's results on their way to the screen, shown one at a time in the order of their arrival, whoever caused them. It counts
/// those that are not over yet, so that the input can wait for the last, and it ends each item once, whether its presentation
/// finishes or the queue gives up on it first.
/// </summary>
/// <param name="itemOver">Called when an item is over, with the count already down.</param>
public sealed class ResultQueue(ThreadsafeQueueService queue, Callback itemOver)
{
    /// <summary>How many results are queued or on show.</summary>
    public int Unshown { get; private set; }

    /// <summary>Queues a result that takes time to show.</summary>
    public void Present(AbstractPackage package, string timeoutLine, Callback<Callback> show)
    {
        var isOver = false;
        Unshown++;
        queue.Call(
            finished => show(() =>
            {
                finished();
                End();
            }),
            () =>
            {
                LogTimeout(package, timeoutLine);
                End();
            });

        // A presentation that was given up may still finish later.
        void End()
        {
            if (isOver)
                return;

            isOver = true;
            Unshown--;
            itemOver();
        }
    }

    /// <summary>Queues a change that is over at once.</summary>
    public void Apply(AbstractPackage package, string timeoutLine, Callback change)
    {
        Unshown++;
        queue.Call(
            finished =>
            {
                Unshown--;
                finished();
                change();
                itemOver();
            },
            () => LogTimeout(package, timeoutLine));
    }

    private static void LogTimeout(AbstractPackage package, string timeoutLine) =>
        Log.Error(timeoutLine + JsonConvert.SerializeObject(package));
}
