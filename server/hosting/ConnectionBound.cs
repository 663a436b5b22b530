using System.Diagnostics;
using Microsoft.AspNetCore.Connections;

namespace Velmoran.Server.Hosting;

/// <summary>
/// Keeps the REST port's connections within a bound, so that they can never take the last of the descriptors that the process
/// may open: the runtime needs some of its own, and fails the whole process when it cannot have one. A connection counts from
/// the moment it is accepted until its socket is closed, whatever it is doing meanwhile. Past the bound a new connection takes
/// the place of one that has not sent a whole request, then of one that waits for its next or whose answer nobody reads, and
/// only when every one is being answered of one whose request is still being read or asks for nothing that asking again would
/// do twice. A connection whose request may change something is never closed once that request has been handed on until its
/// answer is out, so that its client, if the connection closes before any of the answer comes, may know that nothing was done
/// and ask again.
/// </summary>
internal sealed class ConnectionBound(int capacity, FaultLog faults)
{
    private const string Label = "REST";

    /// <summary>Enough for a game and whatever else a player runs against the server on the same machine.</summary>
    private const int MostConnections = 1000;

    /// <summary>What the process keeps open besides its connections: the runtime and its assemblies, the database, logs.</summary>
    private const int OwnDescriptors = 256;

    /// <summary>
    /// The most bytes of answers that connections hold at once while they write them, past which those that began first give
    /// way: some two hundred of the longest the game asks for.
    /// </summary>
    internal const long MostAnswerBytes = 32L << 20;

    /// <summary>
    /// How long an answer may wait for its reader to take the last piece before it counts as one that nobody reads: the grace
    /// that the web server gives a reader before it holds it to its least rate. The system takes a piece only once its reader has
    /// made room for a good part of what it holds, so a reader that reads slowly may let a piece wait for seconds.
    /// </summary>
    private static readonly TimeSpan Unread = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly Dictionary<string, HeldConnection> open = [];
    private long moments, answerBytes;

    public int Capacity => capacity;

    /// <summary>
    /// The bound for a process that may open so many descriptors, if the system says, of which the game port may take some.
    /// A connection may hold a bundle's file as well as its socket.
    /// </summary>
    public static int For(long? descriptors, int gameLinks) =>
        descriptors is { } limit ? (int)Math.Clamp((limit - OwnDescriptors - gameLinks) / 2, 1, MostConnections) : MostConnections;

