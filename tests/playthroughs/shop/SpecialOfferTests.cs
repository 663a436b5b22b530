/*
 * Plays the shop's special offers through the whole game: the popup in the menu, the purchase
 * window behind it, the payment and the offer's place on the shop page. Most tests start from
 * WithOffer, go through TapBuy to the payment, and then pay, lose replies or restart before they
 * compare coins, heroes, server calls and the stored count of showings. A fault set on game.Web
 * stays in force until it is mended, so where it is set among the taps decides which call it hits.
 */
using static Velmoran.Tests.Playthroughs.Shopping;

namespace Velmoran.Tests.Playthroughs;

public sealed class SpecialOfferTests
{
    private const string Popup = "SpecialOfferWindow";
    private const string ViewedRoute = "POST Shop/Viewed";

    /// <summary>
    /// Coins start at zero, so a balance read after one purchase can be compared with the offer's
    /// gold directly.
    /// </summary>
    private static Game WithOffer(string language = "en", int gameplays = 7) =>
        Game.AfterTutorial(language: language, grant: player => (player.Gameplays, player.Coins) = (gameplays, 0));

    /// <summary>
    /// Needs the popup on screen and stops short of paying, because the providers differ there: one
    /// shows the PaymentSheet, another opens a page in the browser.
    /// </summary>
    private static void TapBuy(Game game)
    {
        game.Tap($"{Popup}/WhatInside");
        game.AssertTextsSound();
        game.Tap("BuySpecialOfferWindow/BuyButton");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_offer_pops_up_in_its_turn_and_gives_what_it_shows(string language)
    {
        using var game = WithOffer(language, gameplays: 1000);

        // The order of the configuration is the order in which the popups must come. Each pass
        // buys the offer on show, and the restart at its end brings up the next.
        foreach (var offer in game.Server.Config.Shop.SpecialOffers)
        {
            // The balance grows from one offer to the next, so each is measured from what was
            // there just before it.
            var coins = game.Coins;
            TapBuy(game);
            Assert.True(game.Sees($"+{offer.Gold}"));
            // An offer with Items shows one of them as the avatar, and one without Items has no
            // avatar.
            Assert.Equal(offer.Items is null ? 0 : 1, game.All("BuySpecialOfferWindow/Avatar").Count());
            // Books, when present, set the number of entries; otherwise it is the Items less the
            // one shown as avatar. Three Items and no Books give one avatar and two entries.
            Assert.Equal(offer.Books?.Length ?? offer.Items!.Length - 1, game.All("SpecialOfferItem").Count());

            game.Tap("PaymentSheet/Pay");
            game.Acknowledge("Success");
            game.UntilSeen("ScrollsFound");

            Assert.Equal(coins + offer.Gold, game.Coins);
            Assert.Equal(2, game.All("AlreadyBought").Count(block => block.Parent!.Name == "Title"));
            Assert.Empty(game.All("WhatInside"));
            if (offer.CharacterAlias is { } hero)
                Assert.Contains(game.Get<PlayerStore>().Characters, character => character.Alias == hero);
            game.Restart();
        }

        // The restart after the last purchase has nothing left to sell, so no offer may exist in
        // the world.
        Assert.Empty(game.World.FindAll<SpecialOffer>());
    }

    [Fact]
    public void Bought_hero_joins_once_even_if_the_first_reply_is_lost_and_the_next_is_heard_twice()
    {
        using var game = WithOffer();
        // The call is already counted when its reply is decided, so a count of 1 picks out the
        // first finish call. The client has to ask again by itself, as the test taps nothing more
        // before the success window.
        game.Web.ReplyFault = call => call.Route() == FinishRoute && game.Web.Count(FinishRoute) == 1 ? Fault.Lost : Fault.None;
        var replies = game.Record<ShopOfferBuyResponse>();

        TapBuy(game);
        game.Tap("PaymentSheet/Pay");
        game.Acknowledge("Success");
        // Delivers the recorded reply a second time, as if the server's answer had been heard
        // twice.
        game.Do(() => game.Get<Cabinet>().SceneObject.Notify(replies[0]));

        // Compares the whole list, so a wizard added twice would fail as surely as a missing one.
        Assert.Equal(["hero_huntress", "hero_wizard"], game.Get<PlayerStore>().Characters.Select(hero => hero.Alias));
    }

    [Theory]
    [InlineData(PaymentProviders.GOOGLE_PLAY, StatusRoute, false)]
    [InlineData(PaymentProviders.YOO_KASSA, StatusRoute, false)]
    [InlineData(PaymentProviders.GOOGLE_PLAY, FinishRoute, false)]
    [InlineData(PaymentProviders.GOOGLE_PLAY, StatusRoute, true)]
    public void Offer_paid_while_its_replies_were_unheard_is_delivered_when_bought_again_and_paid_once(
        string provider, string unheard, bool restartsBetween)
    {
        using var game = WithOffer();
        game.UseProvider(provider);
        // The provider is chosen before this restart, so the run under test begins with it.
        game.Restart();
        game.Log.Expect(MemoryWeb.NoAnswer);
        // The reply is lost and not the request, so the server has handled a call of which the
        // client hears nothing.
        game.Web.ReplyFault = call => call.Route() == unheard ? Fault.Lost : Fault.None;

        TapBuy(game);
        if (provider == PaymentProviders.GOOGLE_PLAY)
            game.Tap("PaymentSheet/Pay");
        game.Acknowledge("Error.PurchaseInterrupted");
        // Here the page is paid only after the client has given up waiting, so the money arrives
        // with nobody listening.
        if (provider == PaymentProviders.YOO_KASSA)
            game.PressInBrowser("confirm");
        game.Web.Mend();
        if (restartsBetween)
        {
            // The menu's own check of left-over purchases fails too, so the next run still holds this one unfinished.
            var (asked, failures) = (game.Web.Count(PurchasesRoute), game.Log.Count(MemoryWeb.NoAnswer));
            game.Web.Break(PurchasesRoute);
            game.Restart();
            // The count shows that the menu has asked, and the new log line that it got no answer.
            // Mending after the first alone could still let that check succeed.
            game.Until(() => game.Web.Count(PurchasesRoute) > asked && game.Log.Count(MemoryWeb.NoAnswer) > failures);
            game.Web.Mend();
        }

        if (restartsBetween)
        {
            // Shown four times by now, the offer is bought on the shop's page.
            game.Tap("Tabs/Shop");
            game.Tap("ShopPage/SpecialOffer/WhatInside");
            game.Tap("BuySpecialOfferWindow/BuyButton");
        }
        else
        {
            TapBuy(game);
        }

        game.Acknowledge("Success");
        game.UntilSeen("ScrollsFound");

        var offer = game.Server.Config.Shop.SpecialOffers[0];
        // One start of a payment is allowed over both attempts: a store purchase counts as 0 pages
        // + 1 initiation, a web purchase as 1 + 0. Coins began at zero, so a second delivery would
        // show as twice the gold.
        Assert.Equal((offer.Gold, 1), (game.Coins, game.Device.OpenedUrls.Count + game.Log.Count("[PURCHASE] Initiate")));
        Assert.Contains(game.Get<PlayerStore>().Characters, character => character.Alias == offer.CharacterAlias);
        Assert.Empty(game.All("WhatInside"));
    }

    [Fact]
    public void Refused_purchase_leaves_the_offer_on_sale()
    {
        using var game = WithOffer();
        game.Log.Expect(ErrorKeys.PurchaseNotPaid);
        game.Web.Replace(FinishRoute, $$"""{ "Alias": "{{IapAliases.BuyWizzard}}", "Error": "{{ErrorKeys.PurchaseNotPaid}}" }""");

        TapBuy(game);
        game.Tap("PaymentSheet/Pay");
        game.Acknowledge(ErrorKeys.PurchaseNotPaid);

        // The refusal must leave the popup itself usable, not only the offer on the shop page.
        Assert.True(game.CanTap($"{Popup}/WhatInside"));
    }

    [Theory]
    [InlineData(IapAliases.Treasures1, 0)]
    [InlineData("buy_nothing", 1)]
    public void Offer_that_arrives_in_the_menu_joins_the_page_and_one_without_artwork_is_reported(string alias, int reports)
    {
        using var game = InShop();
        var shelves = game.Get<ShopScreen>().Content;
        Assert.Equal(1900, shelves.Height);
        var offer = new ShopOfferDto { IsViewed = true, Until = "2031-01-01T00:00:00Z", SpecialOffer = new() { Alias = alias } };

        game.Do(() => game.Get<NotificationsService>().Notify(new NewShopOffer { ShopOffer = offer }));
        game.Run(1);

        // The page grows by 400 in both cases, even when the offer has no artwork to show.
        Assert.Equal(2300, shelves.Height);
        // The two outcomes exclude each other: 0 reports means one text on the page, 1 report
        // means none.
        Assert.Equal(1 - reports, game.All("ShopPage/SpecialOffer/Wrap/Text").Count());
        Assert.Equal(reports, game.ErrorReports("has no template in the General assets bundle"));
    }

    [Fact]
    public void Popup_comes_four_times_and_then_the_offer_is_only_on_the_page()
    {
        using var game = WithOffer();
        // In a zone eleven hours from UTC, a countdown that mixed local time with UTC would be
        // wrong by eleven hours and miss the text awaited below.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), "East", "East"));

        for (var showing = 1; showing <= 4; showing++)
        {
            game.Tap($"{Popup}/CloseButton");
            // The count runs over all restarts: closing the popup the first three times tells the
            // server nothing, and the fourth time sends the one call.
            Assert.Equal(showing == 4 ? 1 : 0, game.Web.Count(ViewedRoute));
            game.Restart();
        }

        game.Tap("Tabs/Shop");
        game.Clock.Advance(TimeSpan.FromHours(42.5));
        // The text must follow the jump of the clock within two seconds, without the page being
        // opened again.
        game.Until(() => game.Sees("5 hours"), seconds: 2);
        Assert.Empty(game.All(Popup));
        Assert.Equal("""{"buy_wizzard":3}""", game.Preferences.GetText(SpecialOfferUtil.KEY));
    }

    [Fact]
    public void Looking_inside_shares_the_count_of_the_popup()
    {
        using var game = WithOffer();

        for (var look = 1; look <= 3; look++)
        {
            game.Tap($"{Popup}/WhatInside");
            game.Tap("BuySpecialOfferWindow/CloseButton");
            // The second look already brings the call that takes four showings when the popup is
            // merely closed, and the third look adds no other.
            Assert.Equal(look == 1 ? 0 : 1, game.Web.Count(ViewedRoute));
        }

        Assert.Equal("""{"buy_wizzard":2}""", game.Preferences.GetText(SpecialOfferUtil.KEY));
    }
}
