namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>One way of taking the payment for a purchase that the backend has begun.</summary>
public interface IPurchaseStrategy
{
    bool IsInitialized();

    /// <exception cref="PaymentFailedException">The store reported a failure.</exception>
    Task<BeginPaymentResult> BeginPayment(string offerAlias, BeginIapResponse iapData);

    /// <summary>The purchase has ended, one way or another.</summary>
    void PaymentComplete();

    string GetPrice(string alias, Price price);

    /// <summary>Tells the backend of the payments that no purchase was waiting for. The player must be signed in.</summary>
    Task SendLeftReceipts();
}

/// <summary>With neither a receipt nor an error, it is a payment that the backend learns of by itself.</summary>
public sealed class BeginPaymentResult : AbstractResponse
{
    public ApplePurchaseDto? Apple { get; init; }

    public AndroidPurchaseDto? Android { get; init; }

    /// <summary>Turns true when the player stops waiting for the payment.</summary>
    public bool IsAbandoned { get; set; }

    public PurchaseStatusRequest ToStatusRequest(string purchaseId) =>
        new() { PurchaseId = purchaseId, Data = new StoresDto { Apple = Apple, Android = Android } };
}

public sealed class PaymentFailedException(string message, StoreFailure reason) : Exception(message)
{
    public string ErrorKey { get; } = reason == StoreFailure.Cancelled ? ErrorKeys.PaymentCancelled : ErrorKeys.PaymentFailed;
}
