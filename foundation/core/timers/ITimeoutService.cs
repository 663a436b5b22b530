namespace Nuvrek.Core.Timers;

/// <summary>Runs a callback once after a delay, on a thread of the implementation's choosing.</summary>
public interface ITimeoutService
{
    void Timeout(int milliseconds, Callback call);
}
