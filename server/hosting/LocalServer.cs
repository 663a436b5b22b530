using System.Net;
using Nuvrek.Network.Sockets;
using Velmoran.Server.Backend;
using Velmoran.Server.Content;
using Velmoran.Server.Fights;

namespace Velmoran.Server;

/// <summary>
/// The whole server as a plain object: a request goes in and its reply comes out, on the caller's thread and from any thread.
/// <see cref="Hosting.ServerHost"/> puts it on the network.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private readonly Router router;
    private readonly BundleHost bundles;
    private readonly PaymentPage paymentPage;
    private readonly TimeProvider clock;

    /// <exception cref="ServerStartException">The data folder is in use, or a file in it cannot be read.</exception>
    public LocalServer(ServerOptions options)
    {
        var settings = ServerSettings.Load(options.DataFolder);
        clock = options.Clock;
        Config = settings.Gameplay;
        GamePort = settings.Internal.GamePort;
        PeerFaults = new(options.Clock, TimeSpan.FromSeconds(GamePort.FaultLogSeconds));
        Database = Database.Open(options.DataFolder, new(options.Clock, TimeSpan.FromSeconds(GamePort.FaultLogSeconds)));
        Outbox = new(options.DataFolder, settings.Internal.Android?.AuthConfirmUrl, options.Clock, Database.Refusals);
        Authenticator = new(Database, settings.Testers, options.Clock);
        bundles = new(options.BundlesFolder);
        paymentPage = new(Database);
        router = Routes.Create(settings, PeerFaults, Database, Authenticator, Outbox, bundles, options, () => GameAddress);
    }

    public GameplayConfig Config { get; }

    /// <summary>The limits of the game port, for the socket server and the game server alike.</summary>
    public GamePortConfig GamePort { get; }

    /// <summary>
    /// Where every link of the game port logs what its peer does wrong, the backend what it refuses to a flood, and the REST port
    /// the connections that it closes to make room, so that many peers together cannot flood the log.
    /// </summary>
    public FaultLog PeerFaults { get; }

    public Database Database { get; }

    public Outbox Outbox { get; }

    public Authenticator Authenticator { get; }

    /// <summary>Where clients are sent for their fights; null until the game server listens.</summary>
    public NetworkAddress? GameAddress { get; set; }

    /// <summary>Null until <see cref="HostFights"/> is called.</summary>
    public GameServer? Fights { get; private set; }

    /// <summary>
    /// Serves fights to the clients of a socket server, and sends them there. The socket server stays its owner's to stop.
    /// </summary>
    public void HostFights(ISocketServer sockets, NetworkAddress address)
    {
        Fights = new(Config, GamePort, PeerFaults, Authenticator.FindPlayerId, Database.Players, Database.Dungeons, clock, sockets);
        sockets.StartListening(address);
        GameAddress = address;
    }

    public ServerReply Handle(ServerRequest request) => Admit(request) ?? Answer(request);

    /// <summary>What can be refused from the method, address and headers alone, before the body is read.</summary>
    /// <returns>The refusal, or null if the request may go on to <see cref="Answer"/>.</returns>
    public ServerReply? Admit(ServerRequest head) => Guarded(() =>
    {
        router.Admit(head);
        return null;
    });

    /// <summary>Handles a request that <see cref="Admit"/> let through.</summary>
    public ServerReply Answer(ServerRequest request) =>
        Guarded(() => router.Handle(request) ?? bundles.Handle(request) ?? paymentPage.Handle(request))
        ?? ServerReply.Error(ErrorKeys.NotFound, HttpStatusCode.NotFound);

    private static ServerReply? Guarded(Func<ServerReply?> handle)
    {
        try
        {
            return handle();
        }
        catch (RefusalException refusal)
        {
            return ServerReply.Error(refusal.Key, refusal.Status);
        }
        catch (DamagedRecordException)
        {
            // The record was named in the log when it was first met.
            return ServerReply.Error(ErrorKeys.DamagedSave);
        }
        catch (WriteRefusedException)
        {
            // The storage has logged it, once in full and then in a count.
            return ServerReply.Error(ErrorKeys.NotSaved);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return ServerReply.Error(ErrorKeys.General);
        }
    }

    public void Dispose()
    {
        Fights?.Dispose();
        Database.Dispose();
    }
}
