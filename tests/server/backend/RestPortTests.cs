using Xunit.Abstractions;
using Velmoran.Server.Hosting;
using Velmoran.Tests.Server.Fights;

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
