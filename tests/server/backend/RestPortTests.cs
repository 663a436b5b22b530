using System.Diagnostics;
using System.Text;
using Velmoran.Api.Network;
using Velmoran.Server.Hosting;
using Velmoran.Tests.Server.Fights;
using Xunit.Abstractions;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// Hostile connections on the REST port of a real server process: they cannot take more of it than a bound, and a player who
/// behaves is served all the while.
/// </summary>
public sealed class RestPortTests(ITestOutputHelper output) : BackendTest
{
    private const string Bundle = "bundles/3/android/builtin";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Connections_past_what_the_process_may_open_close_the_idlest_and_the_server_serves_on()
    {
        const int Descriptors = 1000, Connections = 1500;
        using var server = await ServerProcess.Start(Folder, descriptors: Descriptors);
        var player = Visitor.OverHttp(server.Url);

        // A bundle on its way to a slow reader is not what gives way while idle connections are there to close.
        using var reader = await RawHttp.Open(server.Url, receiveBuffer: 64 << 10);
        var length = Assert.NotNull(await reader.Begin(Bundle, Patience));
        using var flooding = new CancellationTokenSource();
        var trickled = Task.Run(async () =>
        {
            long taken = 0;
            while (!flooding.IsCancellationRequested)
            {
                taken += await reader.Take(1 << 10, Patience);
                await Task.Delay(TimeSpan.FromSeconds(0.25), CancellationToken.None);
            }

            return taken;
        });

        var held = new List<RawHttp>();
        var (answered, most) = (0, 0);
        try
        {
            while (held.Count < Connections)
            {
                held.Add(await RawHttp.Open(server.Url));
                if (!await held[^1].Get("Config", Patience))
                    break;
                answered++;
                if (held.Count % 100 == 0)
                    most = Math.Max(most, server.Descriptors());
            }

            output.WriteLine($"{answered} of {Connections} answered; the server held at most {most} descriptors");
            Assert.False(server.HasExited);
            Assert.Equal(Connections, answered);
            Assert.InRange(most, 0, Descriptors - 100);
            Assert.Null(player.Send(player.Api.GetConfig()).Error);
            await flooding.CancelAsync();
            var taken = await trickled;
            Assert.Equal(length - taken, await reader.Take(length - taken, Patience));
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }

        using var again = await RawHttp.Open(server.Url);
        Assert.True(await again.Get("Config", TimeSpan.FromSeconds(1)));
    }

