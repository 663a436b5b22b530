namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The settings of the build, for whoever finds them by type. Any thread may read them.</summary>
public sealed class SettingsStore(BuildSettings settings) : Component
{
    public const string PlatformType = PlatformTypes.ANDROID_GOOGLE_PLAY;

    public string Platform => PlatformType;

    public string ServerUrl => settings.ServerUrl;

    /// <summary>Ends in a slash.</summary>
    public string StaticUrl { get; } = settings.StaticUrl.TrimEnd('/') + '/';

    /// <summary>A new, unconnected socket for the game server.</summary>
    public ISocketClient CreateSocket() => settings.CreateSocket();
}
