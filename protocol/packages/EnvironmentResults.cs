namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>What came of using a building.</summary>
public sealed class EnvironmentActionResult : AbstractActionResultPackage
{
    public FightEffectResult? Damage { get; set; }
    public string CharacterId { get; set; }
    public byte PointsLeft { get; set; }
    public FightMoveResult? Move { get; set; }
    public DoorActionResult? Door { get; set; }

    /// <summary>Everything the actor now carries; null when unchanged.</summary>
    public TreasurePackage[]? TreasuresLeft { get; set; }

    public BuildingEffectType Type { get; set; }
}

public sealed class DoorActionResult : AbstractPackage
{
    public BoardCellPackage Cell { get; set; }
    public bool IsPassabele { get; set; }
}

public sealed class BuildingEffectResultPackage : AbstractPackage
{
    public string BuildingAlias { get; set; }
    public BoardCellPackage Cell { get; set; }
}

/// <summary>What the actor carries after a drop, and what the drop did.</summary>
public sealed class DropTreasureResultPackage : AbstractActionResultPackage
{
    public string ActorId { get; set; }
    public TreasurePackage[] Treasures { get; set; }
    public FightEffectResult[]? Effects { get; set; }
    public PlayerRunesPackage RunesLeft { get; set; }
}

/// <summary>What the actor carries, and the character holds, after taking an item in hand.</summary>
public sealed class UseTreasureResultPackage : AbstractActionResultPackage
{
    public string CharcterId { get; set; }
    public TreasurePackage[] Treasures { get; set; }
    public ItemPackage? Weapon { get; set; }
    public ItemPackage? Shield { get; set; }
}
