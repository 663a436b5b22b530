/*
 * Drives a whole game into a dungeon and breaks one link of the way at a time: a lost server
 * frame, an unanswered bundle, an absent dungeon, a failing request to leave. Faults are set
 * before Enter, which asks the dungeon service and waits for the Dungeon scene; the outcome is
 * read from the scene, the error shown and the server's dungeon record. AssertGivenUp covers the
 * full retreat, where that record is gone, while Stranded builds the state where the menu is back
 * but the record remains.
 */
using Nuvrek.Network.Packages;

namespace Velmoran.Tests.Playthroughs;

public sealed class DungeonEntryTests
{
    [Fact]
    public void The_first_room_arrives_and_calls_the_time_out_off()
    {
        using var game = Game.AfterTutorial();

        Enter(game);
        game.Until(() => game.Get<FightPlayersStore>().Player is not null);
        // A time-out still pending would report itself only after a wait, so the game runs on
        // before its log is searched.
        game.Run(seconds: 35);

        Assert.Equal("Dungeon", game.Scene);
        game.Log.AssertLacks(game.Get<AuthStore>().Auth!.Id, ErrorKeys.LoadTimeout);
    }

    [Fact]
    public void A_server_that_never_greets_costs_the_dungeon_and_leads_to_the_menu()
    {
        using var game = Game.AfterTutorial();
        game.Log.Allow("Approve package not received", "Dungeon load timeout");
        game.Sockets.FrameFault = frame => frame.Holds<ServerWelcome>() ? Fault.Lost : Fault.None;

        Enter(game);

        AssertGivenUp(game, ErrorKeys.LoadTimeout);
    }

    [Theory]
    [InlineData(AssetNames.GENERAL)]
    [InlineData(AssetNames.ORCS)]
    public void A_missing_bundle_costs_the_dungeon_and_leads_to_the_menu(string bundle)
    {
        using var game = Game.AfterTutorial();
        game.Log.Allow(MemoryWeb.NoAnswer);
        game.Web.Break($"GET bundles/3/android/{bundle}");
        game.Restart();

        Enter(game);

        AssertGivenUp(game, ErrorKeys.LoadFailed);
    }

    [Fact]
    public void A_dungeon_scene_that_finds_no_dungeon_leads_to_the_menu()
    {
        using var game = Game.AfterTutorial();

        // The notice goes out before the scene opens, within the same step, so the scene starts
        // with the client already told that there is no dungeon.
        game.Do(() =>
        {
            game.Get<NotificationsService>().Notify(new NoDungeon());
            ScenesService.Dungeon();
        });

        game.UntilSeen(ErrorKeys.LoadFailed);
        game.UntilFreeInTheMenu();
    }

    [Fact]
    public void A_dungeon_that_neither_loads_nor_can_be_left_leaves_the_player_in_the_menu_across_restarts()
    {
        using var game = Stranded();

        game.Run(seconds: 150);
        Assert.Equal("Cabinet", game.Scene);
        game.Restart();
        game.Run(seconds: 5);

        Assert.Equal("Cabinet", game.Scene);
        // The surviving record proves that the request to leave still fails, so the menu shown
        // after the restart is not due to a dungeon already gone.
        Assert.NotNull(game.Server.Database.Dungeons.Find(game.Player.Id));

        game.Web.Mend();
        game.Restart();

        Assert.Equal("Cabinet", game.Scene);
        Assert.Null(game.Server.Database.Dungeons.Find(game.Player.Id));
    }

    [Fact]
    public void A_dungeon_given_up_without_the_backend_is_resumed_once_the_player_enters_it_again()
    {
        using var game = Stranded();
        // Only the socket is healed. The route for leaving stays broken, so the old dungeon is
        // still there to be resumed.
        game.Sockets.FrameFault = _ => Fault.None;

        Enter(game);
        game.Until(() => game.Get<FightPlayersStore>().Player is not null);
        game.Restart();

        Assert.Equal("Dungeon", game.Scene);
    }

    /// <summary>In the menu after a dungeon whose game server never let the player in, and which the backend would not let go.</summary>
    private static Game Stranded()
    {
        var game = Game.AfterTutorial();
        game.Log.Allow("Approve package not received", "Dungeon load timeout", MemoryWeb.NoAnswer);
        game.Sockets.FrameFault = frame => frame.Holds<AuthenticatedPackage>() ? Fault.Lost : Fault.None;
        game.Web.Break("DELETE Dungeon");

        Enter(game);
        // Two errors are awaited in order: the time-out of the load, then the failure that follows
        // as leaving fails too.
        game.UntilSeen(ErrorKeys.LoadTimeout);
        game.UntilSeen(ErrorKeys.LoadFailed);
        game.UntilScene("Cabinet");
        return game;
    }

    private static void Enter(Game game)
    {
        game.Do(() => game.Get<DungeonService>().Enter());
        game.UntilScene("Dungeon");
    }

    private static void AssertGivenUp(Game game, string errorKey)
    {
        game.UntilSeen(errorKey);
        game.UntilScene("Cabinet");
        Assert.Null(game.Server.Database.Dungeons.Find(game.Player.Id));
    }
}
