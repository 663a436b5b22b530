namespace Velmoran.Client.Assets.Scripts.Services;

public sealed partial class PurchaseService
{
    /// <summary>Finishes the purchases that were paid for and then cut short, each in a window of its own.</summary>
    public void CheckPurchases() => _ = FinishLeftOver();

    private async Task FinishLeftOver()
    {
        try
        {
            if (purchaseStrategy is not null)
                await purchaseStrategy.SendLeftReceipts();

            var reply = await apiService.GetPurchases();
            foreach (var purchase in (reply.Purchases ?? []).Where(purchase => purchase.Status == PurchaseStatus.Confirmed))
                await FinishInWindow(purchase.Id);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private async Task FinishInWindow(string purchaseId)
    {
        var window = MoneyPurchase.OpenWindow(World);
        try
        {
            var reply = await Finish(purchaseId);
            if (reply.HasError)
                window.Error(reply.Error!);
            else
                Deliver(reply, window);
        }
        catch (Exception)
        {
            window.Error(ErrorKeys.PurchaseInterrupted);
            throw;
        }

        await window.GetPromise();
    }

    private void Deliver(ShopOfferBuyResponse reply, LoadingWindow window)
    {
        MoneyPurchase.Succeed(window, reply.Alias);

        // The offers were loaded while this one was still unfinished, so its tile would stay on sale.
        var shop = World.Require<ShopOffersService>();
        var sold = shop.Offers?.Find(offer => offer.SpecialOffer is null && !offer.IsForCoins() && offer.Goods().Alias == reply.Alias);
        if (sold is not null)
            shop.MarkBought(sold, reply);
    }
}
