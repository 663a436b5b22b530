namespace Velmoran.Core.Dto;

/// <summary>A player's dungeon in progress.</summary>
public sealed class DungeonDto
{
    public string Alias { get; set; }
    public List<DungeonActorDto> Actors { get; set; }
    public bool IsDefeated { get; set; }

    /// <summary>The player left before the end.</summary>
    public bool IsReturned { get; set; }

    public bool IsComplete { get; set; }
    public RunesDto PlayerRunes { get; set; }
    public string CreationDate { get; set; }
}

/// <summary>A party in a dungeon. Its id is that of its main character.</summary>
public sealed class DungeonActorDto
{
    public string Id { get; set; }
    public string PlayerId { get; set; }
    public List<TreasuresDto> Treasures { get; set; }
    public List<DungeonCharacterDto> Characters { get; set; }
}

public sealed class DungeonCharacterDto
{
    public string Id { get; set; }
    public string Alias { get; set; }
    public byte Level { get; set; }
    public short Health { get; set; }
    public DungeonItemDto? Weapon { get; set; }
    public DungeonItemDto? Shield { get; set; }
    public List<DungeonItemDto> Items { get; set; }
    public bool IsSelected { get; set; }
    public PositionType? Position { get; set; }
}

public sealed class DungeonItemDto
{
    public string Alias { get; set; }
    public byte Level { get; set; }
}

public sealed class RunesDto
{
    public byte Air { get; set; }
    public byte Fire { get; set; }
    public byte Nature { get; set; }
}

public sealed class TreasuresDto
{
    public TreasureKinds Kind { get; set; }

    /// <summary>The weapon, shield or book, where the kind needs one.</summary>
    public string? Alias { get; set; }

    public RuneType RuneType { get; set; }
    public short Count { get; set; }
}
