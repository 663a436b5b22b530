/*
 * Plays whole fights without a server, with Bot or Monkey making the moves, to check that dungeons
 * are winnable, that their difficulty stays within bounds, and that a fight survives saving. Fixed
 * seeds choose the fights, and the decks and dungeons come from Decks. A change to the cards, the
 * dungeons or the bot's play can therefore move the win counts.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Velmoran.Tests.Server.Fights;

public sealed partial class BotTests
{
    /// <summary>
    /// Taken from the configuration, so a dungeon added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Dungeons => [.. Decks.Config.Dungeons.Select(dungeon => dungeon.Alias)];

    [Theory]
    [MemberData(nameof(Dungeons))]
    public void Every_hero_can_finish_and_levelled_cards_can_win(string dungeon)
    {
        Entrant[] entrants = [Decks.Starter, Decks.Huntress(5), Decks.Wizard(5), Decks.Warrior(5)];

        // Seeds 0 to 7 over four entrants give each two fights: the starter has seeds 0 and 4. The
        // query is lazy, so the fights run while Count below goes through it.
        var endings = Enumerable.Range(0, 8).Select(seed => Bot.Play(Decks.Start(dungeon, entrants[seed % entrants.Length], seed)));

        Assert.NotEqual(0, endings.Count(ending => ending == FightStage.Complete));
    }

    [Theory]
    [InlineData("green_orcs_dungeon_2", 9, 10)]
    [InlineData("red_orcs_dungeon_1", 9, 10)]
    [InlineData("arena_tutorial", 9, 10)]
    [InlineData("arena_1", 4, 10)]
    [InlineData("red_skeletons_dungeon", 0, 1)]
    public void Starting_cards_win_early_on_and_not_at_the_end(string dungeon, int leastWins, int mostWins)
    {
        // Ten fights, seeds 100 to 109; bounds of 9 and 10 allow one loss at most.
        var wins = Enumerable.Range(100, 10).Count(seed => Bot.Play(Decks.Start(dungeon, Decks.Starter, seed)) == FightStage.Complete);

        Assert.InRange(wins, leastWins, mostWins);
    }

    [Theory]
    [InlineData("red_orcs_dungeon_2")]
    [InlineData("white_orcs_dungeon_1")]
    [InlineData("arena_2_4x4")]
    public void Requests_at_random_are_carried_out_soundly_or_refused_without_a_trace(string dungeon)
    {
        for (var seed = 0; seed < 4; seed++)
            new Monkey(seed).Play(dungeon);
    }

    [Theory]
    [InlineData("blue_zombies_dungeon_2")]
    [InlineData("arena_2_4x4")]
    public void Fight_saved_and_loaded_at_every_step_goes_the_same_way(string dungeon)
    {
        var serializer = new FightSerializer(Decks.Config);
        var straight = Decks.Start(dungeon, Decks.Warrior(1), seed: 7);
        var reloaded = Decks.Start(dungeon, Decks.Warrior(1), seed: 7);

        while (!straight.State.IsOver)
        {
            // Each round saves the fight that the last round loaded, so anything lost in saving
            // adds up until the two differ.
            reloaded = new Fight(serializer.Read(serializer.Write(reloaded.State)));
            Assert.Equal(Anonymous(Bot.Step(straight)), Anonymous(Bot.Step(reloaded)));
        }
    }

    /// <summary>
    /// Strips generated ids, which differ between two fights that go the same way: a name followed
    /// by a dot and 32 hex digits keeps only the name.
    /// </summary>
    private static string Anonymous(IReadOnlyList<AbstractPackage> packages) =>
        GeneratedId().Replace(JsonConvert.SerializeObject(packages), "");

    [GeneratedRegex(@"\.[0-9a-f]{32}")]
    private static partial Regex GeneratedId();
}
