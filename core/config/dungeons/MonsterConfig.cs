namespace Velmoran.Core.Config.Entities;

/// <summary>A monster card and what the monster drops.</summary>
public sealed class MonsterConfig
{
    public string Character { get; set; }
    public MonsterLootConfig? Loot { get; set; }

    /// <summary>Replaces the card's health when present.</summary>
    public short? Health { get; set; }
}

/// <summary>Monsters of one kind in a squad.</summary>
public class DungeonMonsterConfig
{
    public MonsterConfig Monster { get; set; }
    public Range? Count { get; set; }
    public PositionType? Position { get; set; }
}

/// <summary>A squad: its leader and the others who share its cell.</summary>
public sealed class DungeonMonsterActorConfig : DungeonMonsterConfig
{
    public CellConfig? Cell { get; set; }
    public DungeonMonsterConfig[]? AdditionalCharacters { get; set; }
}

public sealed class MonsterLootConfig
{
    /// <summary>The amounts to choose from.</summary>
    public short[]? Coins { get; set; }

    public DungeonTreasureConfig[]? Treasures { get; set; }
}

public sealed class MonsterRunesConfig
{
    public RuneType[]? Available { get; set; }
}

public sealed class MonsterGemLootConfig
{
    public float? Chance { get; set; }
}
