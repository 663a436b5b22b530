/*
 * Walks the menu in each language as a rich tester and calls Read at every stop, which checks the
 * texts and adds the types of the open windows to a shared set. At the end that set is compared
 * with all subclasses of WindowBehaviour found by reflection, so a new window fails the tour until
 * a step opens it or it is excepted by name. The steps share one game and depend on their order. A
 * second test plants flawed labels to prove that the check itself can fail.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Playthroughs;

/// <summary>Opens every page and window of the menu, and reads all that is on it.</summary>
public sealed class TextsTour
{
    /// <summary>
    /// Filled by Read and judged at the end of the tour. Each language runs on its own instance, so
    /// neither can cover for a window the other missed.
    /// </summary>
    private readonly HashSet<Type> visited = [];

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_page_and_window_of_the_menu_reads_well(string language)
    {
        using var game = Game.AfterTutorial(language: language, grant: player => (player.Coins, player.Glory) = (1_000_000, 10_000));
        game.Override("roles.json", """{ "testers": ["*"] }""");
        game.Restart();

        VisitMaps(game);
        VisitTopBar(game);
        VisitHeroes(game);
        VisitShop(game);
        VisitPayments(game);
        VisitTutorialAndTester(game);

        var windows = typeof(WindowBehaviour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(WindowBehaviour)));
        // The windows that end a dungeon and the one that tells of a lost save are read where they open.
        Assert.Empty(windows.Except([.. visited, typeof(DungeonCompleteWindow), typeof(DungeonFailedWindow), typeof(SaveLostWindow)]));
    }

    [Theory]
    [InlineData("en", "Tutorial.Missing", "raw key")]
    [InlineData("en", "hero_nobody", "raw key")]
    [InlineData("en", "NoSuchText", "raw key")]
    [InlineData("ru", "Shop", "raw key")]
    [InlineData("en", "Level {0}", "placeholder")]
    [InlineData("en", "漢", "font lacks")]
    [InlineData("en", "Far too long a sentence for so small a box", "larger than its box")]
    public void The_reading_finds_each_kind_of_flaw(string language, string text, string flaw)
    {
        using var game = Game.AfterTutorial(language: language);
        // The box is kept small so that the long sentence of the last case overflows it.
        var flawed = Ui.Value("Flawed").Size(300, 60).As(out Label label);
        label.Text = text;
        game.Do(() => flawed.SetParent(game.Get<MainGuiCanvas>().SceneObject));

        // Only the first line of the message is searched, so the flaw must be named there and not
        // merely in the details after it.
        Assert.Contains(flaw, Assert.ThrowsAny<Exception>(() => game.AssertTextsSound()).Message.Split('\n')[0], StringComparison.Ordinal);
    }

    private void VisitMaps(Game game)
    {
        Read(game);
        foreach (var node in game.World.FindAll<DungeonLevelComponent>())
        {
            // The node's group has to be opened first, or the node could not be tapped.
            game.Tap($"Groups/{node.Level}");
            Visit(game, node.DungeonAlias, "DungeonInfoWindow/Ok");
        }
    }

    private void VisitTopBar(Game game)
    {
        Visit(game, "OpenFreeChest", "LoadingWindow/OkButton");

        game.Tap("TopBar/Profile");
        // The login is the player's own data and not a translated text, so it is passed as
        // verbatim.
        Read(game, game.Get<ProfileWindow>().Login.Text);
        game.Tap("ProfileWindow/CloseButton");

        game.Tap("TopBar/Rating");
        Read(game);
        // Thirty letters is the longest name accepted and W is among the widest letters, so the
        // rows read next are tested at their fullest.
        game.Type("NameInput", new string('W', 30));
        game.Tap("SetNamePanel/Save");
        Visit(game, "RatingItem", "RatingPlayerWindow/Ok");
        game.Tap("RatingWindow/CloseButton");
    }

    private void VisitHeroes(Game game)
    {
        foreach (var hero in game.Get<ConfigStore>().Data.Cards.Where(card => card.IsHero()))
        {
            game.OpenHero(hero.Alias);
            Read(game);
        }

        // The loop ends on whichever hero is last in the config, while the two visits below need
        // this hero's cards.
        game.OpenHero("hero_huntress");
        Visit(game, "DeckPanel/shuriken", "ScrollWindow/OkButton");
        Visit(game, "StillNotFound/lightning", "ScrollWindow/OkButton");
    }

    private void VisitShop(Game game)
    {
        game.Tap("Tabs/Shop");
        foreach (var tile in game.World.FindAll<ShopOffer>())
        {
            // Every offer is opened, read and closed without buying. One offer for coins is bought
            // only after the loop, so that the tiles do not change during it.
            game.Tap(tile.SceneObject);
            Read(game);
            game.Tap("BuyShopOfferWindow/CloseButton");
        }

        game.Tap<ShopOffer>(tile => tile.Offer.IsForCoins());
        game.Tap("BuyShopOfferWindow/BuyButton");
        game.Run(3);
        Read(game);
    }

    private void VisitPayments(Game game)
    {
        // This many gameplays brings up the special offer by itself, which is why the next step
        // reads without tapping anything open.
        game.Grant(player => player.Gameplays = 1000);
        Read(game);
        game.Tap("SpecialOfferWindow/WhatInside");
        Read(game);
        game.Tap("BuySpecialOfferWindow/BuyButton");
        Read(game);

        // The provider is changed before the restart, and the same purchase is then made again to
        // read what this provider shows.
        game.UseProvider(PaymentProviders.YOO_KASSA);
        game.Restart();
        Visit(game, "SpecialOfferWindow/WhatInside", "BuySpecialOfferWindow/BuyButton");
        game.UntilCovered();
        Read(game);
    }

    private void VisitTutorialAndTester(Game game)
    {
        // Leaves behind whatever the payment step left over the screen.
        game.Restart();
        // The game starts with the tutorial done, so its panel is built straight from the
        // template.
        game.Do(() => game.World.Instantiate(game.Get<EmbededAssets>().TutorialStepDescription).Require<TutorialStepDescription>()
            .Set("Tutorial.Dungeon.Step2", [new ButtonParams("Ok"), new ButtonParams("NoIKnow")]));
        Read(game);

        game.Do(() => game.Get<DungeonService>().Enter());
        game.Tap("OpenTesting");
        Read(game);
    }

    private void Visit(Game game, string opener, string closer)
    {
        // The reading has to fall between the two taps, since a window already closed would not be
        // counted as visited.
        game.Tap(opener);
        Read(game);
        game.Tap(closer);
    }

    private void Read(Game game, params string[] verbatim)
    {
        game.AssertTextsSound(verbatim);
        // Takes every window present, including one that lies under another.
        visited.UnionWith(game.World.FindAll<WindowBehaviour>().Select(window => window.GetType()));
    }
}
