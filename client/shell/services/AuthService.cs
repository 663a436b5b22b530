namespace Velmoran.Client.Assets.Scripts.Services;

using SignInPromise = ThreadsafePromise<SignInResponse, SignInFailure>;

/// <summary>Why a sign-in did not lead into the game.</summary>
public enum SignInFailure
{
    /// <summary>There was no login to try, or the backend did not accept it.</summary>
    Refused,

    /// <summary>The login is good, but the player's data could not be loaded. It must not be replaced by another.</summary>
    LoadFailed,

    /// <summary>A link or another sign-in took over, so there is nothing left to do.</summary>
    Superseded,
}

/// <summary>
/// Signs the player in, loads their data and opens the menu or the running dungeon. A promise resolves once that is done, or at
/// once with a reply that holds an error or asks for confirmation.
/// </summary>
public sealed class AuthService : Component
{
    private readonly List<SignInPromise> pending = [];
    private SignInPromise? link;
    private AuthStore authStore = null!;
    private ApiService api = null!;
    private DungeonStore dungeonStore = null!;
    private DungeonService dungeonService = null!;
    private PlayerService playerService = null!;
    private ShopOffersService shopOffersService = null!;
    private SettingsStore settings = null!;
    private ThreadsafeService threadsafe = null!;

    /// <summary>The sign-in of a link while it is under way. Until it ends, every other is superseded.</summary>
    public IPromise<SignInResponse, SignInFailure>? LinkSignIn => link is { IsResolved: false, IsRejected: false } ? link : null;

    public IPromise<SignInResponse, SignInFailure> CheckAuth() => Begin(() =>
    {
        if (authStore.RestoreAuth().LastAuthToken is { Length: > 0 } token)
            return api.CheckAuth(token);

        Log.Debug("No auth token");
        return Promise<SignInResponse>.Rejected();
    });

    public IPromise<SignInResponse, SignInFailure> SignInByEmail(string email) => SignIn(email, AuthProveders.EMAIL);

    public IPromise<SignInResponse, SignInFailure> SignInAnymous(string login) => SignIn(login, AuthProveders.ANONYMOUS);

    public IPromise<SignInResponse, SignInFailure> SignUpByEmail(string email, string name) =>
        SignUp(email, name, AuthProveders.EMAIL);

    public IPromise<SignInResponse, SignInFailure> SignUpAnymous(string name) =>
        SignUp(authStore.GetAnonymousLogin(), name, AuthProveders.ANONYMOUS);

    public IPromise<SignInResponse, SignInFailure> SignInWithToken(string token) => Begin(() => api.SignInWithToken(token));

    /// <summary>Like <see cref="SignInWithToken"/>, in place of every sign-in that is under way.</summary>
    public IPromise<SignInResponse, SignInFailure> SignInWithLink(string token)
    {
        SupersedePending();
        return link = Begin(() => api.SignInWithToken(token));
    }

    protected override void OnStart()
    {
        authStore = World.Require<AuthStore>();
        api = World.Require<ApiService>();
        dungeonStore = World.Require<DungeonStore>();
        dungeonService = World.Require<DungeonService>();
        playerService = World.Require<PlayerService>();
        shopOffersService = World.Require<ShopOffersService>();
        settings = World.Require<SettingsStore>();
        threadsafe = World.Require<ThreadsafeService>();
        SceneObject.Subscribe<LeaveAccount>(SignOut);
    }

    private SignInPromise SignIn(string login, string provider) =>
        Begin(() => api.SignIn(new SignInRequest { Login = login, Platform = settings.Platform, Provider = provider }));

    private SignInPromise SignUp(string login, string name, string provider) =>
        Begin(() => api.SignUp(new SignUpRequest { Login = login, Name = name, Platform = settings.Platform, Provider = provider }));

    private SignInPromise Begin<TReply>(Func<IPromise<TReply>> send) where TReply : SignInResponse
    {
        var promise = threadsafe.CreatePromise<SignInResponse, SignInFailure>();
        if (LinkSignIn is not null)
        {
            promise.Reject(SignInFailure.Superseded);
            return promise;
        }

        pending.Add(promise);
        promise.Finally(() => pending.Remove(promise));
        var scene = World.SceneName;
        send().Then(reply => OnReply(reply, promise, scene), () => promise.Reject(SignInFailure.Refused));
        return promise;
    }

    /// <param name="scene">Where the sign-in began.</param>
    private void OnReply(SignInResponse reply, SignInPromise promise, string scene)
    {
        if (reply.HasError || reply.NeedsConfirmation)
            promise.Resolve(reply);
        else if (reply.Auth is { } auth)
            LoadPlayer(auth, promise).Then(() => Enter(reply, promise, scene), () => promise.Reject(SignInFailure.LoadFailed));
        else
            promise.Reject(SignInFailure.Refused);
    }

    private PromiseQueue LoadPlayer(AuthDto auth, SignInPromise promise)
    {
        Log.Info("AUTH", "Authenticated");

        Func<IPromise>[] steps =
            [LoadAccount, LoadDungeon, ExpectMenu, playerService.Load, shopOffersService.Load, LeaveFinishedDungeon];
        return new PromiseQueue([.. steps.Select(UnlessSuperseded)]);

        Func<IPromise> UnlessSuperseded(Func<IPromise> step) => () => promise.IsRejected ? Promise.Rejected() : step();

        // An answer that comes once another sign-in has got in would empty or replace the dungeon entered since.
        IPromise LoadDungeon() => dungeonService.Load(() => !promise.IsRejected);

        IPromise LoadAccount() => api.Account(auth.Id).Then(reply =>
        {
            if (promise.IsRejected)
                return;

            SceneObject.Notify(reply.Account);
            SceneObject.Notify(auth);
        });
    }

    private Promise ExpectMenu()
    {
        if (dungeonStore.NoDungeon || dungeonStore.IsComplete || dungeonStore.NoAliveCharacters || dungeonStore.IsFinished)
            World.Require<PreloadService>().ExpectMenu();
        return Promise.Resolved();
    }

    private IPromise LeaveFinishedDungeon() =>
        !dungeonStore.NoDungeon && (dungeonStore.NoAliveCharacters || dungeonStore.IsFinished)
            ? dungeonService.Leave()
            : Promise.Resolved();

    private void Enter(SignInResponse reply, SignInPromise promise, string scene)
    {
        if (promise.IsRejected)
            return;

        promise.Resolve(reply);
        SupersedePending();

        // A late answer may have taken the game on from where the sign-in began to where it leads, and opening that scene again
        // would throw away what the player has begun there.
        if (World.SceneName == scene || World.SceneName != dungeonService.SceneToOpen)
            dungeonService.LoadScene();
        AnalyticsUtil.CustomEvent(AnalyticsEvents.APP_STARTED);
    }

    private void SupersedePending() => pending.ForEach(promise => promise.Reject(SignInFailure.Superseded));

    private void SignOut()
    {
        authStore.Clear();
        ScenesService.Auth();
    }
}
