/*
 * Drives the dungeon calls of the game's API as a signed-up player would: entering, ending a
 * fight, leaving, opening books won, and giving up a dungeon whose stored record is damaged. Most
 * tests follow one path, where NewPlayer sets up the player, Enter creates or returns the dungeon,
 * EndFight settles its outcome and Leave pays it out, so a test that skips a step is about that
 * step. Results are checked both in the answers and in the database. The damage tests change the
 * stored row by SQL behind the server, then expect the same calls to report and clear it.
 */
using Nuvrek.Core;
using Velmoran.Api.Network;

namespace Velmoran.Tests.Server.Backend;

public sealed class DungeonRouteTests : BackendTest
{
    private const string First = "green_orcs_dungeon_1";

    /// <summary>
    /// The 20 gold here is the base of the coins expected after leaving, and the book is what must
    /// turn up in TempChests.
    /// </summary>
    private static readonly TreasuresDto[] Loot =
    [
        new() { Kind = TreasureKinds.Gold, Count = 20 },
        new() { Kind = TreasureKinds.Book, Alias = "book_tutorial", Count = 1 },
        new() { Kind = TreasureKinds.Weapon, Alias = "orc_axe", Count = 1 },
    ];

    [Fact]
    public void The_first_dungeon_comes_back_until_its_tutorial_is_finished()
    {
        var me = NewPlayer();
        me.Enter();
        EndFight(me, DungeonOutcome.Complete);
        me.Leave();

        // Completing the dungeon is not enough to move on: only the DungeonTutorialComplete call
        // below makes the next entry choose the second dungeon.
        Assert.Equal(First, me.Enter().Dungeon!.Alias);
        me.Call(me.Api.DungeonTutorialComplete(me.Key));
        Assert.Equal("green_orcs_dungeon_2", me.Enter().Dungeon!.Alias);
    }

    [Fact]
    public void Entering_again_keeps_a_live_dungeon_but_replaces_an_outdated_one()
    {
        var me = NewPlayer(player => player.FindCard("hero_huntress")!.Level = 2);
        var dungeon = me.Enter().Dungeon!;
        var party = Assert.Single(dungeon.Actors);
        Assert.Equal(75, party.Characters.Single(character => character.Id == party.Id).Health);
        Assert.Equal(Clock.GetUtcNow(), DateTimeUtil.Parse(dungeon.CreationDate));
        // Read before the dungeon is replaced, since its Id is needed afterwards to try a save
        // against a dungeon that is gone.
        var stored = Server.Database.Dungeons.Find(me.Auth.PlayerId)!;

        Clock.Advance(TimeSpan.FromMinutes(19));
        Assert.Equal(dungeon.CreationDate, me.Enter().Dungeon!.CreationDate);
        // 19 + 2 = 21 minutes since creation, so the age limit lies between 19 and 21 minutes, and
        // entering at 19 did not start the count again.
        Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.NotEqual(dungeon.CreationDate, me.Enter().Dungeon!.CreationDate);
        // A fight still running on the replaced dungeon must not overwrite the new one, so a save
        // under the old Id is refused.
        Assert.False(Server.Database.Dungeons.SaveFight(stored.Id, "late", stored.Progress));
    }

    [Fact]
    public void A_late_try_at_a_creation_already_taken_leaves_the_dungeon_made_since()
    {
        var me = NewPlayer();
        var next = ApiProtocol.Once(me.Api.CreateDungeon(me.Key, new()));
        Assert.Equal(First, me.Call(next).Dungeon!.Alias);
        me.Call(ApiProtocol.Once(me.Api.CreateDungeon(me.Key, new() { Alias = "arena_1" })));

        // Sending the same Once call again creates nothing and answers with the dungeon that
        // stands now, not the one it first made. The last assertion sends equal content in a new
        // Once call and does get a new dungeon, so it is the call that is recognised, not its
        // content.
        Assert.Equal("arena_1", me.Call(next).Dungeon!.Alias);
        Assert.Equal("arena_1", Server.Database.Dungeons.Find(me.Auth.PlayerId)!.Alias);
        Assert.Equal(First, me.Call(ApiProtocol.Once(me.Api.CreateDungeon(me.Key, new()))).Dungeon!.Alias);
    }

