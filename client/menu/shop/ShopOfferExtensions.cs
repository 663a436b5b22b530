namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>What the tiles and the windows of the shop ask of an offer.</summary>
public static class ShopOfferExtensions
{
    public static bool IsForCoins(this ShopOfferDto offer) => offer.Cost.Currency == Currency.GOLD;

    /// <summary>The book or else the card of a daily offer. Its alias is the store's id of the product.</summary>
    public static ItemDto Goods(this ShopOfferDto offer) =>
        offer.Chest ?? offer.Item ?? throw new ArgumentException($"The offer {offer.Id} has neither a book nor a card.", nameof(offer));

    /// <summary>Shows a daily offer's price as a coin and a number, or as the text of a price in money.</summary>
    public static void DrawPrice(this ShopOfferDto offer, SceneObject coinIcon, Label coins, Label fiat)
    {
        coinIcon.IsActive = coins.SceneObject.IsActive = offer.IsForCoins();
        fiat.SceneObject.IsActive = !offer.IsForCoins();
        if (offer.IsForCoins())
            coins.Text = coins.World.Require<LocalizationStore>().Number(offer.Cost.Value);
        else
            fiat.Text = fiat.World.Require<PurchaseService>().GetPrice(offer.Goods().Alias, offer.Cost);
    }

    /// <summary>Tells a player who has too few coins for the offer so.</summary>
    public static bool CheckCoins(this ShopOfferDto offer, SceneObject sender)
    {
        var hasEnough = !offer.IsForCoins() || sender.World.Require<PlayerStore>().Player.Coins >= offer.Cost.Value;
        if (!hasEnough)
            sender.Toast(ErrorKeys.NotEnoughCoins);
        return hasEnough;
    }
}
