namespace Velmoran.Core.Config.Entities.Items;

/// <summary>The coins and the copies of cards that a locked hero costs.</summary>
public sealed class UnlockCostConfig
{
    public short Coins { get; set; }
    public UnlockCostItemConfig[] Items { get; set; }
}

public sealed class UnlockCostItemConfig
{
    public string ItemAlias { get; set; }
    public short Count { get; set; }
}

/// <summary>A reserved name: level-up prices are <see cref="Entities.ItemLevelUpCostConfig"/>.</summary>
public sealed class ItemLevelUpCostConfig;
