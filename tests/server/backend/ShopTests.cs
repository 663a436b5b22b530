/*
 * Exercises the shop as a player meets it: daily and special offers, purchases paid in a store or
 * on a web page, the free chest, and the buying and raising of cards. Each test sets up a record
 * with NewPlayer or Edit, moves the test clock by hand and then checks the replies to the player's
 * own requests. A purchase goes through separate steps, begin, pay and finish, and the tests
 * repeat, reorder or delay these to show that goods are given once. Stop closes the server in
 * mid-test, and the next request is answered from what was stored.
 */
using Nuvrek.Core;
using Velmoran.Api.Network;

namespace Velmoran.Tests.Server.Backend;

public sealed class ShopTests : BackendTest
{
    [Fact]
    public void Daily_offers_stay_for_their_period_through_a_restart()
    {
        var me = NewPlayer(player => player.Coins = 1000);
        var offers = me.Offers;
        // Six items, three earth books and three water books make the twelve counted below, so a
        // thirteenth offer of another kind would fail the test.
        Assert.Equal(6, offers.Count(offer => offer.Item is not null));
        Assert.All(["book_earth", "book_water"], book => Assert.Equal(3, offers.Count(offer => offer.Chest?.Alias == book)));
        Assert.Equal(12, offers.Count);
        Assert.All(offers, offer => Assert.Equal(Clock.GetUtcNow().AddHours(12), DateTimeUtil.Parse(offer.Until)));

        Stop();
        Clock.Advance(TimeSpan.FromHours(11));
        // Six games are one short of the seven with which another test here finds the wizard offer
        // in first place, so the strict comparison still expects the same twelve.
        Edit(me, player => player.Gameplays = 6);
        Assert.Equivalent(offers, me.Offers, strict: true);

        // Eleven hours and this one make exactly twelve, so an offer is already expired at the
        // moment named in its Until.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(ErrorKeys.OfferExpired, me.Buy(offers[0]).Error);
        Assert.Empty(me.Offers.IntersectBy(offers.Select(offer => offer.Id), offer => offer.Id));
    }

    [Fact]
    public void Special_offers_come_one_at_a_time_and_name_only_a_new_hero()
    {
        var me = NewPlayer(player => player.Gameplays = 80);
        var wizard = Assert.Single(me.Offers, offer => offer.SpecialOffer is not null);
        me.Call(me.Api.SetShopOfferViewed(me.Key, new() { ShopOfferId = wizard.Id }));
        Assert.True(me.Offers[0] is { IsViewed: true, SpecialOffer.Alias: "buy_wizzard" });

        var purchase = me.PayInStore("buy_wizzard");
        var bought = me.Finish(purchase);
        Assert.Equal(("buy_wizzard", "hero_wizard", 300), (bought.Alias, bought.CharacterUnlocked?.Alias, bought.Player.Coins));
        // Finishing the same purchase again must answer with the same hero id, so a client that
        // lost the first reply can ask again without getting a second hero.
        Assert.Equal(bought.CharacterUnlocked?.Id, me.Finish(purchase).CharacterUnlocked?.Id);
        var again = me.Send(me.Api.BeginIap(me.Key, new() { IapAlias = "buy_wizzard", PaymentProvider = "google_play" }));
        Assert.Equal(ErrorKeys.OfferExpired, again.Error);

        Edit(me, player => player.Coins = 500);
        Edit(me, player => player.AddCards("hero_warrior", 1));
        // The hero is unlocked in the game, and asked for twice, before his offer is bought. The
        // purchase then unlocks nobody and only the coins count, while the profile stays at three
        // heroes.
        me.Call(me.Api.UnlockCharacter(me.Key, "hero_warrior"));
        me.Call(me.Api.UnlockCharacter(me.Key, "hero_warrior"));
        Assert.Equal("buy_warrior", me.Offers[0].SpecialOffer?.Alias);
        Assert.True(me.Finish(me.PayInStore("buy_warrior")) is { CharacterUnlocked: null, Player.Coins: 1000 });
        Assert.Equal(3, me.Profile.Characters.Count);

        Assert.Equal("upgrade_huntress", me.Offers[0].SpecialOffer?.Alias);
        Clock.Advance(TimeSpan.FromHours(48));
        Assert.Equal("buy_treasures_1", me.Offers[0].SpecialOffer?.Alias);
        Assert.InRange(me.Finish(me.PayInStore("buy_treasures_1")).ItemsAdded.Sum(card => card.Count), 30 * 20, 30 * 25);
    }

    [Fact]
    public void A_paid_book_is_delivered_even_after_its_offer_has_gone()
    {
        var me = NewPlayer();
        var chest = me.Offers.Single(offer => offer.Cost.Currency != Currency.GOLD).Chest!;
        var purchase = me.PayInStore(chest.Alias);

        // A day outlasts the twelve hours of an offer, so the paid one is no longer listed when
        // the purchase is finished.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.NotEmpty(me.Offers);

        Assert.Equal(PurchaseStatus.Confirmed, Assert.Single(me.Call(me.Api.Purchases(me.Key)).Purchases).Status);
        Assert.Equal(chest.Count, me.Finish(purchase).ItemsAdded.Sum(card => card.Count));
        Assert.DoesNotContain(me.Offers, offer => offer.IsBought);
    }

