namespace Nuvrek.Core.Logging;

/// <summary>
/// Where connections log what their peers do wrong. The first fault of a kind is logged in full, and those that follow within
/// the period are only counted, in one line when the period ends. Connections that share one log are held to it together, so
/// however many peers misbehave, at once or one after another, a kind takes at most two lines a period. With a period of zero
/// every fault is logged as it comes.
/// </summary>
public sealed class FaultLog(TimeProvider clock, TimeSpan period)
{
    /// <summary>Logs every fault in full.</summary>
    public static readonly FaultLog Unbounded = new(TimeProvider.System, TimeSpan.Zero);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Tally> tallies = [];

    /// <param name="label">The label of the line that counts what was left out.</param>
    /// <param name="kind">What the faults are, in the plural, as the counting line names them: "bad frames".</param>
    /// <param name="count">How many faults this one report stands for.</param>
    /// <param name="inFull">Logs the fault in full, if it is not only to be counted.</param>
    /// <returns>Whether it was logged in full.</returns>
    public bool Report(string label, string kind, long count, Action inFull)
    {
        if (period > TimeSpan.Zero)
        {
            lock (gate)
            {
                if (tallies.TryGetValue(kind, out var tally))
                {
                    tally.Count += count;
                    return false;
                }

                tally = new Tally(label);
                tallies[kind] = tally;
                tally.Timer = clock.CreateTimer(_ => Close(kind), null, period, Timeout.InfiniteTimeSpan);
            }
        }

        inFull();
        return true;
    }

    private void Close(string kind)
    {
        Tally? tally;
        lock (gate)
        {
            if (tallies.Remove(kind, out tally))
                tally.Timer?.Dispose();
        }

        if (tally is { Count: > 0 })
            Log.Warning(tally.Label, Invariant($"{tally.Count} more {kind} within {period.TotalSeconds:0.#} s"));
    }

    private sealed class Tally(string label)
    {
        public string Label => label;

        public long Count { get; set; }

        public ITimer? Timer { get; set; }
    }
}
