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
    private readonly PlayerTable players;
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
        PlayerTable players,
        DungeonTable dungeons,
        TimeProvider clock,
        ISocketServer sockets)
    {
        (this.config, this.limits, this.faults, this.clock, this.sockets) = (config, limits, faults, clock, sockets);
        (this.players, this.dungeons) = (players, dungeons);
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
    /// Signs the link in, unless the places for signed-in links are all taken and none by an account newer than the player's: then
    /// the link is closed. A player who has signed in on the most links allowed gives up the oldest of them instead, so that one
    /// account cannot fill the server; when the places are all taken, the newest account that holds one gives up its oldest, so
    /// that many new accounts cannot keep out a player who was here before them.
    /// </summary>
    /// <returns>Whether the link is signed in.</returns>
    internal bool SignIn(PlayerConnection connection, string playerId)
    {
        if (connection.PlayerId == playerId)
            return true;

        var seniority = players.Seniority(playerId);
        PlayerConnection[] leaving;
        string why;
        lock (gate)
        {
            var signedIn = connections.Where(other => other.PlayerId is not null).ToList();
            var own = signedIn.Where(other => other.PlayerId == playerId).ToList();
            if (own.Count >= limits.MaxLinksPerPlayer)
                (leaving, why) = ([.. own.Take(own.Count - limits.MaxLinksPerPlayer + 1)], "links that gave way to newer ones of their player");
            else if (signedIn.Count >= SignedInPlaces && signedIn.MaxBy(other => other.Seniority) is { } newest)
            {
                if (newest.Seniority <= seniority)
                    (leaving, why) = ([connection], "links refused while older accounts held every place");
                else
                    (leaving, why) = ([newest], "links that gave way to older accounts");
            }
            else
                (leaving, why) = ([], "");

            // Those that give way are taken out at once, so that a link signing in beside this one does not count them.
            foreach (var link in leaving)
                connections.Remove(link);
            if (!leaving.Contains(connection))
                (connection.PlayerId, connection.Seniority) = (playerId, seniority);
        }

        foreach (var link in leaving)
            link.Close(why, link == connection ? "Every place is held by accounts as old as the player's or older" : Reason(link));
        return connection.PlayerId == playerId;

        string Reason(PlayerConnection link) => link.PlayerId == playerId
            ? $"{limits.MaxLinksPerPlayer} newer links of the player signed in"
            : $"All {SignedInPlaces} places for signed-in links are held, and an older account signed in";
    }

    /// <summary>The places that links may hold once signed in; the others are kept for links that are signing in.</summary>
    private int SignedInPlaces => Math.Max(1, limits.MaxLinks - limits.PlacesToSignIn);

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

    /// <returns>Null for a dungeon or a hero that the content no longer has, which can no longer be played.</returns>
    private Fight? Load(DungeonRecord stored) =>
        config.Dungeons.Find(dungeon => dungeon.Alias == stored.Alias) is not { } dungeon || ConfigUtil.FindCard(stored.Hero.Alias, config) is null ? null
        : stored.FightState is null
            ? Fight.Start(config, dungeon, new Entrant(stored.PlayerId, stored.HeroId, stored.Hero, stored.Deck), stored.Seed)
            : new Fight(ReadFight(stored, stored.FightState));

    /// <exception cref="DamagedRecordException">The fight's text cannot be read, which is logged the first time it is met.</exception>
    private FightState ReadFight(DungeonRecord stored, string text)
    {
        var dungeonId = stored.Id;
        try
        {
            var state = serializer.Read(text);
            return state.Player.PlayerId != stored.PlayerId
                ? throw new JsonException($"The saved fight is of the player {state.Player.PlayerId}, not of the dungeon's.")
                : state.Party.Id != stored.HeroId
                    ? throw new JsonException($"The saved fight's party is {state.Party.Id}, not the dungeon's hero.")
                    : state;
        }
        catch (JsonException failure)
        {
            // The server's own fault, like a record that does not parse: its owner alone is refused for it.
            if (damagedFights.TryAdd(dungeonId, true))
                Log.Error($"The stored fight of dungeon {dungeonId} cannot be read, and only its owner is refused: {StoredRules.Shown(StoredJson.Reason(failure))}");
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
