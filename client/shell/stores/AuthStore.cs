using Newtonsoft.Json;

namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The logins used on this device: at most one of each provider, the latest last.</summary>
public sealed class StoredAuth
{
    /// <summary>The id of the login that signed in last; none after a sign-out.</summary>
    [Credential]
    public string? LastAuthToken { get; set; }

    public AuthDto[] AllAuths { get; set; } = [];
}

/// <summary>Who is signed in now, and the stored logins that let the next start sign in without asking.</summary>
public sealed class AuthStore : Component
{
    public const string AuthKey = "VelmoranAuth";
    public const string AnonymousLoginPrefix = "anonymous__";

    public AuthDto? Auth { get; private set; }

    public AccountDto? Account { get; private set; }

    /// <summary>Stored text that cannot be read counts as no logins.</summary>
    public StoredAuth RestoreAuth()
    {
        var stored = StorageUtil.ParseOrDefault<StoredAuth>(World.Platform.Preferences.GetText(AuthKey)) ?? new StoredAuth();
        stored.AllAuths = [.. stored.AllAuths?.OfType<AuthDto>() ?? []];
        return stored;
    }

    public void StoreAuth(AuthDto auth)
    {
        var others = RestoreAuth().AllAuths.Where(other => other.Provider != auth.Provider && other.Login != auth.Login);
        Write(new StoredAuth { LastAuthToken = auth.Id, AllAuths = [.. others, auth] });
    }

    /// <summary>Signs out. The logins stay, for the sign-in screen to propose.</summary>
    public void Clear()
    {
        Auth = null;
        Account = null;
        Write(new StoredAuth { AllAuths = RestoreAuth().AllAuths });
    }

    public string GetAnonymousLogin() => AnonymousLoginPrefix + World.Platform.Device.Id;

    protected override void OnStart()
    {
        SceneObject.Subscribe<AuthDto>(auth => StoreAuth(Auth = auth), priority: BusPriority.Store);
        SceneObject.Subscribe<AccountDto>(account => Account = account, priority: BusPriority.Store);
    }

    private void Write(StoredAuth stored) => World.Platform.Preferences.SetText(AuthKey, JsonConvert.SerializeObject(stored));
}
