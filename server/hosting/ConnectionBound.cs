using Microsoft.AspNetCore.Connections;

namespace Velmoran.Server.Hosting;

/// <summary>
/// Keeps the REST port's connections within a bound, so that they can never take the last of the descriptors that the process
/// may open: the runtime needs some of its own, and fails the whole process when it cannot have one. Past the bound a new
/// connection takes the place of the one that has waited longest for a request, or, if every one is being answered, of the one
/// whose answer began first. So connections that are held open cannot keep a player out either.
/// </summary>
internal sealed class ConnectionBound(int capacity, FaultLog faults)
{
    private const string Label = "REST";

    /// <summary>Enough for a game and whatever else a player runs against the server on the same machine.</summary>
    private const int MostConnections = 1000;

    /// <summary>What the process keeps open besides its connections: the runtime and its assemblies, the database, logs.</summary>
    private const int OwnDescriptors = 256;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Held> open = [];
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
        var held = new Held(connection);
        Held? displaced = null;
        lock (gate)
        {
            if (open.Count >= capacity)
            {
                displaced = open.Values.MinBy(other => (other.IsAnswering, other.Since))!;
                open.Remove(displaced.Connection.ConnectionId);
            }

            held.Since = ++moments;
            open[connection.ConnectionId] = held;
        }

        if (displaced is not null)
        {
            displaced.Connection.Abort(new ConnectionAbortedException($"{capacity} connections are open"));
            faults.Report(Label, "connections closed to make room", 1, () =>
                Log.Info(Label, $"{capacity} connections are open: the idlest gives way to each new one"));
        }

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

    /// <summary>The connection's request is being answered, so it is not idle.</summary>
    public void Answering(string connectionId) => Mark(connectionId, isAnswering: true);

    /// <summary>The connection waits for its next request.</summary>
    public void Answered(string connectionId) => Mark(connectionId, isAnswering: false);

    private void Mark(string connectionId, bool isAnswering)
    {
        lock (gate)
        {
            if (open.TryGetValue(connectionId, out var held))
                (held.IsAnswering, held.Since) = (isAnswering, ++moments);
        }
    }

    private sealed class Held(ConnectionContext connection)
    {
        public ConnectionContext Connection => connection;

        public bool IsAnswering { get; set; }

        /// <summary>When the connection opened, or its state last changed, in the order of such moments.</summary>
        public long Since { get; set; }
    }
}
