namespace Velmoran.Core.Config.Entities;

/// <summary>The recipe from which the game server makes a room.</summary>
public sealed class DungeonRoomConfig
{
    /// <summary>Unique across all dungeons.</summary>
    public int Id { get; set; }

    public bool HasDoor { get; set; }
    public DungeonMonsterActorConfig[]? Monsters { get; set; }
    public DungeonGroundTreasureConfig[]? Treasures { get; set; }
    public DungeonRoomBuilding[]? Buildings { get; set; }
    public SizeConfig Size { get; set; }
    public Range? Count { get; set; }
    public byte? EntrancesCount { get; set; }
    public CellConfig? ExitCell { get; set; }
    public CellConfig[]? EntranceCells { get; set; }
    public bool NoWalls { get; set; }
    public TimerType Timer { get; set; }
    public ArenaConfig? Arena { get; set; }
    public JoinRunesConfig? JoinRunes { get; set; }
}

/// <summary>Marks a room as an arena by its presence.</summary>
public sealed class ArenaConfig;

/// <summary>The runes that a player receives on joining a room.</summary>
public sealed class JoinRunesConfig
{
    public byte Random { get; set; }
    public byte Air { get; set; }
    public byte Fire { get; set; }
    public byte Nature { get; set; }
}

/// <summary>Columns and rows, each chosen from a range.</summary>
public sealed class SizeConfig
{
    public Range X { get; set; }
    public Range Y { get; set; }
}

public sealed class CellConfig
{
    public int X { get; set; }
    public int Y { get; set; }
}

/// <summary>A number of buildings, each chosen from the aliases.</summary>
public sealed class DungeonRoomBuilding
{
    public string[] Alias { get; set; }
    public Range Count { get; set; }
    public CellConfig? Cell { get; set; }
}
