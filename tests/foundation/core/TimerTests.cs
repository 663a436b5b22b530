/*
 * Covers the one-shot timer that can be restarted, the promise that resolves after a delay, and
 * the runner that repeats a task. Time moves only when a test advances its fake clock through
 * Pass, or its manual timeouts, so the limits can be checked to the millisecond. What ran is
 * recorded in calls or in a counter.
 */
using Nuvrek.Core.Timers;

namespace Velmoran.Tests.Foundation;

public sealed class TimerTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Starting_again_replaces_the_armed_callback()
    {
        using var timer = new TimeoutCallback(clock);
        timer.Start(() => calls.Add("old"), 1000);
        timer.Start(() => calls.Add("new"), 50);

        Pass(49);
        Assert.Empty(calls);
        // Goes well beyond the 1000 ms of the replaced callback, which would show up here if it
        // were still armed.
        Pass(2000);
        Assert.Equal(["new"], calls);
    }

    [Fact]
    public void Restart_revives_a_stopped_timer_but_not_a_fired_one()
    {
        using var timer = new TimeoutCallback(clock);
        timer.Start(() => calls.Add("fired"), 100);
        timer.Stop();
        Pass(100);
        Assert.Empty(calls);

        // Restart reuses the last callback and delay after a Stop. Once the callback has fired
        // nothing is left to revive, so the second Restart adds no call.
        timer.Restart();
        Pass(100);
        timer.Restart();
        Pass(100);
        Assert.Equal(["fired"], calls);
    }

    [Fact]
    public void Late_firing_leaves_the_rearmed_timer_alone()
    {
        var watched = new WatchedClock();
        using var timer = new TimeoutCallback(watched);
        timer.Start(() => calls.Add("old"), 10);
        timer.Start(() => calls.Add("new"), 5000);

        // Fires the first timer although a second Start has replaced it. Neither callback may run:
        // the old one is no longer wanted and the new one is not due for 5000 ms.
        watched.Firings[0]();
        Assert.Empty(calls);
        watched.Advance(TimeSpan.FromMilliseconds(5000));
        Assert.Equal(["new"], calls);
    }

    [Fact]
    public void Failing_callback_is_logged()
    {
        using var log = new LogCapture();
        // Even a delay of 0 is awaited through the clock, hence the step of 1 ms. The exception
        // must end in the log and not come out of that step.
        new TimeoutCallback(clock).Start(() => throw new FormatException("broken"), 0);
        Pass(1);

        Assert.Equal(["broken"], log.Errors);
    }

    [Fact]
    public void Timeout_promise_resolves_after_its_delay()
    {
        var promise = new TimeoutPromise(300, clock);
        Pass(299);
        Assert.False(promise.IsResolved);
        Pass(1);
        Assert.True(promise.IsResolved);
    }

    /// <summary>
    /// A task that fails is run at the start and again after each of the three waits, which makes
    /// 4. An action that throws before it returns a task ends the series after 1, without the
    /// exception leaving Run.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void Runner_outlives_a_failed_task_but_not_a_throwing_action(bool actionThrows, int expectedRuns)
    {
        var timeouts = new ManualTimeouts();
        var runs = 0;
        new TaskRunner(timeouts).Run(Work, 100);
        timeouts.Pass(100, times: 3);

        Assert.Equal(expectedRuns, runs);

        Task Work()
        {
            runs++;
            return actionThrows ? throw new FormatException() : Task.FromException(new FormatException());
        }
    }

    private void Pass(int milliseconds) => clock.Advance(TimeSpan.FromMilliseconds(milliseconds));

    /// <summary>Can fire a timer even after it was disposed, as a pool thread that is already on its way does.</summary>
    private sealed class WatchedClock : FakeTimeProvider
    {
        public List<Action> Firings { get; } = [];

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // Keeps callback and state outside the timer, so disposing the timer does not stop a
            // test from calling them.
            Firings.Add(() => callback(state));
            return base.CreateTimer(callback, state, dueTime, period);
        }
    }
}
