namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The start-up load failed; unless <see cref="TryAgain"/> is set, the loading view says so.</summary>
public sealed class LoadingFailed
{
    public bool TryAgain { get; set; }
}

/// <summary>The bundle load starts over: forget the loaded bundles.</summary>
public sealed class AssetPreload;

/// <summary>A bundle load begins with this many bundles.</summary>
public sealed class AssetLoadStarted
{
    public int Count;
}

/// <summary>One bundle is loaded, and <see cref="Left"/> more are to come.</summary>
public sealed class AssetLoaded
{
    public required string Name;
    public required AssetBundle Bundle;
    public int Left;
}

/// <summary>How far a load has come.</summary>
public sealed class LoadProgress
{
    public float Progress;
}
