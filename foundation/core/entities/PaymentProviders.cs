namespace Nuvrek.Core.Entities;

/// <summary>Whether a payment is taken by the device's store or on a web page.</summary>
public enum PaymentProviderType
{
    Native = 1,
    Web = 2,
}

/// <summary>The keys of the payment providers.</summary>
public static class PaymentProviders
{
    public const string APPLE_APP_STORE = "apple_app_store";
    public const string GOOGLE_PLAY = "google_play";
    public const string YOO_KASSA = "yoo_kassa";
    public const string YOO_KASSA_TEST = "yoo_kassa_test";
    public const string INTELLECT_MONEY = "intellect_money";
    public const string INTELLECT_MONEY_TEST = "intellect_money_test";
    public const string PAY_ONLINE = "pay_online";
    public const string PAY_ONLINE_TEST = "pay_online_test";
}
