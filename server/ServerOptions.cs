namespace Velmoran.Server;

/// <summary>What a server is started with.</summary>
/// <param name="DataFolder">Holds the database, the outbox and the <c>config/</c> override files. It is created if missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The header in which a request carries the <see cref="OwnerKey"/>.</summary>
    public const string OwnerHeader = "VelmoranOwner";

    /// <summary>The environment variable from which the server program takes its <see cref="OwnerKey"/>.</summary>
    public const string OwnerVariable = "VELMORAN_OWNER_KEY";

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmoran");

    public string BundlesFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "bundles");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Known only to whoever started the server, such as the game that starts one of its own: a request that carries it is not
    /// held to the bounds that everyone shares, so that no other process can spend them for that player. Null for nobody.
    /// </summary>
    public string? OwnerKey { get; init; }
}
