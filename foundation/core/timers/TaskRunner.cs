namespace Nuvrek.Core.Timers;

/// <summary>Runs a task over and over, with a pause between the end of one run and the start of the next.</summary>
public sealed class TaskRunner(ITimeoutService timeoutService)
{
    /// <summary>A task that fails does not end the loop; an action that throws instead of giving a task does.</summary>
    public void Run(Func<Task> action, int timeout) =>
        Guard.Run(() => action().ContinueWith(
            _ => timeoutService.Timeout(timeout, () => Run(action, timeout)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default));
}
