namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Keeps the backend's record of the player's dungeon, and chooses the scenes around the fight.</summary>
public sealed class DungeonService : Component
{
    /// <summary>The dungeon that the client gave up while the backend still held it.</summary>
    public const string AbandonedKey = "AbandonedDungeon";

    /// <summary>The text that tells a player that their damaged dungeon was given up, its text kept aside.</summary>
    public const string GivenUpKey = "Error.DamagedSave.GivenUp";

    private ApiService api = null!;
    private DungeonStore store = null!;
    private ThreadsafeService threadsafe = null!;
    private ConfigStore configStore = null!;
    private ITutorials tutorialService = null!;

    /// <summary>Counts the creations and readings of the dungeon asked for, so that an answer can tell whether it is the latest.</summary>
    private int latestAsked;

    /// <summary>Settles once the latest creation has been answered or has failed.</summary>
    private IPromise? creating;

    /// <summary>
    /// Opens the window of what a dungeon brought, which the fight's presentation owns; the flag says the party walked out before the end.
    /// </summary>
    public required Func<World, DungeonLeaveResult, bool, WindowBehaviour> OpenCompleteWindow { get; init; }

    /// <summary>Fetches the current dungeon, and gives up one that is over, too old or damaged.</summary>
    /// <param name="isCurrent">
    /// Whether the one who asked still waits for the answer. One that comes after is about a dungeon the player may have left since,
    /// or before they entered the one they are in: it is dropped unpublished, and the promise rejects.
    /// </param>
    public IPromise Load(Func<bool>? isCurrent = null)
    {
        var promise = threadsafe.CreatePromise();
        latestAsked++;
        api.GetDungeon().Then(OnLoaded, promise.Reject);
        return promise;

        void OnLoaded(DungeonResponse reply)
        {
            var isLate = isCurrent?.Invoke() == false;
            var givesUp = !isLate && reply.Error == ErrorKeys.DamagedSave;

            // A damaged dungeon is told of once it is known what became of it: the text for a damaged save says it is kept as it was.
            if (reply is { HasError: true, Error: { } error } && !givesUp)
                SceneObject.Toast(error);

            if (isLate)
            {
                Log.Debug("DUNGEON", "The dungeon came after the sign-in that asked for it was overtaken, and is dropped");
                promise.Reject();
                return;
            }

            if (givesUp)
            {
                // Its record cannot be read, so it can be neither entered nor shown; giving it up, which keeps its text aside, is
                // the one way the player can play again.
                Leave().Then(
                    _ =>
                    {
                        SceneObject.Toast(GivenUpKey);
                        promise.Resolve();
                    },
                    () =>
                    {
                        SceneObject.Toast(ErrorKeys.DamagedSave);
                        promise.Reject();
                    });
                return;
            }

            if (reply.HasError)
            {
                promise.Reject();
                return;
            }

            SceneObject.Notify(reply);
            if (IsAbandoned(reply.Dungeon))
            {
                // Entering it would fail again as it did before; the menu is the one way the player can go on.
                Leave().Then(_ => promise.Resolve(), () =>
                {
                    SceneObject.Notify(new NoDungeon());
                    promise.Resolve();
                });
                return;
            }

            Forget();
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
    /// <remarks>
    /// A creation is sent only once the one before it has been answered or has failed, since the backend replaces the player's
    /// dungeon with each: one that arrived after a later one would replace the dungeon the player has entered since. An answer
    /// that comes once another creation or a sign-in's reading of the dungeon has been asked for is about a dungeon that the
    /// player has left behind: it is dropped unpublished, and the promise is never settled.
    /// </remarks>
    public IPromise<DungeonResponse> Create(string? arena = null)
    {
        var promise = threadsafe.CreatePromise<DungeonResponse>();
        var asking = ++latestAsked;
        var before = creating;
        var settled = new Promise();
        creating = settled;
        if (before is { IsResolved: false })
            before.Finally(Send);
        else
            Send();
        return promise;

        void Send() => api.CreateDungeon(arena).Then(OnCreated, OnFailed);

        void OnCreated(DungeonResponse reply)
        {
            settled.Resolve();
            if (IsOvertaken())
                return;

            SceneObject.Notify(reply);
            OnDungeonCreated(reply);
            promise.Resolve(reply);
        }

        void OnFailed()
        {
            settled.Resolve();
            if (IsOvertaken())
                return;

            OnCreationFailed();
            promise.Reject();
        }

        bool IsOvertaken()
        {
            if (asking == latestAsked)
                return false;

            Log.Debug("DUNGEON", "The answer to creating a dungeon came after a newer request about the dungeon, and is dropped");
            return true;
        }
    }

    /// <inheritdoc cref="Create"/>
    /// <remarks>An answer that comes once the game has left the scene that asked opens nothing: whatever took the game on decides.</remarks>
    public IPromise<DungeonResponse> Enter(string? arena = null)
    {
        var asking = World.SceneName;
        return Create(arena).Then(_ =>
        {
            if (World.SceneName == asking)
                LoadScene();
        });
    }

    public void LoadScene()
    {
        if (SceneToOpen == nameof(ScenesService.Cabinet))
            ScenesService.Cabinet();
        else
            ScenesService.Dungeon();
    }

    /// <summary>The scene that <see cref="LoadScene"/> opens.</summary>
    public string SceneToOpen => store.NoDungeon || store.IsComplete ? nameof(ScenesService.Cabinet) : nameof(ScenesService.Dungeon);

    /// <summary>
    /// Gives the dungeon up. The stores are up to date before any continuation runs. An answer that comes once the player has
    /// entered another dungeon is about one that is gone: it is dropped, and the promise is never settled.
    /// </summary>
    public IPromise<DungeonLeaveResult> Leave()
    {
        var promise = threadsafe.CreatePromise<DungeonLeaveResult>();
        var asked = store.Dungeon;
        api.DeleteDungeon().Then(reply => IfCurrent(() => OnLeft(reply)), () => IfCurrent(promise.Reject));
        return promise;

        // The store holds one object for each dungeon it is given, from its creation or from the sign-in.
        void IfCurrent(Callback take)
        {
            if (store.Dungeon is null || ReferenceEquals(store.Dungeon, asked))
                take();
            else
                Log.Debug("DUNGEON", "The answer to leaving a dungeon came after another was entered, and is dropped");
        }

        void OnLeft(DungeonResultsResponse reply)
        {
            Forget();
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

    /// <summary>
    /// <see cref="Leave"/> for a dungeon that could not be loaded. The client lets it go even when the backend does not, and
    /// until the backend does, every sign-in tries to leave it again instead of entering it. Resolves when the menu may open;
    /// when the backend could not be told, the client starts again, since its sign-in may be what failed, and comes to the menu
    /// by way of a fresh sign-in.
    /// </summary>
    public IPromise Abandon()
    {
        var promise = threadsafe.CreatePromise();
        var dungeon = store.Dungeon;
        Leave().Then(_ => promise.Resolve(), () =>
        {
            if (dungeon is not null)
                StorageUtil.Store(AbandonedKey, new AbandonedDungeon(dungeon.Alias, dungeon.CreationDate));
            SceneObject.Notify(new NoDungeon());
            SceneObject.Toast(ErrorKeys.LoadFailed);
            SceneObject.Timeout(MessageComponent.ReadingMilliseconds, ScenesService.Init);
        });
        return promise;
    }

    /// <summary>Leaves the dungeon and shows what it brought. Resolves when the player has closed that window.</summary>
    public IPromise Complete(bool isReturned)
    {
        var promise = threadsafe.CreatePromise();
        LeaveOrRestart().Then(ShowResult, promise.Reject);
        return promise;

        void ShowResult(DungeonLeaveResult result)
        {
            var window = OpenCompleteWindow(World, result, isReturned);
            window.Then(MoveOn);
            window.Then(promise.Resolve);
        }
    }

    protected override void OnStart()
    {
        api = World.Require<ApiService>();
        store = World.Require<DungeonStore>();
        threadsafe = World.Require<ThreadsafeService>();
        configStore = World.Require<ConfigStore>();
        tutorialService = World.Require<ITutorials>();
    }

    private static bool IsAbandoned(DungeonDto? dungeon) =>
        dungeon is not null
        && StorageUtil.Restore<AbandonedDungeon>(AbandonedKey) == new AbandonedDungeon(dungeon.Alias, dungeon.CreationDate);

    private static void Forget()
    {
        if (StorageUtil.Restore<AbandonedDungeon>(AbandonedKey) is not null)
            StorageUtil.Store<AbandonedDungeon?>(AbandonedKey, null);
    }

    private void OnDungeonCreated(DungeonResponse reply)
    {
        // The player chose to go in again, so it is theirs to resume.
        Forget();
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

/// <summary>Which dungeon it was: the backend holds at most one for a player, and gives each its time of creation.</summary>
public sealed record AbandonedDungeon(string Alias, string CreationDate);
