using Xunit.Sdk;

namespace Velmoran.Tests.Playthroughs;

public sealed class HarnessTests
{
    [Fact]
    public void Same_seed_plays_the_same_game_beside_another()
    {
        using var first = Game.NewPlayer(seed: 7);
        using var other = Game.NewPlayer(seed: 8);
        using var second = Game.NewPlayer(seed: 7);

        var seed = DungeonSeed(first);
        Assert.NotEqual(seed, DungeonSeed(other));
        Assert.Equal(seed, DungeonSeed(second));
        Assert.Equal(first.Web.Calls.Select(call => call.Url), second.Web.Calls.Select(call => call.Url));

        static int DungeonSeed(Game game)
        {
            game.Do(() => game.Get<DungeonService>().Create());
            game.Run(1);
            return game.Server.Database.Dungeons.Find(game.Player.Id)!.Seed;
        }
    }

    [Fact]
    public void Unexpected_warning_fails_only_the_game_that_logged_it()
    {
        using var noisy = Game.NewPlayer(seed: 3);
        using var quiet = Game.NewPlayer();

        var failure = Assert.Throws<XunitException>(() => noisy.Do(() => Log.Warning("Odd")));
        quiet.Step();

        Assert.StartsWith("Unexpected in the log: Odd", failure.Message);
        Assert.Contains("Seed 3, scene \"Cabinet\"", failure.Message);
    }
}
