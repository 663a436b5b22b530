namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>A purchase for money as the player sees it: a window that waits, and then says how it went.</summary>
public static class MoneyPurchase
{
    /// <param name="world">Where the window opens.</param>
    /// <param name="alias">The store's id of the product.</param>
    /// <param name="bought">Runs when the purchase has succeeded, while the window still says so.</param>
    public static void Start(World world, string alias, Callback<ShopOfferBuyResponse, LoadingWindow>? bought = null)
    {
        AnalyticsUtil.CustomEvent(AnalyticsEvents.PRODUCT_BUY_CLICK, alias);
        var window = OpenWindow(world);
        window.Opened(async () =>
        {
            if (await Buy(window, alias) is { } reply)
                bought?.Invoke(reply, window);
        });
    }

    public static LoadingWindow OpenWindow(World world)
    {
        var window = LoadingWindow.Open(world, "Purchasing");
        window.SuccessTitleKey = "Bought";
        return window;
    }

    /// <summary>Tells in the window what the purchase brought: a heap of coins, or whatever follows the window.</summary>
    public static void Succeed(LoadingWindow window, string? alias)
    {
        if (Array.Find(window.World.Require<ConfigStore>().Data.Shop.GoldOffers, offer => offer.Alias == alias) is { } coins)
            window.Success(window.World.Require<LocalizationStore>().Interporate("CoinsBought", coins), bringsCoins: true);
        else
            window.Success("Success");
    }

    public static void ShowCardsAfter(ShopOfferBuyResponse reply, LoadingWindow window) =>
        window.Then(() => ScrollsFoundWindow.Open(window.World, reply.ItemsAdded));

    /// <summary>The reply of a purchase that succeeded, or none.</summary>
    private static async Task<ShopOfferBuyResponse?> Buy(LoadingWindow window, string alias)
    {
        ShopOfferBuyResponse reply;
        try
        {
            reply = await window.World.Require<PurchaseService>().BuyProduct(alias);
        }
        catch (Exception exception)
        {
            Fail(window, exception is PaymentFailedException payment ? payment.ErrorKey : ErrorKeys.PurchaseInterrupted);
            throw;
        }

        if (reply.HasError)
        {
            Fail(window, reply.Error!);
            return null;
        }

        Succeed(window, alias);
        AnalyticsUtil.CustomEvent(AnalyticsEvents.PRODUCT_BOUGHT, alias);
        return reply;
    }

    private static void Fail(LoadingWindow window, string errorKey)
    {
        AnalyticsUtil.CustomEvent(AnalyticsEvents.PRODUCT_BUY_ERROR, errorKey);
        window.Error(errorKey);
    }
}
