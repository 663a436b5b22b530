using Velmoran.Engine.Platform;

namespace Velmoran.Desktop;

/// <summary>The one folder that the game writes to, and what lies where in it.</summary>
public sealed record DataFolder(string Root)
{
    public string Preferences => Path.Combine(Root, "preferences.json");

    public string DeviceId => Path.Combine(Root, "device-id");

    public string Log => Path.Combine(Root, "logs", "client.log");

    public string BundleCache => Path.Combine(Root, "cache");

    /// <summary>
    /// Creates the folder, or takes from other users what an older version left open to them: it holds what signs the player in,
    /// and the local server's purchase ids. What is written in it later is for its owner alone from the start.
    /// </summary>
    public void Seal()
    {
        OwnerOnly.CreateFolder(Root);
        var logs = Path.GetDirectoryName(Log)!;
        string[] paths = [Root, logs, BundleCache, Preferences, DeviceId, .. Directory.Exists(logs) ? Directory.GetFiles(logs) : []];
        foreach (var path in paths)
            OwnerOnly.Close(path);
    }
}
