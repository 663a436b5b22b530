using System.Collections.Concurrent;
using Newtonsoft.Json;
using Nuvrek.Network;
using Nuvrek.Network.Controllers;
using Nuvrek.Network.Sockets;

namespace Velmoran.Server.Fights;

/// <summary>
/// Hosts the fights of whoever connects to a socket server. It starts no thread: everything happens on the socket's receive
/// threads and the clock's timers, so on in-memory sockets and a hand-driven clock it runs synchronously.
/// </summary>
public sealed class GameServer : IDisposable
{
    private const string Label = "GAME SERVER";

    private readonly Lock gate = new();
    private readonly List<PlayerConnection> connections = [];
    private readonly ConcurrentDictionary<string, Lock> entries = [];
    private readonly ConcurrentDictionary<string, bool> damagedFights = [];
    private readonly GameplayConfig config;
    private readonly GamePortConfig limits;
    private readonly DungeonTable dungeons;
    private readonly TimeProvider clock;
    private readonly ISocketServer sockets;
    private readonly FightSerializer serializer;
    private readonly ControllersInvoker invoker;
    private readonly FaultLog faults;
    private int refused;

    internal GameServer(
        GameplayConfig config,
        GamePortConfig limits,
        FaultLog faults,
        PlayerFinder findPlayer,
        DungeonTable dungeons,
        TimeProvider clock,
        ISocketServer sockets)
    {
        (this.config, this.limits, this.faults, this.dungeons, this.clock, this.sockets) = (config, limits, faults, dungeons, clock, sockets);
        serializer = new FightSerializer(config);
        var controller = new FightController(this, findPlayer);
        invoker = new ControllersInvoker(controller, controller);
        GamePackages.Register();
        sockets.Connected += OnConnected;
    }

    /// <summary>
    /// The fight that a player is connected to now. It is safe to read only while the server is not at work on it.
    /// </summary>
    public Fight? FindFight(string playerId) =>
        Connections().LastOrDefault(link => link.PlayerId == playerId && link.Session is not null)?.Session?.Fight;

    public void Dispose()
    {
        sockets.Connected -= OnConnected;
        foreach (var connection in Connections())
        {
            connection.Session?.Dispose();
            connection.Disconnect();
        }
    }

    /// <summary>
    /// Closes the oldest links of a player who has signed in on more than the most allowed, so that links which somebody keeps
    /// open with one account cannot fill the server.
    /// </summary>
    internal void OnSignedIn(PlayerConnection connection)
    {
        PlayerConnection[] surplus;
        lock (gate)
        {
            var own = connections.Where(other => other.PlayerId == connection.PlayerId).ToList();
            surplus = [.. own.Where(other => other != connection).Take(own.Count - limits.MaxLinksPerPlayer)];
        }

        foreach (var older in surplus)
            older.Close("links that gave way to newer ones of their player", $"{limits.MaxLinksPerPlayer} newer links of the player signed in");
    }

    internal bool TryEnter(PlayerConnection connection, string playerId)
    {
        // Two links that entered side by side would each play a copy of the fight, and the better ending could be saved last.
        lock (entries.GetOrAdd(playerId, _ => new()))
            return TryTakeOver(connection, playerId);
    }

    private bool TryTakeOver(PlayerConnection connection, string playerId)
    {
        // The newest link takes the fight over. The older ones stay open, since the client treats a closed socket as a failure.
        foreach (var other in Connections().Where(other => other.PlayerId == playerId))
        {
            other.Session?.Dispose();
            other.Session = null;
        }

        var stored = dungeons.Find(playerId);
        if (stored is null || Load(stored) is not { } fight)
            return false;

        var (dungeonId, text) = (stored.Id, stored.FightState);
        connection.Session = new FightSession(fight, connection, Save, Reload, clock);
        connection.Session.Open();
        return true;

        bool Save(FightState state)
        {
            // Telling a returning player of the room changes nothing, and must not wait for the database.
            var written = serializer.Write(state);
            if (written == text)
                return true;

            var isSaved = dungeons.SaveFight(dungeonId, written, Progress.Of(state));
            text = written;
            return isSaved;
        }

        Fight? Reload() => dungeons.Find(playerId) is { } now && now.Id == dungeonId ? Load(now) : null;
    }

    private Fight? Load(DungeonRecord stored) =>
        config.Dungeons.Find(dungeon => dungeon.Alias == stored.Alias) is not { } dungeon ? null
        : stored.FightState is null
            ? Fight.Start(config, dungeon, new Entrant(stored.PlayerId, stored.HeroId, stored.Hero, stored.Deck), stored.Seed)
            : new Fight(ReadFight(stored.Id, stored.FightState));

    /// <exception cref="DamagedRecordException">The fight's text cannot be read, which is logged the first time it is met.</exception>
    private FightState ReadFight(string dungeonId, string text)
    {
        try
        {
            return serializer.Read(text);
        }
        catch (JsonException failure)
        {
            // The server's own fault, like a record that does not parse: its owner alone is refused for it.
            if (damagedFights.TryAdd(dungeonId, true))
                Log.Error($"The stored fight of dungeon {dungeonId} cannot be read, and only its owner is refused: {failure.Message}");
            throw new DamagedRecordException(dungeonId);
        }
    }

    private PlayerConnection[] Connections()
    {
        lock (gate)
            return [.. connections];
    }

    private void OnConnected(ISocketSession socket)
    {
        var connection = new PlayerConnection(config.System.Tcp, limits, faults, clock);
        if (!TryAdd(connection))
        {
            socket.Disconnect();
            return;
        }

        connection.Disconnected += OnDisconnected;
        invoker.AddConnection(connection);
        connection.Init(socket);
        connection.Send(new ServerWelcome());
    }

    /// <summary>
    /// Takes a link unless the most are open and all of them have signed in. Otherwise the oldest that has not gives way: it has
    /// had longest to sign in, and a player who is let in signs in at once. Refusals are logged when they begin, and counted
    /// when they end, through the fault log: links that sign in can fill the port again and again.
    /// </summary>
    private bool TryAdd(PlayerConnection connection)
    {
        int wereRefused;
        PlayerConnection? displaced = null;
        lock (gate)
        {
            if (connections.Count >= limits.MaxLinks)
            {
                displaced = connections.Find(other => other.PlayerId is null);
                if (displaced is null)
                {
                    if (refused++ == 0)
                        faults.Report(Label, "times that every link had signed in", 1, () =>
                            Log.Warning(Label, $"{limits.MaxLinks} links are open and signed in: new ones are refused"));
                    return false;
                }

                connections.Remove(displaced);
            }

            connections.Add(connection);
            (wereRefused, refused) = (refused, 0);
        }

        displaced?.Close("links that gave way to newer ones", $"{limits.MaxLinks} links are open");
        if (wereRefused > 0)
            faults.Report(Label, "links refused while every link had signed in", wereRefused, () =>
                Log.Info(Label, $"Links are taken again, after {wereRefused} were refused"));
        return true;
    }

    private void OnDisconnected(Connection link)
    {
        // In this order, so that a link which takes over never misses a session that can still save.
        var connection = (PlayerConnection)link;
        connection.Session?.Dispose();
        lock (gate)
            connections.Remove(connection);
    }
}
