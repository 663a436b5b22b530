using Velmoran.Server.Backend;

namespace Velmoran.Tests.Server.Backend;

public sealed class OutboxTests : BackendTest
{
    /// <summary>Random runs of codes in which a few addresses ask far more often than the rest, as a flood would.</summary>
    [Fact]
    public void The_latest_code_of_each_of_the_last_addresses_is_kept_within_the_bound_whoever_asks_how_often()
    {
        var random = new Random(37);
        var outbox = new Outbox(Folder, null, Clock, FaultLog.Unbounded);
        var sent = new List<(string Address, string Code)>();

        for (var round = 0; round < 40; round++)
        {
            for (var ask = 0; ask < 150; ask++)
            {
                var address = $"player{(random.Next(3) == 0 ? random.Next(3) : random.Next(90))}@example.com";
                var code = $"C{sent.Count}";
                outbox.SendCode(address, code);
                sent.Add((address, code));
                Assert.InRange(File.ReadAllLines(outbox.FilePath).Length, 1, 2 * Outbox.Addresses);
            }

            var latest = sent.AsEnumerable().Reverse().DistinctBy(letter => letter.Address).ToList();
            Assert.All(latest.Take(Outbox.Addresses), letter => Assert.Equal(letter.Code, outbox.LatestCode(letter.Address)));
            Assert.All(latest.Skip(Outbox.Addresses), letter => Assert.Null(outbox.LatestCode(letter.Address)));
        }
    }
}
