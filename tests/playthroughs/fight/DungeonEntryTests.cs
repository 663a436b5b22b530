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
