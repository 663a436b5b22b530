namespace Nuvrek.Network.Packages;

/// <summary>Acknowledges the package that it names.</summary>
public sealed class ApprovePackage : AbstractPackage
{
    public string? ApprovePackageId { get; set; }
}

/// <summary>The server's greeting to a client that has just connected.</summary>
public sealed class ServerWelcome : AbstractPackage;

/// <summary>The answer to a request that needs an authenticated connection.</summary>
public sealed class ServerAuthRequired : AbstractPackage;

/// <summary>The answer to a request that failed.</summary>
public sealed class ServerError : AbstractPackage
{
    public string? Code { get; set; }

    /// <summary>The error key or text shown to the player.</summary>
    public string? Message { get; set; }

    /// <summary>The kind of thing that <see cref="EntityId"/> names, such as <c>CharacterId</c>.</summary>
    public string? EntityType { get; set; }

    public string? EntityId { get; set; }
}
