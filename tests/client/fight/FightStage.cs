/*
 * Sets up a fight for the tests by running the client's services against an in-memory server that
 * the test controls. The constructor joins two PipeEnds, starts the services, publishes config and
 * sign-in data, prepares the replies and only then connects and greets the client. After that a
 * test speaks as the server through Send and Answer, or skips the network with Publish. Both ends
 * advance when Stage steps, so nothing queued for a frame happens until a step is taken.
 */
using System.Net.Sockets;
using Nuvrek.Network;
using Nuvrek.Network.Handlers;
using Nuvrek.Network.Packages;
using Velmoran.Core.Config.Seed;
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Client;

/// <summary>The fight's stores and session without any view, signed in to a game server whose part the test plays.</summary>
public sealed class FightStage : IDisposable
{
    /// <summary>
    /// Signed in with below, and distinctive enough for a test to search the log for it.
    /// </summary>
    public const string AuthId = "the-secret-auth-id";

    private const int FramesToSettle = 5;

    private readonly SceneObject services;

    /// <summary>
    /// With canConnect false the client's socket throws on connecting, but the constructor still
    /// runs to its end, so a test can examine the failure.
    /// </summary>
    public FightStage(bool canConnect = true)
    {
        var (clientEnd, serverEnd) = (new PipeEnd { CanConnect = canConnect }, new PipeEnd());
        (clientEnd.Peer, serverEnd.Peer) = (serverEnd, clientEnd);
        services = Stage.StartServices(
            new BuildSettings(ShellStage.Backend, ShellStage.Backend) { CreateSocket = () => clientEnd },
            new ConfigStore(), new AuthStore(), new PlayerStore(), new DungeonStore(), new EmbededAssets(), new AssetsStore(),
            new HttpService(), new ApiService(), new GuiManager(), new ErrorsService(), new TutorialService(),
            new DungeonService { OpenCompleteWindow = DungeonCompleteWindow.Open },
            Board, Actors, Players, Treasures, new CharactersService(), Connection,
            new FightService { OpenFailedWindow = DungeonFailedWindow.Open });
        Toasts = Stage.Listen<ShowMessage>();
        // Published before Connect, so the stores already hold the config, player and sign-in data
        // when the connection starts.
        Publish(Config, new PlayerDto { Id = Me }, new AuthDto { Id = AuthId, PlayerId = Me });

        Server = new ConnectionWithRetry(Get<ThreadsafeService>(), retryTimeout: 1000, retryAttempts: 1);
        Server.Init(serverEnd);
        // The reply has to be registered before Connect, or the authentication request could
        // arrive with nothing to answer it.
        Answer<AuthenticatePackage>(new AuthenticatedPackage());
        Stage.Web.Answer = _ => ShellStage.Json(new GameServerResponse { IpAddress = "127.0.0.1", Port = 1 });
        Get<FightService>().Connect();
        Stage.Step(FramesToSettle);
        // The greeting is sent even if connecting failed, and that case serves as the late
        // greeting in GameConnectionTests.
        Send(new ServerWelcome());
    }

    /// <summary>
    /// Created once and shared by all stages, so a test that changed it would affect the others.
    /// </summary>
    public static GameplayConfig Config { get; } = CreateConfig();

    public Stage Stage { get; } = new();
    public List<ShowMessage> Toasts { get; }

    public Connection Server { get; }
    public GameConnectionService Connection { get; } = new();
    public BoardStore Board { get; } = new();
    public ActorsStore Actors { get; } = new();
    public FightPlayersStore Players { get; } = new();
    public TreasuresStore Treasures { get; } = new();

    /// <summary>The occupied cells, such as "hero(0,0) orc(2,2)".</summary>
    public string Occupancy => string.Join(' ', Board.Board.Where(cell => cell.HasActor).Select(cell => $"{cell.ActorId}{cell}"));

    /// <summary>
    /// Fails the test when the character is missing. To check for absence, ask Actors directly.
    /// </summary>
    public CharacterModel this[string characterId] => Assert.IsType<CharacterModel>(Actors.FindCharacter(characterId));

    /// <summary>With the room shown and the hero selected.</summary>
    public static FightStage InRoom(params BoardWallPackage[] walls)
    {
        var fight = new FightStage();
        var room = Room(walls);
        // The package must arrive before NextRoom shows it, and the selection needs characters
        // that are already in place.
        fight.Send(room);
        fight.Publish(new NextRoom { Package = room });
        fight.Get<CharactersService>().TrySelect();
        return fight;
    }

    public T Get<T>() where T : class => services.Require<T>();

    /// <summary>
    /// Delivers the messages in argument order without bytes or frames, so one call can test a
    /// particular sequence.
    /// </summary>
    public void Publish(params object[] messages) => Array.ForEach(messages, services.Notify);

    /// <summary>From the server, as bytes.</summary>
    public void Send(AbstractPackage package)
    {
        Server.Send(package);
        Stage.Step(FramesToSettle);
    }

    /// <summary>
    /// Answers one request of this type and then stops, so a second request needs another call.
    /// </summary>
    public void Answer<TRequest>(AbstractPackage reply) where TRequest : AbstractPackage =>
        Server.Handle<Connection, TRequest>((link, request) => link.Response(reply, request), once: true);

    public void Dispose() => Stage.Dispose();

    private static GameplayConfig CreateConfig()
    {
        var config = SeedGameplay.Create(null);
        // Replaces the seeded platforms with the one the tests run on.
        config.Common.Platforms = [new PlatformConfig { Platform = SettingsStore.PlatformType }];
        return config;
    }

    private sealed class PipeEnd : ISocketClient
    {
        public event SocketSessionPackage? Received;
        public event SocketSessionDelegate? Connected;
        public event SocketSessionDelegate? Disconnected;

        public PipeEnd Peer { get; set; } = null!;
        public bool CanConnect { get; init; } = true;

        /// <summary>
        /// True from the start, because the server's end never has to connect before it can be
        /// closed.
        /// </summary>
        public bool IsConnected { get; private set; } = true;

        public void Connect(NetworkAddress address)
        {
            if (!CanConnect)
                throw new SocketException();

            Connected?.Invoke(this);
        }

        /// <summary>
        /// Calls the other end's handler at once, inside the sender's own call and with the same
        /// array.
        /// </summary>
        public void Send(byte[] buffer) => Peer.Received?.Invoke(Peer, buffer);

        public void Disconnect()
        {
            if (!IsConnected)
                return;

            // Cleared before the peer is told, because the peer calls back into this method and
            // the check above must then end the loop.
            IsConnected = false;
            Disconnected?.Invoke(this);
            Peer.Disconnect();
        }
    }
}
