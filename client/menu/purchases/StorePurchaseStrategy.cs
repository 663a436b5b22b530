/*
 * Turns the store's callbacks into the one task that the caller of BeginPayment waits on. OnStart
 * prepares the store, then Initialize makes this object its listener and opens it with the
 * products of the shop's config. BeginPayment files an order in awaited and asks the store to
 * sell; ProcessPurchase or a failure callback ends that order's task, and PaymentComplete must be
 * called before another payment can begin. Payments that match no waiting order collect in
 * unawaited, from where SendLeftReceipts shows them to the backend and consumes those it accepts.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// Pays through the device's store. A payment is consumed only after the backend has seen its receipt, so one that is cut short at
/// any point is delivered again.
/// </summary>
public sealed class StorePurchaseStrategy : Component, IStoreListener, IPurchaseStrategy
{
    private const string LogLabel = "STORE_PURCHASES";
    private const string QueryLogLabel = "STORE_PRODUCTS";

    private readonly HashSet<StorePayment> unawaited = [];
    /// <summary>
    /// Stays set after its result has come, until PaymentComplete, so BeginPayment goes on refusing
    /// while the last payment is still being confirmed.
    /// </summary>
    private Order? awaited;

    /// <summary>It outlives the restart after a dungeon, which this strategy does not.</summary>
    private IStore Store => World.Platform.Store ?? World.System<LocalStore>();

    public void OnInitializeFailed(StoreFailure reason)
    {
        PurchaseLog.Error($"OnInitializeFailed InitializationFailureReason:{reason}");
        Fail($"{PurchaseLog.Prefix}InitializationFailureReason:{reason}", reason);
    }

    public void ProcessPurchase(StorePayment payment)
    {
        // Both ids must match: a payment for the same product under another purchase id goes to
        // unawaited instead of ending this order. So does a repeat for an order that already has
        // its result, where SetResult would throw. A deferred payment ends the waiting order with
        // an error, and is otherwise dropped.
        if (awaited is { Result.Task.IsCompleted: false } order && (order.ProductId, order.Id) == (payment.ProductId, payment.OrderId))
            order.Result.SetResult(ResultOf(payment));
        else if (!payment.IsDeferred)
            unawaited.Add(payment);
    }

    public void OnPurchaseFailed(string productId, StoreFailure reason)
    {
        var message = $"{PurchaseLog.Prefix}OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}";
        Log.Error(message);
        Fail(message, reason);
    }

    public void OnInitialized() => Log.Debug(LogLabel, "Initialized");

    public void OnQueryDetailsFailed(int count) => Log.Error(QueryLogLabel, Invariant($"{count}"));

    public bool IsInitialized() => Store.Products is not null;

    public Task<BeginPaymentResult> BeginPayment(string offerAlias, BeginIapResponse iapData)
    {
        if (!IsInitialized())
            return Refusal(PurchaseLog.NotInitialized(offerAlias));
        if (awaited is not null)
            return Refusal(PurchaseLog.InProcess(offerAlias));

        try
        {
            if (FindProduct(offerAlias) is not { IsAvailable: true } product)
            {
                PurchaseLog.Error("Product to buy not found:" + offerAlias);
                return Refusal(ErrorKeys.ProductNotFound);
            }

            // Filed before the store is asked, because LocalStore answers from inside Buy when the
            // order id is already paid, and ProcessPurchase must find the order by then.
            var order = awaited = new Order(iapData.PurchaseId, offerAlias);
            World.Log.Message(PurchaseLog.Prefix + "Initiate");
            Store.Buy(product, order.Id);
            return order.Result.Task;
        }
        catch (Exception exception)
        {
            awaited = null;
            return Refusal(exception.Message);
        }
    }

    public void PaymentComplete() => awaited = null;

    public string GetPrice(string alias, Price price) => FindProduct(alias)?.PriceText ?? PurchaseService.UnknownPrice;

    public async Task SendLeftReceipts()
    {
        RestorePurchases();
        // The loop runs over a copy, as the set may change while a reply is awaited. LocalStore
        // reports its payments inside Restore, so they are already listed here.
        foreach (var payment in unawaited.ToArray())
        {
            var result = ResultOf(payment);
            if (result.HasError)
                continue;

            // A refused receipt may be another player's of this device, so it stays in the store.
            var reply = await World.Require<ApiService>().GetPurchaseStatus(result.ToStatusRequest(payment.OrderId));
            // Whatever the reply, the payment leaves the set, and a later restore can list a
            // refused one again. If the request throws, this payment and those after it stay for
            // the next call.
            unawaited.Remove(payment);
            if (!reply.HasError)
                Store.Consume(payment);
        }
    }

    public void RestorePurchases()
    {
        if (IsInitialized() && Store.Kind != StoreKind.Other)
        {
            World.Log.Message($"{PurchaseLog.Prefix}RestorePurchases continuing: {Store.Restore()}. "
                + "If no further messages, no purchases available to restore.");
        }
    }

    public void Initialize()
    {
        Log.Debug(LogLabel, "Initialize");
        // Set before the early return: after a restart the store may still have its products, yet
        // its callbacks must reach the new strategy. It must also precede Open, from which
        // LocalStore calls OnInitialized at once.
        Store.Listener = this;
        if (IsInitialized())
        {
            Log.Debug(LogLabel, "Already initialized");
            return;
        }

        var shop = World.Require<ConfigStore>().Data.Shop;
        var texts = World.Require<LocalizationStore>();
        Store.Open(
        [
            .. shop.GoldOffers.Select(offer => Product(offer.Alias, offer.Price)),
            .. shop.SpecialOffers.Select(offer => Product(offer.Alias, offer.Price)),
            .. shop.DailyBookOffers.BookAliases.Select(alias => Product(alias, shop.DailyBookOffers.IapBook.Price)),
        ]);
        Log.Debug(LogLabel, "Initializing...");

        // The alias serves as the store's product id, which FindProduct and ProcessPurchase
        // compare later.
        StoreProduct Product(string alias, Price price) => new(alias, texts.Translate(alias), texts.Translate(price));
    }

    protected override async void OnStart()
    {
        try
        {
            await Store.Prepare();
        }
        catch (StoreConsentException exception)
        {
            Log.Error(exception.Reason);
            Log.Error(exception);
        }

        // Missing consent is only logged and the store is opened all the same. The object may have
        // stopped during the wait, though, and must not become the listener then.
        if (IsRunning)
            Initialize();
    }

    protected override void OnDeactivated()
    {
        // A newer strategy may be listening by now, and clearing the listener would cut it off.
        if (Store.Listener == this)
            Store.Listener = null;
    }

    private static Task<BeginPaymentResult> Refusal(string error) => Task.FromResult(new BeginPaymentResult { Error = error });

    private StoreProduct? FindProduct(string alias) => Store.Products?.FirstOrDefault(product => product.Id == alias);

    /// <summary>
    /// Does nothing when no payment is awaited, and leaves an order that already has its result as
    /// it is. The caller gets an exception here, whereas a refusal reaches it as a result with an
    /// error.
    /// </summary>
    private void Fail(string message, StoreFailure reason) =>
        awaited?.Result.TrySetException(new PaymentFailedException(message, reason));

    private BeginPaymentResult ResultOf(StorePayment payment)
    {
        if (payment.IsDeferred)
            return new() { Error = ErrorKeys.PaymentDeferred };

        switch (Store.Kind)
        {
            case StoreKind.Android:
                return new() { Android = new() { ReceiptData = payment.Receipt } };
            case StoreKind.Apple:
                return new() { Apple = new() { ReceiptData = payment.Receipt } };
            default:
                Log.Error($"Payment method not implemented for {World.Platform.Device.System}");
                return new() { Error = ErrorKeys.PaymentFailed };
        }
    }

    /// <summary>The payment that is awaited, under the backend's id of the purchase.</summary>
    private sealed record Order(string Id, string ProductId)
    {
        public TaskCompletionSource<BeginPaymentResult> Result { get; } = new();
    }
}
