namespace Velmoran.Tests.Playthroughs;

/// <summary>What the network does to one message.</summary>
public enum Fault
{
    None,
    Lost,

    /// <summary>It arrives twice.</summary>
    Repeated,

    /// <summary>It arrives after <see cref="Wire.Lateness"/>, behind what was sent meanwhile.</summary>
    Late,
}

/// <summary>Holds what travels between client and server, and hands it over between two frames, on the test's own thread.</summary>
public sealed class Wire(TimeProvider clock)
{
    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> travelling = new();
    private long sent;

    public TimeSpan Lateness { get; set; } = TimeSpan.FromSeconds(2);

    public void Carry(Action arrive, Fault fault = Fault.None)
    {
        var due = clock.GetUtcNow() + (fault == Fault.Late ? Lateness : TimeSpan.Zero);
        var copies = fault switch { Fault.Lost => 0, Fault.Repeated => 2, _ => 1 };
        for (var copy = 0; copy < copies; copy++)
            travelling.Enqueue(arrive, (due, sent++));
    }

    public void Clear() => travelling.Clear();

    public void DeliverDue()
    {
        while (travelling.TryPeek(out var arrive, out var turn) && turn.Due <= clock.GetUtcNow())
        {
            travelling.Dequeue();
            arrive();
        }
    }
}
