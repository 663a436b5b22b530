namespace Velmoran.Api.Network.Dungeon;

public sealed class DungeonCreateRequest : AbstractRequest
{
    /// <summary>The dungeon or arena to enter; the next one in progression when empty.</summary>
    public string? Alias { get; set; }
}

public sealed class DungeonResponse : AbstractResponse
{
    public DungeonDto? Dungeon { get; set; }
    public PlayerDto Player { get; set; }
}

/// <summary>What a dungeon brought, and the player after it.</summary>
public sealed class DungeonResultsResponse : AbstractResponse
{
    public List<TreasuresDto> Treasures { get; set; }
    public PlayerDto Player { get; set; }
    public ShopOfferDto? NewShopOffer { get; set; }
    public int GloryChange { get; set; }
}
