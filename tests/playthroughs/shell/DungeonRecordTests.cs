/*
 * Follows the server's record of a dungeon through restart, expiry, a failed attempt to leave,
 * damage and refusal. Most tests begin with WithDungeon, which creates a dungeon and waits until
 * the client's store knows of it. The scene after a restart tells the outcome: Dungeon means that
 * it was resumed, Cabinet that the player is back in the menu.
 */
using Microsoft.Data.Sqlite;

namespace Velmoran.Tests.Playthroughs;

public sealed class DungeonRecordTests
{
    private const string LeaveRoute = "DELETE Dungeon";

    private static Game WithDungeon()
    {
        var game = Game.AfterTutorial();
        game.Do(() => game.Get<DungeonService>().Create());
        game.Until(() => !game.Get<DungeonStore>().NoDungeon);
        return game;
    }

    /// <summary>
    /// The cases lie half a minute either side of the lifetime.
    /// </summary>
    [Theory]
    [InlineData(-0.5, "Dungeon")]
    [InlineData(0.5, "Cabinet")]
    public void Dungeon_is_resumed_until_its_lifetime_is_over_in_any_time_zone(double minutesOver, string scene)
    {
        using var game = WithDungeon();
        // The zone changes after the dungeon was created. Mixing local time with UTC would shift
        // its age by 480 minutes, far more than the half minute tested.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), "West", "West"));
        game.Clock.Advance(TimeSpan.FromMinutes(game.Server.Config.Common.DungeonLifetimeMinutes + minutesOver));

        game.Restart();

        Assert.Equal(scene, game.Scene);
        // An expired record has to be deleted, not just passed over.
        Assert.Equal(scene == "Dungeon", game.Server.Database.Dungeons.Find(game.Player.Id) is not null);
    }

    [Fact]
    public void Dungeon_that_cannot_be_left_shows_the_error_and_restarts_the_client()
    {
        using var game = WithDungeon();
        game.Log.Expect(MemoryWeb.NoAnswer);
        game.Web.Break(LeaveRoute);

        // Not awaited, since the error and the restart must both be seen while the promise is
        // settling.
        var completing = game.Get<DungeonService>().Complete(isReturned: true);
        game.UntilSeen("Error.LoadFailed");
        game.UntilScene("Init");

        Assert.True(completing.IsRejected);
        // The request to leave failed, so the server still holds the dungeon and the restarted
        // client returns to it.
        game.UntilScene("Dungeon");
    }

    [Fact]
    public void A_dungeon_whose_record_is_damaged_is_given_up_at_the_next_sign_in_and_another_can_begin()
    {
        using var game = WithDungeon();
        game.Log.Expect("cannot be read");
        game.Log.Expect("was given up by its owner");
        // Pooling is off so that disposing really closes this second connection to the file before
        // the game restarts.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, Velmoran.Server.Storage.Database.FileName)};Pooling=False"))
        {
            other.Open();
            using var damage = other.CreateCommand();
            // Keeps only the first 100 characters, which leaves a record that cannot be parsed.
            // The count of one row proves that the damage was done.
            damage.CommandText = "UPDATE dungeons SET record = substr(record, 1, 100)";
            Assert.Equal(1, damage.ExecuteNonQuery());
        }

        game.Restart();

        Assert.Equal("Cabinet", game.Scene);
        // Once given up it is no longer kept as it was, which the toast for a damaged save says.
        Assert.Equal(
            (0, 1),
            (game.Log.Count("[NOTIFICATION] ShowMessage {\"Message\":\"Error.DamagedSave\""),
                game.Log.Count($"[NOTIFICATION] ShowMessage {{\"Message\":\"{DungeonService.GivenUpKey}\"")));
        Assert.True(game.Get<DungeonStore>().NoDungeon);
        Assert.Single(Directory.GetFiles(game.DataFolder, "dungeon.damaged-*.json"));
        // Creating again shows that the damaged record no longer holds the player's place.
        game.Do(() => game.Get<DungeonService>().Create());
        game.Until(() => !game.Get<DungeonStore>().NoDungeon);
        Assert.NotNull(game.Server.Database.Dungeons.Find(game.Player.Id));
    }

    [Fact]
    public void Refused_dungeon_is_announced_and_toasted_twice()
    {
        using var game = Game.AfterTutorial();

        game.Do(() => game.Get<DungeonService>().Enter("arena_3"));
        game.UntilSeen("Error.NotEnoughGlory");
        game.UntilSeen("Error");

        Assert.Equal("Cabinet", game.Scene);
        // Two toasts appear, but they must come from a single announcement.
        Assert.Equal(1, game.Log.Count("[NOTIFICATION] DungeonCreationError"));
    }
}
