/*
 * Buys on the shop's page as a player does, for coins and for money, and compares tiles, windows,
 * coins and cards before and after. Its steps come from Shopping: InShop opens the page without a
 * coin and with a chosen payment provider, and RestartInShop changes the player's record and comes
 * back to the page. After that the tests tap tiles and buttons and read the result from the
 * screen, the client and the server.
 */
using static Velmoran.Tests.Playthroughs.Shopping;

namespace Velmoran.Tests.Playthroughs;

public sealed class ShopPageTests
{
    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", false)]
    public void Offer_for_coins_needs_its_whole_price_and_is_sold_once(string language, bool isBook)
    {
        using var game = InShop(language: language);
        // The condition reads as (Chest is not null) == isBook, so true picks an offer with a
        // chest and false one without.
        var offer = game.Get<ShopOffersService>().Offers!.Last(each => each.IsForCoins() && each.Chest is not null == isBook);
        void TapTile() => game.Tap<ShopOffer>(tile => tile.Offer.Id == offer.Id);

        // One coin short of the price has to be refused. The restart further down adds that coin,
        // which makes the exact price, so the sale must leave 0 on both the client and the server.
        game.RestartInShop(player => player.Coins = offer.Cost.Value - 1);
        TapTile();
        game.AssertTextsSound();
        game.Tap("BuyButton");
        game.UntilSeen("Error.NotEnoughCoins");
        Assert.True(game.CanTap("BuyButton"));

        game.RestartInShop(player => player.Coins++);
        TapTile();
        game.Tap("BuyButton");
        // Presses the same spot again while the purchase is on its way, whatever lies over the
        // button by then. The single Shop/Buy call checked at the end shows that this bought
        // nothing more.
        game.TapAt(game.All("BuyButton").Single().Rect().WorldRect.Centre);
        game.UntilSeen("ScrollsFound");
        // A purchase may show several pages in a row. Each has to be destroyed before the next is
        // looked for, or the closed one could be found again.
        while (game.World.Find<ScrollsFoundWindow>() is { } page)
        {
            game.Tap(page.SceneObject.Child("OkButton"));
            game.Until(() => page.IsDestroyed);
        }

        Assert.Equal((0, 0), (game.Coins, game.Stored.Coins));
        Assert.Equal(offer.Id, Assert.Single(game.All("ShopOffers/Bought")).GetInParents<ShopOffer>()!.Offer.Id);

        TapTile();
        game.AssertTextsSound();
        Assert.Single(game.All("BuyShopOfferWindow/Bought"));
        Assert.False(game.CanTap("BuyButton"));
        Assert.Equal(1, game.Web.Count("POST Shop/Buy"));
    }

    [Fact]
    public void Book_for_money_keeps_its_window_until_it_is_paid_for_and_then_shows_its_cards()
    {
        using var game = InShop();
        var copies = game.Copies();
        game.Log.Expect("PurchaseFailureReason: Cancelled");

        game.Tap<ShopOffer>(tile => !tile.Offer.IsForCoins());
        game.Tap("BuyButton");
        game.Tap("PaymentSheet/Cancel");
        game.Acknowledge("Error.PaymentCancelled");
        Assert.Empty(game.All("ShopOffers/Bought"));

        // The offer's window outlives the cancelled payment, so the second attempt starts from its
        // button without a tap on the tile.
        game.Tap("BuyButton");
        game.Tap("PaymentSheet/Pay");
        game.Acknowledge("Success");
        game.UntilSeen("ScrollsFound");

        Assert.False(Assert.Single(game.All("ShopOffers/Bought")).GetInParents<ShopOffer>()!.Offer.IsForCoins());
        Assert.Empty(game.All("BuyShopOfferWindow"));
        Assert.True(game.Copies() > copies);
    }

    [Fact]
    public void Without_a_payment_provider_nothing_is_offered_for_money()
    {
        using var game = InShop(provider: "");

        // This many gameplays bring a special offer into the service's list, as the next assertion
        // confirms. Without one there, the missing tile would prove nothing.
        game.RestartInShop(player => player.Gameplays = 7);

        Assert.Contains(game.Get<ShopOffersService>().Offers!, offer => offer.SpecialOffer is not null);
        Assert.Empty(game.World.FindAll<SpecialOffer>());
        Assert.Empty(game.World.FindAll<GoldOffer>());
        // A page with no tiles would pass the two checks above as well, so the coin offers are
        // counted too.
        Assert.Equal(11, game.World.FindAll<ShopOffer>().Length);
        Assert.All(game.World.FindAll<ShopOffer>(), tile => Assert.True(tile.Offer.IsForCoins()));
    }
}
