/*
 * Drives the menu just after it opens and checks what comes up by itself: won cards and books, the
 * tutorial, a special offer, the remembered screen. Each test builds its own game, prepares server
 * or client state, lets game time pass and then reads request counts, windows or preferences.
 * Preparation has to come before the scene load, restart or notification that makes the menu look
 * at it.
 */
using Newtonsoft.Json;

namespace Velmoran.Tests.Playthroughs;

/// <summary>What greets the player in the menu.</summary>
public sealed class ArrivalTests
{
    private const string Cards = "POST TempItems";
    private const string Chests = "POST Chest/Temp";

    [Fact]
    public void Won_books_are_opened_once_and_only_after_the_won_cards_were_seen()
    {
        using var game = Game.AfterTutorial();
        game.Run(1);
        Assert.Equal((0, 0), (game.Web.Count(Cards), game.Web.Count(Chests)));

        var book = new TempChestDto { Alias = game.Get<ConfigStore>().Data.Books[0].Alias, Count = 1 };
        // The book goes into the server's database as well as the client's player, because the
        // real server answers the chest request. The won cards exist only in the client, so their
        // request gets the canned reply below.
        game.Server.Database.Players.Edit(game.Player.Id, player => player.UnopenedBooks.Add(book));
        (game.Player.TempItems, game.Player.TempChests) = ([new TempItemDto { Count = 1 }], [book]);
        var won = new ItemDto { Alias = "shuriken", Count = 1 };
        var opened = new OpenTempItemsResponse { PlayerItems = game.Player.Items, AddedItems = [won] };
        game.Web.Replace(Cards, JsonConvert.SerializeObject(opened));
        game.Do(ScenesService.Cabinet);
        game.Run(3);
        // Three seconds pass with the cards' window open and still no chest request: closing that
        // window is what releases it.
        Assert.Equal((1, 0), (game.Web.Count(Cards), game.Web.Count(Chests)));

        game.Tap("ScrollsFoundWindow/OkButton");
        game.Until(() => game.World.FindAll<ScrollsFoundWindow>().Any(window => window.OpenedChests?.Single().Alias == book.Alias));
        Assert.Equal(game.Stored.Cards.Sum(card => card.Count), game.Player.Items.Sum(card => card.Count));

        game.Restart();
        game.Run(1);
        // The count is still one after a restart, so the opened book was not asked for again.
        Assert.Equal(1, game.Web.Count(Chests));
    }

    [Fact]
    public void The_tutorial_waits_for_a_window_that_was_opened_before_it()
    {
        using var game = Game.NewPlayer();

        game.Tap("OpenFreeChest");
        game.Run(2);
        // Two seconds with the chest's window open bring no tutorial step; the steps start after
        // the tap on its button.
        Assert.Empty(game.TutorialSteps);

        game.Tap("OkButton");
        game.FollowTutorialTo("dungeon_06");
    }

    /// <summary>
    /// Only the first row meets both conditions. The second has an earlier bought offer, the third
    /// an empty payment provider, and either is enough to keep the window away.
    /// </summary>
    [Theory]
    [InlineData(false, "google_play", true)]
    [InlineData(true, "google_play", false)]
    [InlineData(false, "", false)]
    public void A_new_special_offer_pops_up_only_if_it_is_the_first_and_can_be_bought(bool followsBoughtOne, string provider, bool popsUp)
    {
        using var game = Game.AfterTutorial();
        game.Get<ConfigStore>().PlatformConfig.PaymentProvider = provider;
        if (followsBoughtOne)
            game.Get<ShopOffersService>().Offers!.Add(Offer(isBought: true));

        game.Do(() => game.Get<Cabinet>().SceneObject.Notify(new NewShopOffer { ShopOffer = Offer(isBought: false) }));

        Assert.Equal(popsUp, game.World.Find<SpecialOfferWindow>() is not null);

        static ShopOfferDto Offer(bool isBought) => new()
        {
            Id = "offer",
            IsBought = isBought,
            Cost = new Price { Currency = Currency.RUB, Value = 100 },
            Until = "2031-01-01T00:00:00Z",
            SpecialOffer = new SpecialOfferDto { Alias = "buy_treasures_1", Gold = 100 },
        };
    }

    [Fact]
    public void A_new_player_is_taken_to_the_first_land_whatever_was_remembered()
    {
        using var game = new Game();
        game.Preferences.SetText(ScreenStore.STORAGE_KEY, """{"ScreenIndex":3,"Arena":2}""");

        game.Restart();
        game.Run(1);

        // Only the screen index is overruled, from 3 to 2. The remembered arena stays 2, and the
        // dungeon missing from the old text is written as 0.
        Assert.Equal("""{"ScreenIndex":2,"Arena":2,"Dungeon":0}""", game.Preferences.GetText(ScreenStore.STORAGE_KEY));
        Assert.False(game.Get<TutorialService>().ArenaTutorial.InProgress);
    }

    [Theory]
    [InlineData(ScreensComponent.ARENA_SCREEN_INDEX, 1)]
    [InlineData(ScreensComponent.SHOP_SCREEN_INDEX, 0)]
    public void The_arena_tutorial_begins_once_and_only_if_the_arena_map_is_still_shown(int nextScreen, int beginnings)
    {
        using var game = Game.AfterTutorial(grant: player => player.IsArenaTutorialFinished = false);

        game.Tap("Tabs/Arena");
        // The second tap follows at once, before the tutorial has had its second to begin. Tapping
        // the arena tab again must not start it twice.
        game.Tap<MenuButtonComponent>(tab => tab.ScreenIndex == nextScreen);
        game.Run(1);

        Assert.Equal(beginnings, game.Log.Count("tutorial_started params(name:arena)"));
    }
}