    /// <summary>
    /// Every connection but the player's few sends all of a long body but its last byte, and holds it there: the server reads
    /// only a few such bodies at once, and gives back what they took once they have gone. Reading each whole grew it by 1 GiB,
    /// and 1 GiB stayed.
    /// </summary>
    [Fact]
    public async Task Long_bodies_held_unfinished_on_every_connection_cost_a_bound_that_is_given_back_and_the_player_is_served()
    {
        const int Holders = 990;
        const long MostGrowth = 160L << 20, MostKept = 64L << 20;
        var (prompt, settling) = (TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(30));
        using var server = await ServerProcess.Start(Folder);
        var (player, holder) = (Visitor.OverHttp(server.Url).SignUp(), Visitor.OverHttp(server.Url).SignUp());
        var head = Encoding.ASCII.GetBytes(
            $"POST /Player/Name HTTP/1.1\r\nHost: 127.0.0.1\r\n{ApiProtocol.VelmoranAuthKey}: {holder.Key}\r\n" +
            $"Content-Type: application/json\r\nContent-Length: {BodyReader.MaxBodyBytes}\r\n\r\n");
        var body = new byte[BodyReader.MaxBodyBytes - 1];
        body.AsSpan().Fill((byte)' ');
        body[0] = (byte)'{';

        var resting = server.Memory();
        var held = new List<RawHttp>();
        var (sent, slowest) = (0, TimeSpan.Zero);
        long growth;
        try
        {
            growth = await server.GrowthDuring(async () =>
            {
                for (var connection = 0; connection < Holders; connection++)
                    held.Add(await RawHttp.Open(server.Url));
                var took = await Task.WhenAll(held.Select(async connection =>
                    await connection.Send(head, Patience) && await connection.Send(body, Patience)));
                sent = took.Count(all => all);

                // Signing in, a short rename and a look, as the game makes them.
                for (var round = 0; round < 3; round++)
                {
                    foreach (var request in (Action[])[
                        () => player.Call(player.Api.SignIn(new() { Login = player.Auth.Login, Provider = "anonymous" })),
                        () => player.Call(player.Api.ChangeName(player.Key, $"Mira {round}")),
                        () => Assert.Equal($"Mira {round}", player.Player.Name)])
                    {
                        var watch = Stopwatch.StartNew();
                        await Task.Run(request);
                        slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, watch.Elapsed.Ticks));
                    }
                }

                await Task.Delay(TimeSpan.FromSeconds(2));
            });
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }

        // A connection that waits for a turn finds that its sender has gone only once it has one, so they end one turn at a time.
        var (gone, kept) = (Stopwatch.StartNew(), long.MaxValue);
        while ((kept = server.Memory() - resting) > MostKept && gone.Elapsed < settling)
            await Task.Delay(TimeSpan.FromSeconds(0.5));
        output.WriteLine(
            $"{sent} of {Holders} held bodies sent whole but a byte; the server grew by {growth >> 20} MiB from {resting >> 20} MiB, " +
            $"and kept {kept >> 20} MiB of it {gone.Elapsed.TotalSeconds:0} s after they went; the player's slowest request took " +
            $"{slowest.TotalMilliseconds:0} ms");

        Assert.InRange(growth, 0, MostGrowth);
        Assert.InRange(kept, long.MinValue, MostKept);
        Assert.InRange(slowest, TimeSpan.Zero, prompt);
    }

    /// <summary>
    /// A body of the wrong type, a report past its rate or a body announced longer than the bound is refused from the head, at
    /// once, whether the body comes or not and however it is framed, and the connection is ended rather than reset. Read first,
    /// a body that never came kept the answer waiting for seconds.
    /// </summary>
    [Fact]
    public async Task Refusals_that_the_head_decides_come_before_the_body_and_end_the_connection_cleanly()
    {
        const int Announced = 1000;
        const string Known = "Content-Length: 1000", Pieces = "Transfer-Encoding: chunked";
        var prompt = TimeSpan.FromSeconds(1);
        using var server = await ServerProcess.StartWith(Folder, new { ErrorReports = new { Burst = 1, Seconds = 3600 } });
        var player = Visitor.OverHttp(server.Url).SignUp();
        Assert.Null(player.Call(player.Api.Error(new() { Message = "the one report of the hour" })).Error);

        (string Path, string Type, string Framing, int Status)[] refused =
        [
            ("Player/Name", "text/plain", Known, 415),
            ("Auth/SignUp", "application/x-www-form-urlencoded", Pieces, 415),
            ("Error", "text/plain", Known, 415),
            ("Error", "application/json", Known, 429),
            ("Error", "application/json", Pieces, 429),
            ("Player/Name", "application/json", $"Content-Length: {BodyReader.MaxBodyBytes + 1}", 200),
            ("Player/Name", "application/json", $"Content-Length: {long.MaxValue}", 200),
        ];
        foreach (var (path, type, framing, status) in refused)
        {
            foreach (var sent in (int[])[0, Announced / 2, Announced])
            {
                using var connection = await RawHttp.Open(server.Url);
                var watch = Stopwatch.StartNew();
                Assert.True(await connection.Send(Encoding.ASCII.GetBytes(
                    $"POST /{path} HTTP/1.1\r\nHost: 127.0.0.1\r\n{ApiProtocol.VelmoranAuthKey}: {player.Key}\r\n" +
                    $"Content-Type: {type}\r\n{framing}\r\n\r\n{new string('{', sent)}"), Patience));
                var head = await connection.Head(Patience);
                var waited = watch.Elapsed;
                var length = head is null ? 0 : RawHttp.LengthOf(head);
                var ended = await connection.Take(length, Patience) == length && await connection.Ends(Patience);
                output.WriteLine(
                    $"{path} as {type}, {framing}, {sent} bytes sent: {head?.Split("\r\n")[0]} in {waited.TotalMilliseconds:0} ms, " +
                    $"ended {ended}");

                Assert.StartsWith($"HTTP/1.1 {status} ", head, StringComparison.Ordinal);
                Assert.InRange(waited, TimeSpan.Zero, prompt);
                Assert.True(ended);
            }
        }
    }

    // The bound follows the limit where the system gives one that is a number, and is the most it can be where it does not.
    [Theory]
    [InlineData("Max open files            1024                 1024                 files     ", 334)]
    [InlineData("Max open files            20000                20000                files     ", 1000)]
    [InlineData("Max open files            300                  300                  files     ", 1)]
    [InlineData("Max open files            unlimited            unlimited            files     ", 1000)]
    [InlineData("Max open files", 1000)]
    [InlineData("Max processes             63494                63494                processes ", 1000)]
    public void The_bound_follows_the_descriptor_limit_that_the_system_gives(string line, int bound) =>
        Assert.Equal(bound, ConnectionBound.For(ConnectionBound.DescriptorLimit(["Limit  Soft Limit  Hard Limit  Units", line]), 100));

    [Fact]
    public async Task Slow_readers_of_a_bundle_cost_the_server_little_and_are_served_to_the_end()
    {
        const int Readers = 40, Steps = 30, Step = 1 << 10;
        const long Bound = 64L << 20;
        using var server = await ServerProcess.Start(Folder);
        var taken = new long[Readers];

        var growth = await server.GrowthDuring(async () =>
        {
            var readers = await Task.WhenAll(Enumerable.Range(0, Readers).Select(_ => RawHttp.Open(server.Url, receiveBuffer: 4 << 10)));
            try
            {
                await Task.WhenAll(readers.Select(reader => reader.Begin(Bundle, Patience)));

                // 2 KiB a second for 15 s: slow, but well above the least rate that the web server lets a reader take, and
                // long past the grace that it gives one.
                for (var step = 0; step < Steps; step++)
                {
                    var took = await Task.WhenAll(readers.Select(reader => reader.Take(Step, Patience)));
                    foreach (var (reader, bytes) in took.Index())
                        taken[reader] += bytes;
                    await Task.Delay(TimeSpan.FromSeconds(0.5));
                }
            }
            finally
            {
                Array.ForEach(readers, reader => reader.Dispose());
            }
        });
        output.WriteLine($"{Readers} slow readers grew the server by {growth >> 20} MiB");

        Assert.All(taken, bytes => Assert.Equal(Steps * Step, bytes));
        Assert.InRange(growth, 0, Bound);
    }
}
