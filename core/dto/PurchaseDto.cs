namespace Velmoran.Core.Dto;

/// <summary>A purchase for real money.</summary>
public sealed class PurchaseDto
{
    /// <summary>It alone opens the purchase's payment page, and confirms or cancels the purchase there.</summary>
    [Credential]
    public string Id { get; set; }
    public PurchaseStatus Status { get; set; }
}

/// <summary>The receipt of whichever store took a payment; neither is set for a web payment.</summary>
public sealed class StoresDto
{
    public ApplePurchaseDto? Apple { get; set; }
    public AndroidPurchaseDto? Android { get; set; }
}

public sealed class ApplePurchaseDto
{
    [Credential]
    public string? ReceiptData { get; set; }
}

public sealed class AndroidPurchaseDto
{
    [Credential]
    public string? ReceiptData { get; set; }
}
