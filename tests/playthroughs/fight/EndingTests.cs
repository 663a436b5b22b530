/*
 * Plays fights to their different ends, by victory, defeat, walking out and a lost connection, and
 * follows each into the menu. The fight is driven by taps and helper moves, and CloseResult then
 * waits for the expected window, closes it and checks that the server has dropped the dungeon.
 * Coins, glory and recorded messages have to be taken before the ending, because the assertions
 * compare against them. The lost connection is the exception: it shows no result window, and the
 * fight is resumed by a restart.
 */
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

public sealed class EndingTests
{
    [Theory]
    [InlineData("red_orcs_dungeon_1", Huntress)]
    [InlineData("blue_zombies_dungeon_2", Warrior)]
    [InlineData("white_skeletons_dungeon_1", Wizard)]
    public void A_dungeon_is_won_by_taps_and_its_gold_is_paid_in_the_menu(string dungeon, string hero)
    {
        const byte Level = 4;
        var deck = hero switch { Wizard => Deck.Wizard(Level), Warrior => Deck.Warrior(Level), _ => Deck.Huntress(Level) };
        using var game = Game.InDungeon(dungeon, deck);
        var coins = game.Coins;

        Assert.True(game.Fight.PlayToEnd());
        // Gold may lie in several stacks, so their counts are summed, from the fight's own
        // backpack and before the window is closed.
        var gold = game.Fight.Party.Backpack.Where(item => item.Kind == TreasureKinds.Gold).Sum(item => item.Count);
        CloseResult<DungeonCompleteWindow>(game);

        Assert.Equal(coins + gold, game.Coins);
        Assert.Contains(dungeon, game.Stored.CompleteDungeons);
    }

    [Fact]
    public void The_last_one_standing_opens_the_arena_and_gains_glory()
    {
        using var game = Game.InDungeon("arena_1", Deck.Huntress(level: 2));
        var glory = game.Player.Glory;

        Assert.True(game.Fight.PlayToEnd());
        CloseResult<DungeonCompleteWindow>(game);

        Assert.True(game.Player.Glory > glory);
    }

    [Fact]
    public void The_hero_falls_with_its_creatures_and_the_window_leads_to_the_menu()
    {
        using var game = Enter($"{Spear} creature_wolf", arrange: state => state.Party.Leader!.Health = 1);

        game.Fight.Attack(game.Fight.State.Front().Id);
        // Only the Huntress was brought down to 1 health, yet the wait is for the player to have
        // no actor left, so the wolf has to go with her.
        game.Until(() => !game.Fight.Actors.FindByPlayer().Any());
        CloseResult<DungeonFailedWindow>(game);

        Assert.Equal(1, game.Stored.Fails);
    }

    [Fact]
    public void Walking_out_keeps_the_gold_and_leaves_once_however_often_it_is_asked()
    {
        using var game = Enter(arrange: state => state.Party.Backpack.Add(state.NewTreasure(TreasureKinds.Gold) with { Count = 9 }));
        var (coins, answers, vanishings) = (game.Coins, game.Record<LeftFromRoomPackage>(), game.Record<ShowTeleportation>());

        game.Tap("LeaveToggle");
        game.Tap("LeaveButton");
        // This second request to leave arrives right behind the tap's own. The single answer,
        // teleportation and window counted below show that the two are treated as one.
        game.Receive(new ReturnToCabinet());
        Assert.Empty(game.Fight.Marked);
        game.UntilSeen("ReturnedFromDungeon");
        game.Run(seconds: 2);

        Assert.Equal((1, 1, 1), (answers.Count, vanishings.Count, game.World.FindAll<DungeonCompleteWindow>().Length));
        CloseResult<DungeonCompleteWindow>(game);
        Assert.Equal(coins + 9, game.Coins);
    }

    [Fact]
    public void A_late_answer_to_walking_out_is_dropped_once_another_dungeon_has_been_entered()
    {
        using var game = Enter();
        game.Lateness = TimeSpan.FromSeconds(10);
        // The fault is on the reply, so the server has handled the request while the client goes
        // on waiting for its answer.
        game.Web.ReplyFault = call => call.Route() == "DELETE Dungeon" ? Fault.Late : Fault.None;

        game.Tap("LeaveToggle");
        game.Tap("LeaveButton");
        game.Until(() => game.Web.Count("DELETE Dungeon") > 0);
        game.Sockets.Drop();
        game.UntilScene("Cabinet");
        game.Do(() => game.Get<DungeonService>().Enter());
        game.UntilScene("Dungeon");
        // The late answer was due 10 seconds after a request made before this dungeon was entered,
        // so it falls within this run.
        game.Run(seconds: 10);
        game.Fight.UntilInput();

        Assert.NotNull(game.Get<DungeonStore>().Dungeon);
        Assert.Empty(game.World.FindAll<DungeonCompleteWindow>());
    }

    [Fact]
    public void A_connection_lost_in_the_enemies_turn_leads_to_the_menu_and_the_fight_goes_on_where_it_stood()
    {
        using var game = Enter($"{Spear} wooden_shield heal_lite shuriken");
        var fight = game.Fight;
        fight.Cast("shuriken", fight.State.Front().Id);
        game.Tap("SkipButton");
        // Armor below 38 shows that a blow has landed, so the connection is cut in the middle of
        // the enemies' turn.
        game.Until(() => fight.Hero.Armor < 38);

        game.Sockets.Drop();
        game.UntilSeen(ErrorKeys.ConnectionLost);
        game.UntilScene("Cabinet");
        game.Restart();
        fight.UntilInput();

        Assert.True(fight.Hero.Armor < 38);
        // The zombies start with 100 health, so one at 85 or less carries the shuriken's wound
        // over; a fight begun anew would show none.
        Assert.Contains(fight.State.Squad().Characters, zombie => zombie.Health <= 85);
    }

    private static void CloseResult<TWindow>(Game game) where TWindow : WindowBehaviour
    {
        game.Until(() => game.World.Find<TWindow>() is not null);
        game.Tap("OkButton");
        game.UntilScene("Cabinet");
        Assert.Null(game.Server.Database.Dungeons.Find(game.Player.Id));
    }
}
