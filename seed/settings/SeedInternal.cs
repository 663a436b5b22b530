using Nuvrek.Network.Http;

namespace Velmoran.Core.Config.Seed;

/// <summary>The server's own settings: <c>config/internal.json</c>, with a default for each part that it leaves out.</summary>
public static class SeedInternal
{
    /// <exception cref="ConfigFileException">The file is there but cannot be read.</exception>
    public static InternalConfig LoadFromFile(string? folder = null) => ConfigFile.Load<InternalConfig>(folder, "internal.json") ?? new();

    public static void Seed(InternalConfig config, bool isProduction, string? folder = null, DeploymentSettings? deployment = null)
    {
        var loaded = LoadFromFile(folder);
        deployment ??= new();

        config.IsProduction = isProduction;
        config.AvailableServieIps = loaded.AvailableServieIps ?? [];
        config.UnsubscribeUrl = loaded.UnsubscribeUrl ?? Below(deployment.BackendUrl, "account/unsubscribe?accountId={0}");
        config.AuthRedirectUrl = loaded.AuthRedirectUrl ?? Below(deployment.BackendUrl, "auth/redirect?platform={0}&token={1}");
        config.Apple = loaded.Apple ?? new() { Secret = "" };
        config.Android = loaded.Android ?? new() { AuthConfirmUrl = Below(deployment.AppLink, "?auth={0}") };
        config.YooKassaTest = loaded.YooKassaTest ?? new()
        {
            ShopId = deployment.YooKassaShopId,
            Secret = deployment.YooKassaSecret,
            RedirectUrl = deployment.PaymentSuccessUrl,
            FinishTimeoutHours = 2,
            RunIntervalSeconds = 5,
        };
        config.YooKassa = loaded.YooKassa;
        config.PayOnlineTest = loaded.PayOnlineTest ?? new()
        {
            Url = Below(deployment.PayOnlineHost, "/en/payment/select/"),
            MerchantId = deployment.PayOnlineMerchantId,
            Secret = deployment.PayOnlineSecret,
        };
        config.PayOnline = loaded.PayOnline;
        config.RatingTaskIntervalHours = byte.Max(1, loaded.RatingTaskIntervalHours);
        config.GamePort = GamePort(loaded.GamePort ?? new());
        config.SignUps = SignUps(loaded.SignUps ?? new());
        config.ErrorReports = ErrorReports(loaded.ErrorReports ?? new());
    }

    /// <summary>
    /// Far above what a real client needs, and low enough that hostile links cannot exhaust the server. A client gives up on a
    /// silent server after 30 s, so it is never cut off before it would have given up by itself.
    /// </summary>
    private static GamePortConfig GamePort(GamePortConfig loaded)
    {
        var links = OrDefault(loaded.MaxLinks, 100);
        return new()
        {
            MaxFrameBytes = OrDefault(loaded.MaxFrameBytes, 1 << 20),
            MaxQueuedBytes = OrDefault(loaded.MaxQueuedBytes, 1 << 20),
            FrameTimeoutSeconds = OrDefault(loaded.FrameTimeoutSeconds, 10),
            AuthTimeoutSeconds = OrDefault(loaded.AuthTimeoutSeconds, 60),
            MaxLinks = links,
            PlacesToSignIn = OrDefault(loaded.PlacesToSignIn, Math.Max(1, links / 10)),
            MaxLinksPerPlayer = OrDefault(loaded.MaxLinksPerPlayer, 3),
            MaxUnacknowledgedBytes = OrDefault(loaded.MaxUnacknowledgedBytes, 512 << 10),
            FaultLogSeconds = OrDefault(loaded.FaultLogSeconds, 10),
        };
    }

    /// <summary>
    /// Far more than one household signs up, or than tests make in one server, and too few for a process that mints accounts to
    /// fill the database or the rating.
    /// </summary>
    private static RateConfig SignUps(RateConfig loaded) => new()
    {
        Burst = OrDefault(loaded.Burst, 200),
        Seconds = OrDefault(loaded.Seconds, 60),
    };

    /// <summary>
    /// A client reports each distinct error once a run, with a stack of a few kilobytes; a flood of reports then costs the disk
    /// one entry a second.
    /// </summary>
    private static ErrorReportsConfig ErrorReports(ErrorReportsConfig loaded) => new()
    {
        Burst = OrDefault(loaded.Burst, 50),
        Seconds = OrDefault(loaded.Seconds, 1),
        MaxBytes = OrDefault(loaded.MaxBytes, 64 << 10),
    };

    private static int OrDefault(int value, int fallback) => value > 0 ? value : fallback;

    private static string Below(string address, string path) => address.Length == 0 ? "" : HttpHelper.Combine(address, path);
}
