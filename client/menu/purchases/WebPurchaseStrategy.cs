namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Opens the payment page that the backend names, and leaves it to the backend to learn of the payment.</summary>
public sealed class WebPurchaseStrategy : Component, IPurchaseStrategy
{
    public const string WEB_VIEW_NAME = "PaymentWebView";

    private PaymentWebView? webView;

    public bool IsInitialized() => true;

    public Task<BeginPaymentResult> BeginPayment(string offerAlias, BeginIapResponse iapData)
    {
        // The system would open any other kind of address too, be it a file or a program.
        if (!Uri.TryCreate(iapData.OpenWebPage, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            return Task.FromResult(new BeginPaymentResult { Error = ErrorKeys.NoOpenWebPage });

        // The address holds the purchase id, which alone pays or cancels the purchase.
        Log.Debug("WEBVIEW", $"Open url: {page.GetLeftPart(UriPartial.Authority)}/{CredentialMask.Placeholder}");
        var payment = new BeginPaymentResult();
        webView ??= World.Instantiate(World.Require<AssetsStore>().Embeded.PaymentWebView).Require<PaymentWebView>();
        webView.Then(() => payment.IsAbandoned = true);
        webView.Load(page);
        return Task.FromResult(payment);
    }

    public void PaymentComplete()
    {
        if (webView.IsAlive())
            webView.SceneObject.Destroy();
        webView = null;
    }

    public string GetPrice(string alias, Price price) => World.Require<LocalizationStore>().Translate(price);

    public Task SendLeftReceipts() => Task.CompletedTask;
}
