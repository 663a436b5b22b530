/*
 * Checks the services that bring work into the frame loop: posted calls, promises, timers and the
 * queue that runs one action at a time. The tests post work, then move the stage on by frames or
 * seconds and compare what ran and in what order. Nothing is expected to run before a frame does.
 */
namespace Velmoran.Tests.Client;

public sealed class DispatcherTests
{
    [Fact]
    public void Posted_work_runs_in_order_past_a_failure_and_what_it_posts_waits_a_frame()
    {
        using var stage = new Stage();
        var dispatcher = stage.StartServices().Require<ThreadsafeService>();
        var ran = new List<int>();
        var thread = new Thread(() => dispatcher.Call([() => ran.Add(1), () => throw new InvalidOperationException()]));
        thread.Start();
        // Waiting for the thread fixes the order: its two calls are in the queue before the ones
        // posted below.
        thread.Join();
        // The inner call is posted while the frame is running its work, so it has to wait for the
        // next one. That is why 3 comes after 2.
        dispatcher.Call(() => dispatcher.Call(() => ran.Add(3)));
        dispatcher.Call(() => ran.Add(2));

        stage.Step();
        Assert.Equal([1, 2], ran);
        Assert.Single(stage.TakeProblems());

        stage.Step();
        Assert.Equal([1, 2, 3], ran);
    }

    [Fact]
    public void Promises_and_timers_call_back_only_in_a_frame()
    {
        using var stage = new Stage();
        var dispatcher = stage.StartServices().Require<ThreadsafeService>();
        var ran = new List<string>();
        var promise = dispatcher.CreatePromise<string>();
        promise.Then(value => ran.Add("early " + value));
        promise.Resolve("value");
        // Added after the promise was resolved, and still called, behind the one added before.
        promise.Then(value => ran.Add("late " + value));
        dispatcher.Timeout(100, () => ran.Add("timer"));
        new ThreasafeTimeoutPromise(200, dispatcher).Then(() => ran.Add("timeout promise"));

        // A second is past both delays, yet the clock alone sets nothing off; the callbacks wait
        // for the step.
        stage.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(ran);

        stage.Step();
        Assert.Equal(["early value", "late value", "timer", "timeout promise"], ran);
    }

    [Fact]
    public void Queue_gives_up_a_stuck_action_and_ignores_its_late_completion()
    {
        using var stage = new Stage();
        var queue = stage.StartServices(new ThreadsafeQueueService()).Require<ThreadsafeQueueService>();
        var events = new List<string>();
        var completions = new List<Callback>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            queue.Call(
                done =>
                {
                    events.Add(name);
                    completions.Add(done);
                },
                () => events.Add(name + " given up"));
        }

        Assert.Empty(events);
        // Just short of the time limit: "a" has not finished, so "b" must still wait.
        stage.Run(4.9f);
        Assert.Equal(["a"], events);

        stage.Run(0.3f);
        // "a" has been given up by now. If its late completion counted for "b", then "c" would
        // start within the next second.
        completions[0]();
        stage.Run(1);
        Assert.Equal(["a", "a given up", "b"], events);

        completions[1]();
        // A second completion of "b" must not pass for that of "c". The six seconds at the end
        // outlast the limit, so a timer left over from a finished action would add a "given up".
        completions[1]();
        stage.Step();
        completions[2]();
        stage.Run(6);
        Assert.Equal(["a", "a given up", "b", "c"], events);
        Assert.True(queue.IsIdle);
    }

    [Fact]
    public void Queue_that_died_with_its_scene_runs_nothing_more()
    {
        using var stage = new Stage();
        stage.StartServices();
        // The queue gets an object of its own, so that it can be destroyed while the other
        // services live on.
        var queue = stage.World.Add(new SceneObject("Queue")).Add<ThreadsafeQueueService>();
        var calls = 0;
        queue.Call(done => done(), () => calls++);
        // Counts both when run and when given up. The wait of six seconds covers the time limit
        // too, so zero rules out either.
        queue.Call(_ => calls++, () => calls++);

        queue.SceneObject.Destroy();
        stage.Run(6);

        Assert.Equal(0, calls);
    }
}
