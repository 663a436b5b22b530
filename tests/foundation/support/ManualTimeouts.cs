/*
 * Runs timeouts on a fake clock that moves only in Pass.
 */
using Nuvrek.Core.Timers;

namespace Velmoran.Tests.Foundation;

/// <summary>Delays that pass only when the test says so.</summary>
internal sealed class ManualTimeouts : ITimeoutService
{
    private readonly FakeTimeProvider clock = new();

    public void Timeout(int milliseconds, Callback call) => new TimeoutCallback(clock).Start(call, milliseconds);

    public void Pass(int milliseconds, int times = 1)
    {
        // Advances in separate steps, so a timeout started by a callback can fall due in a later
        // one.
        for (var pass = 0; pass < times; pass++)
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
    }
}
