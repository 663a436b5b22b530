namespace Velmoran.Server.Storage;

/// <summary>An offer made to one player.</summary>
public sealed class OfferRecord
{
    public required string Id { get; init; }

    /// <summary>The card, book or special offer; also the store's product id when the price is money.</summary>
    public required string Alias { get; init; }

    public required Goods Goods { get; init; }
    public required Price Cost { get; init; }
    public required DateTime Until { get; init; }
    public bool IsViewed { get; set; }

    /// <summary>The cards that buying it gave; null while it is not bought.</summary>
    public List<ItemDto>? Delivered { get; set; }
}

/// <summary>What an offer or a coin pack gives.</summary>
public sealed class Goods
{
    public int Coins { get; init; }
    public string? Hero { get; init; }
    public List<ItemDto> Cards { get; init; } = [];

    /// <summary>Whole books, each opened as if it had been found.</summary>
    public List<ItemDto> Books { get; init; } = [];

    /// <summary>An exact number of cards to draw from one book.</summary>
    public ItemDto? Chest { get; init; }
}
