namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows a payment page in the system's browser, and covers the game meanwhile.</summary>
public sealed class PaymentWebView : WindowBehaviour
{
    private Uri? page;

    protected override bool WithAnimation => false;

    protected override bool WithOverlay => false;

    public void Load(Uri address)
    {
        page = address;
        Reload();
    }

    public void Reload()
    {
        if (page is not null)
            World.Platform.Device.OpenUrl(page);
    }
}
