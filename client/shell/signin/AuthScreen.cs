namespace Velmoran.Client.Assets.Scripts.Components;

using SignIn = IPromise<SignInResponse, SignInFailure>;

/// <summary>
/// Tries the stored login and, failing that, asks the player how to sign in. <see cref="AuthService"/> does the signing in and
/// opens the game; whatever else comes of an attempt, this screen ends on a panel that the player can go on from.
/// </summary>
public sealed partial class AuthScreen : Component
{
    private ConfigStore configStore = null!;
    private AuthStore authStore = null!;
    private AuthService authService = null!;
    private ApiService apiService = null!;
    private string provider = AuthProveders.ANONYMOUS;

    /// <summary>
    /// Whether a sign-in that this screen began is under way. Until it ends, a tap or a key begins no other: each sign-in hands out
    /// an auth id, and one whose answer the game no longer waits for would count against the one that it plays with.
    /// </summary>
    private bool isSigningIn;

    private string? OnlyProvider => configStore.PlatformConfig.AuthProviders is [var only] ? only : null;

    /// <summary>With a single provider there is nothing to choose, so its panel comes first.</summary>
    private SceneObject FirstPanel => (OnlyProvider is { } only ? FindPanel(only) : null) ?? MainPanel;

    public void HandleAuthByEmailClick()
    {
        if (isSigningIn)
            return;

        var email = EmailInput.Text;
        if (email.Length == 0)
            Toast(ErrorKeys.NeedEmail);
        else if (!EmailUtil.IsValid(email))
            Toast(ErrorKeys.IncorrectEmail);
        else
            SignInOrAskName(email, AuthProveders.EMAIL, authService.SignInByEmail);
    }

    public void HandleAuthAnonymousClick()
    {
        if (!isSigningIn)
            SignInOrAskName(AnonymousLogin(), AuthProveders.ANONYMOUS, authService.SignInAnymous);
    }

    public void HandlePlayClick()
    {
        if (isSigningIn)
            return;

        var name = NameInput.Text;
        var problem = NameRules.FindLengthError(name);
        if (problem is null)
            SignUp(name);
        else
            Toast(problem);
    }

    public void HandleCodeAuthClick()
    {
        if (isSigningIn)
            return;

        Show(null);
        Follow(authService.SignInWithToken(CodeInput.Text), refused: () => Show(ConfirmationPanel));
    }

    protected override void OnStart()
    {
        configStore = World.Require<ConfigStore>();
        authStore = World.Require<AuthStore>();
        authService = World.Require<AuthService>();
        apiService = World.Require<ApiService>();
        SetUpPanels();

        if (authService.LinkSignIn is null)
            authService.CheckAuth().Then(OnChecked, failure => Recover(failure, OnCheckFailed));
        else
            FollowLink();

        SceneObject.Subscribe<AuthButtonClick>(OnAuthButtonClick);
        SceneObject.Subscribe<AuthCloseClick>(ShowFirstPanel);
        SceneObject.Subscribe<SignInWithTokenByDeeplink>(FollowLink);
        AnalyticsUtil.CustomEvent(AnalyticsEvents.AUTH_STARTED);
    }

    private void OnChecked(SignInResponse reply)
    {
        if (!reply.HasError)
            return;

        // The loss of a saved game must be read, and whatever the game does next would take it off the screen.
        if (reply.Error == ErrorKeys.SaveLost)
        {
            SaveLostWindow.Open(World, SaveLostTemplate, reply.KeptSave).Then(() => UnlessOvertaken(OnCheckFailed));
            return;
        }

        Toast(reply.Error);
        OnCheckFailed();
    }

    private void OnCheckFailed()
    {
        if (!configStore.Data.System.Features.UnnessesaryName)
        {
            ShowFirstPanel();
            return;
        }

        var login = AnonymousLogin();
        LookUp(login, AuthProveders.ANONYMOUS, () => Follow(authService.SignInAnymous(login), ShowFirstPanel),
            () => SignUp(""), ShowFirstPanel);
    }

