using Nuvrek.Network;
using Nuvrek.Network.Handlers;
using Nuvrek.Network.Packages;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// The dungeon's link to the game server. Every package that arrives is published on the bus, on the main thread, before the promise
/// of the request it answers is settled. A lost link ends the fight.
/// </summary>
public sealed class GameConnectionService : Component
{
    private ThreadsafeService threadsafe = null!;
    private ConfigStore config = null!;
    private AuthStore auth = null!;
    private ConnectionWithRetry? connection;
    private bool isAwaitingRoom = true;
    private FightNextPlayer? turnOfNextRoom;

    private Connection Link => connection ?? throw new InvalidOperationException("There is no connection to the game server yet.");

    /// <summary>Returns at once. A connect that fails later counts as a lost link.</summary>
    public void Connect(string ip, int port)
    {
        Log.Debug("CONNECT", Invariant($"{ip}:{port}"));
        GamePackages.Register();
        var client = World.Require<SettingsStore>().CreateSocket();
        var tcp = config.Data.System.Tcp;
        connection = new ConnectionWithRetry(threadsafe, tcp.RetryInterval, tcp.RetryAttempts);
        // First of the connection's listeners, before any request adds the handler that waits for its answer. The connection
        // calls its listeners in the order they were added, and the main thread runs what is posted in the order it was posted,
        // so an answer is published on the bus before it settles its request's promise, whose callbacks run a frame later still.
        connection.PackageReceived += OnPackageReceived;
        connection.Disconnected += OnDisconnected;
        connection.Init(client);
        client.Connect(new NetworkAddress { Host = ip, Port = port });
    }

    public void Send(AbstractPackage package)
    {
        LogPackage("<<< PACKAGE SENT", package);
        Link.Send(package);
    }

    /// <summary>Rejected when the server answers with a <see cref="ServerError"/>; pending for ever when it does not answer.</summary>
    public Promise<TPackage> Request<TPackage>(AbstractPackage package) where TPackage : AbstractPackage
    {
        var promise = threadsafe.CreatePromise<TPackage>();
        SendRequest<TPackage>(package, promise.Resolve, _ => promise.Reject());
        return promise;
    }

    /// <summary>The same, with the server's error in the rejection.</summary>
    public Promise<TPackage, ServerError> Request<TPackage, TError>(AbstractPackage package) where TPackage : AbstractPackage
    {
        var promise = threadsafe.CreatePromise<TPackage, ServerError>();
        SendRequest<TPackage>(package, promise.Resolve, promise.Reject);
        return promise;
    }

    /// <summary>Closes the link without a word to the player.</summary>
    public void Disconnect()
    {
        if (connection is null)
            return;

        connection.Disconnected -= OnDisconnected;
        connection.PackageReceived -= OnPackageReceived;
        connection.Disconnect();
    }

    /// <summary>Tells the player why the fight cannot go on, and returns to the menu. The backend keeps the dungeon.</summary>
    public void Abandon(string errorKey)
    {
        SceneObject.Toast(errorKey);
        SceneObject.Timeout(MessageComponent.ReadingMilliseconds, ScenesService.Cabinet);
    }

    protected override void OnCreated()
    {
        threadsafe = World.Require<ThreadsafeService>();
        config = World.Require<ConfigStore>();
        auth = World.Require<AuthStore>();
    }

    protected override void OnDestroyed() => Disconnect();

    private static void LogPackage(string label, AbstractPackage package)
    {
        if (Log.IsEnabled(LogLevel.Debug))
            Log.Debug(label, $"{package.GetType().Name} {CredentialMask.ToJson(package)}");
    }

    private void SendRequest<TPackage>(AbstractPackage package, Callback<TPackage> resolve, Callback<ServerError> reject)
        where TPackage : AbstractPackage
    {
        Link.Request<Connection, TPackage>(
            package,
            (_, reply) => HandOver(">>> RESPONSE RECEIVED", reply, resolve),
            (_, error) => HandOver(">>> RESPONSE ERROR", error, reject));
        LogPackage("<<< REQUEST SENT", package);
    }

    private void OnPackageReceived(Connection con, AbstractPackage package) => HandOver(">>> PACKAGE RECEIVED", package, Publish);

    private void HandOver<TPackage>(string label, TPackage package, Callback<TPackage> handler) where TPackage : AbstractPackage
    {
        LogPackage(label, package);
        Post(() => handler(package));
    }

    // The dispatcher outlives the dungeon, and would carry its last packages into the next scene.
    private void Post(Callback step) => threadsafe.Call(() =>
    {
        if (!IsDestroyed)
            step();
    });

    /// <summary>
    /// Before the first room, and once the party has stepped out of its room, a turn belongs to the room that is still to come, and
    /// waits for it rather than opening one that is empty or gone.
    /// </summary>
    private void Publish(AbstractPackage package)
    {
        if (package is FightNextPlayer turn && isAwaitingRoom)
        {
            turnOfNextRoom = turn;
            return;
        }

        if (package is FightMoveResult { Actor: { Cell.Type: CellType.Exit } actor } move && !move.HasError())
            isAwaitingRoom |= actor.PlayerId == auth.Auth?.PlayerId;
        if (package is AbstractActionResultPackage { ErrorCode: { Length: > 0 } error } result)
            SceneObject.Notify(new ShowMessage { Message = error, PlayerId = result.PlayerId });
        SceneObject.Notify(package);

        if (package is not NextRoomPackage)
            return;

        isAwaitingRoom = false;
        if (turnOfNextRoom is { } waiting)
        {
            turnOfNextRoom = null;
            Publish(waiting);
        }
    }

    private void OnDisconnected(Connection lost) => Post(() => Abandon(ErrorKeys.ConnectionLost));
}
