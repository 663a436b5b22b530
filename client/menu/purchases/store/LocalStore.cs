using Newtonsoft.Json;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>The store of a machine that has none. It asks on a sheet in the game, and charges nothing.</summary>
public sealed class LocalStore : WorldSystem, IStore
{
    public const string PaymentsKey = "StorePayments";

    public StoreKind Kind => StoreKind.Android;

    public IStoreListener? Listener { get; set; }

    public IReadOnlyList<StoreProduct>? Products { get; private set; }

    private IPreferences Preferences => World.Platform.Preferences;

    // Not through StorageUtil, which would log the receipts.
    private StorePayment[] Payments
    {
        get => [.. StorageUtil.ParseOrDefault<StorePayment?[]>(Preferences.GetText(PaymentsKey))?.OfType<StorePayment>() ?? []];
        set => Preferences.SetText(PaymentsKey, JsonConvert.SerializeObject(value));
    }

    public Task Prepare() => Task.CompletedTask;

    public void Open(IReadOnlyList<StoreProduct> products)
    {
        Products = products;
        Listener?.OnInitialized();
    }

    public void Buy(StoreProduct product, string orderId)
    {
        // An order whose receipt never reached the backend comes again under the same id, and is not paid for twice.
        if (Array.Find(Payments, payment => payment.OrderId == orderId) is { } paid)
        {
            Listener?.ProcessPurchase(paid);
            return;
        }

        var sheet = World.Instantiate(World.Require<AssetsStore>().Embeded.PaymentSheet).Require<PaymentSheet>();
        sheet.Ask(product).Then(() => Pay(product, orderId), () => Listener?.OnPurchaseFailed(product.Id, StoreFailure.Cancelled));
    }

    public bool Restore()
    {
        foreach (var payment in Payments)
            Listener?.ProcessPurchase(payment);
        return true;
    }

    public void Consume(StorePayment payment) => Payments = [.. Payments.Where(kept => kept != payment)];

    private void Pay(StoreProduct product, string orderId)
    {
        var payment = new StorePayment(product.Id, orderId, LocalStoreReceipt.Issue(product.Id).ToString());
        Payments = [.. Payments, payment];
        Listener?.ProcessPurchase(payment);
    }
}
