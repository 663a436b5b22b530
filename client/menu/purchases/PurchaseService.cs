namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// Sells offers for money, one at a time: the backend begins the purchase, a strategy takes the payment, and the backend finishes it.
/// The goods reach the stores on the bus, with the last reply.
/// </summary>
public sealed partial class PurchaseService : Component
{
    public const string UnknownPrice = "###";

    private const int PURCHASE_STATUS_REQUESTS_MAX_COUNT = 300;
    private const int PURCHASE_STATUS_REQUEST_INTERVAL = 1000;

    private SettingsStore settingsStore = null!;
    private ApiService apiService = null!;
    private ConfigStore configStore = null!;
    private LocalizationStore localizationStore = null!;
    private IPurchaseStrategy? purchaseStrategy;
    private string? purchaseInProgress;

    /// <summary>Purchases of this run that were paid for and then cut short, by the alias that will be asked for again.</summary>
    private readonly Dictionary<string, (string PurchaseId, BeginPaymentResult Payment)> unheard = [];

    /// <summary>What the menu's own check has delivered while a purchase of the same offer was being begun.</summary>
    private readonly Dictionary<string, ShopOfferBuyResponse> deliveredMeanwhile = [];

    public string GetPrice(string alias, Price price) => purchaseStrategy?.GetPrice(alias, price) ?? UnknownPrice;

    /// <summary>A refusal is a reply with an error key. The task fails only when the network or the store does.</summary>
    public async Task<ShopOfferBuyResponse> BuyProduct(string alias)
    {
        if (purchaseStrategy is not { } strategy)
        {
            PurchaseLog.Error($"Payment method not instantiated for platform: \"{settingsStore.Platform}\"");
            return Refusal(ErrorKeys.PurchasesNotInitialized);
        }

        if (!strategy.IsInitialized())
            return Refusal(PurchaseLog.NotInitialized(alias));
        if (purchaseInProgress is not null)
            return Refusal(PurchaseLog.InProcess(alias));

        purchaseInProgress = alias;
        try
        {
            return await Purchase(strategy, alias);
        }
        catch (Exception exception)
        {
            PurchaseLog.Error($"Error \"{exception.Message}\"");
            throw;
        }
        finally
        {
            strategy.PaymentComplete();
            purchaseInProgress = null;
        }
    }

    protected override void OnStart()
    {
        settingsStore = World.Require<SettingsStore>();
        apiService = World.Require<ApiService>();
        configStore = World.Require<ConfigStore>();
        localizationStore = World.Require<LocalizationStore>();
        SceneObject.Subscribe<PlatformConfig>(OnConfig);
    }

    private static ShopOfferBuyResponse Refusal(string? errorKey) => new() { Error = errorKey };

    private static bool IsSettled(PurchaseStatus status) =>
        status is PurchaseStatus.Confirmed or PurchaseStatus.Complete or PurchaseStatus.Failed or PurchaseStatus.Canceled;

    private void OnConfig(PlatformConfig config)
    {
        switch (config.PaymentProvider)
        {
            case PaymentProviders.GOOGLE_PLAY or PaymentProviders.APPLE_APP_STORE:
                purchaseStrategy = SceneObject.Add<StorePurchaseStrategy>();
                break;
            case PaymentProviders.YOO_KASSA or PaymentProviders.YOO_KASSA_TEST:
            case PaymentProviders.PAY_ONLINE or PaymentProviders.PAY_ONLINE_TEST:
            case PaymentProviders.INTELLECT_MONEY or PaymentProviders.INTELLECT_MONEY_TEST:
                purchaseStrategy = SceneObject.Add<WebPurchaseStrategy>();
                break;
            default:
                PurchaseLog.Error($"Payment method not implemented for platform: \"{settingsStore.Platform}\"");
                break;
        }
    }

    private async Task<ShopOfferBuyResponse> Purchase(IPurchaseStrategy strategy, string alias)
    {
        if (await Resume(alias) is { } delivered)
            return delivered;

        deliveredMeanwhile.Remove(alias);
        var begun = await apiService.BeginIap(alias, configStore.PlatformConfig.PaymentProvider, localizationStore.Translate(alias));

        // The backend holds this offer as paid, from a purchase whose end the client never heard: finish it instead of paying again.
        // The menu's own check may be finishing that very purchase, and then its delivery is this purchase's answer.
        if (begun.Error == ErrorKeys.PurchaseInProcess
            && (await FinishPaid(alias) ?? deliveredMeanwhile.GetValueOrDefault(alias)) is { } resumed)
            return resumed;
        if (begun.HasError)
            return Failed("Begin iap failed", begun);

        var payment = await strategy.BeginPayment(alias, begun);
        if (payment.HasError)
            return Failed("Payment failed", payment);

        // However the wait ends, the backend has the last word: the payment may have come in its very last moment.
        ShopOfferBuyResponse finished;
        try
        {
            await WaitForConfirmation(begun.PurchaseId, payment);
            finished = await Finish(begun.PurchaseId);
        }
        catch (Exception)
        {
            unheard[alias] = (begun.PurchaseId, payment);
            throw;
        }

        if (finished.HasError)
            return Failed("Failed", finished);

        Log.Debug($"{PurchaseLog.Prefix}Succeed \"{alias}\"");
        return finished;

        ShopOfferBuyResponse Failed(string step, AbstractResponse reply)
        {
            PurchaseLog.Error($"{step} with error \"{reply.Error}\" alias \"{alias}\"");
            return reply as ShopOfferBuyResponse ?? Refusal(reply.Error);
        }
    }

    /// <summary>
    /// Asking again for a purchase that was cut short after its payment finishes that one, so nothing is paid for twice. One that the
    /// backend does not hold as paid gives way to a new purchase, which the backend joins to it.
    /// </summary>
    private async Task<ShopOfferBuyResponse?> Resume(string alias)
    {
        if (!unheard.Remove(alias, out var earlier))
            return null;

        try
        {
            var status = await apiService.GetPurchaseStatus(earlier.Payment.ToStatusRequest(earlier.PurchaseId));
            if (status.Status is not (PurchaseStatus.Confirmed or PurchaseStatus.Complete))
                return null;

            var finished = await Finish(earlier.PurchaseId);
            if (finished.HasError)
                return null;

            Log.Debug($"{PurchaseLog.Prefix}Finished the purchase of \"{alias}\" that was cut short");
            return finished;
        }
        catch (Exception)
        {
            unheard[alias] = earlier;
            throw;
        }
    }

    private async Task WaitForConfirmation(string purchaseId, BeginPaymentResult payment)
    {
        for (var sent = 1; !payment.IsAbandoned; sent++)
        {
            var reply = await apiService.GetPurchaseStatus(payment.ToStatusRequest(purchaseId));
            if (IsSettled(reply.Status) || sent == PURCHASE_STATUS_REQUESTS_MAX_COUNT)
                return;

            // The object's own timeout is dropped with it, so a restart leaves nothing polling.
            var pause = new Promise();
            SceneObject.Timeout(PURCHASE_STATUS_REQUEST_INTERVAL, pause.Resolve);
            await pause;
        }
    }

    private Task<ShopOfferBuyResponse> Finish(string purchaseId) =>
        apiService.FinishIap(new FinishIapReuqest { PurchaseId = purchaseId });
}
