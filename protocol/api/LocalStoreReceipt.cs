namespace Velmoran.Api.Network;

/// <summary>What the desktop's own store hands over for a payment, and the local server reads. It proves no payment of money.</summary>
public sealed record LocalStoreReceipt(string ProductId, string TransactionId)
{
    private const string Issuer = "local-store";

    public static LocalStoreReceipt Issue(string productId) => new(productId, Guid.NewGuid().ToString("N"));

    public static LocalStoreReceipt? Parse(string? text) =>
        text?.Split(':') is [Issuer, { Length: > 0 } productId, { Length: > 0 } transactionId] ? new(productId, transactionId) : null;

    public override string ToString() => $"{Issuer}:{ProductId}:{TransactionId}";
}
