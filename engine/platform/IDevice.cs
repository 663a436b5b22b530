namespace Velmoran.Engine.Platform;

public enum SystemKind
{
    Linux,
    Windows,
    MacOS,
}

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

public sealed record GraphicsFacts(string Vendor, string Name, string Version, int MemoryMegabytes);

/// <summary>The machine that the game runs on, and the ways between the game and the programs around it.</summary>
public interface IDevice
{
    /// <summary>A link was opened with the game while it runs. Raised on the main thread.</summary>
    event Action<string>? LinkActivated;

    /// <summary>Random, and the same at every launch. It signs a player in, so it is a credential.</summary>
    string Id { get; }

    string Name { get; }

    string Model { get; }

    SystemKind System { get; }

    int MemoryMegabytes { get; }

    GraphicsFacts Graphics { get; }

    /// <summary>The two-letter code of the system's language, such as "en".</summary>
    string Language { get; }

    /// <summary>The link that the game was started with, if any.</summary>
    string? LaunchLink { get; }

    /// <summary>How long the screen is kept awake without input.</summary>
    TimeSpan SleepTimeout { get; set; }

    ScreenOrientation Orientation { get; set; }

    void OpenUrl(Uri url);
}
