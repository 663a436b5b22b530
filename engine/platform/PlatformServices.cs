namespace Velmoran.Engine.Platform;

/// <summary>Everything outside the world that it may touch. The desktop program gives the real things and tests their own.</summary>
public sealed record PlatformServices
{
    public required TimeProvider Clock { get; init; }

    public required PlatformLog Log { get; init; }

    public required IDevice Device { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IWeb Web { get; init; }

    public required IAnalytics Analytics { get; init; }

    /// <summary>None means silence.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>None means that the game takes payments on a sheet of its own.</summary>
    public IStore? Store { get; init; }

    /// <summary>Where downloaded bundles are kept. Without one, every bundle is downloaded every time.</summary>
    public string? BundleCacheFolder { get; init; }
}
