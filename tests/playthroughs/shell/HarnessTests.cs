/*
 * Tests the harness that the other playthroughs stand on: a seed decides the whole game, each game
 * answers for its own log, and sockets deliver through lost and repeated frames. Several games
 * live at once in the first two tests, so state leaking between them would show.
 */
using Nuvrek.Network;
using Nuvrek.Network.Packages;
using Xunit.Sdk;

namespace Velmoran.Tests.Playthroughs;

public sealed class HarnessTests
{
    [Fact]
    public void Same_seed_plays_the_same_game_beside_another()
    {
        using var first = Game.NewPlayer(seed: 7);
        // Sits between the two games with seed 7, so that a random source shared by all would give
        // them different results.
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

        // The warning is logged inside a step of the noisy game and surfaces from that same call.
        // The quiet game then steps without throwing.
        var failure = Assert.Throws<XunitException>(() => noisy.Do(() => Log.Warning("Odd")));
        quiet.Step();

        Assert.StartsWith("Unexpected in the log: Odd", failure.Message);
        Assert.Contains("Seed 3, scene \"Cabinet\"", failure.Message);
    }

    [Fact]
    public void Sockets_carry_frames_to_the_game_server_through_every_fault()
    {
        using var game = Game.AfterTutorial();
        var auth = game.Get<AuthStore>().Auth!;
        var connection = new ConnectionWithRetry(game.Get<ThreadsafeService>(), retryTimeout: 1000, retryAttempts: 3);
        var socket = game.Get<SettingsStore>().CreateSocket();
        var (received, attempts, isDropped) = (new List<Type>(), 0, false);
        connection.PackageReceived += (_, package) => received.Add(package.GetType());
        connection.Disconnected += _ => isDropped = true;
        // Every frame from the server arrives twice, and the first authentication frame is lost.
        // The counter stands after the type check, so it counts authentication frames only: one
        // lost, one sent again, two in all.
        game.Sockets.FrameFault = frame =>
            !frame.IsFromClient ? Fault.Repeated : frame.Holds<AuthenticatePackage>() && attempts++ == 0 ? Fault.Lost : Fault.None;

        connection.Init(socket);
        socket.Connect(game.Server.GameAddress!);
        // The welcome must arrive before anything is sent.
        game.Until(() => received.Count > 0);
        connection.Send(new AuthenticatePackage { Login = auth.Login, AuthId = auth.Id });
        game.Run(5);
        game.Sockets.Drop();

        // Each package is reported once although its frame came twice, so repeats are dropped
        // before the event is raised.
        Assert.Equal([typeof(ServerWelcome), typeof(AuthenticatedPackage)], received);
        Assert.Equal((2, true), (attempts, isDropped));
    }
}
