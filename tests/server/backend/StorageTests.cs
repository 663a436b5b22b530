using Microsoft.Data.Sqlite;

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

    [Fact]
    public async Task A_write_queued_behind_another_is_refused_when_its_own_wait_is_over_not_a_wait_later()
    {
        var (first, second) = (NewPlayer(), NewPlayer());
        using (HoldWriteLock())
        {
            var alone = Timed(() => Rename(first)).Time;

            // The second comes while the first is waiting, as it would behind a fight's save.
            var waiting = Task.Run(() => Timed(() => Rename(first)));
            await Task.Delay(alone / 4);
            var queued = await Task.Run(() => Timed(() => Rename(second)));

            Assert.Equal(ErrorKeys.NotSaved, (await waiting).Result);
            Assert.Equal(ErrorKeys.NotSaved, queued.Result);
            Assert.True(queued.Time < alone * 1.5, $"A write alone was refused after {alone}, one queued behind it after {queued.Time}.");
        }

        Assert.Null(Rename(second));
    }

    [Fact]
    public void A_record_that_cannot_be_read_refuses_only_its_owner_leaves_the_rating_and_is_logged_once()
    {
        var damaged = NewPlayer(player => (player.Name, player.Glory) = ("Мирра", 30));
        var other = NewPlayer(player => (player.Name, player.Glory) = ("Ольга", 20));
        using var log = new ErrorLog();
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, Database.FileName)};Pooling=False"))
        {
            // A byte of the record turned into another, as a failing disk does it.
            connection.Open();
            using var flip = connection.CreateCommand();
            flip.CommandText = "UPDATE players SET record = replace(record, '\"Name\":', '\"Name\"' || char(1)) WHERE id = ?1";
            flip.Parameters.AddWithValue("?1", damaged.Auth.PlayerId);
            Assert.Equal(1, flip.ExecuteNonQuery());
        }

        var (api, key) = (damaged.Api, damaged.Key);
        var routes = new (string Case, Func<AbstractResponse> Send)[]
        {
            ("player", () => damaged.Send(api.GetPlayer(key))),
            ("shop", () => damaged.Send(api.GetShopOffers(key))),
            ("rename", () => damaged.Send(api.ChangeName(key, "Ирина"))),
            ("sign-in", () => damaged.Send(api.GetAuthentication(key))),
        };
        Assert.All(routes, route => Assert.Equal((route.Case, ErrorKeys.DamagedSave), (route.Case, route.Send().Error)));

        Assert.Equal(["Ольга"], other.Call(other.Api.GetRating()).Items.Select(entry => entry.Name));
        Assert.Null(other.Send(other.Api.ChangeName(other.Key, "Ирина")).Error);
        Assert.Equal("Ирина", other.Player.Name);
        Assert.Single(log.Lines, line => line.Contains(damaged.Auth.PlayerId, StringComparison.Ordinal));
        Assert.Single(log.Lines);
    }

    private static string? Rename(Visitor me) => me.Send(me.Api.ChangeName(me.Key, "Ольга" + me.Auth.PlayerId[..4])).Error;
}
