namespace Velmoran.Core.Config;

/// <summary>Every setting and all of the content. The backend sends it whole; the client only reads it.</summary>
public sealed class GameplayConfig
{
    public SystemConfig System { get; set; }
    public CommonConfig Common { get; set; }
    public StartupConfig Startup { get; set; }
    public List<CardConfig> Cards { get; set; }

    /// <summary>Row i is the price of raising a card from level i.</summary>
    public ItemLevelUpCostConfig[] ItemLevelUpCosts { get; set; }

    /// <summary>Arenas and dungeons, in the order of progression.</summary>
    public List<DungeonConfig> Dungeons { get; set; }

    public List<BuildingConfig> Buildings { get; set; }
    public List<BookConfig> Books { get; set; }
    public ShopConfig Shop { get; set; }
}
