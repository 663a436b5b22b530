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

            foreach (var purchase in await Paid())
                await FinishInWindow(purchase.Id);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private async Task<IEnumerable<PurchaseDto>> Paid()
    {
        var reply = await apiService.GetPurchases();
        return (reply.Purchases ?? []).Where(purchase => purchase.Status == PurchaseStatus.Confirmed);
    }

    /// <summary>Finishes every purchase that is paid and not yet delivered, and gives the reply of the one for the alias, if any.</summary>
    private async Task<ShopOfferBuyResponse?> FinishPaid(string alias)
    {
        ShopOfferBuyResponse? asked = null;
        foreach (var purchase in await Paid())
        {
            var reply = await Finish(purchase.Id);
            if (reply.HasError)
                continue;

            Forget(purchase.Id);
            if (reply.Alias == alias)
                asked ??= reply;
            else
                MarkSold(reply);
        }

        if (asked is not null)
            Log.Debug($"{PurchaseLog.Prefix}Finished the paid purchase of \"{alias}\"");
        return asked;
    }

    private async Task FinishInWindow(string purchaseId)
    {
        var window = MoneyPurchase.OpenWindow(World);
        try
        {
            var reply = await Finish(purchaseId);
            if (reply.HasError)
            {
                window.Error(reply.Error!);
            }
            else
            {
                Forget(purchaseId);
                Deliver(reply, window);
            }
        }
        catch (Exception)
        {
            window.Error(ErrorKeys.PurchaseInterrupted);
            throw;
        }

        await window.GetPromise();
    }

    /// <summary>A purchase delivered here is not to be resumed as the answer to a later buy.</summary>
    private void Forget(string purchaseId)
    {
        foreach (var alias in unheard.Where(entry => entry.Value.PurchaseId == purchaseId).Select(entry => entry.Key).ToArray())
            unheard.Remove(alias);
    }

    private void Deliver(ShopOfferBuyResponse reply, LoadingWindow window)
    {
        if (reply.Alias is { } alias)
            deliveredMeanwhile[alias] = reply;
        MoneyPurchase.Succeed(window, reply.Alias);
        MarkSold(reply);
    }

    private void MarkSold(ShopOfferBuyResponse reply)
    {
        // The offers were loaded while this one was still unfinished, so its tile would stay on sale.
        var shop = World.Require<ShopOffersService>();
        var sold = shop.Offers?.Find(offer => offer.SpecialOffer is null && !offer.IsForCoins() && offer.Goods().Alias == reply.Alias);
        if (sold is not null)
            shop.MarkBought(sold, reply);
    }
}
