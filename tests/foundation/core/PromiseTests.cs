/*
 * Specifies the callback-based promises: plain, typed, combined by PromiseAll, run in turn by
 * PromiseQueue, and awaited. Callbacks made by Note and Step add words to the calls list, and the
 * tests compare that list to see what ran and in which order. Settling runs the callbacks that are
 * waiting, and registering on a settled promise runs the callback at once, unless a subclass
 * overrides Invoke.
 */
namespace Velmoran.Tests.Foundation;

public sealed class PromiseTests
{
    /// <summary>
    /// The test framework creates a new instance for each case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(true, true, "then finally")]
    [InlineData(true, false, "then finally")]
    [InlineData(false, true, "finally catch")]
    [InlineData(false, false, "finally catch")]
    public void Callbacks_of_the_first_outcome_run_once_and_in_order(bool resolves, bool registersFirst, string expected)
    {
        var promise = new Promise();
        // The first entry settles the promise; the second tries the opposite and must be ignored.
        Callback[] outcomes = resolves ? [promise.Resolve, promise.Reject] : [promise.Reject, promise.Resolve];
        Callback register = () => promise.Then(Note("then")).Finally(Note("finally")).Catch(Note("catch"));

        // Registration comes either before or after settling, and both attempts are then repeated,
        // so a callback that could run twice would show up in the list.
        Callback[] steps = registersFirst ? [register, .. outcomes, .. outcomes] : [.. outcomes, register, .. outcomes];
        Array.ForEach(steps, step => step());

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal((resolves, !resolves), (promise.IsResolved, promise.IsRejected));
    }

    [Fact]
    public void Failing_callback_reaches_the_settler_and_stops_the_rest()
    {
        var promise = new Promise();
        // The exception leaves through Resolve, so "third" is skipped, but the promise still
        // counts as resolved.
        promise.Then(Note("first")).Then(() => throw new FormatException()).Then(Note("third"));

        Assert.Throws<FormatException>(promise.Resolve);
        Assert.Equal(["first"], calls);
        Assert.True(promise.IsResolved);
    }

    [Fact]
    public void First_value_and_first_error_stay()
    {
        var resolved = Promise<string>.Resolved("first value");
        resolved.Resolve("second value");
        resolved.Then(calls.Add);

        var rejected = new Promise<string, string>();
        // A rejection runs the second callback of Then with the error, then the plain one. The
        // typed Catch registered afterwards gets the first error again, which makes the fourth
        // entry.
        rejected.Then(calls.Add, calls.Add).Catch(Note("plain catch"));
        rejected.Reject("first error");
        rejected.Reject("second error");
        rejected.Catch(calls.Add);

        Assert.Equal(["first value", "first error", "plain catch", "first error"], calls);
    }

    [Fact]
    public void Typed_promises_refuse_to_settle_empty_handed()
    {
        // Without a value or an error there would be nothing to hand to the callbacks, so the
        // parameterless forms throw.
        Assert.Throws<InvalidOperationException>(() => new Promise<int>().Resolve());
        Assert.Throws<InvalidOperationException>(() => new Promise<int, string>().Reject());
    }

    [Fact]
    public void Subclass_decides_when_every_callback_runs()
    {
        var promise = new DeferredPromise();
        promise.Then(calls.Add);
        promise.Resolve("value");
        promise.Finally(Note("late"));
        Assert.Empty(calls);

        // Both callbacks, registered before and after settling, went through Invoke, so they run
        // only now and in that order.
        promise.Due.ForEach(callback => callback());
        Assert.Equal(["value", "late"], calls);
    }

    [Fact]
    public void All_waits_for_every_promise_but_not_after_a_rejection()
    {
        Promise first = new(), second = new(), doomed = new();
        var both = new PromiseAll([first, second]);
        // Shares second with the other group and is rejected while second is still open, so a
        // rejection does not wait for the rest.
        var failing = new PromiseAll([second, doomed]);

        first.Resolve();
        doomed.Reject();
        Assert.False(both.IsResolved);
        Assert.True(failing.IsRejected);

        second.Resolve();
        Assert.True(both.IsResolved);
    }

    [Fact]
    public void Queue_starts_each_step_after_the_one_before_and_stops_at_a_rejection()
    {
        var first = new Promise();
        // Steps are functions, so a promise is asked for only when its turn comes. The constructor
        // starts "a" at once; "b" is rejected, so "c" is never called.
        var queue = new PromiseQueue(Step("a", first), Step("b", Promise.Rejected()), Step("c", Promise.Resolved()));
        Assert.Equal(["a"], calls);

        first.Resolve();
        Assert.Equal(["a", "b"], calls);
        Assert.True(queue.IsRejected);
    }

    [Fact]
    public void Nothing_to_wait_for_resolves_at_once()
    {
        Assert.True(new PromiseAll([]).IsResolved);
        Assert.True(new PromiseQueue().IsResolved);
    }

    [Fact]
    public async Task Awaiting_ends_with_the_promise()
    {
        await Promise<int>.Resolved(1);

        // A rejection carries no exception of its own here, so awaiting throws one with a fixed
        // message.
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(async () => await Promise.Rejected());
        Assert.Equal("Promise failed", failure.Message);
    }

    private Callback Note(string call) => () => calls.Add(call);

    private Func<IPromise> Step(string name, IPromise promise) => () =>
    {
        calls.Add(name);
        return promise;
    };

    private sealed class DeferredPromise : Promise<string>
    {
        public List<Callback> Due { get; } = [];

        /// <summary>
        /// Holds the callback back instead of running it; the test decides when to run what has
        /// gathered in Due.
        /// </summary>
        protected override void Invoke(Callback callback) => Due.Add(callback);
    }
}
