using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;
using Velmoran.Api.Network;
using Velmoran.Api.Network.Auth;
using Velmoran.Desktop;
using Velmoran.Server.Hosting;
using Velmoran.Tests.Server.Fights;
using Xunit.Abstractions;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// A real server process whose REST port another process floods with connections that send nothing, ask and never read, or begin
/// long bodies, while the game's client uses it. The flood takes much of the machine, so it runs alone, lest it slow the tests
/// that time what they see.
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

        (List<string> Lost, TimeSpan Slowest) played;
        await using (var churner = Churner.Start(server.Url, PerSecond, most: PerSecond * 90, longest: TimeSpan.FromSeconds(90)))
        {
            // Long enough for the port to fill, and for the server's threads to have grown to the flood.
            await Task.Delay(TimeSpan.FromSeconds(3));
            played = await Play(game, Requests, request => Pause(request, churner.Kept));
            output.WriteLine($"{played.Lost.Count} of {Requests} lost, the slowest answered in {played.Slowest.TotalSeconds:0.00} s, while {churner.Opened} connections were opened, the last of them kept {churner.Kept.TotalSeconds:0.000} s");
        }

        Assert.Empty(played.Lost);
        Assert.InRange(played.Slowest, TimeSpan.Zero, Slowest);
        Assert.Null(game.Send(game.Api.GetPlayer(game.Key)).Error);
    }

    /// <summary>
    /// Another process opens connections as fast as it can, asks for the config on each, about 144 KiB, and never reads it: every
    /// connection that the server holds is counted, whatever it is doing, one whose answer is not read gives way as an idle one
    /// does, and the answers on their way hold a bounded memory. Before, the server took every descriptor it might open and
    /// gigabytes, and then answered nobody.
    /// </summary>
    [Fact]
    public async Task Connections_that_never_read_their_long_answers_hold_a_bound_and_the_games_own_client_is_served()
    {
        const int Descriptors = 4000, Requests = 30;
        const long MostGrowth = 768L << 20;
        using var server = await ServerProcess.Start(Folder, descriptors: Descriptors);
        using var web = new HttpWeb(TimeProvider.System, Patience, server.Url);
        var game = Visitor.Over(web, server.Url);
        game.Auth = game.SignUp().Auth;

        (List<string> Lost, TimeSpan Slowest) played;
        await using (var peaks = Peaks.Of(server))
        {
            await using (var unreader = Unreader.Start(server.Url, "Config", perSecond: 3000, held: 3 * Descriptors / 2, TimeSpan.FromSeconds(20)))
            {
                await Task.Delay(TimeSpan.FromSeconds(3));
                played = await Play(game, Requests, _ => TimeSpan.FromSeconds(0.3));
                output.WriteLine($"{played.Lost.Count} of {Requests} lost, the slowest answered in {played.Slowest.TotalSeconds:0.00} s, while {unreader.Opened} connections asked and never read; {peaks}; {string.Join("; ", played.Lost)}");
            }

            Assert.False(server.HasExited);
            Assert.InRange(peaks.Descriptors, 0, Descriptors - 100);
            Assert.InRange(peaks.Memory - peaks.Resting, long.MinValue, MostGrowth);
        }

        // Before, the server died and every request was lost. Not yet none: on loopback an answer that nobody reads goes whole into
        // the system's buffers, so its connection looks answered, and now and then the player's connection, and the new one on
        // which its client asks again, both give way to the flood; one of thirty was lost so in one run of three.
        Assert.InRange(played.Lost.Count, 0, Requests / 10);
        using var again = await RawHttp.Open(server.Url);
        Assert.True(await again.Get("Config", TimeSpan.FromSeconds(2)));
    }

    /// <summary>
    /// Thousands of new connections a second: the server takes them from the system's queue as fast as they come, so that the
    /// queue does not fill and the player's new connection is not dropped there and sent again seconds later. Before, the server
    /// took them only as its thread pool let it, the queue was full in one look of thirty, and a request waited 6 s. How often
    /// the queue was seen full is printed; a machine loaded far past its processors may still fill it for a moment.
    /// </summary>
    [Fact]
    public async Task New_connections_are_taken_as_fast_as_a_flood_comes_and_never_wait_for_the_systems_resends()
    {
        const int Requests = 60, PerSecond = 6000;
        using var server = await ServerProcess.Start(Folder);
        using var web = new HttpWeb(TimeProvider.System, Patience, server.Url);
        var game = Visitor.Over(web, server.Url);
        game.Auth = game.SignUp().Auth;

        (List<string> Lost, TimeSpan Slowest) played;
        await using (var peaks = Peaks.Of(server))
        {
            await using (var churner = Churner.Start(server.Url, PerSecond, most: PerSecond * 60, longest: TimeSpan.FromSeconds(60)))
            {
                await Task.Delay(TimeSpan.FromSeconds(3));
                played = await Play(game, Requests, _ => TimeSpan.FromSeconds(0.3));
                output.WriteLine($"{played.Lost.Count} of {Requests} lost, the slowest answered in {played.Slowest.TotalSeconds:0.00} s, while {churner.Opened} connections were opened; {peaks}; {string.Join("; ", played.Lost)}");
            }
        }

        Assert.Empty(played.Lost);
        Assert.InRange(played.Slowest, TimeSpan.Zero, Slowest);
    }

    /// <summary>
    /// Nearly every place of the port holds an unfinished long body, while other connections keep coming with a long body's head
    /// and more of it than may be read without a turn, so that each waits for one. A connection that waits for a turn has not
    /// sent a whole request, and gives way before the player's, which has been answered and waits for its next; and every
    /// sign-in that the server does is answered, on a kept connection too, since a connection closed once it has been answered
    /// carries its answer out first. Before, the player's connections were closed for the waiting ones, and with them answers
    /// still on their way.
    /// </summary>
    [Fact]
    public async Task Bodies_that_wait_for_a_turn_give_way_to_the_players_connections_and_every_sign_in_done_is_answered()
    {
        const int Holders = 985, Requests = 30, SignIns = 60;
        using var server = await ServerProcess.Start(Folder);
        using var web = new HttpWeb(TimeProvider.System, Patience, server.Url);
        var game = Visitor.Over(web, server.Url);
        game.Auth = game.SignUp().Auth;
        var (pooled, kept, holder) = (Visitor.OverHttp(server.Url).SignUp(), Visitor.OverHttp(server.Url).SignUp(), Visitor.OverHttp(server.Url).SignUp());
        var head = Encoding.ASCII.GetBytes(
            $"POST /Player/Name HTTP/1.1\r\nHost: 127.0.0.1\r\n{ApiProtocol.VelmoranAuthKey}: {holder.Key}\r\n" +
            $"Content-Type: application/json\r\nContent-Length: {BodyReader.MaxBodyBytes}\r\n\r\n{{");
        var (whole, begun) = (Spaces(head, BodyReader.MaxBodyBytes - 2), Spaces(head, 17 << 10));
        var signIn = JsonConvert.SerializeObject(new SignInRequest { Login = kept.Auth.Login, Provider = "anonymous" });
        var logins = kept.Call(kept.Api.GetAccount(kept.Key)).Account!.TotalLoginsCount;

        var held = new List<RawHttp>();
        (List<string> Lost, TimeSpan Slowest) games, pools;
        var answered = 0;
        try
        {
            for (var connection = 0; connection < Holders; connection++)
                held.Add(await RawHttp.Open(server.Url));
            await Task.WhenAll(held.Select(connection => connection.Send(whole, Patience)));

            await using var peaks = Peaks.Of(server);
            await using (var unreader = Unreader.Start(server.Url, begun, perSecond: 500, held: 1500, TimeSpan.FromSeconds(90)))
            {
                await Task.Delay(TimeSpan.FromSeconds(2));
                games = await Play(game, Requests, _ => TimeSpan.FromSeconds(0.1));
                pools = await Play(pooled, Requests, _ => TimeSpan.FromSeconds(0.1));

                // Nothing is sent again: a sign-in whose connection closes is given up, and the next goes on a new connection.
                RawHttp? connection = null;
                for (var attempt = 0; attempt < SignIns; attempt++)
                {
                    try
                    {
                        connection ??= await RawHttp.Open(server.Url);
                        if (await connection.Post("Auth/SignIn", signIn, Patience))
                        {
                            answered++;
                        }
                        else
                        {
                            connection.Dispose();
                            connection = null;
                        }
                    }
                    catch (SocketException)
                    {
                        // Refused as it connected: the next sign-in tries a new connection.
                    }

                    await Task.Delay(TimeSpan.FromSeconds(0.1));
                }

                connection?.Dispose();
                output.WriteLine(
                    $"the game's client lost {games.Lost.Count} of {Requests}, the slowest in {games.Slowest.TotalSeconds:0.00} s; a pooled client " +
                    $"{pools.Lost.Count}, the slowest in {pools.Slowest.TotalSeconds:0.00} s; {answered} of {SignIns} sign-ins answered on a kept " +
                    $"connection, while {unreader.Opened} connections began a long body; {peaks}; {string.Join("; ", games.Lost.Concat(pools.Lost))}");
            }
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }

        kept.Auth = kept.Call(kept.Api.SignIn(new() { Login = kept.Auth.Login, Provider = "anonymous" })).Auth!;
        var done = kept.Call(kept.Api.GetAccount(kept.Key)).Account!.TotalLoginsCount - logins - 1;
        output.WriteLine($"{done} sign-ins were done");
        Assert.Empty(games.Lost);
        Assert.Empty(pools.Lost);
        Assert.Equal((SignIns, SignIns), (answered, done));
        Assert.InRange(games.Slowest, TimeSpan.Zero, Slowest);
    }

    /// <summary>A head and so many bytes of a JSON body that holds nothing but its opening brace and spaces.</summary>
    private static byte[] Spaces(byte[] head, int length)
    {
        var bytes = new byte[head.Length + length];
        head.CopyTo(bytes, 0);
        bytes.AsSpan(head.Length).Fill((byte)' ');
        return bytes;
    }

    /// <summary>Signs the game in, looks at the player and renames it, in turn, so many times, pausing after each.</summary>
    /// <param name="pause">How long to pause after the request of the given number.</param>
    /// <returns>Why each request that got no answer failed, and the slowest answer.</returns>
    private static async Task<(List<string> Lost, TimeSpan Slowest)> Play(Visitor game, int requests, Func<int, TimeSpan> pause)
    {
        Action[] kinds =
        [
            () => game.Auth = Assert.IsType<AuthDto>(game.Call(game.Api.SignIn(new() { Login = game.Auth.Login, Provider = "anonymous" })).Auth),
            () => Assert.Null(game.Send(game.Api.GetPlayer(game.Key)).Error),
            () => Assert.Null(game.Send(game.Api.ChangeName(game.Key, $"Mira {game.Auth.Login[^4..]}")).Error),
        ];

        var (lost, slowest) = (new List<string>(), TimeSpan.Zero);
        for (var request = 0; request < requests; request++)
        {
            var watch = Stopwatch.StartNew();
            try
            {
                await Task.Run(kinds[request % kinds.Length]);
            }
            catch (Exception failure)
            {
                lost.Add(failure.Message);
            }

            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, watch.Elapsed.Ticks));
            await Task.Delay(pause(request));
        }

        return (lost, slowest);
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