    /// <summary>The soft limit on open files, where the system tells it (Linux); null where it does not, or sets none.</summary>
    public static long? DescriptorLimit()
    {
        try
        {
            return DescriptorLimit(File.ReadLines("/proc/self/limits"));
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The soft limit on open files in the lines of a process's limits; null if they give none that is a number.</summary>
    internal static long? DescriptorLimit(IEnumerable<string> limits)
    {
        var line = limits.FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
        return long.TryParse(line?.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(3), out var limit) ? limit : null;
    }

    /// <summary>
    /// Counts a connection as it is accepted, before the web server has given it a thread, so that no number of connections
    /// queued for one goes uncounted; past the bound it takes another's place, or is closed at once.
    /// </summary>
    public void Admit(ConnectionContext connection)
    {
        HeldConnection held;
        HeldConnection? displaced = null;
        lock (gate)
        {
            held = new(connection, ++moments);
            if (open.Count >= capacity)
            {
                var idlest = Idlest();
                displaced = idlest.State == HeldState.Taken ? held : idlest;
                Forget(displaced);
            }

            if (displaced != held)
                open[connection.ConnectionId] = held;
        }

        if (displaced is not null)
            Close(displaced, $"{capacity} connections are open");
        if (displaced != held)
            connection.ConnectionClosed.Register(_ => Closed(held), null);
    }

    /// <summary>The connection middleware: lets on only a connection that still holds its place.</summary>
    public Task Hold(ConnectionContext connection, Func<Task> next)
    {
        lock (gate)
        {
            if (!open.ContainsKey(connection.ConnectionId))
                return Task.CompletedTask;
        }

        return next();
    }

    /// <summary>A request of the connection has come and is being read, so it is not idle.</summary>
    public void Answering(string connectionId) => Mark(connectionId, HeldState.Answering);

    /// <summary>The connection's body has more to come than it may read without a turn, and waits for one.</summary>
    public void Unfinished(string connectionId) => Mark(connectionId, HeldState.Unfinished);

    /// <summary>The connection's request is to be handed on. A request that may change something then holds the connection's place.</summary>
    /// <param name="repeatable">Whether the request asks for nothing that asking again would do twice.</param>
    /// <returns>False if the connection has given way to another, so that the request must not be handed on.</returns>
    public bool Take(string connectionId, bool repeatable) => Mark(connectionId, repeatable ? HeldState.Answering : HeldState.Taken);

    /// <summary>
    /// The connection writes an answer that holds so many bytes, or has written another piece of it. Should the answers on their
    /// way hold more than their bound, those that were written to least lately give way.
    /// </summary>
    public void Writing(string connectionId, long holding)
    {
        List<HeldConnection> displaced = [];
        lock (gate)
        {
            if (!open.TryGetValue(connectionId, out var held))
                return;
            answerBytes += holding - held.Holding;
            held.Holding = holding;
            if (held.State != HeldState.Taken)
                held.State = HeldState.Writing;
            held.Since = ++moments;
            held.Progress = Stopwatch.GetTimestamp();

            while (answerBytes > MostAnswerBytes
                && open.Values.Where(other => other.State == HeldState.Writing && other != held).MinBy(other => other.Since) is { } oldest)
            {
                Forget(oldest);
                displaced.Add(oldest);
            }
        }

        foreach (var oldest in displaced)
            Close(oldest, $"answers on their way hold more than {MostAnswerBytes >> 20} MiB");
    }

    /// <summary>The connection's answer is out, and it waits for its next request.</summary>
    public void Answered(string connectionId) => Mark(connectionId, HeldState.Waiting);

    private bool Mark(string connectionId, HeldState state)
    {
        lock (gate)
        {
            if (!open.TryGetValue(connectionId, out var held))
                return false;
            held.HasBeenAnswered |= state == HeldState.Waiting;
            (held.State, held.Since) = (state, ++moments);
            if (state == HeldState.Waiting)
                (answerBytes, held.Holding) = (answerBytes - held.Holding, 0);
            return true;
        }
    }

    /// <summary>The connection that gives way first; it is looked for on every new connection past the bound, so cheaply.</summary>
    private HeldConnection Idlest()
    {
        var (now, idlest, least) = (Stopwatch.GetTimestamp(), (HeldConnection?)null, long.MaxValue);
        foreach (var held in open.Values)
        {
            var readiness = Readiness(held, now);
            if (readiness < least)
                (idlest, least) = (held, readiness);
        }

        return idlest!;
    }

    private void Forget(HeldConnection held)
    {
        if (open.Remove(held.Connection.ConnectionId))
            (answerBytes, held.Holding) = (answerBytes - held.Holding, 0);
    }

    private void Closed(HeldConnection held)
    {
        lock (gate)
        {
            if (open.TryGetValue(held.Connection.ConnectionId, out var still) && still == held)
                Forget(held);
        }
    }

    private void Close(HeldConnection held, string why)
    {
        held.Connection.Abort(new ConnectionAbortedException(why));
        faults.Report(Label, "connections closed to make room", 1, () =>
            Log.Info(Label, $"{capacity} connections are open: the idlest gives way to each new one"));
    }

    /// <summary>
    /// Which connection gives way first: one that has not sent a whole request, the one that opened first, so that a new one
    /// waits for its first request, or for a turn to send the rest of its body, only as long as the port takes to turn over; then
    /// one that was answered and has waited longest for its next, or whose answer its reader has taken nothing of for a while;
    /// then one whose answer began first. A connection whose taken request is being answered comes last, and is never closed. Age
    /// alone does not tell the two waiting kinds apart: a server that gets the processor back after a while takes in a moment
    /// every connection queued meanwhile, so that each of them is new while a kept one is already idle.
    /// </summary>
    /// <returns>The rank in the top bits and the moment below them: the least gives way first.</returns>
    private static long Readiness(HeldConnection held, long now) => held.State switch
    {
        HeldState.Waiting when !held.HasBeenAnswered => held.Opened,
        HeldState.Unfinished => held.Opened,
        HeldState.Waiting => Rank(1) | held.Since,
        HeldState.Writing when Stopwatch.GetElapsedTime(held.Progress, now) > Unread => Rank(1) | held.Since,
        HeldState.Writing or HeldState.Answering => Rank(2) | held.Since,
        _ => Rank(3) | held.Since,
    };

    /// <summary>Moments are counted from 1 and never come near 2^60.</summary>
    private static long Rank(int rank) => (long)rank << 60;
}
