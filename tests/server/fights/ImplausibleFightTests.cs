using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmoran.Tests.Server.Fights;

/// <summary>Saved fights damaged, one value at a time, into what the game never saves: each is refused as it is read.</summary>
public sealed class ImplausibleFightTests
{
    private static readonly FightSerializer Serializer = new(Decks.Config);

    /// <summary>A fight some steps in, with foes and treasures on the board, as the game saved it.</summary>
    private static readonly string Saved = Played();

    public static TheoryData<string, string> Damages()
    {
        var fight = JObject.Parse(Saved);
        var damages = new TheoryData<string, string>();
        foreach (var member in new[] { "Width", "Height" })
            foreach (var value in new[] { int.MinValue, -1, 0, int.MaxValue, Decks.Config.Dungeons.Max(dungeon => dungeon.Rooms.Max(room => member == "Width" ? room.Size.X.Max : room.Size.Y.Max)) + 1 })
                damages.Add($"$.Room.{member}", $"{value}");
        damages.Add("$.Room.Id", JsonConvert.SerializeObject(new string('a', 1 << 20)));
        damages.Add("$.Sides[0].PlayerId", "\"\"");
        damages.Add("$.Party.PlayerId", "\"nobody\"");
        damages.Add("$.Room.Foes[0].PlayerId", "\"nobody\"");
        damages.Add("$.Room.Foes[0].Id", JsonConvert.SerializeObject((string)fight["Party"]!["Id"]!));
        damages.Add("$.Room.Foes[0].Characters[0].Id", JsonConvert.SerializeObject((string)fight["Party"]!["Characters"]![0]!["Id"]!));
        damages.Add("$.Room.Foes[1]", fight["Room"]!["Foes"]![0]!.ToString());
        damages.Add("$.Room.Floor[1]", fight["Room"]!["Floor"]![0]!.ToString());
        damages.Add("$.Room.Floor[0].Id", $"{(int)fight["LastTreasureId"]! + 1}");
        damages.Add("$.Room.Floor[0].Spot", "{\"X\":-1,\"Y\":0}");
        damages.Add("$.Room.Exit", "{\"X\":0,\"Y\":2147483647}");
        damages.Add("$.Party.Spot", "{\"X\":-2147483648,\"Y\":0}");
        damages.Add("$.Party.Positions[0][0]", "\"nobody\"");
        damages.Add("$.Party.Characters[0].Card.Config", "\"no_such_card\"");
        damages.Add("$.Party.Characters[0].Weapon.Config", "12345");
        damages.Add("$.Party.Backpack[0].Alias", "\"no_such_card\"");
        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_value_that_the_game_never_saves_makes_the_fight_unreadable(string path, string value)
    {
        var fight = JObject.Parse(Saved);
        fight.SelectToken(path, errorWhenNoMatch: true)!.Replace(JToken.Parse(value));

        Assert.ThrowsAny<JsonException>(() => Serializer.Read(fight.ToString(Formatting.None)));
    }

    [Fact]
    public void The_fight_as_the_game_saved_it_reads_back_as_it_was() =>
        Assert.Equal(Saved, Serializer.Write(Serializer.Read(Saved)));

    private static string Played()
    {
        var fight = Decks.Start("red_orcs_dungeon_2", Decks.Warrior(1), seed: 3);
        while (fight.State.Room.Floor.Count < 1 || fight.State.Room.Foes.Count < 2)
            Bot.Step(fight);
        return Serializer.Write(fight.State);
    }
}
