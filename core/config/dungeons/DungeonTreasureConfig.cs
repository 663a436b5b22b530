namespace Velmoran.Core.Config.Entities;

/// <summary>A number of treasures, each chosen from the options. A repeated option is that much likelier.</summary>
public class DungeonTreasureConfig
{
    public DungeonTreasureOptionConfig[] Options { get; set; }
    public Range? Count { get; set; }
}

/// <summary>Treasure that lies on the floor of a room.</summary>
public sealed class DungeonGroundTreasureConfig : DungeonTreasureConfig
{
    public Range? ItemsCount { get; set; }
    public CellConfig? Cell { get; set; }
}

public sealed class DungeonTreasureOptionConfig
{
    public TreasureKinds TreasureKind { get; set; }

    /// <summary>The book, weapon or shield, where the kind needs one.</summary>
    public string? Alias { get; set; }
}
