namespace Velmoran.Server;

/// <summary>What a server is started with.</summary>
/// <param name="DataFolder">Holds the database, the outbox and the <c>config/</c> override files. It is created if missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmoran");

    public string BundlesFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "bundles");

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
