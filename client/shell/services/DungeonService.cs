namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Keeps the backend's record of the player's dungeon, and chooses the scenes around the fight.</summary>
public sealed class DungeonService : Component
{
    private ApiService api = null!;
    private DungeonStore store = null!;
    private ThreadsafeService threadsafe = null!;
    private AssetsStore assets = null!;
    private ConfigStore configStore = null!;
    private TutorialService tutorialService = null!;

    /// <summary>Fetches the current dungeon, and gives up one that is over or too old.</summary>
    public IPromise Load()
    {
        var promise = threadsafe.CreatePromise();
        api.GetDungeon().Then(OnLoaded, promise.Reject);
        return promise;

        void OnLoaded(DungeonResponse reply)
        {
            if (reply.Dungeon is { IsDefeated: true } or { IsReturned: true } || IsOutdated(reply))
            {
                Leave().Then(promise.Resolve, promise.Reject);
                return;
            }

            SceneObject.Notify(reply.Dungeon);
            promise.Resolve();
        }
    }

    public bool IsOutdated(DungeonResponse reply) =>
        reply.Dungeon is { } dungeon
        && World.Platform.Clock.GetUtcNow().UtcDateTime - DateTimeUtil.Parse(dungeon.CreationDate)
        > TimeSpan.FromMinutes(configStore.Data.Common.DungeonLifetimeMinutes);

    /// <param name="arena">None asks for the next dungeon of the player's progression.</param>
    public IPromise<DungeonResponse> Create(string? arena = null) => api.CreateDungeon(arena).Then(OnDungeonCreated, OnCreationFailed);

    /// <inheritdoc cref="Create"/>
    public IPromise<DungeonResponse> Enter(string? arena = null) => Create(arena).Then(_ => LoadScene());

    public void LoadScene()
    {
        if (store.NoDungeon || store.IsComplete)
            ScenesService.Cabinet();
        else
            ScenesService.Dungeon();
    }

    /// <summary>Gives the dungeon up. The stores are up to date before any continuation runs.</summary>
    public IPromise<DungeonLeaveResult> Leave()
    {
        var promise = threadsafe.CreatePromise<DungeonLeaveResult>();
        api.DeleteDungeon().Then(OnLeft, promise.Reject);
        return promise;

        void OnLeft(DungeonResultsResponse reply)
        {
            promise.Resolve(new DungeonLeaveResult { Response = reply });
            SceneObject.Notify(new NoDungeon());
            SceneObject.Notify(reply.Player);
            if (reply.NewShopOffer is { } offer)
                SceneObject.Notify(new NewShopOffer { ShopOffer = offer });
        }
    }

    /// <summary>
    /// <see cref="Leave"/> for a caller inside a dungeon, where a failure would strand the player: it is shown, and the client
    /// restarts.
    /// </summary>
    public IPromise<DungeonLeaveResult> LeaveOrRestart()
    {
        var leaving = Leave();
        leaving.Catch(() =>
        {
            SceneObject.Toast(ErrorKeys.LoadFailed);
            SceneObject.Timeout(MessageComponent.ReadingMilliseconds, ScenesService.Init);
        });
        return leaving;
    }

    /// <summary>Leaves the dungeon and shows what it brought. Resolves when the player has closed that window.</summary>
    public IPromise Complete(bool isReturned)
    {
        var promise = threadsafe.CreatePromise();
        LeaveOrRestart().Then(ShowResult, promise.Reject);
        return promise;

        void ShowResult(DungeonLeaveResult result)
        {
            var window = World.Instantiate(assets.Embeded.DungeonCompleteWindow).Require<DungeonCompleteWindow>();
            window.Result = result;
            window.IsReturned = isReturned;
            window.Then(MoveOn);
            window.Then(promise.Resolve);
        }
    }

    protected override void OnStart()
    {
        api = World.Require<ApiService>();
        store = World.Require<DungeonStore>();
        threadsafe = World.Require<ThreadsafeService>();
        assets = World.Require<AssetsStore>();
        configStore = World.Require<ConfigStore>();
        tutorialService = World.Require<TutorialService>();
    }

    private void OnDungeonCreated(DungeonResponse reply)
    {
        AnalyticsUtil.CustomEvent(AnalyticsEvents.LEVEL_CREATED, reply.Dungeon?.Alias);
        SceneObject.Notify(reply.Dungeon);
    }

    private void OnCreationFailed()
    {
        AnalyticsUtil.CustomEvent(AnalyticsEvents.ERROR, "Create dungeon error");
        SceneObject.Notify(new DungeonCreationError());
        SceneObject.Toast(ErrorKeys.General);
    }

    // A restart would end the tutorial, which goes on in the menu.
    private void MoveOn()
    {
        if (tutorialService.DungeonTutorial.InProgress)
            ScenesService.Cabinet();
        else
            ScenesService.Init();
    }
}
