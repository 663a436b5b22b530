namespace Velmoran.Core.Config;

/// <summary>Settings that never leave the server.</summary>
public sealed class InternalConfig
{
    public int[][] AvailableServieIps;

    /// <summary>{0} is the platform and {1} the token.</summary>
    public string AuthRedirectUrl { get; set; }

    /// <summary>{0} is the account id.</summary>
    public string UnsubscribeUrl { get; set; }

    public bool IsProduction { get; set; }
    public AppleConfig Apple { get; set; }
    public AndroidConfig Android { get; set; }
    public YooKassaConfig YooKassaTest { get; set; }
    public YooKassaConfig? YooKassa { get; set; }
    public byte RatingTaskIntervalHours { get; set; }
    public PayOnlineConfig PayOnlineTest { get; set; }
    public PayOnlineConfig? PayOnline { get; set; }
    public TestingConfig Testing { get; set; }
    public GamePortConfig GamePort { get; set; }

    /// <summary>How many new accounts the server makes, however many are asked for.</summary>
    public RateConfig SignUps { get; set; }

    public ErrorReportsConfig ErrorReports { get; set; }
}

public sealed class PayOnlineConfig
{
    public string Url { get; set; }
    public string MerchantId { get; set; }

    [Credential]
    public string Secret { get; set; }
}

public sealed class AppleConfig
{
    [Credential]
    public string Secret { get; set; }

    public bool UseSandbox { get; set; }
}

public sealed class AndroidConfig
{
    /// <summary>The deep link that confirms a sign-in; {0} is the token.</summary>
    public string AuthConfirmUrl { get; set; }
}

public sealed class YooKassaConfig
{
    public string ShopId { get; set; }

    [Credential]
    public string Secret { get; set; }

    public string RedirectUrl { get; set; }

    /// <summary>The age at which an unpaid payment is closed.</summary>
    public byte FinishTimeoutHours { get; set; }

    public byte RunIntervalSeconds { get; set; }
}
