namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>The client's first request, answered by <see cref="AuthenticatedPackage"/>.</summary>
public sealed class AuthenticatePackage : AbstractPackage
{
    [Credential]
    public string? Login { get; set; }

    /// <summary>The auth id of the REST session.</summary>
    [Credential]
    public string? AuthId { get; set; }

    public string? Platform { get; set; }
    public string? Provider { get; set; }
}

public sealed class AuthenticatedPackage : AbstractPackage;

/// <summary>Asks to enter the player's dungeon; a <see cref="NextRoomPackage"/> follows.</summary>
public sealed class FindOrCreateDungeonPackage : AbstractPackage;

public sealed class DungeonCompletePackage : AbstractPackage
{
    public TreasurePackage[] Treasures { get; set; }
}

public sealed class DungeonFailedPackage : AbstractPackage;

public sealed class DungeonPackage : AbstractPackage
{
    public string? Error { get; set; }
}

public sealed class JoinPackage : AbstractPackage
{
    public int DungeonId { get; set; }
}

public sealed class JoinedPackage : PlayerPackage;

public sealed class ExitFromRoom : AbstractPackage;

public sealed class RemovedPackage : AbstractPackage
{
    public string PlayerId { get; set; }
}
