/*
 * Edits stored records into extreme but readable states and checks that opening chests or books
 * either leaves a save that reads again or is refused without touching it. The server runs as its
 * own process and the record is changed in its database file, so each request has to work from
 * what is stored there.
 */
using Velmoran.Tests.Server.Fights;

namespace Velmoran.Tests.Server.Backend;

/// <summary>What the game writes, it reads back: a change that would make a record that reading refuses is refused itself.</summary>
public sealed class WrittenAsReadTests : BackendTest
{
    /// <summary>
    /// This is the largest int, so one more would overflow and could wrap round to a negative
    /// count.
    /// </summary>
    private const string Top = "2147483647";

    [Theory]
    [InlineData("coins at the top, the free chest", $"json_set(record, '$.Coins', {Top}, '$.FreeChestTakenAt', NULL)", "chest")]
    [InlineData("a card's count at the top, books that give it", $"json_set(record, '$.Cards', (SELECT json_group_array(iif(value ->> 'Alias' = 'hero_huntress_spear', json_set(value, '$.Count', {Top}), value)) FROM json_each(record, '$.Cards')), '$.UnopenedBooks[#]', json('{{\"Alias\":\"book_tutorial\",\"Count\":1}}'))", "books")]
    public async Task A_count_at_the_top_refuses_what_would_pass_it_and_the_save_stays_as_it_was(string change, string save, string asked)
    {
        using var server = await ServerProcess.Start(Folder);
        var me = Visitor.OverHttp(server.Url).SignUp();
        Assert.Equal(1, ExecuteOnFile($"UPDATE players SET record = {save} WHERE id = ?1", me.Auth.PlayerId));
        var stored = Record(me);
        // This proves that the edit reached the record. Otherwise the comparison after the request
        // would pass on an untouched save.
        Assert.Contains(Top, stored, StringComparison.Ordinal);

        var answer = asked == "chest" ? me.Send(me.Api.OpenFreeChests(me.Key)).Error : me.Send(me.Api.OpenTempChests(me.Key)).Error;

        // The answer must be NotSaved, so the chest was open to taking and it was the new total
        // that was refused.
        Assert.Equal((change, ErrorKeys.NotSaved), (change, answer));
        Assert.Equal(stored, Record(me));
        Assert.Null(me.Send(me.Api.GetPlayer(me.Key)).Error);
        Assert.InRange(me.Player.Coins, 0, int.MaxValue);
        Assert.All(me.Player.Items, card => Assert.InRange(card.Count, 0, int.MaxValue));
    }

    [Fact]
    public async Task A_book_listed_twice_among_the_unopened_opens_into_a_save_that_reads()
    {
        using var server = await ServerProcess.Start(Folder);
        var me = Visitor.OverHttp(server.Url).SignUp();
        const string save = """json_set(record, '$.UnopenedBooks', json('[{"Alias":"book_tutorial","Count":1},{"Alias":"book_tutorial","Count":2}]'))""";
        Assert.Equal(1, ExecuteOnFile($"UPDATE players SET record = {save} WHERE id = ?1", me.Auth.PlayerId));
        var copies = Copies(me.Player);

        var opened = me.Call(me.Api.OpenTempChests(me.Key));

        Assert.Equal([1, 2], opened.OpenedChests.Select(books => books.Count));
        Assert.Null(me.Send(me.Api.GetPlayer(me.Key)).Error);
        // One book and two more of the same alias make three, each giving 12 copies, so 36 are
        // added and neither entry hides the other.
        Assert.Equal(copies + (3 * 12), Copies(me.Player));
        Assert.Empty(me.Player.TempChests);
    }

    private string Record(Visitor me) => ScalarText("SELECT record FROM players WHERE id = ?1", me.Auth.PlayerId);
}
