namespace Velmoran.Core.Dto;

/// <summary>An offer to one player: a chest, a card or a special offer, whichever is set.</summary>
public sealed class ShopOfferDto
{
    public string Id { get; set; }
    public Price Cost { get; set; }
    public ItemDto? Chest { get; set; }
    public ItemDto? Item { get; set; }
    public SpecialOfferDto? SpecialOffer { get; set; }
    public bool IsBought { get; set; }
    public bool IsViewed { get; set; }
    public string Until { get; set; }
}

public sealed class SpecialOfferDto
{
    public string Alias { get; set; }
    public string? CharacterAlias { get; set; }
    public List<ItemDto> Items { get; set; }
    public List<ItemDto> Books { get; set; }
    public int Gold { get; set; }
}
