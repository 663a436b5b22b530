using Xunit.Abstractions;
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
    public async Task Slow_readers_of_a_bundle_cost_the_server_little()
    {
        const int Readers = 40;
        const long Bound = 64L << 20;
        using var server = await ServerProcess.Start(Folder);
        long[] taken = [];

        var growth = await server.GrowthDuring(async () =>
        {
            var readers = await Task.WhenAll(Enumerable.Range(0, Readers).Select(_ => RawHttp.Open(server.Url, receiveBuffer: 4 << 10)));
            try
            {
                await Task.WhenAll(readers.Select(reader => reader.Begin(Bundle, Patience)));

                // 2 KiB a second for 5 s: slow, but well above the least rate that the web server lets a reader take.
                for (var step = 0; step < 10; step++)
                {
                    taken = await Task.WhenAll(readers.Select(reader => reader.Take(1 << 10, Patience)));
                    await Task.Delay(TimeSpan.FromSeconds(0.5));
                }
            }
            finally
            {
                Array.ForEach(readers, reader => reader.Dispose());
            }
        });
        output.WriteLine($"{Readers} slow readers grew the server by {growth >> 20} MiB");

        Assert.All(taken, bytes => Assert.Equal(1 << 10, bytes));
        Assert.InRange(growth, 0, Bound);
    }
}
