namespace Velmoran.Engine.Platform;

/// <summary>Whose form of receipt a store issues.</summary>
public enum StoreKind
{
    Android,
    Apple,
    Other,
}

public enum StoreFailure
{
    Cancelled,
    Declined,
    Unavailable,
}

/// <summary>Something that can be bought again and again, with its name and price as the player reads them.</summary>
public sealed record StoreProduct(string Id, string Title, string PriceText, bool IsAvailable = true);

/// <summary>A payment for the order that the game named when it asked for it. A deferred one is promised but not made yet.</summary>
public sealed record StorePayment(string ProductId, string OrderId, string Receipt, bool IsDeferred = false);

/// <summary>The player's consent to the store's services could not be checked. The store works without it.</summary>
public sealed class StoreConsentException(string reason) : Exception("The consent could not be checked.")
{
    public string Reason { get; } = reason;
}

/// <summary>Hears a store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    void ProcessPurchase(StorePayment payment);

    void OnPurchaseFailed(string productId, StoreFailure reason);

    void OnInitialized();

    void OnQueryDetailsFailed(int count);
}

/// <summary>Takes payments in money, and keeps each one, even between launches, until it is consumed.</summary>
public interface IStore
{
    StoreKind Kind { get; }

    IStoreListener? Listener { get; set; }

    /// <summary>None until the store has opened.</summary>
    IReadOnlyList<StoreProduct>? Products { get; }

    /// <summary>Starts whatever the store needs before it can open.</summary>
    /// <exception cref="StoreConsentException">The store can still be opened.</exception>
    Task Prepare();

    /// <summary>A store that knows the products better may change their texts.</summary>
    void Open(IReadOnlyList<StoreProduct> products);

    void Buy(StoreProduct product, string orderId);

    /// <summary>Delivers again every payment that has not been consumed. False if the store could not tell.</summary>
    bool Restore();

    void Consume(StorePayment payment);
}
