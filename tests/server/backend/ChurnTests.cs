using System.Diagnostics;
using Velmoran.Desktop;
using Velmoran.Tests.Server.Fights;
using Xunit.Abstractions;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// A real server process whose REST port another process floods with connections that send nothing, while the game's client uses
/// it. The flood takes much of the machine, so it runs alone, lest it slow the tests that time what they see.
/// </summary>
[CollectionDefinition(nameof(ChurnTests), DisableParallelization = true)]
[Collection(nameof(ChurnTests))]
public sealed class ChurnTests(ITestOutputHelper output) : BackendTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Well past what a request takes on a busy machine, and short of the three seconds after which a client tries its connection
    /// a second time when the system has dropped it twice.
    /// </summary>
    private static readonly TimeSpan Slowest = TimeSpan.FromSeconds(2.8);

    [Fact]
    public async Task The_games_own_client_loses_no_request_while_another_process_churns_the_port()
    {
        const int Requests = 100, PerSecond = 2400;

        // The flood and the rest of the machine take the processor from the server first, so that it falls behind the flood now
        // and then, as it would on a busy machine.
        using var server = await ServerProcess.Start(Folder, isLowly: true);
        using var web = new HttpWeb(TimeProvider.System, Patience, server.Url);
        var game = Visitor.Over(web, server.Url);
        game.Auth = game.SignUp().Auth;
        Action[] requests =
        [
            // As the game does, it goes on with the auth id that the sign-in gave, since an account keeps only its newest few.
            () => game.Auth = Assert.IsType<AuthDto>(game.Call(game.Api.SignIn(new() { Login = game.Auth.Login, Provider = "anonymous" })).Auth),
            () => Assert.Null(game.Send(game.Api.GetPlayer(game.Key)).Error),
            () => Assert.Null(game.Send(game.Api.ChangeName(game.Key, "Mira")).Error),
        ];

        var (lost, slowest) = (new List<string>(), TimeSpan.Zero);
        await using (var churner = Churner.Start(server.Url, PerSecond, most: PerSecond * 90, longest: TimeSpan.FromSeconds(90)))
        {
            // Long enough for the port to fill, and for the server's threads to have grown to the flood.
            await Task.Delay(TimeSpan.FromSeconds(3));
            for (var request = 0; request < Requests; request++)
            {
                var watch = Stopwatch.StartNew();
                try
                {
                    await Task.Run(requests[request % requests.Length]);
                }
                catch (Exception failure)
                {
                    lost.Add(failure.Message);
                }

                slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, watch.Elapsed.Ticks));
                await Task.Delay(Pause(request, churner.Kept));
            }

            output.WriteLine($"{lost.Count} of {Requests} lost, the slowest answered in {slowest.TotalSeconds:0.00} s, while {churner.Opened} connections were opened, the last of them kept {churner.Kept.TotalSeconds:0.000} s");
        }

        Assert.Empty(lost);
        Assert.InRange(slowest, TimeSpan.Zero, Slowest);
        Assert.Null(game.Send(game.Api.GetPlayer(game.Key)).Error);
    }

    /// <summary>
    /// A little shorter each time than the server now keeps a connection that sends nothing, so that a kept connection is close to
    /// the idlest when it is used again, and one that is closed for it is closed as the request comes.
    /// </summary>
    private static TimeSpan Pause(int request, TimeSpan kept) =>
        TimeSpan.FromMilliseconds(Math.Max(50, kept.TotalMilliseconds - 4 * (request % 10)));

    /// <summary>
    /// A server that gets the processor back after a while finds a thousand and more connections queued, and takes them all in a
    /// moment, so that each is new when the next comes. A client that keeps one connection and never sends a request again on
    /// one that was closed must keep it through each such burst.
    /// </summary>
    [Fact]
    public async Task A_kept_connection_outlasts_bursts_of_new_connections_that_send_nothing()
    {
        const int Requests = 40, PerSecond = 3000;
        var (pause, burst) = (TimeSpan.FromSeconds(0.3), TimeSpan.FromSeconds(0.5));
        using var server = await ServerProcess.Start(Folder, isLowly: true);
        using var kept = await RawHttp.Open(server.Url);
        Assert.True(await kept.Get("Config", Patience));

        var (answered, slowest) = (0, TimeSpan.Zero);
        await using (var churner = Churner.Start(server.Url, PerSecond, most: PerSecond * 40, longest: TimeSpan.FromSeconds(40), burst))
        {
            await Task.Delay(TimeSpan.FromSeconds(3));
            while (answered < Requests)
            {
                var watch = Stopwatch.StartNew();
                if (!await kept.Get("Config", Patience))
                    break;
                answered++;
                slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, watch.Elapsed.Ticks));
                await Task.Delay(pause);
            }

            output.WriteLine($"{answered} of {Requests} answered on the kept connection, the slowest in {slowest.TotalSeconds:0.00} s, while {churner.Opened} connections were opened, the last of them kept {churner.Kept.TotalSeconds:0.000} s");
        }

        Assert.Equal(Requests, answered);
        Assert.InRange(slowest, TimeSpan.Zero, Slowest);
    }
}
