namespace Nuvrek.Core.Timers;

/// <summary>A delay for task-based code.</summary>
public static class Wait
{
    public static Task Async(int milliseconds, TimeProvider clock) => Task.Delay(TimeSpan.FromMilliseconds(milliseconds), clock);
}