    [Fact]
    public void A_receipt_pays_for_one_purchase_and_a_cancelled_page_for_none()
    {
        var me = NewPlayer();
        var receipt = LocalStoreReceipt.Issue("gold").ToString();
        var first = me.BeginPurchase("gold");
        // Beginning again while the purchase is unpaid returns the same one. After it is confirmed
        // a new one is begun, or the receipt would be accepted below as it was the second time.
        Assert.Equal(first, me.BeginPurchase("gold"));
        Assert.Equal(PurchaseStatus.Confirmed, me.ShowReceipt(first, receipt).Status);
        Assert.Equal(PurchaseStatus.Confirmed, me.ShowReceipt(first, receipt).Status);
        Assert.Equal(ErrorKeys.WrongReceipt, me.ShowReceipt(me.BeginPurchase("gold"), receipt).Error);

        var web = me.BeginPurchase("gold", "yoo_kassa");
        // A GET of the confirm address must not count as paying, and the POST after the
        // cancellation must not revive the purchase.
        me.Fetch("GET", $"pay/{web}/confirm");
        me.Fetch("POST", $"pay/{web}/cancel");
        me.Fetch("POST", $"pay/{web}/confirm");
        Assert.Equal(PurchaseStatus.Canceled, me.ShowReceipt(web, LocalStoreReceipt.Issue("gold").ToString()).Status);
        Assert.Equal(ErrorKeys.PurchaseNotPaid, me.Finish(web).Error);
    }

    [Fact]
    public void An_offer_cannot_be_had_twice_by_paying_on_both_roads()
    {
        var me = NewPlayer(player => player.Gameplays = 7);
        Assert.Equal("buy_wizzard", me.Offers[0].SpecialOffer?.Alias);
        var web = me.BeginPurchase("buy_wizzard", "yoo_kassa");

        me.Finish(me.PayInStore("buy_wizzard"));
        me.Fetch("POST", $"pay/{web}/confirm");

        // The 300 coins are those of a single delivery, so the web payment confirmed after the
        // store purchase added nothing.
        Assert.Equal((ErrorKeys.PurchaseNotPaid, 300), (me.Finish(web).Error, me.Player.Coins));
    }

    [Fact]
    public void The_free_chest_fills_again_and_grows_with_the_games_played()
    {
        var me = NewPlayer(player => player.Gameplays = 30);
        var first = me.Call(me.Api.OpenFreeChests(me.Key));
        Assert.InRange(first.Coins, 60, 120);

        // Half a second is left, which is told as 1 and not 0, so the countdown does not reach
        // zero while the chest is still refused.
        Clock.Advance(TimeSpan.FromSeconds(first.SecondsLeft - 0.5));
        Assert.Equal(1, me.Player.SecondsToFreeChest);
        Assert.Equal(ErrorKeys.ChestNotReady, me.Send(me.Api.OpenFreeChests(me.Key)).Error);

        Clock.Advance(TimeSpan.FromSeconds(0.5));
        // Coins is the player's total, so the first reply is subtracted to get what the second
        // chest gave.
        Assert.InRange(me.Call(me.Api.OpenFreeChests(me.Key)).Coins - first.Coins, 60, 120);
    }

    [Fact]
    public void A_repeated_level_up_is_charged_once_even_across_a_restart()
    {
        var me = NewPlayer(player => (player.Coins, player.FindCard("shuriken")!.Count) = (1000, 1000));
        var levelUp = me.Api.LevelUpItem(me.Key, new() { ScrollAlias = "shuriken" });
        var first = ApiProtocol.Once(levelUp);
        var raised = me.Call(first);

        Stop();

        // The same wrapped request gets its first reply again, even from a restarted server.
        // Wrapped anew it is a second level-up, which brings the card to level 2.
        Assert.Equivalent(raised, me.Call(first), strict: true);
        Assert.Contains(me.Call(ApiProtocol.Once(levelUp)).Scrolls, card => card is { Alias: "shuriken", Level: 2 });
    }

    [Fact]
    public void A_locked_card_is_sold_once_at_the_price_of_a_single_copy()
    {
        var me = NewPlayer(player => player.Coins = 12);
        var unlock = me.Api.UnlockItem(me.Key, new() { ScrollAlias = "gladius" });

        me.Call(unlock);
        var repeat = me.Call(unlock);

        // One copy costs 5 of the 12 coins. A second charge would have left 2 coins instead of 7.
        Assert.Equal((7, 1), (repeat.Coins, repeat.Scrolls.Single(card => card.Alias == "gladius").Count));
    }
}
