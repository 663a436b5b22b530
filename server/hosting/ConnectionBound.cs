using Microsoft.AspNetCore.Connections;

namespace Velmoran.Server.Hosting;

/// <summary>
/// Keeps the REST port's connections within a bound, so that they can never take the last of the descriptors that the process
/// may open: the runtime needs some of its own, and fails the whole process when it cannot have one. Past the bound a new
/// connection takes the place of one that waits for a request, and only when every one is being answered of one whose request
/// is still being read or asks for nothing that asking again would do twice. A connection whose request may change something is
/// never closed once that request has been handed on, so that its client, if the connection closes before any of the answer
/// comes, may know that nothing was done and ask again.
/// </summary>
internal sealed class ConnectionBound(int capacity, FaultLog faults)
{
    private const string Label = "REST";

    /// <summary>Enough for a game and whatever else a player runs against the server on the same machine.</summary>
    private const int MostConnections = 1000;

    /// <summary>What the process keeps open besides its connections: the runtime and its assemblies, the database, logs.</summary>
    private const int OwnDescriptors = 256;

    private readonly Lock gate = new();
    private readonly Dictionary<string, HeldConnection> open = [];
    private long moments;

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

    /// <summary>The connection middleware: holds a place for the connection while it is open.</summary>
    public async Task Hold(ConnectionContext connection, Func<Task> next)
    {
        var held = new HeldConnection(connection);
        HeldConnection? displaced = null;
        lock (gate)
        {
            if (open.Count >= capacity)
            {
                var idlest = open.Values.MinBy(Readiness)!;
                displaced = idlest.State == HeldState.Taken ? held : idlest;
                open.Remove(displaced.Connection.ConnectionId);
            }

            if (displaced != held)
            {
                held.Since = ++moments;
                open[connection.ConnectionId] = held;
            }
        }

        if (displaced is not null)
        {
            displaced.Connection.Abort(new ConnectionAbortedException($"{capacity} connections are open"));
            faults.Report(Label, "connections closed to make room", 1, () =>
                Log.Info(Label, $"{capacity} connections are open: the idlest gives way to each new one"));
        }

        if (displaced == held)
            return;

        try
        {
            await next().ConfigureAwait(false);
        }
        finally
        {
            lock (gate)
            {
                if (open.TryGetValue(connection.ConnectionId, out var still) && still == held)
                    open.Remove(connection.ConnectionId);
            }
        }
    }

    /// <summary>A request of the connection has come and is being read, so it is not idle.</summary>
    public void Answering(string connectionId) => Mark(connectionId, HeldState.Answering);

    /// <summary>The connection's request is to be handed on. A request that may change something then holds the connection's place.</summary>
    /// <param name="repeatable">Whether the request asks for nothing that asking again would do twice.</param>
    /// <returns>False if the connection has given way to another, so that the request must not be handed on.</returns>
    public bool Take(string connectionId, bool repeatable) => Mark(connectionId, repeatable ? HeldState.Answering : HeldState.Taken);

    /// <summary>The connection waits for its next request.</summary>
    public void Answered(string connectionId) => Mark(connectionId, HeldState.Waiting);

    private bool Mark(string connectionId, HeldState state)
    {
        lock (gate)
        {
            if (!open.TryGetValue(connectionId, out var held))
                return false;
            held.HasBeenAnswered |= state == HeldState.Waiting;
            (held.State, held.Since) = (state, ++moments);
            return true;
        }
    }

    /// <summary>
    /// Which connection gives way first: one that has never sent a whole request, the one that opened first, so that a new one
    /// waits for its first request only as long as the port takes to turn over; then one that was answered and has waited longest
    /// for its next; then one whose answer began first. A connection whose taken request is being answered comes last, and is
    /// never closed. Age alone does not tell the two waiting kinds apart: a server that gets the processor back after a while
    /// takes in a moment every connection queued meanwhile, so that each of them is new while a kept one is already idle.
    /// </summary>
    private static (int Rank, long Since) Readiness(HeldConnection held) => (held.State switch
    {
        HeldState.Waiting when !held.HasBeenAnswered => 0,
        HeldState.Waiting => 1,
        HeldState.Answering => 2,
        _ => 3,
    }, held.Since);
}
