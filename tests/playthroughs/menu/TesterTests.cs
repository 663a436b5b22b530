/*
 * Checks the tools of a tester, who can try cards in a fresh dungeon and unlock a card from its
 * window, and that an ordinary player gets neither. Tester grants the role through a roles file
 * and a restart, and EnterDungeon returns only when a fight has a selected actor. Without that
 * wait the tools would be looked for before the fight is ready.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class TesterTests
{
    private const string Window = nameof(SelectScrollForTestingWindow);

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Picked_cards_come_into_a_new_dungeon_even_if_the_window_is_closed_and_stay_marked_until_cleared(string language)
    {
        using var game = Tester(language);
        EnterDungeon(game);

        Try("lightning");
        Try("gladius");
        // Both picks follow the three cards of the deck in the order they were tried, so the
        // second new dungeon still carries the first pick.
        Assert.Equal(
            ["creature_knight", "shuriken", "heal_lite", "lightning", "gladius"],
            game.Server.Database.Dungeons.Find(game.Player.Id)!.Deck.Select(card => card.Alias));
        Assert.Equal(",lightning,gladius", game.Preferences.GetText(TesterStore.TestedItemsKey));

        game.Tap("OpenTesting");
        game.Tap("LockedHeroes");
        game.Do(() => game.Get<NotificationsService>().Notify(game.Get<ActorsStore>().Selected));
        game.AssertTextsSound();
        Assert.Equal(2, game.All(Window + "/Content/selected").Count());
        Assert.Equal(6, game.All(Window + "/Characters/lock").Count());
        Assert.Empty(game.All(Window + "/uppercut"));
        Assert.Single(game.All(Window + "/jump"));

        game.Tap("ClearTestedScrolls");
        game.Step();
        Assert.Empty(game.All(Window + "/Content/selected"));

        // Each pick replaces the running fight with a new one. The old store is held before the
        // tap, because a selected actor alone would also be found in the old fight; the wait ends
        // when the old store is destroyed and a new one has its selection.
        void Try(string alias)
        {
            var fight = game.Get<ActorsStore>();
            game.Tap("OpenTesting");
            game.Tap($"{Window}/{alias}");
            game.Tap(Window + "/CloseButton");
            game.Until(() => fight.IsDestroyed && game.World.Find<ActorsStore>()?.Selected is not null);
        }
    }

    [Fact]
    public void Tester_unlocks_a_card_in_its_window_and_can_use_it_at_once()
    {
        using var game = Tester();
        game.OpenHero("hero_huntress");

        game.Tap("StillNotFound/lightning");
        game.Tap("ScrollWindow/Unlock");
        game.Tap("SelectScrollButton");

        // Waits on the stored player, so the card must reach the selected hero's kept items and
        // not just the screen.
        game.Until(() => game.Stored.SelectedHero().Items.Contains("lightning"));
        Assert.Empty(game.All("StillNotFound/lightning"));
    }

    [Fact]
    public void Ordinary_player_sees_none_of_the_tools()
    {
        using var game = Game.AfterTutorial();
        game.OpenHero("hero_huntress");
        game.Tap("StillNotFound/lightning");
        // The window must be open before the button is looked for, or its absence would prove
        // nothing.
        game.Until(() => game.CanTap("OkButton"));
        Assert.Empty(game.All("ScrollWindow/Unlock"));

        EnterDungeon(game);
        Assert.Empty(game.All("OpenTesting"));
    }

    private static Game Tester(string language = "en")
    {
        var game = Game.AfterTutorial(language: language);
        // The override comes before the restart, so that the new session starts with the role.
        game.Override("roles.json", """{ "testers": ["*"] }""");
        game.Restart();
        return game;
    }

    private static void EnterDungeon(Game game)
    {
        game.Do(() => game.Get<DungeonService>().Enter());
        game.Until(() => game.World.Find<ActorsStore>()?.Selected is not null);
    }
}
