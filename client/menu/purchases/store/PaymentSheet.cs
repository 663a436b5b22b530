namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Where the player pays the <see cref="LocalStore"/> or thinks better of it.</summary>
public sealed class PaymentSheet : WindowBehaviour
{
    public required Label Product;
    public required Label Price;

    private readonly Promise answer = new();

    protected override bool WithOverlay => false;

    /// <summary>Resolves when the player pays, and is rejected when the sheet goes away unpaid.</summary>
    public IPromise Ask(StoreProduct product)
    {
        Product.Text = product.Title;
        Price.Text = product.PriceText;
        return answer;
    }

    public void Pay() => Close(answer.Resolve);

    public void Cancel() => Close(answer.Reject);

    protected override void OnDestroyed()
    {
        if (!IsHiding)
            answer.Reject();
    }

    private void Close(Callback tell)
    {
        if (IsHiding)
            return;

        Hide();
        tell();
    }
}
