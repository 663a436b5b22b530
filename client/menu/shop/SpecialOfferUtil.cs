namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>How often each special offer has been seen on this device, in the popup and in its own window together.</summary>
public static class SpecialOfferUtil
{
    public const string KEY = "SpecialOfferViews";

    public static Dictionary<string, int> Restore() => StorageUtil.Restore<Dictionary<string, int>>(KEY) ?? [];

    public static void Store(Dictionary<string, int> values) => StorageUtil.Store(KEY, values);

    public static int GetViews(string alias) => Restore().GetValueOrDefault(alias);

    /// <summary>The value is only where an alias begins: one that is already counted goes up by one.</summary>
    public static void SetViews(string alias, int value)
    {
        var views = Restore();
        views[alias] = views.TryGetValue(alias, out var count) ? count + 1 : value;
        Store(views);
    }

    /// <summary>A view that finds the limit reached marks the offer as viewed, and the menu stops popping it up.</summary>
    public static void CountView(ShopOfferDto offer, int limit)
    {
        if (offer is not { IsViewed: false, IsBought: false, SpecialOffer.Alias: var alias })
            return;

        var views = GetViews(alias);
        if (views < limit)
        {
            SetViews(alias, views + 1);
            return;
        }

        World.Current.Require<ApiService>().SetShopOfferViewed(offer.Id);
        offer.IsViewed = true;
    }
}