    private void OnAuthButtonClick(AuthButtonClick click)
    {
        provider = click.Provider;
        ShowProvider();
    }

    private void ShowFirstPanel()
    {
        if (OnlyProvider is { } only)
            OnAuthButtonClick(new AuthButtonClick { Provider = only });
        else
            Show(MainPanel);
    }

    private void ShowProvider()
    {
        if (provider == AuthProveders.EMAIL && StoredLogin(AuthProveders.EMAIL) is { } email)
            EmailInput.Text = email;
        Show(FindPanel(provider) ?? MainPanel);
    }

    private void FollowLink()
    {
        if (authService.LinkSignIn is not { } signIn)
        {
            ShowFirstPanel();
            return;
        }

        Show(null);
        Follow(signIn, ShowFirstPanel);
    }

    // When a request is refused the REST client has said why, and the panel that made it is still there.
    private void SignInOrAskName(string login, string by, Func<string, SignIn> signIn) =>
        LookUp(login, by, found: () => Follow(signIn(login), refused: null), missing: () => Show(NamePanel), failed: null);

    private void LookUp(string login, string by, Callback found, Callback missing, Callback? failed)
    {
        provider = by;
        isSigningIn = true;
        apiService.FindAccount(login, by).Then(
            reply =>
            {
                isSigningIn = false;
                UnlessOvertaken(reply.Account is null ? missing : found);
            },
            () =>
            {
                isSigningIn = false;
                UnlessOvertaken(failed);
            });
    }

    /// <summary>A link may have begun or even finished its sign-in while an answer was on its way.</summary>
    private void UnlessOvertaken(Callback? proceed)
    {
        if (!IsDestroyed && authService.LinkSignIn is null)
            proceed?.Invoke();
    }

    private void SignUp(string name)
    {
        var signUp = provider switch
        {
            AuthProveders.ANONYMOUS => authService.SignUpAnymous(name),
            AuthProveders.EMAIL => authService.SignUpByEmail(EmailInput.Text, name),
            _ => null,
        };
        if (signUp is null)
        {
            Toast("Error");
            Log.Error("HandlePlayClick Error. Unknown provider: " + provider);
            return;
        }

        Show(null);
        Follow(signUp, refused: () => Show(NamePanel));
    }

    /// <summary>A sign-in that gets in goes on to load the game, and is under way until the screen is gone.</summary>
    private void Follow(SignIn attempt, Callback? refused)
    {
        isSigningIn = true;
        attempt.Then(
            reply =>
            {
                isSigningIn = !reply.HasError && !reply.NeedsConfirmation;
                OnReply(reply, refused);
            },
            failure =>
            {
                isSigningIn = false;
                Recover(failure, refused);
            });
    }

    private void OnReply(SignInResponse reply, Callback? refused)
    {
        if (!reply.HasError)
        {
            Show(reply.NeedsConfirmation ? ConfirmationPanel : null);
        }
        else if (reply.Error == ErrorKeys.NotFound)
        {
            Show(NamePanel);
        }
        else
        {
            Toast(reply.Error);
            refused?.Invoke();
        }
    }

    private void Recover(SignInFailure failure, Callback? refused)
    {
        // After a failed load the login is good and the account exists, so neither another login nor a sign-up may follow by itself.
        if (failure != SignInFailure.Superseded)
            UnlessOvertaken(failure == SignInFailure.LoadFailed ? ShowFirstPanel : refused);
    }

    private string AnonymousLogin() => StoredLogin(AuthProveders.ANONYMOUS) ?? authStore.GetAnonymousLogin();

    /// <summary>The provider's login that signed in last, or else its first.</summary>
    private string? StoredLogin(string by)
    {
        var stored = authStore.RestoreAuth();
        var logins = Array.FindAll(stored.AllAuths, auth => auth.Provider == by);
        return (logins.FirstOrDefault(auth => auth.Id == stored.LastAuthToken) ?? logins.FirstOrDefault())?.Login;
    }

    private void Toast(string? key) => SceneObject.Toast(key ?? "");
}
