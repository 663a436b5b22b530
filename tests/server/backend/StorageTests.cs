/*
 * Checks what the server does when its SQLite database is locked, damaged or lost, and that a
 * clean exit leaves it whole. Tests reach behind the server with OpenFile, ExecuteOnFile and plain
 * file operations, then send ordinary requests and compare the error key, the stored bytes and the
 * lines caught by ErrorLog. Order matters throughout: the log is opened before the request
 * expected to write to it, and files are swapped only after Stop, since the next request starts
 * the server on whatever is then in the folder.
 */
using Velmoran.Tests.Server.Fights;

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
        var payment = me.BeginPurchase("gold", "yoo_kassa");

        var reads = new (string Case, Func<AbstractResponse> Send)[]
        {
            ("config", () => Stranger().Send(api.GetConfig())),
            ("player", () => me.Send(api.GetPlayer(key))),
            ("dungeon", () => me.Send(api.GetDungeon(key))),
            ("rating", () => me.Send(api.GetRating())),

            // A POST that stores nothing in the database.
            ("error report", () => Stranger().Send(api.Error(new() { Message = "A report" }))),
        };
        // Each request is first sent without the lock, so a failure inside the block below can
        // only be put down to the lock.
        Assert.All(reads, read => Assert.Null(read.Send().Error));

        using (HoldWriteLock())
        {
            Assert.All(reads, read =>
            {
                var (reply, time) = Timed(read.Send);
                Assert.Null(reply.Error);
                Assert.True(time < AtOnce, $"Reading the {read.Case} took {time}.");
            });
            // The payment was begun before the lock was taken, because beginning one is itself a
            // write. Showing its page only reads.
            var (page, shown) = Timed(() => me.Fetch("GET", $"pay/{payment}"));
            Assert.Equal("text/html; charset=utf-8", page.ContentType);
            Assert.True(shown < AtOnce, $"Showing the payment page took {shown}.");

            var (renamed, waited) = Timed(() => me.Send(api.ChangeName(key, "Ольга")));
            Assert.Equal(ErrorKeys.NotSaved, renamed.Error);
            Assert.True(waited < TimeSpan.FromSeconds(10), $"The write was refused after {waited}.");
        }

        // The refused name must not turn up later, and the same request must succeed once the lock
        // is gone.
        Assert.Equal("Мирра", me.Player.Name);
        Assert.Null(me.Send(api.ChangeName(key, "Ольга")).Error);
        Assert.Equal("Ольга", me.Player.Name);
    }

    /// <summary>What is told elsewhere of a write, such as a code written to the outbox, waits until the database has kept it.</summary>
    [Fact]
    public void Work_after_a_commit_waits_for_the_outermost_commit_and_is_dropped_with_work_rolled_back()
    {
        var (database, ran) = (Server.Database, new List<string>());
        // With no transaction open there is nothing to wait for, so the work runs at once.
        database.AfterCommit(() => ran.Add("alone"));
        Assert.Equal(["alone"], ran);

        database.Transact(() =>
        {
            database.AfterCommit(() => ran.Add("outer"));
            // The type argument is spelled out because a lambda that only throws gives the
            // compiler no result type to infer. The exception is caught inside the outer
            // transaction, which goes on and commits without the inner work.
            Assert.Throws<InvalidOperationException>(() => database.Transact<int>(() =>
            {
                database.AfterCommit(() => ran.Add("inner, rolled back"));
                throw new InvalidOperationException();
            }));
            database.Transact(() =>
            {
                database.AfterCommit(() => ran.Add("inner"));
                return 0;
            });
            // The inner transaction has ended without error, but its work still waits, because the
            // outer one could yet roll back and take the inner writes with it.
            Assert.Equal(["alone"], ran);
            return 0;
        });
        // Work runs in the order in which it was handed over, so the outer entry comes before the
        // inner one.
        Assert.Equal(["alone", "outer", "inner"], ran);

        Assert.Throws<InvalidOperationException>(() => database.Transact<int>(() =>
        {
            database.AfterCommit(() => ran.Add("rolled back"));
            throw new InvalidOperationException();
        }));
        // A later transaction that commits must not pick up work left behind by the one rolled
        // back before it.
        database.Transact(() => 0);
        Assert.Equal(["alone", "outer", "inner"], ran);
    }

    [Fact]
    public async Task A_write_queued_behind_another_is_refused_when_its_own_wait_is_over_not_a_wait_later()
    {
        var (first, second) = (NewPlayer(), NewPlayer());
        using (HoldWriteLock())
        {
            // The time of a lone refused write is measured here and serves as the yardstick below,
            // so the test holds no copy of the configured wait.
            var alone = Timed(() => Rename(first)).Time;

            // The second comes while the first is waiting, as it would behind a fight's save.
            var waiting = Task.Run(() => Timed(() => Rename(first)));
            // If a lone write takes 1 s, the second starts at 0.25 s. Counting from its own start
            // it is refused after about 1 s. If its wait began only when the first gave up, it
            // would take 0.75 + 1 = 1.75 s and pass the limit of 1.5 s.
            await Task.Delay(alone / 4);
            var queued = await Task.Run(() => Timed(() => Rename(second)));

            Assert.Equal(ErrorKeys.NotSaved, (await waiting).Result);
            Assert.Equal(ErrorKeys.NotSaved, queued.Result);
            Assert.True(queued.Time < alone * 1.5, $"A write alone was refused after {alone}, one queued behind it after {queued.Time}.");
        }

        Assert.Null(Rename(second));
    }

    [Fact]
    public async Task Writes_that_wait_for_another_process_which_commits_are_saved_as_soon_as_it_has()
    {
        var (first, second) = (NewPlayer(), NewPlayer());
        var holder = OpenFile();
        // BEGIN IMMEDIATE takes the write lock at once instead of at the first write. The update
        // then gives the transaction something to commit without changing any value.
        Execute(holder, "BEGIN IMMEDIATE");
        Execute(holder, "UPDATE players SET glory = glory");

        // Both renames block while they wait, so they run on other threads and leave this one free
        // to commit and let them through.
        var waiting = Task.Run(() => Timed(() => Rename(first)));
        var queued = Task.Run(() => Timed(() => Rename(second)));
        var held = TimeSpan.FromMilliseconds(300);
        await Task.Delay(held);
        Execute(holder, "COMMIT");
        holder.Dispose();

        // Both are saved well within the wait that a write is given, the one behind the other included.
        foreach (var write in await Task.WhenAll(waiting, queued))
        {
            Assert.Null(write.Result);
            // The limit is 0.3 s of holding plus 1.5 s. A write that slept on after the commit, or
            // waited its full time behind the other, would miss it.
            Assert.True(write.Time < held + TimeSpan.FromSeconds(1.5), $"A write was answered after {write.Time}.");
        }

        Assert.Equal("Ольга" + first.Auth.PlayerId[..4], first.Player.Name);
    }

    /// <summary>
    /// Fractions are rounded up, so 2.2 becomes 3 and 0.001 becomes 1. Rounding down would give 0
    /// for waits under a second, which as a command timeout means no limit at all.
    /// </summary>
    [Theory]
    [InlineData(0.001, 1)]
    [InlineData(0.5, 1)]
    [InlineData(1, 1)]
    [InlineData(2.2, 3)]
    [InlineData(3, 3)]
    public void The_library_waits_whole_seconds_never_less_than_the_wait_and_never_for_ever(double wait, int seconds) =>
        Assert.Equal(seconds, Sql.CommandSeconds(TimeSpan.FromSeconds(wait)));

    /// <summary>
    /// Each change is an SQL expression over the record column that becomes its new value. Some
    /// only alter a byte, others keep the JSON valid but break a rule of the game. In the paths [#]
    /// appends to a list, and hex(zeroblob(n)) makes a text of 2n characters, so 500000 gives a
    /// name of a million. A new kind of damage needs only a line here, provided that the expression
    /// gives the same result each time, since the update evaluates it twice.
    /// </summary>
    [Theory]
    [InlineData("no longer JSON", "replace(record, '\"Name\":', '\"Name\"' || char(1))")]
    [InlineData("without its account", "replace(record, '\"Account\":', '\"Ccount\":')")]
    [InlineData("with no hero selected", "replace(record, '\"IsSelected\":true', '\"IsSelectee\":true')")]
    [InlineData("with cards of no name", "replace(record, '\"Alias\":', '\"Alian\":')")]
    [InlineData("under another id", "replace(record, substr(id, 1, 8), '00000000')")]
    [InlineData("empty", "'{}'")]
    [InlineData("with a second record after it", "record || record")]
    [InlineData("named past the name rule", "json_set(record, '$.Name', 'abcdefghijklmnopqrstuvwxyzabcde')")]
    [InlineData("with a card of a megabyte's name", "json_set(record, '$.Cards[0].Alias', hex(zeroblob(500000)))")]
    [InlineData("with a card named by a number", "json_set(record, '$.Cards[0].Alias', 12345)")]
    [InlineData("with cards that are no list", "json_set(record, '$.Cards', json('{\"Alias\":\"gladius\"}'))")]
    [InlineData("with coins in words", "json_set(record, '$.Coins', 'many')")]
    [InlineData("with a hero named past the alias form", "json_set(record, '$.Heroes[0].Alias', 'Hero Huntress')")]
    [InlineData("with a card listed twice", "json_set(record, '$.Cards[1].Alias', json_extract(record, '$.Cards[0].Alias'))")]
    [InlineData("with fewer than no copies of a card", "json_set(record, '$.Cards[0].Count', -1)")]
    [InlineData("with a hero of nobody", "json_set(record, '$.Heroes[0].PlayerId', 'nobody')")]
    [InlineData("with a hero listed twice", "json_set(record, '$.Heroes[#]', json_set(json_extract(record, '$.Heroes[0]'), '$.IsSelected', json('false')))")]
    [InlineData("with coins below zero", "json_set(record, '$.Coins', -2147483648)")]
    [InlineData("made at the calendar's end", "json_set(record, '$.Account.CreatedAt', '9999-12-31T23:59:59Z')")]
    [InlineData("longer than any the game writes", "json_set(record, '$.Name', hex(zeroblob(3000000)))")]
    [InlineData("with an offer of more books than a request opens", "json_set(record, '$.DailyOffers[#]', json('{\"Id\":\"e6877631a9f2f65bfc78ad76f623b639\",\"Alias\":\"book_earth\",\"Goods\":{\"Coins\":0,\"Hero\":null,\"Cards\":[],\"Books\":[{\"Alias\":\"book_earth\",\"Count\":600,\"Level\":0},{\"Alias\":\"book_fire\",\"Count\":2147483647,\"Level\":0}],\"Chest\":null},\"Cost\":{\"Currency\":0,\"Value\":90},\"Until\":\"2030-03-02T00:00:00Z\",\"IsViewed\":false,\"Delivered\":null}'))")]
    [InlineData("with an offer of a chest past any that is dealt", "json_set(record, '$.DailyOffers[#]', json('{\"Id\":\"e6877631a9f2f65bfc78ad76f623b639\",\"Alias\":\"book_earth\",\"Goods\":{\"Coins\":0,\"Hero\":null,\"Cards\":[],\"Books\":[],\"Chest\":{\"Alias\":\"book_earth\",\"Count\":2147483647,\"Level\":0}},\"Cost\":{\"Currency\":0,\"Value\":90},\"Until\":\"2030-03-02T00:00:00Z\",\"IsViewed\":false,\"Delivered\":null}'))")]
    public void A_record_that_cannot_be_read_whole_refuses_only_its_owner_leaves_the_rating_and_is_logged_once(
        string damage, string change)
    {
        // The damaged player has the most glory, 30 against 20, and so would head the rating if
        // the record were still listed.
        var damaged = NewPlayer(player => (player.Name, player.Glory) = ("Мирра", 30));
        var other = NewPlayer(player => (player.Name, player.Glory) = ("Ольга", 20));
        using var log = new ErrorLog();

        // A byte or two of the record turned into others, as a failing disk does it.
        Assert.Equal(1, ExecuteOnFile($"UPDATE players SET record = {change} WHERE id = ?1 AND record <> {change}", damaged.Auth.PlayerId));

        // Enough ranked players behind them to fill the rating even without the damaged one.
        const string fill = """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < ?2)
            INSERT INTO players (id, login_hash, name_key, glory, record)
            SELECT id || i, login_hash || i, name_key || i, 10, replace(record, id, id || i) FROM players, n WHERE id = ?1
            """;
        // The copies get their own id, login and name key, and the id inside the record is
        // replaced to match its row. The name inside stays that of the player copied, and their
        // glory of 10 puts them last.
        Assert.Equal(RatingSize, ExecuteOnFile(fill, other.Auth.PlayerId, RatingSize));

        var (api, key) = (damaged.Api, damaged.Key);
        var routes = new (string Case, Func<AbstractResponse> Send)[]
        {
            ("player", () => damaged.Send(api.GetPlayer(key))),
            ("shop", () => damaged.Send(api.GetShopOffers(key))),
            ("rename", () => damaged.Send(api.ChangeName(key, "Ирина"))),
            ("sign-in", () => damaged.Send(api.GetAuthentication(key))),
            ("sign-up again", () => damaged.Send(api.SignUp(new()
            {
                Login = damaged.Auth.Login, Provider = "anonymous", Platform = Visitor.Platform,
            }))),
        };
        // The damage and the route are part of the compared tuples only so that a failure says
        // which case it was.
        Assert.All(routes, route => Assert.Equal((damage, route.Case, ErrorKeys.DamagedSave), (damage, route.Case, route.Send().Error)));

        var rating = other.Call(other.Api.GetRating()).Items;
        Assert.Equal(RatingSize, rating.Count);
        // All who can be read are called Ольга, so one other name would mean that the damaged
        // record had got in. There are 101 of them for 100 places, which keeps the list full.
        Assert.All(rating, entry => Assert.Equal("Ольга", entry.Name));
        Assert.Null(other.Send(other.Api.ChangeName(other.Key, "Ирина")).Error);
        Assert.Equal("Ирина", other.Player.Name);
        // Five refused requests and a reading of the rating together leave one line, so a player
        // who keeps retrying does not flood the log.
        Assert.Single(log.Lines, line => line.Contains(damaged.Auth.PlayerId, StringComparison.Ordinal));
        var told = Assert.Single(log.Lines);
        // The line stays short even where the record has grown by millions of characters, so the
        // damaged text cannot be copied into it whole.
        Assert.InRange(told.Length, 0, 1000);
        Assert.DoesNotMatch(@"[\r\n]|To fix|\b(System|Velmoran|Newtonsoft)\.", told);
    }

    [Theory]
    [InlineData("a player with coins below zero")]
    [InlineData("a player with two heroes selected")]
    [InlineData("a player with a book of no alias")]
    [InlineData("a dungeon with a party of another player")]
    public void A_change_that_would_be_refused_when_read_is_refused_before_it_is_written_and_logged_once(string change)
    {
        var me = NewPlayer();
        me.Enter();
        var id = me.Auth.PlayerId;
        var dungeon = Server.Database.Dungeons.Find(id)!;
        // Both records are taken as raw text before the change, so the comparison after it shows
        // any write, even one that would still read well.
        var before = (Stored("players", "id"), Stored("dungeons", "player_id"));
        using var log = new ErrorLog();

        // Attribute arguments must be constants, so the theory passes a name and the action is
        // looked up here. Each action runs only when called below, after the log is open.
        var changes = new Dictionary<string, Action>
        {
            ["a player with coins below zero"] = () => Edit(me, player => player.Coins = -1),
            ["a player with two heroes selected"] = () =>
                Edit(me, player => player.Heroes.Add(new() { Id = "x", PlayerId = id, Alias = "hero_knight", Items = [], IsSelected = true })),
            ["a player with a book of no alias"] = () => Edit(me, player => player.AddBooks("Book of Nothing", 1)),
            ["a dungeon with a party of another player"] = () =>
            {
                // A dungeon is saved by another route than the player, so this case shows that the
                // check covers both tables. The log then names the dungeon's id instead of the
                // player's.
                dungeon.Progress.Actors[0].PlayerId = "another";
                Server.Database.Dungeons.SaveFight(dungeon.Id, "{}", dungeon.Progress);
            },
        };
        var refusal = Assert.IsType<UnreadableWriteException>(Record.Exception(changes[change]));

        Assert.Equal(before, (Stored("players", "id"), Stored("dungeons", "player_id")));
        Assert.Null(me.Send(me.Api.GetPlayer(me.Key)).Error);
        Assert.Contains(change.StartsWith("a dungeon", StringComparison.Ordinal) ? dungeon.Id : id, Assert.Single(log.Lines), StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal.Message);

        string Stored(string table, string column) => ScalarText($"SELECT record FROM {table} WHERE {column} = '{id}'");
    }

    [Fact]
    public async Task A_player_record_that_lost_its_cards_is_refused_and_not_written_over_so_mending_the_key_brings_them_back()
    {
        // The server runs as a process of its own here, so its log is read from its output and the
        // file is changed from outside while it runs.
        using var server = await ServerProcess.Start(Folder);
        var me = Visitor.OverHttp(server.Url).SignUp("Мирра");
        var cards = Cards(me.Player);
        Assert.NotEmpty(cards);

        // One flipped bit in the key: 's' is 0x73, 'r' 0x72.
        const string damage = "UPDATE players SET record = replace(record, ?2, ?3) WHERE id = ?1";
        Assert.Equal(1, ExecuteOnFile(damage, me.Auth.PlayerId, "\"Cards\":", "\"Cardr\":"));
        var served = me.Send(me.Api.GetPlayer(me.Key)).Error;
        // This rename is the dangerous step: had the server read the record as one without cards
        // and saved it, the cards would be gone for good and restoring the key would bring back
        // nothing.
        var renamed = me.Send(me.Api.ChangeName(me.Key, "Ольга")).Error;

        Assert.Equal(1, ExecuteOnFile(damage, me.Auth.PlayerId, "\"Cardr\":", "\"Cards\":"));
        var player = me.Player;
        Assert.Equal((ErrorKeys.DamagedSave, ErrorKeys.DamagedSave, "Мирра", cards), (served, renamed, player.Name, Cards(player)));
        Assert.Single(await server.OutputOnce(IsNamed), IsNamed);

        bool IsNamed(string line) => line.Contains(me.Auth.PlayerId, StringComparison.Ordinal);

        // The cards are joined into one text so that the tuples above compare them by content, in
        // order, and not by reference.
        static string Cards(PlayerDto player) => string.Join(", ", player.Items.Select(card => $"{card.Alias} x{card.Count}"));
    }

    [Theory]
    [InlineData("emptied of its tables")]
    [InlineData("journal removed after a kill")]
    public void A_database_that_was_in_use_and_is_lost_is_kept_aside_named_in_the_log_and_its_players_are_told(string loss)
    {
        var me = NewPlayer(player => player.Name = "Мирра");
        var database = Path.Combine(Folder, Database.FileName);
        var killed = Path.Combine(Folder, "killed.db");

        // What a kill leaves: the database as it was last folded, without the commits in its journal.
        File.Copy(database, killed);
        // The copy above has to come before this, because closing the server folds the journal
        // into the database and the copy would then hold every commit.
        Stop();
        if (loss == "emptied of its tables")
            DropTables();
        else
            File.Move(killed, database, overwrite: true);
        // The bytes are read before the next request, which starts the server and moves this
        // database aside.
        var left = File.ReadAllBytes(database);

        using var log = new ErrorLog();
        var refusal = me.Send(me.Api.GetAuthentication(me.Key));
        Assert.Equal(ErrorKeys.SaveLost, refusal.Error);

        var kept = Assert.Single(Directory.GetFiles(Folder, "server.lost-*.db"));
        // The player is told the bare file name, while the log line below holds the full path for
        // whoever runs the server.
        Assert.Equal(Path.GetFileName(kept), refusal.KeptSave);
        Assert.Equal(left, File.ReadAllBytes(kept));
        Assert.Contains(kept, Assert.Single(log.Lines), StringComparison.Ordinal);
        var newcomer = Stranger().SignUp("Ольга");
        Assert.Equal("Ольга", newcomer.Player.Name);

        // The players of the lost database are still told after the next start, while its files are kept.
        Stop();
        Assert.Equal(ErrorKeys.SaveLost, me.Send(me.Api.GetPlayer(me.Key)).Error);
        Assert.Equal("Ольга", newcomer.Player.Name);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied to its last byte")]
    public void A_database_that_was_in_use_and_has_gone_whole_keeps_no_file_and_its_players_are_told_that_their_game_is_gone(string loss)
    {
        var me = NewPlayer(player => player.Name = "Мирра");
        var database = Path.Combine(Folder, Database.FileName);
        Stop();
        if (loss == "deleted")
            File.Delete(database);
        else
            File.WriteAllBytes(database, []);

        using var log = new ErrorLog();
        var refusal = me.Send(me.Api.GetAuthentication(me.Key));

        // An empty name, unlike none, says that there is nothing to name.
        Assert.Equal((ErrorKeys.SaveLost, ""), (refusal.Error, refusal.KeptSave));
        // The pattern has no extension, so a journal kept without its database would be found as
        // well.
        Assert.Empty(Directory.GetFiles(Folder, "server.lost-*"));
        Assert.Contains("nothing of it is left", Assert.Single(log.Lines), StringComparison.Ordinal);
        Assert.Equal("Ольга", Stranger().SignUp("Ольга").Player.Name);
    }

    [Fact]
    public void Players_of_a_lost_database_are_told_where_the_last_loss_is_kept_as_long_as_any_is()
    {
        var me = NewPlayer();
        Stop();
        (string File, string Told)[] earlier =
        [
            ("server.lost-20260101-120000-10.db", "server.lost-20260101-120000-10.db"),
            ("server.lost-20260101-120000-9.db-wal", "server.lost-20260101-120000-9.db"),
            ("server.lost-20250101-120000.db", "server.lost-20250101-120000.db"),
            ("server.lost-mine.db", "server.lost-mine.db"),
        ];
        // Empty files are enough, since only the names are looked at. They cover a counter
        // compared as a number, with 10 newer than 9, a journal left without its database, and a
        // name with no date, which comes last.
        foreach (var (file, _) in earlier)
            File.WriteAllBytes(Path.Combine(Folder, file), []);
        DropTables();

        using var log = new ErrorLog();
        var lost = me.Send(me.Api.GetAuthentication(me.Key)).KeptSave!;
        Assert.Matches(@"^server\.lost-\d{8}-\d{6}\.db$", lost);

        // The owner takes the newest files away, and then the older ones one by one.
        foreach (var (file, told) in earlier.Prepend((File: lost, Told: "")).Zip(earlier, (gone, next) => (gone.File, next.Told)))
        {
            // Each round removes one file and expects the next name. First the new loss goes and
            // the one ending in -10 is told, then that goes and -9 is told, and so on down to
            // server.lost-mine.db.
            Stop();
            File.Delete(Path.Combine(Folder, file));
            Assert.Equal(told, me.Send(me.Api.GetAuthentication(me.Key)).KeptSave);
        }

        Stop();
        File.Delete(Path.Combine(Folder, earlier[^1].File));
        // With no lost file left there is nothing to point to, so the old key is refused like any
        // unknown one.
        Assert.Equal(ErrorKeys.Unauthorized, me.Send(me.Api.GetAuthentication(me.Key)).Error);
    }

    [Fact]
    public void A_journal_removed_after_a_kill_from_a_database_with_older_commits_is_named_and_its_newer_players_are_told()
    {
        var me = NewPlayer(player => player.Name = "Мирра");
        // The checkpoint moves the commits made so far into the database file. The newcomer who
        // signs up after it is then only in the journal, and is the one lost when that goes.
        ExecuteOnFile("PRAGMA wal_checkpoint");
        var newcomer = Stranger().SignUp("Ольга");

        // What a kill leaves, without the journal that holds the newcomer.
        var killed = new[] { Database.FileName, "server.made" }
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(Folder, name)));
        Stop();
        // Both files were read at the same moment while the server ran and are put back together,
        // over what the clean stop has just written.
        foreach (var (name, bytes) in killed)
            File.WriteAllBytes(Path.Combine(Folder, name), bytes);

        using var log = new ErrorLog();
        Assert.Equal("Мирра", me.Player.Name);
        // The older player goes on playing from the same database, so the loss is told only to the
        // one whose record is missing from it.
        Assert.Equal(ErrorKeys.SaveLost, newcomer.Send(newcomer.Api.GetPlayer(newcomer.Key)).Error);
        var kept = Assert.Single(Directory.GetFiles(Folder, "server.lost-*.db"));
        Assert.Equal(killed[Database.FileName], File.ReadAllBytes(kept));
        Assert.Contains(kept, Assert.Single(log.Lines), StringComparison.Ordinal);

        // A clean exit leaves nothing to be told the next time.
        Stop();
        Assert.Equal("Мирра", me.Player.Name);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_new_folder_makes_its_database_without_a_word_and_a_clean_exit_leaves_everything_in_that_one_file()
    {
        // The log is opened before the first player is made, so it also covers the making of the
        // database.
        using var log = new ErrorLog();
        var me = NewPlayer(player => player.Name = "Мирра");

        // A reader that another program keeps open does not keep the server's last close from folding the journal in.
        using (var reader = OpenFile())
        {
            using var look = reader.CreateCommand();
            look.CommandText = "SELECT count(*) FROM players";
            Assert.Equal(1L, look.ExecuteScalar());
            Stop();
        }

        var copy = Directory.CreateTempSubdirectory("velmoran-copy-");
        try
        {
            // Only the database file is copied. Had the stop left commits in a journal, the player
            // would be missing from the copy and the request below would fail.
            File.Copy(Path.Combine(Folder, Database.FileName), Path.Combine(copy.FullName, Database.FileName));
            // This server is disposed when the try block ends, before the finally deletes the
            // folder, so its files are closed by then.
            using var copied = new LocalServer(new(copy.FullName) { Clock = Clock, BundlesFolder = Options.BundlesFolder });
            var visitor = new Visitor("http://server/", copied.Handle) { Auth = me.Auth };
            Assert.Equal("Мирра", visitor.Player.Name);
        }
        finally
        {
            copy.Delete(recursive: true);
        }

        Assert.Empty(log.Lines);
    }

    private const int RatingSize = 100;

    /// <summary>
    /// Part of the player id goes into the name, so two players renamed in one test do not ask for
    /// the same one.
    /// </summary>
    private static string? Rename(Visitor me) => me.Send(me.Api.ChangeName(me.Key, "Ольга" + me.Auth.PlayerId[..4])).Error;

    /// <summary>Leaves a database that holds no tables, and so no game, but still has pages of its own.</summary>
    private void DropTables()
    {
        // The server has to be closed before the tables are dropped. The connection closes at the
        // end of the method, so the next request finds the file free.
        Stop();
        using var connection = OpenFile();
        // The cast gives the collection expression a type, which a foreach cannot infer for it.
        foreach (var table in (string[])["players", "tickets", "dungeons", "purchases"])
            Execute(connection, $"DROP TABLE {table}");
    }
}
