using System.Net.Sockets;
using Nuvrek.Network.Packages;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Carries one dungeon from the game server's address to its end.</summary>
public sealed partial class FightService : Component
{
    /// <summary>Time for the last step or the last death to be seen.</summary>
    private const int EndingMilliseconds = 2000;

    private AuthStore auth = null!;
    private ConfigStore config = null!;
    private ApiService api = null!;
    private GameConnectionService connection = null!;
    private DungeonService dungeonService = null!;
    private DungeonStore dungeonStore = null!;
    private BoardStore boardStore = null!;
    private ActorsStore actorsStore = null!;
    private SettingsStore settingsStore = null!;

    /// <summary>Opens the window of what a lost dungeon cost, which the fight's presentation owns.</summary>
    public required Func<World, DungeonLeaveResult, WindowBehaviour> OpenFailedWindow { get; init; }

    /// <summary>Whose turn the player has been shown to be on. The turn controller sets it.</summary>
    public string? TurnPlayerId { get; set; }

    /// <summary>A failure on the way that is not reported here ends in the <see cref="FightScreen"/>'s time-out.</summary>
    public void Connect() => api.GetGameServer().Then(OnAddress);

    protected override void OnCreated()
    {
        auth = World.Require<AuthStore>();
        config = World.Require<ConfigStore>();
        api = World.Require<ApiService>();
        connection = World.Require<GameConnectionService>();
        dungeonService = World.Require<DungeonService>();
        dungeonStore = World.Require<DungeonStore>();
        boardStore = World.Require<BoardStore>();
        actorsStore = World.Require<ActorsStore>();
        settingsStore = World.Require<SettingsStore>();
    }

    private void OnAddress(GameServerResponse server)
    {
        // The reply may outlive the scene, and then nobody would close the connection.
        if (IsDestroyed)
            return;

        var welcome = SceneObject.Subscribe<ServerWelcome>(OnWelcome, once: true);
        try
        {
            connection.Connect(server.IpAddress, server.Port);
        }
        catch (SocketException)
        {
            welcome.Unsubscribe();
            connection.Abandon(ErrorKeys.EnterToDungeonFailed);
        }
    }

    private void OnWelcome()
    {
        Authenticate();
        Report(AnalyticsEvents.LEVEL_STARTED);
    }

    private void Authenticate()
    {
        var package = new AuthenticatePackage { Platform = settingsStore.Platform, Login = auth.Account?.Login, AuthId = auth.Auth?.Id };
        connection.Request<AuthenticatedPackage>(package).Then(OnAuthenticated);
    }

    private void OnAuthenticated(AuthenticatedPackage package)
    {
        connection.Send(new FindOrCreateDungeonPackage());
        SceneObject.Subscribe<FightAttackResults>(OnAttack);
        SceneObject.Subscribe<FightMoveResult>(OnMove);
        SceneObject.Subscribe<FightCastResult>(OnCast);
        SceneObject.Subscribe<DungeonCompletePackage>(OnDungeonComplete);
        SceneObject.Subscribe<NextRoom>(OnNextRoomPackage);
        SceneObject.Subscribe<DungeonFailedPackage>(OnFailedPackage);
    }

    private void OnNextRoomPackage(NextRoom room)
    {
        var characters = room.Package.PlayerActors?.SelectMany(actor => actor.Characters.List ?? []) ?? [];
        AvatarModel[] avatars = [.. characters.Select(character => new AvatarModel(character) { Config = config.Card(character.Alias) })];
        SceneObject.Notify(new ShowAvatarsNotification { Avatars = avatars });
    }

    private void OnDungeonComplete()
    {
        Report(AnalyticsEvents.LEVEL_COMPLETE);
        SceneObject.Timeout(EndingMilliseconds, connection.Disconnect);

        // The tutorial finishes its dungeon itself. One that was resumed after a restart has no script to do so.
        if (!World.Require<ITutorials>().DungeonTutorial.InProgress)
            SceneObject.Timeout(EndingMilliseconds, () => dungeonService.Complete(isReturned: false));
    }

    private void OnFailedPackage()
    {
        Report(AnalyticsEvents.LEVEL_FAILED);
        SceneObject.Timeout(EndingMilliseconds, () => dungeonService.LeaveOrRestart().Then(ShowFailure));
    }

    private void ShowFailure(DungeonLeaveResult result) => OpenFailedWindow(World, result);

    private void Report(string analyticsEvent) => AnalyticsUtil.CustomEvent(analyticsEvent, dungeonStore.Dungeon?.Alias);
}
