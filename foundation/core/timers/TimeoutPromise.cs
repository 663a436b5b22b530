namespace Nuvrek.Core.Timers;

/// <summary>Resolves after a delay, on the timer's thread.</summary>
public class TimeoutPromise : Promise
{
    public TimeoutPromise(int timeout, TimeProvider clock) => new TimeoutCallback(clock).Start(Resolve, timeout);
}
