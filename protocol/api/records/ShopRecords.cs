namespace Velmoran.Api.Network.Shop;

public sealed class ShopOffersResponse : AbstractResponse
{
    public List<ShopOfferDto> Offers { get; set; }
}

public sealed class ShopOfferReuqest : AbstractRequest
{
    public string? ShopOfferId { get; set; }
}

/// <summary>The player after a purchase, and what it added.</summary>
public sealed class ShopOfferBuyResponse : AbstractResponse
{
    public string? Alias { get; set; }
    public PlayerDto Player { get; set; }
    public List<ItemDto> ItemsAdded { get; set; }
    public CharacterDto? CharacterUnlocked { get; set; }
}

public sealed class BeginIapRequest : AbstractRequest
{
    public string? IapAlias { get; set; }
    public string? PaymentProvider { get; set; }

    /// <summary>The offer's text in the player's language.</summary>
    public string? Description { get; set; }
}

public sealed class BeginIapResponse : AbstractResponse
{
    /// <summary>It alone opens the payment page, and confirms or cancels the purchase there.</summary>
    [Credential]
    public string PurchaseId { get; set; }

    /// <summary>The address of the payment page, for a web payment. It holds the purchase id.</summary>
    [Credential]
    public string? OpenWebPage { get; set; }
}

public sealed class PurchaseStatusRequest : AbstractRequest
{
    [Credential]
    public string? PurchaseId { get; set; }
    public StoresDto? Data { get; set; }
}

public sealed class PurchaseStatusResponse : AbstractResponse
{
    public PurchaseStatus Status { get; set; }
}

public sealed class FinishIapReuqest : AbstractRequest
{
    [Credential]
    public string? PurchaseId { get; set; }
}

public sealed class PurchasesResponse : AbstractResponse
{
    public List<PurchaseDto> Purchases { get; set; }
}
