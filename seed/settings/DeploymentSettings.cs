namespace Velmoran.Core.Config.Seed;

/// <summary>The addresses and credentials of one deployment, from which <see cref="SeedInternal"/> builds its defaults.</summary>
public sealed class DeploymentSettings
{
    public string BackendUrl { get; init; } = "";

    /// <summary>The app's own URL scheme and the game site's host, as in <c>scheme://host</c>.</summary>
    public string AppLink { get; init; } = "";

    public string PaymentSuccessUrl { get; init; } = "";
    public string YooKassaShopId { get; init; } = "";
    public string YooKassaSecret { get; init; } = "";
    public string PayOnlineHost { get; init; } = "";
    public string PayOnlineMerchantId { get; init; } = "";
    public string PayOnlineSecret { get; init; } = "";
}
