namespace Velmoran.Core.Config.Entities;

/// <summary>A kind of door or altar.</summary>
public sealed class BuildingConfig
{
    public string Alias { get; set; }
    public BuildingEffectConfig? Effect { get; set; }
    public bool IsPassable { get; set; }

    /// <summary>Nobody may stop on an obstacle, even a passable one.</summary>
    public bool IsObstacle { get; set; }
}

/// <summary>What using a building does and takes.</summary>
public sealed class BuildingEffectConfig
{
    public BuildingEffectType Type { get; set; }
    public string? Target { get; set; }
    public BuildingEffectCostConfig? Cost { get; set; }

    /// <summary>What the user must hold without paying it.</summary>
    public BuildingEffectCostConfig? MustHave { get; set; }

    public BuildingEffectRestriction? Restriction { get; set; }
    public BuildingEffectValues? Values { get; set; }
}

public sealed class BuildingEffectValues
{
    public RuneType Rune { get; set; }
}

public sealed class BuildingEffectCostConfig
{
    public short Gold { get; set; }
    public byte Health { get; set; }
    public BuildingEffecTreasureCostConfig[]? Treasures { get; set; }
    public bool NoOtherPlayers { get; set; }
}

public sealed class BuildingEffecTreasureCostConfig
{
    public TreasureKinds Kind { get; set; }
    public byte Count { get; set; }
}
