namespace Velmoran.Desktop;

/// <summary>The one folder that the game writes to, and what lies where in it.</summary>
public sealed record DataFolder(string Root)
{
    public string Preferences => Path.Combine(Root, "preferences.json");

    public string DeviceId => Path.Combine(Root, "device-id");

    public string Log => Path.Combine(Root, "logs", "client.log");

    public string BundleCache => Path.Combine(Root, "cache");
}
