namespace Velmoran.Api.Network.Items;

public sealed class UnlockItemRequest
{
    public string? ScrollAlias { get; set; }
}

/// <summary>The player's coins and whole card list after the unlock.</summary>
public sealed class UnlockItemResponse : AbstractResponse
{
    public int Coins { get; set; }
    public List<ItemDto> Scrolls { get; set; }
}

public sealed class LevelUpItemRequest
{
    public string? ScrollAlias { get; set; }
}

/// <summary>The player's coins and whole card list after the level-up.</summary>
public sealed class LevelUpItemResponse : AbstractResponse
{
    public int Coins { get; set; }
    public List<ItemDto> Scrolls { get; set; }
}
