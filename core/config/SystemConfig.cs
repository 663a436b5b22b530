namespace Velmoran.Core.Config.Entities;

/// <summary>Platforms, limits, connection settings and feature switches.</summary>
public sealed class SystemConfig
{
    public PlatformConfig[] Platforms { get; set; }
    public byte MaxErrorsCount { get; set; }

    /// <summary>The age at which a player's dungeon is outdated.</summary>
    public byte DungeonLifetimeMinutes { get; set; }

    public TcpConfig Tcp { get; set; }
    public FeaturesConfig Features { get; set; }
}

/// <summary>How unacknowledged game-server packages are resent.</summary>
public sealed class TcpConfig
{
    /// <summary>In milliseconds.</summary>
    public short RetryInterval { get; set; }

    public byte RetryAttempts { get; set; }
}

public sealed class FeaturesConfig
{
    /// <summary>Sign a new player in anonymously, without asking for a name.</summary>
    public bool UnnessesaryName { get; set; }
}

/// <summary>How players of one platform sign in and pay.</summary>
public sealed class PlatformConfig
{
    public string Platform { get; set; }
    public string[] AuthProviders { get; set; }
    public string? PaymentProvider { get; set; }
}
