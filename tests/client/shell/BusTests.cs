/*
 * Checks the message bus: who hears a message, in what order, for how long, and what the log says
 * of it. The tests subscribe on a stage's bus or on an object of its world, notify, and compare
 * what was heard. Failures inside subscribers don't reach the notifier but turn up in the stage's
 * list of problems, which the tests take out and count.
 */
namespace Velmoran.Tests.Client;

public sealed class BusTests
{
    private class Animal;

    private sealed class Wolf : Animal;

    /// <summary>
    /// A message made to be hard to log: it holds credentials, a component, a sequence and a getter
    /// that throw when run, a link to itself and a very long array.
    /// </summary>
    private sealed class Tangle
    {
        public AuthDto? Login;
        public Component? View;
        public IEnumerable<int>? Lazy;
        public Tangle? Next;
        public int[] Many = new int[100_000];

        public int Computed => throw new InvalidOperationException("A getter ran.");
    }

    [Fact]
    public void Message_reaches_its_exact_type_by_priority_past_a_failing_subscriber()
    {
        using var stage = new Stage();
        var bus = stage.StartServices();
        var heard = new List<string>();
        bus.Subscribe<Animal>(() => heard.Add("base"));
        bus.Subscribe<Wolf>(() => heard.Add("last"), priority: -10);
        bus.Subscribe<Wolf>(() => throw new InvalidOperationException("Broken"));
        bus.Subscribe<Wolf>(() => heard.Add("first"), priority: 10);

        // The type argument is Animal but the object is a Wolf, and the object decides: the
        // subscriber to Animal stays silent. The one that throws sits between the other two, so
        // "last" shows that delivery goes on after it.
        bus.Notify<Animal>(new Wolf());

        Assert.Equal(["first", "last"], heard);
        Assert.StartsWith("[System.InvalidOperationException] Broken \n ", Assert.Single(stage.TakeProblems()));
    }

    [Fact]
    public void Once_only_subscription_ends_with_the_first_message_it_handles()
    {
        using var stage = new Stage();
        var bus = stage.StartServices();
        var heard = new List<int>();
        // Of the four messages, -1 is stopped by the filter and 0 passes it but fails in the
        // division, which logs a problem and leaves the subscription alive. 2 is handled, giving
        // 5, and ends it, so the final 5 adds nothing.
        bus.Subscribe<CoinsChanged>(message => heard.Add(10 / message.Coins), once: true, message => message.Coins >= 0);

        foreach (var coins in new[] { -1, 0, 2, 5 })
            bus.Notify(new CoinsChanged { Coins = coins });

        Assert.Equal([5], heard);
        Assert.Single(stage.TakeProblems());
    }

    [Fact]
    public void Delivery_skips_who_left_and_leaves_out_who_joined_during_it()
    {
        using var stage = new Stage();
        var bus = stage.StartServices();
        var heard = new List<string>();
        var leaver = bus.Subscribe<Wolf>(() => heard.Add("leaver"));
        // The higher priority runs first, so the leaver is gone before its turn in the same
        // delivery.
        bus.Subscribe<Wolf>(leaver.Unsubscribe, priority: 2);
        // Being once only, this adds a single joiner. The joiner misses the message during which
        // it joined and hears the next.
        bus.Subscribe<Wolf>(() => bus.Subscribe<Wolf>(() => heard.Add("joiner")), once: true, priority: 1);

        bus.Notify(new Wolf());
        Assert.Empty(heard);

        bus.Notify(new Wolf());
        Assert.Equal(["joiner"], heard);
    }

    [Fact]
    public void Destroyed_object_hears_nothing_even_if_it_subscribes_late()
    {
        using var stage = new Stage();
        var bus = stage.StartServices();
        var owner = stage.World.Add(new SceneObject("Owner"));
        var heard = 0;
        owner.Subscribe<Wolf>(() => heard++);
        bus.Notify(new Wolf());

        owner.Destroy();
        stage.Step();
        // Subscribing through a destroyed object has to be harmless as well as useless: the count
        // stays at the 1 from before.
        owner.Subscribe<Wolf>(() => heard++);
        bus.Notify(new Wolf());

        Assert.Equal(1, heard);
    }

    [Fact]
    public void Logged_message_is_bounded_masked_and_runs_none_of_its_code()
    {
        using var stage = new Stage();
        var bus = stage.StartServices();
        var heard = stage.Listen<Tangle>();
        var tangle = new Tangle
        {
            View = bus.Transform,
            Lazy = Enumerable.Range(0, 1).Select<int, int>(_ => throw new InvalidOperationException("A sequence ran.")),
            Login = new AuthDto { Id = "secret", Login = "secret", Provider = "email" },
        };
        tangle.Next = tangle;

        bus.Notify(tangle);

        var line = stage.Lines[^1];
        Assert.Single(heard);
        Assert.StartsWith("[NOTIFICATION] Tangle {\"Login\":{", line);
        Assert.Contains("\"Provider\":\"email\"", line);
        Assert.DoesNotContain("secret", line);
        // The name of an exception in the line would show that the getter or the sequence had been
        // run.
        Assert.DoesNotContain("Exception", line);
        // The array alone has 100,000 numbers, so the line has to be cut to stay within this
        // length.
        Assert.InRange(line.Length, 0, 1100);
    }
}
