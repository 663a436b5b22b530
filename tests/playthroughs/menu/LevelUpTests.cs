/*
 * Buys levels for cards and checks the payment on the server and the new numbers on screen.
 * WithCard sets the purse and the card, then opens the huntress's page; tests tap from there
 * through the card's window. The first level costs 10 coins and 5 copies. Stored levels start at 0
 * and are shown one higher, so stored level 1 reads "Level 2". Texts and Bars gather what is
 * visible as sets, so order and repeats do not count.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Playthroughs;

public sealed class LevelUpTests
{
    private const string Spear = "hero_huntress_spear";

    [Fact]
    public void Level_up_takes_coins_and_copies_and_shows_on_card_deck_and_portrait()
    {
        using var game = WithCard(Spear, copies: 7, coins: 25);

        game.Tap($"DeckPanel/{Spear}/Ready");
        game.Tap("LevelUpScrollButton");
        game.UntilSeen("ItemLevelUpSuccess");

        // 25 coins less 10 leave 15, and 7 copies less 5 leave 2. The next level then asks for 10
        // copies and 30 coins, hence "2/10" and "15 from 30" below.
        Assert.Equal((15, 1, 2), (game.Stored.Coins, game.Stored.LevelOf(Spear), game.Stored.FindCard(Spear)!.Count));
        Assert.Superset(new HashSet<string> { "Level 2", "13", "2/10", "15 from 30", "30" }, Texts(game, "ScrollWindow"));
        Assert.Superset(new HashSet<string> { "Level 2", "13", "2/10" }, Texts(game, "DeckPanel/" + Spear));
        Assert.Contains("13", Texts(game, "Portraits/hero_huntress"));
    }

    [Theory]
    [InlineData(4, "4/5")]
    [InlineData(5, "5/5")]
    [InlineData(11, "11/5")]
    public void Cards_window_shows_the_bar_of_its_tile(int copies, string count)
    {
        using var game = WithCard(Spear, copies, coins: 0);
        // Taken before the window opens, as the reference that the window's bar has to match.
        var tile = Bars(game, $"DeckPanel/{Spear}");

        game.Tap($"DeckPanel/{Spear}");
        game.Until(() => game.World.Find<ScrollWindow>() is { IsStarted: true });

        Assert.Equal(tile, Bars(game, "ScrollWindow/Copies"));
        Assert.Contains(count, tile);
        // The level-up picture appears from 5 copies on: absent at 4, present at 5 and 11.
        Assert.Equal(copies >= 5, tile.Contains(Glyphs.LevelUp.Name));
    }

    /// <summary>
    /// The first row is short of both, and coins are named first. The second has exactly the 10
    /// coins and lacks one copy.
    /// </summary>
    [Theory]
    [InlineData(4, 9, ErrorKeys.NotEnoughCoins)]
    [InlineData(4, 10, ErrorKeys.NotEnoughItems)]
    public void Level_up_that_cannot_be_paid_is_not_sent(int copies, int coins, string error)
    {
        using var game = WithCard(Spear, copies, coins);

        game.Tap("DeckPanel/" + Spear);
        game.Tap("LevelUpScrollButton");

        game.UntilSeen(error);
        Assert.Equal(0, game.Web.Count("PUT Items"));
    }

    [Fact]
    public void Refused_level_up_can_be_tried_again()
    {
        using var game = WithCard(Spear, copies: 5, coins: 10);
        game.Web.Replace("PUT Items", """{ "Error": "Error.LoadFailed" }""");
        game.Tap("DeckPanel/" + Spear);
        game.Tap("LevelUpScrollButton");
        game.UntilSeen(ErrorKeys.LoadFailed);

        // The server answers again, and the window is still open, so the same button is tapped
        // without reopening the card.
        game.Web.Mend();
        game.Tap("LevelUpScrollButton");

        game.Until(() => game.Stored.LevelOf(Spear) == 1);
    }

    [Fact]
    public void Level_up_whose_reply_was_lost_is_paid_for_once()
    {
        // The purse could pay for several levels, so a repeated charge would show: a second level
        // at 30 coins would leave 860 instead of 890.
        using var game = WithCard(Spear, copies: 900, coins: 900);
        game.Log.Expect(MemoryWeb.NoAnswer);
        // Replies are lost while fewer than three of these requests are counted, so the client has
        // to ask again for a level that the server may already have given.
        game.Web.ReplyFault = call => call.Route() == "PUT Items" && game.Web.Count("PUT Items") < 3 ? Fault.Lost : Fault.None;

        game.Tap("DeckPanel/" + Spear);
        game.Tap("LevelUpScrollButton");
        game.UntilSeen("ItemLevelUpSuccess");

        Assert.Equal((890, 1), (game.Stored.Coins, game.Stored.LevelOf(Spear)));
    }

    [Fact]
    public void Last_level_is_the_last_one_sold()
    {
        // Level 8 is the last that can be raised; the purchase makes it 9, shown as "Level 10",
        // and the button goes away.
        using var game = WithCard(Spear, copies: 9000, coins: 900_000, level: 8);

        game.Tap("DeckPanel/" + Spear);
        game.Tap("LevelUpScrollButton");
        game.UntilSeen("MaxLevel");

        Assert.Empty(game.All("LevelUpScrollButton"));
        Assert.Superset(new HashSet<string> { "Level 10", "Max" }, Texts(game, "DeckPanel/" + Spear));
    }

    [Fact]
    public void Heros_own_card_levels_up_but_cannot_join_the_deck()
    {
        using var game = WithCard("hero_huntress", copies: 5, coins: 10);

        game.Tap("HeroScroll/Ready");
        game.Tap("LevelUpScrollButton");
        game.UntilSeen("ItemLevelUpSuccess");

        Assert.Empty(game.All("SelectScrollButton"));
        Assert.Contains("Level 2", Texts(game, "HeroScroll"));
    }

    [Fact]
    public void Card_in_the_deck_of_a_locked_hero_levels_up_but_nothing_is_saved_for_that_hero()
    {
        const string Staff = "hero_wizard_weapon";
        // The spear only serves to set the coins here. The staff gets its 5 copies from the grant
        // below.
        using var game = WithCard(Spear, copies: 1, coins: 10);
        game.Grant(player => player.AddCards(Staff, 5));
        game.OpenHero("hero_wizard");

        game.Tap($"DeckPanel/{Staff}/Ready");
        game.Tap("LevelUpScrollButton");
        game.UntilSeen("ItemLevelUpSuccess");

        Assert.Empty(game.All("SelectScrollButton"));
        Assert.Equal(0, game.Web.Count("POST Deck"));
    }

    /// <summary>The pictures and the count that the bars under the path show.</summary>
    private static HashSet<string> Bars(Game game, string path)
    {
        // A bar is found by its running label named "progress", whose parent holds the pictures
        // and the count. Hidden labels and pictures are left out.
        var bars = game.All(path).SelectMany(SceneTree.GetAllInTree<Label>)
            .Where(label => label.IsRunning && label.SceneObject.Name == "progress")
            .Select(label => label.SceneObject.Parent!)
            .ToArray();
        var pictures = bars.SelectMany(SceneTree.GetAllInTree<Image>).Where(image => image.IsRunning).Select(image => image.Sprite?.Name ?? "");
        return [.. pictures, .. bars.SelectMany(SceneTree.GetAllInTree<Label>).Where(label => label.IsRunning).Select(label => label.Text)];
    }

    private static HashSet<string> Texts(Game game, string path) =>
        [.. game.All(path).SelectMany(SceneTree.GetAllInTree<Label>).Where(label => label.IsRunning).Select(label => label.Text)];

    private static Game WithCard(string alias, int copies, int coins, byte level = 0)
    {
        var game = Game.AfterTutorial(grant: player =>
        {
            // The player must already have the card after the tutorial; an alias not found would
            // fail here.
            var card = player.FindCard(alias)!;
            (player.Coins, card.Count, card.Level) = (coins, copies, level);
        });
        game.OpenHero("hero_huntress");
        return game;
    }
}
