using Velmoran.Tests.Server.Fights;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// Saves that the game wrote under one content, read by the real server program under another: a lower highest level, a smaller
/// deck, a card withdrawn. Each is read, and the game handles what the content no longer has as it does in play.
/// </summary>
public sealed class ContentChangeTests : BackendTest
{
    [Theory]
    [InlineData("the highest level lowered below the hero's", """{ "maxCardLevel": 2 }""", "json_set(record, '$.Cards[0].Level', 3)")]
    [InlineData("the highest level lowered below a card's", """{ "maxCardLevel": 2 }""", "json_set(record, '$.Cards[#]', json('{\"Alias\":\"gladius\",\"Count\":4,\"Level\":3}'))")]
    [InlineData("a card withdrawn", "{}", "json_set(record, '$.Cards[#]', json('{\"Alias\":\"withdrawn_axe\",\"Count\":7,\"Level\":2}'))")]
    [InlineData("a hero withdrawn", "{}", "json_set(record, '$.Cards[#]', json('{\"Alias\":\"hero_withdrawn\",\"Count\":1,\"Level\":0}'), '$.Heroes[#]', json_set(json_extract(record, '$.Heroes[0]'), '$.Alias', 'hero_withdrawn', '$.Id', 'f00d', '$.IsSelected', json('false')))")]
    [InlineData("a book withdrawn", "{}", "json_set(record, '$.UnopenedBooks[#]', json('{\"Alias\":\"book_withdrawn\",\"Count\":2}'))")]
    [InlineData("a dungeon withdrawn", "{}", "json_set(record, '$.CompleteDungeons[#]', 'dungeon_withdrawn')")]
    public async Task A_save_that_the_content_no_longer_allows_is_served_on_every_route(string change, string common, string save)
    {
        var (me, _) = await PlayedBefore();
        using var server = await StartUnder(common);
        Assert.Equal(1, ExecuteOnFile($"UPDATE players SET record = {save} WHERE id = ?1", me.Auth.PlayerId));

        Assert.Equal([.. EveryRoute.Served.Prepend(change)], [.. EveryRoute.Answers(me.At(server.Url)).Prepend(change)]);
        Assert.DoesNotContain(server.Output, line => line.Contains(me.Auth.PlayerId, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_dungeon_entered_with_a_deck_longer_than_the_deck_size_now_is_played_and_the_next_holds_only_what_fits()
    {
        var (me, deck) = await PlayedBefore();
        Assert.InRange(deck.Count, 2, 9);

        using var server = await StartUnder($$"""{ "deckSize": {{deck.Count - 1}} }""");
        Assert.Equal(EveryRoute.Served, EveryRoute.Answers(me.At(server.Url)));
        var kept = Deck(me);
        Assert.Equal(deck.Count - 1, kept.Count);
        Assert.Subset(deck.ToHashSet(), kept.ToHashSet());
    }

    [Fact]
    public async Task A_deck_that_names_a_card_the_content_lacks_begins_a_dungeon_without_it_and_the_player_plays_on()
    {
        var (me, _) = await PlayedBefore();
        using var server = await StartUnder("{}");
        const string save = "json_set(record, '$.Heroes[0].Items[#]', 'withdrawn_axe')";
        Assert.Equal(1, ExecuteOnFile($"UPDATE players SET record = {save} WHERE id = ?1", me.Auth.PlayerId));
        Assert.Equal(EveryRoute.Served, EveryRoute.Answers(me.At(server.Url)));
        Assert.DoesNotContain("withdrawn_axe", Deck(me));
    }

    [Fact]
    public async Task A_dungeon_of_a_hero_since_withdrawn_is_turned_away_on_the_game_port_and_can_be_left()
    {
        var (me, _) = await PlayedBefore();
        using var server = await StartUnder("{}");
        Assert.Equal(1, ExecuteOnFile("UPDATE dungeons SET record = json_set(record, '$.Hero.Alias', 'hero_withdrawn') WHERE player_id = ?1", me.Auth.PlayerId));

        var answers = EveryRoute.Answers(me.At(server.Url));

        Assert.Equal(["game port: Error.EnterToDungeonFailed", .. EveryRoute.Served[5..]], answers[4..]);
        Assert.DoesNotContain(server.Output, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A player who signed up and entered the first dungeon under the default content, on a server since killed, and the deck
    /// that the dungeon was entered with.
    /// </summary>
    /// <remarks>The database is not to be opened until the next server has it, which folds in the journal that the kill left.</remarks>
    private async Task<(Visitor Me, List<string> Deck)> PlayedBefore()
    {
        using var before = await ServerProcess.Start(Folder);
        var me = Visitor.OverHttp(before.Url).SignUp();
        Assert.Null(me.Enter().Error);
        return (me, Deck(me));
    }

    private async Task<ServerProcess> StartUnder(string common)
    {
        WriteFile("config/common.json", common);
        return await ServerProcess.Start(Folder);
    }

    /// <summary>The cards of the stored dungeon's deck.</summary>
    private List<string> Deck(Visitor me)
    {
        using var connection = OpenFile();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value ->> 'Alias' FROM dungeons, json_each(record, '$.Deck') WHERE player_id = ?1";
        command.Parameters.AddWithValue("?1", me.Auth.PlayerId);
        using var reader = command.ExecuteReader();
        var deck = new List<string>();
        while (reader.Read())
            deck.Add(reader.GetString(0));
        return deck;
    }
}