    /// <summary>
    /// Columns after the outcome are the glory before, the coins paid, and the lowest and highest
    /// glory change. A defeat pays none of the loot, and its loss stops at zero glory: starting
    /// from 1, the change is exactly -1. Coins above the 20 of the loot, as in 45 and 70, come on
    /// top for completing that arena. Leaving an arena still running pays nothing, while the first
    /// dungeon pays its loot even then.
    /// </summary>
    [Theory]
    [InlineData(First, DungeonOutcome.Complete, 10, 20, 4, 8)]
    [InlineData(First, DungeonOutcome.Returned, 10, 20, 0, 0)]
    [InlineData(First, DungeonOutcome.Defeated, 10, 0, -4, -2)]
    [InlineData(First, DungeonOutcome.Defeated, 1, 0, -1, -1)]
    [InlineData(First, DungeonOutcome.Running, 10, 20, 0, 0)]
    [InlineData("arena_1", DungeonOutcome.Running, 10, 0, 0, 0)]
    [InlineData("arena_tutorial", DungeonOutcome.Complete, 0, 45, 4, 8)]
    [InlineData("arena_2", DungeonOutcome.Complete, 50, 70, 4, 8)]
    [InlineData("arena_1", DungeonOutcome.Returned, 10, 20, -4, -2)]
    public void Leaving_pays_what_the_fight_recorded_once(string alias, DungeonOutcome outcome, int glory, int coins, int least, int most)
    {
        var me = NewPlayer(player => player.Glory = glory);
        me.Enter(alias);
        EndFight(me, outcome, Loot);

        var results = me.Leave();

        // Leaves a second time before the player is read, so the totals checked below would show a
        // double payment.
        Assert.Equivalent(results, me.Leave(), strict: true);
        Assert.Null(me.Call(me.Api.GetDungeon(me.Key)).Dungeon);
        Assert.InRange(results.GloryChange, least, most);
        Assert.Equal(coins, results.Treasures.Where(treasure => treasure.Kind == TreasureKinds.Gold).Sum(gold => gold.Count));

        var player = me.Player;
        Assert.Equal((coins, glory + results.GloryChange), (player.Coins, player.Glory));
        // A win or a fail follows the sign of the glory change, so returning from the arena counts
        // as a fail but returning from the first dungeon counts as neither.
        Assert.Equal((least > 0 ? 1 : 0, least < 0 ? 1 : 0), (player.Wins, player.Fails));
        Assert.Equal(coins > 0, player.TempChests is [{ Alias: "book_tutorial", Count: 1 }]);
        Assert.Equal(outcome == DungeonOutcome.Complete, player.CompleteDungeons.Contains(alias));
        Assert.Equal(outcome == DungeonOutcome.Running ? 0 : 1, Server.Database.Players.Find(player.Id)!.Gameplays);
    }

    [Fact]
    public void Books_open_once_and_give_only_cards_that_can_be_found()
    {
        // Many books give a card that must not be found many chances to appear; the total drawn
        // must lie between 25 * 200 = 5000 and 30 * 200 = 6000.
        const int lifeBooks = 200;
        var me = NewPlayer(player => player.UnopenedBooks.Add(new() { Alias = "book_tutorial", Count = 1 }));

        var opening = ApiProtocol.Once(me.Api.OpenTempChests(me.Key));
        var opened = me.Call(opening);
        Assert.Equivalent(opened, me.Call(opening), strict: true);
        Assert.Equal(
            ["run_attack 1", "wooden_shield 1", "hero_huntress_spear 10"],
            opened.AddedItems.Select(card => $"{card.Alias} {card.Count}"));
        Assert.Equal(11, opened.PlayerItems.Single(card => card.Alias == "hero_huntress_spear").Count);
        // A new call, unlike the repeated one above, finds no book left to open.
        Assert.Empty(me.Call(me.Api.OpenTempChests(me.Key)).AddedItems);
        Assert.Equivalent(opened.PlayerItems, me.Call(me.Api.OpenTempItems(me.Key)).PlayerItems, strict: true);

        Edit(me, player => player.UnopenedBooks.Add(new() { Alias = "book_life", Count = lifeBooks }));
        var drawn = me.Call(me.Api.OpenTempChests(me.Key)).AddedItems;
        Assert.InRange(drawn.Sum(card => card.Count), 25 * lifeBooks, 30 * lifeBooks);
        Assert.DoesNotContain(drawn, card => card.Alias is "hero_ranger" or "hero_cliric" or "hero_palladin");
    }

