namespace Velmoran.Api.Network.Temp;

/// <summary>The player's whole card list after opening, and what was added to it.</summary>
public sealed class OpenTempItemsResponse : AbstractResponse
{
    public List<ItemDto> PlayerItems { get; set; }
    public List<ItemDto> AddedItems { get; set; }
}

/// <summary>The player's whole card list after opening, and what the chests added to it.</summary>
public sealed class OpenTempChestsResponse : AbstractResponse
{
    public List<ItemDto> PlayerItems { get; set; }
    public List<ItemDto> AddedItems { get; set; }
    public List<TempChestDto> OpenedChests { get; set; }
}
