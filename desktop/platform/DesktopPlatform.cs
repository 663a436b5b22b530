using Velmoran.Engine.Platform;

namespace Velmoran.Desktop;

/// <summary>The real things behind the engine's seams, for one window and one data folder.</summary>
public sealed class DesktopPlatform : IDisposable
{
    private static readonly TimeSpan WebPatience = TimeSpan.FromSeconds(15);

    private readonly HttpWeb web;
    private readonly GameWindow window;
    private readonly SoundDevice? sound;

    /// <param name="ownServer">The server that the game started, and the key that it told it; null for another server.</param>
    public DesktopPlatform(
        GameWindow window, DataFolder data, PlatformLog log, string? launchLink = null, (string Url, string Key)? ownServer = null)
    {
        this.window = window;
        web = new(TimeProvider.System, WebPatience, ownServer?.Url);
        sound = SoundDevice.Open(log);
        window.MinimisedChanged += Mute;
        Services = new PlatformServices
        {
            Clock = TimeProvider.System,
            Log = log,
            Device = new DesktopDevice(window, data, log) { LaunchLink = launchLink },
            Preferences = new FilePreferences(data.Preferences, log),
            Web = ownServer is var (url, key) ? new OwnServerWeb(web, url, key) : web,
            Analytics = new LogAnalytics(log),
            Sound = sound,
            BundleCacheFolder = data.BundleCache,
        };
    }

    public PlatformServices Services { get; }

    public void Dispose()
    {
        window.MinimisedChanged -= Mute;
        sound?.Dispose();
        web.Dispose();
    }

    private void Mute(bool isMuted) => sound?.Mute(isMuted);
}
