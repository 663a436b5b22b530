/*
 * Runs the server as a process, rewrites rows of its SQLite file with SQL while it is up, and then
 * talks to it as players would. Each test signs up or enters first, so that the record it damages
 * is one the server wrote, and changes one thing in it with json_set or string building. It then
 * checks what the owner is answered, what others still get, and how far the server's memory grew
 * while the requests ran. The private helpers at the end do the signing in again, the time limit
 * and the single-value query.
 */
using Nuvrek.Core.Entities;
using Velmoran.Api.Network.General;
using Velmoran.Tests.Server.Backend;
using Xunit.Abstractions;

namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// Stored records that parse but hold what the game never writes, on the real server program: each refuses its owner alone, at
/// once, and costs the server no more than a bound, however large the value in it.
/// </summary>
public sealed class ImplausibleSaveTests(ITestOutputHelper output) : BackendTest
{
    /// <summary>
    /// In bytes: 256 shifted left by 20 is 268,435,456, or 256 MiB. Growth is compared with it
    /// unshifted and is divided by 2^20 only for printing.
    /// </summary>
    private const long Bound = 256L << 20;

    // Far longer than a refusal takes on a loaded machine, and far shorter than a server that works on the value for ever.
    private static readonly TimeSpan Promptly = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData("json_set(fight, '$.Room.Width', 2147483647)")]
    [InlineData("json_set(fight, '$.Room.Height', 0)")]
    public Task A_fight_on_a_board_that_no_room_has_refuses_its_owner_at_once_as_damaged_and_the_server_stays_small(string damage) =>
        RefusesItsOwnerAlone(damage);

    /// <summary>
    /// The case with '$.Party.Id' needs the whole server, as the party's id is checked against the
    /// dungeon's hero and not by the fight's own reader. The last case changes the side and the
    /// party together, so the two still agree with each other while neither names the owner.
    /// </summary>
    [Theory]
    [InlineData("json_set(fight, '$.Party.Characters[0].Weapon.Config', 'hero_wizard')")]
    [InlineData("json_set(fight, '$.Party.Characters[0].Weapon.Config', 'heal_lite')")]
    [InlineData("json_set(fight, '$.Stage', 99)")]
    [InlineData("json_set(fight, '$.Stage', -1)")]
    [InlineData("json_set(fight, '$.Party.Id', 'nobody')")]
    [InlineData("json_set(fight, '$.Sides[0].PlayerId', 'nobody', '$.Party.PlayerId', 'nobody')")]
    public Task A_fight_that_holds_what_its_place_never_does_refuses_its_owner_at_once_as_damaged(string damage) =>
        RefusesItsOwnerAlone(damage);

    /// <summary>Damages the fight of a player who has entered, and expects that player alone to be refused, with one line.</summary>
    private async Task RefusesItsOwnerAlone(string damage)
    {
        using var server = await ServerProcess.Start(Folder);
        // The first link is closed before the row is changed, and only the visitor is kept, whose
        // login and key let the same player sign in again later.
        Visitor me;
        using (var player = server.Enter())
            me = player.Visitor;
        // Stays connected through the whole damage and refusal, so that it can show at the end
        // that another player is still served.
        using var other = server.Enter();
        // The fight is stored as a JSON string inside the record, not as a nested object. Joining
        // it to '' turns the result of the inner json_set into plain text, without which the outer
        // json_set would embed it as an object.
        var update = $"UPDATE dungeons SET record = json_set(record, '$.FightState', '' || {damage}) WHERE player_id = ?1";
        // The word "fight" in the damage stands for the stored fight and is swapped for the
        // expression that extracts it. The match is case-sensitive, so '$.FightState' is left as
        // it is. Exactly one row must change, or the test would go on with an undamaged save.
        Assert.Equal(1, ExecuteOnFile(update.Replace("fight", "json_extract(record, '$.FightState')", StringComparison.Ordinal), me.Auth.PlayerId));

        var answers = new List<string?>();
        var growth = await server.GrowthDuring(async () =>
        {
            // Asked twice, so that the refusal is seen to repeat, and so that the single output
            // line expected below covers both attempts.
            for (var attempt = 0; attempt < 2; attempt++)
                answers.Add(await Within(Promptly, () => EnterAgain(me, other.Address)));
        });

        output.WriteLine($"Growth {growth >> 20} MiB; answers: {string.Join(", ", answers)}");
        Assert.Equal([ErrorKeys.DamagedSave, ErrorKeys.DamagedSave], answers);
        Assert.InRange(growth, 0, Bound);
        Assert.True(other.IsServed());
        var dungeonId = ExecuteScalar("SELECT id FROM dungeons WHERE player_id = ?1", me.Auth.PlayerId);
        Assert.Single(server.Output, line => line.Contains(dungeonId, StringComparison.Ordinal));
        // Lines that begin with "at " are those of a stack trace, so the refusal must be reported
        // without one.
        Assert.DoesNotContain(server.Output, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_name_of_fifty_megabytes_refuses_its_owner_and_leaves_the_rating_small_for_eight_at_once()
    {
        using var server = await ServerProcess.Start(Folder);
        var me = Visitor.OverHttp(server.Url).SignUp();
        var others = Enumerable.Range(0, 8).Select(_ => Visitor.OverHttp(server.Url).SignUp()).ToList();
        // Each zero byte gives two hex digits, so 25,000,000 bytes make a name of 50,000,000
        // characters. The glory of 1000 is there to bring the player into the rating, which then
        // has to deal with that name.
        const string damage = "UPDATE players SET glory = 1000, record = json_set(record, '$.Name', hex(zeroblob(25000000))) WHERE id = ?1";
        Assert.Equal(1, ExecuteOnFile(damage, me.Auth.PlayerId));

        var ratings = new List<RatingResponse>();
        var growth = await server.GrowthDuring(async () =>
            ratings.AddRange(await Task.WhenAll(others.Select(other => Task.Run(() => other.Call(other.Api.GetRating()))))));

        output.WriteLine($"Growth {growth >> 20} MiB; names sent {ratings.Sum(rating => rating.Items.Sum(entry => entry.Name?.Length ?? 0))} characters");
        Assert.InRange(growth, 0, Bound);
        Assert.All(ratings.SelectMany(rating => rating.Items), entry => Assert.InRange(entry.Name?.Length ?? 0, 0, 30));
        Assert.Equal(ErrorKeys.DamagedSave, me.Send(me.Api.GetPlayer(me.Key)).Error);
        // The eight ratings and the owner's own request all concern the damaged record, yet the
        // server may name it in one line only.
        Assert.Single(server.Output, line => line.Contains(me.Auth.PlayerId, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(10_000_000)]
    public async Task A_count_of_books_past_any_that_is_brought_home_holds_nobody_elses_saves(int books)
    {
        const int Others = 12;
        using var server = await ServerProcess.Start(Folder);
        var me = Visitor.OverHttp(server.Url).SignUp();
        var others = Enumerable.Range(0, Others).Select(_ => Visitor.OverHttp(server.Url).SignUp()).ToList();
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The json(?2) below makes it an array in the record and not a string.
        var stock = $$"""[{"Alias":"book_life","Count":{{books}}}]""";
        Assert.Equal(1, ExecuteOnFile("UPDATE players SET record = json_set(record, '$.UnopenedBooks', json(?2)) WHERE id = ?1", me.Auth.PlayerId, stock));

        // One after another, so that each waits for the owner's request alone, and not for the others' too.
        var opening = Task.Run(() => me.Send(me.Api.OpenTempChests(me.Key)).Error ?? "opened");
        // Gives the opening a head start, so that the renames arrive after it has been sent.
        await Task.Delay(200);
        var renames = await Task.Run(() => others.Select((other, index) => other.Send(other.Api.ChangeName(other.Key, $"Ольга{index}")).Error).ToList());
        var opened = await Within(Promptly, () => opening.Result);

        output.WriteLine($"{books} books: {opened}; renames refused {renames.Count(refusal => refusal is not null)} of {Others}");
        Assert.Equal(("opened", 0), (opened, renames.Count(refusal => refusal is not null)));
        // The opening succeeds but does not hand over the whole stock: at least one book comes
        // out, and fewer than were stored.
        Assert.InRange(me.Player.TempChests.Single().Count, 1, books - 1);
    }

    [Fact]
    public async Task Eight_players_at_the_longest_record_and_eight_ratings_at_once_leave_the_server_small()
    {
        const int players = 8;
        using var server = await ServerProcess.Start(Folder);
        var ranked = Enumerable.Range(0, players).Select(number => Visitor.OverHttp(server.Url).SignUp($"Игрок{number}")).ToList();
        var askers = Enumerable.Range(0, players).Select(_ => Visitor.OverHttp(server.Url).SignUp()).ToList();

        // Whole records as long as a player is ever read: a member that no version had is read past, as a later version's is.
        var longest = PlayerRules.LongestText;
        // Cuts the closing brace and adds 12 bytes of member opening, the filler and 2 bytes of
        // ending, a net 13 beyond the filler. A record of 1,000 bytes padded to 10,000 gets 8,987
        // digits: 999 + 12 + 8,987 + 2. The filler is counted with octet_length because a letter
        // can take several bytes, while substr and length both count characters.
        const string pad = """
            UPDATE players SET glory = 1000,
                record = substr(record, 1, length(record) - 1) || ',"Padding":"' || substr(hex(zeroblob(?2)), 1, ?2 - 13 - octet_length(record)) || '"}'
            WHERE id = ?1
            """;
        Assert.All(ranked, player => Assert.Equal(1, ExecuteOnFile(pad, player.Auth.PlayerId, longest)));
        // Confirms the arithmetic of the padding: all eight records must be exactly at the limit
        // in bytes, since one byte more would test a different case.
        Assert.Equal(players, ScalarOnFile($"SELECT count(*) FROM players WHERE octet_length(record) = {longest}"));

        var ratings = new List<RatingResponse>();
        var resting = server.Memory();
        var growth = await server.GrowthDuring(async () =>
            ratings.AddRange(await Task.WhenAll(askers.Select(asker => Task.Run(() => asker.Call(asker.Api.GetRating()))))));
        // Memory is read again after a pause, so that what the server keeps is judged apart from
        // the growth during the requests.
        await Task.Delay(TimeSpan.FromSeconds(2));
        var held = server.Memory() - resting;

        output.WriteLine($"Resting {resting >> 20} MiB; growth {growth >> 20} MiB; held after {held >> 20} MiB");
        // Both lists of ids are sorted before they are compared, because players with equal glory
        // may come in any order among the first eight.
        Assert.All(ratings, rating => Assert.Equal(
            ranked.Select(player => player.Auth.PlayerId).Order(), rating.Items.Take(players).Select(entry => entry.PlayerId).Order()));
        Assert.InRange(growth, 0, Bound);
        Assert.InRange(held, 0, Bound);
    }

    /// <summary>Signs the visitor in on a link of its own and asks for the fight; the message of the refusal, or null for none.</summary>
    private static string? EnterAgain(Visitor visitor, NetworkAddress address)
    {
        using var player = new Player(visitor, address);
        // The welcome is taken off the link first, and the sign-in must be answered before the
        // dungeon is asked for.
        player.Link.Next<ServerWelcome>();
        player.Link.Ask<AuthenticatedPackage>(new AuthenticatePackage { Login = visitor.Auth.Login, AuthId = visitor.Key });
        return player.Link.AnswerTo(new FindOrCreateDungeonPackage()) is ServerError refusal ? refusal.Message : null;
    }

    /// <returns>What the work gave, or that it gave nothing in time.</returns>
    private static async Task<string?> Within(TimeSpan patience, Func<string?> work)
    {
        // Whichever task ends first decides. Work that ends in time gives its answer or rethrows
        // its exception; otherwise a text such as "no answer within 20 s" is returned, which fails
        // the caller's comparison and shows why. The work is not cancelled then.
        var answer = Task.Run(work);
        return await Task.WhenAny(answer, Task.Delay(patience)) == answer ? await answer : $"no answer within {patience.TotalSeconds} s";
    }

    private string ExecuteScalar(string text, params object[] values)
    {
        using var connection = OpenFile();
        using var command = connection.CreateCommand();
        command.CommandText = text;
        // Index counts from 0 and the placeholders from 1, so the first value is bound to ?1.
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value);
        // The query must select a text column, as a value of another type fails the cast.
        return (string)command.ExecuteScalar()!;
    }
}
