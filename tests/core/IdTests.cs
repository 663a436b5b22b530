/*
 * Checks how IdUtil builds ids and reads them back. A login joins dungeon id, alias, level and
 * player id with dashes, and a player id joins its words with dots, so neither separator may turn
 * up inside a part.
 */
namespace Velmoran.Tests.Core;

public sealed class IdTests
{
    [Fact]
    public void A_login_gives_back_what_it_was_made_of()
    {
        var login = IdUtil.CreateLogin(dungeonId: 12, level: 3, "p7", "green_orcs_dungeon_1");

        Assert.Equal("12-green_orcs_dungeon_1-3-p7", login);
        Assert.Equal(
            (12, "green_orcs_dungeon_1", 3, "p7"),
            (IdUtil.GetDungeonId(login), IdUtil.GetDungeonAlias(login), (int)IdUtil.GetDungeonLevel(login), IdUtil.GetPlayerId(login)));
        // Without a number in front of the first dash there is no dungeon id to read.
        Assert.Throws<FormatException>(() => IdUtil.GetDungeonId("p7"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", IdUtil.CreateAuthId("ab", "c"));
    }

    /// <summary>
    /// A full login is judged by its player part. The words are matched by case, and the first must
    /// be "ai".
    /// </summary>
    [Theory]
    [InlineData("ai.gamer.1", AiType.Gamer)]
    [InlineData("4-arena_1-0-ai.monster.character.1", AiType.Monster)]
    [InlineData("ai.Gamer.1", AiType.NotAi)]
    [InlineData("creature.1", AiType.NotAi)]
    [InlineData("gamer", AiType.NotAi)]
    public void The_second_word_of_an_id_says_who_steers(string login, AiType type) =>
        Assert.Equal((type, type != AiType.NotAi), (IdUtil.GetTypeByLogin(login), IdUtil.IsAi(login)));

    [Fact]
    public void Generated_ids_hold_no_dash_that_would_break_a_login()
    {
        Assert.Matches(@"^ai\.gamer\.[0-9a-f]{32}$", IdUtil.GenerateGamerPlayerId());
        Assert.Matches(@"^ai\.monster\.character\.[0-9a-f]{32}$", IdUtil.GenerateCharacterId(AiType.Monster));
        Assert.Matches(@"^creature\.[0-9a-f]{32}$", IdUtil.GenerateCreatureId());
    }
}
