namespace Velmoran.Tests.Server.Backend;

public sealed class StorageTests : BackendTest
{
    // Well below the time that a write waits before it is refused.
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(2);

    [Fact]
    public void While_another_process_holds_the_write_lock_reads_go_on_and_writes_are_refused_within_seconds()
    {
        var me = NewPlayer(player => player.Name = "Мирра");
        var (api, key) = (me.Api, me.Key);
        var reads = new (string Case, Func<AbstractResponse> Send)[]
        {
            ("config", () => Stranger().Send(api.GetConfig())),
            ("player", () => me.Send(api.GetPlayer(key))),
            ("dungeon", () => me.Send(api.GetDungeon(key))),
            ("rating", () => me.Send(api.GetRating())),
        };
        Assert.All(reads, read => Assert.Null(read.Send().Error));

        using (HoldWriteLock())
        {
            Assert.All(reads, read =>
            {
                var (reply, time) = Timed(read.Send);
                Assert.Null(reply.Error);
                Assert.True(time < AtOnce, $"Reading the {read.Case} took {time}.");
            });

            var (renamed, waited) = Timed(() => me.Send(api.ChangeName(key, "Ольга")));
            Assert.Equal(ErrorKeys.NotSaved, renamed.Error);
            Assert.True(waited < TimeSpan.FromSeconds(10), $"The write was refused after {waited}.");
        }

        Assert.Equal("Мирра", me.Player.Name);
        Assert.Null(me.Send(api.ChangeName(key, "Ольга")).Error);
        Assert.Equal("Ольга", me.Player.Name);
    }
}