    [Fact]
    public void The_seventh_game_opens_the_first_special_offer()
    {
        var me = NewPlayer(player => player.Gameplays = 5);

        // Each round finishes one game, taking the count from 5 to 6, 7 and 8; the offer comes
        // with 7 and is not repeated at 8. ToList runs the rounds once, in order, before the
        // comparison.
        Assert.Equal([null, "buy_wizzard", null], Enumerable.Range(0, 3).Select(_ =>
        {
            me.Enter();
            EndFight(me, DungeonOutcome.Defeated);
            return me.Leave().NewShopOffer?.SpecialOffer?.Alias;
        }).ToList());
    }
    /// <summary>
    /// Each change is an SQL expression that replaces the record. The last stays valid JSON but
    /// gives an alias of 6,000,000 characters, two for each zero byte.
    /// </summary>
    [Theory]
    [InlineData("cut short", "substr(record, 1, 100)")]
    [InlineData("without its progress", "json_remove(record, '$.Progress')")]
    [InlineData("with a party of another player", "json_set(record, '$.Progress.Actors[0].PlayerId', 'nobody')")]
    [InlineData("longer than any the game writes", "json_set(record, '$.Alias', hex(zeroblob(3000000)))")]
    public void A_damaged_dungeon_is_given_up_by_its_owner_its_text_kept_aside_and_another_begins(string damage, string change)
    {
        var me = NewPlayer();
        var other = NewPlayer();
        me.Enter();
        other.Enter();
        Assert.Equal(1, ExecuteOnFile($"UPDATE dungeons SET record = {change} WHERE player_id = ?1", me.Auth.PlayerId));
        // Taken after the damage, because the damaged text is what must be kept, unaltered.
        var text = StoredText(me);
        using var log = new ErrorLog();
        Assert.Equal((damage, ErrorKeys.DamagedSave), (damage, me.Send(me.Api.GetDungeon(me.Key)).Error));

        var left = me.Send(me.Api.DeleteDungeon(me.Key));

        // The owner gets an empty list of treasures rather than an error; the case's name is in
        // the tuple so that a failure shows it.
        Assert.Equal((damage, null, (int?)0), (damage, left.Error, left.Treasures?.Count));
        var kept = Assert.Single(Directory.GetFiles(Folder, "dungeon.damaged-*.json"));
        Assert.Equal(text, File.ReadAllText(kept));
        Assert.Contains(Path.GetFileName(kept), Assert.Single(log.Lines, line => line.Contains("given up", StringComparison.Ordinal)), StringComparison.Ordinal);
        Assert.Null(me.Call(me.Api.GetDungeon(me.Key)).Dungeon);
        Assert.Equal(First, me.Enter().Dungeon!.Alias);
        Assert.NotNull(me.Call(me.Api.GetDungeon(me.Key)).Dungeon);
        Assert.NotNull(other.Call(other.Api.GetDungeon(other.Key)).Dungeon);

        // Leaving again finds the new dungeon, and keeps nothing more aside.
        Assert.Null(me.Send(me.Api.DeleteDungeon(me.Key)).Error);
        Assert.Single(Directory.GetFiles(Folder, "dungeon.damaged-*.json"));
    }

    [TinyDiskFact]
    public void A_damaged_dungeon_whose_text_finds_no_room_on_the_disk_stays_and_its_owner_is_told()
    {
        using var disk = TinyDisk.Mount(Folder);
        var me = NewPlayer();
        me.Enter();
        Assert.Equal(1, ExecuteOnFile("UPDATE dungeons SET record = substr(record, 1, 100) WHERE player_id = ?1", me.Auth.PlayerId));
        var text = StoredText(me);
        disk.Fill();
        // Listed once the disk is full, so that the comparison after the failed call shows any
        // partly written file left behind.
        var before = Directory.GetFileSystemEntries(Folder).Order().ToList();
        Assert.Equal(ErrorKeys.NotSaved, me.Send(me.Api.DeleteDungeon(me.Key)).Error);
        Assert.Equal(before, Directory.GetFileSystemEntries(Folder).Order());
        disk.Free();

        // The failed call removed nothing, so once there is room the same call succeeds and keeps
        // the whole text.
        Assert.Equal(text, StoredText(me));
        Assert.Equal(ErrorKeys.DamagedSave, me.Send(me.Api.GetDungeon(me.Key)).Error);
        Assert.Null(me.Send(me.Api.DeleteDungeon(me.Key)).Error);
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "dungeon.damaged-*.json"))));
    }

    /// <summary>
    /// Reads the column directly, without parsing the record, so it works on damaged text too.
    /// </summary>
    private string StoredText(Visitor visitor) =>
        ScalarText("SELECT record FROM dungeons WHERE player_id = ?1", visitor.Auth.PlayerId);
}
