using Velmoran.Server.Backend;

namespace Velmoran.Tests.Server.Backend;

public sealed class OutboxTests : BackendTest
{
    /// <summary>
    /// Random runs of codes in which a few addresses ask far more often than the rest, as a flood would, at times close together
    /// and far apart, so that the letters whose codes may still work are now fewer and now more than the last addresses.
    /// </summary>
    [Fact]
    public void Live_codes_and_the_latest_code_of_each_of_the_last_addresses_are_kept_within_the_bound_whoever_asks_how_often()
    {
        var random = new Random(37);
        var outbox = new Outbox(Folder, null, Clock, FaultLog.Unbounded);
        var sent = new List<(string Address, string Code, DateTimeOffset At)>();
        var most = 0;

        for (var round = 0; round < 40; round++)
        {
            for (var ask = 0; ask < 150; ask++)
            {
                Clock.Advance(TimeSpan.FromSeconds(random.Next(round % 2 == 0 ? 2 : 40)));
                var address = $"player{(random.Next(3) == 0 ? random.Next(3) : random.Next(90))}@example.com";
                var code = $"C{sent.Count}";
                outbox.SendCode(address, code);
                sent.Add((address, code, Clock.GetUtcNow()));

                // The file is written again once it holds twice what it had to keep when it was last written.
                most = Math.Max(most, Live().Count + Outbox.Addresses);
                Assert.InRange(File.ReadAllLines(outbox.FilePath).Length, 1, 2 * most);
            }

            var latest = sent.AsEnumerable().Reverse().DistinctBy(letter => letter.Address).ToList();
            var kept = latest.Take(Outbox.Addresses).Select(letter => letter.Code).Concat(Live().Select(letter => letter.Code)).ToHashSet();
            var inFile = File.ReadAllLines(outbox.FilePath).Select(line => line.Split(' ')[5]).ToHashSet();
            Assert.Subset(inFile, kept);
            Assert.All(latest.Take(Outbox.Addresses), letter => Assert.Equal(letter.Code, outbox.LatestCode(letter.Address)));
        }

        List<(string Address, string Code, DateTimeOffset At)> Live() =>
            sent.FindAll(letter => letter.At > Clock.GetUtcNow() - AccountRoutes.CodeLifetime);
    }
}
