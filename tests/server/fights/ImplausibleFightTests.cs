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
        damages.Add("$.Party.Backpack[0].Alias", "\"heal_lite\"");
        damages.Add("$.Party.Characters[0].Weapon.Config", "\"hero_wizard\"");
        damages.Add("$.Party.Characters[0].Weapon.Config", "\"heal_lite\"");
        damages.Add("$.Party.Characters[0].Card.Config", "\"heal_lite\"");
        damages.Add("$.Room.Foes[0].PlayerId", JsonConvert.SerializeObject((string)fight["Party"]!["PlayerId"]!));
        damages.Add("$.Stage", "99");
        damages.Add("$.Stage", "-1");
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

    /// <summary>
    /// Every reference of the fight broken in turn, into each kind of thing that could stand in its place: the fight is refused
    /// as it is read, or it plays to its end as a whole one does.
    /// </summary>
    [Fact]
    public void A_fight_with_any_reference_broken_is_refused_or_plays_to_its_end()
    {
        var broken = new List<string>();
        foreach (var (path, value) in BrokenReferences(JObject.Parse(Saved)))
        {
            var fight = JObject.Parse(Saved);
            if (fight.SelectToken(path) is { } token)
                token.Replace(value);
            else
                ((JObject)fight.SelectToken(path[..path.LastIndexOf('.')], errorWhenNoMatch: true)!)[path[(path.LastIndexOf('.') + 1)..]] = value;
            FightState state;
            try
            {
                state = Serializer.Read(fight.ToString(Formatting.None));
            }
            catch (JsonException)
            {
                continue;
            }

            try
            {
                Bot.Play(new Fight(state));
            }
            catch (Exception failure)
            {
                broken.Add($"{path} = {value.ToString(Formatting.None)}: {failure.Message.Split('\n')[0]} {failure.StackTrace?.Split('\n')[0]}");
            }
        }

        Assert.True(broken.Count == 0, $"{broken.Count} served and broken:\n{string.Join("\n", broken)}");
    }

    [Fact]
    public void The_fight_as_the_game_saved_it_reads_back_as_it_was() =>
        Assert.Equal(Saved, Serializer.Write(Serializer.Read(Saved)));

    /// <summary>Each reference that the fight holds, with what is put in its place.</summary>
    private static IEnumerable<(string Path, JToken Value)> BrokenReferences(JObject fight)
    {
        var config = Decks.Config;

        // A card of each kind that the content has, so that every slot meets what it was never given.
        var cards = config.Cards
            .GroupBy(card => (card.IsHero(), card.IsCreature(), card.IsWeapon(), card.IsShield(), card.Secret is null, card.Attack is null, card.Effect is null, card.Enchant is null))
            .Select(kind => kind.First().Alias)
            .ToList();
        string[] players = [.. fight.SelectTokens("$.Sides[*].PlayerId").Select(id => (string)id!), "nobody"];
        string[] actors = [.. fight.SelectTokens("$..Characters[*].Id").Select(id => (string)id!).Distinct(), "nobody"];
        var (width, height) = ((int)fight["Room"]!["Width"]!, (int)fight["Room"]!["Height"]!);

        // The first of each kind of place in the party and among the foes, which the rest of its kind are read as.
        var places = new HashSet<string>();
        foreach (var token in fight.DescendantsAndSelf().OfType<JValue>())
        {
            var path = token.Path;
            var kind = System.Text.RegularExpressions.Regex.Replace(path, @"\[\d+\]", "[]");
            if (!places.Add(kind))
                continue;

            var name = token.Parent is JProperty property ? property.Name : "";
            IEnumerable<JToken> values = name switch
            {
                "Config" when kind.Contains("Buildings", StringComparison.Ordinal) => config.Buildings.Select(building => (JToken)building.Alias),
                "Config" => cards.Select(alias => (JToken)alias),
                "Alias" when kind.Contains("Enchants", StringComparison.Ordinal) => ["nobody"],
                "Alias" => cards.Concat(config.Books.Select(book => book.Alias)).Append("nobody").Select(alias => (JToken)alias),
                "Kind" => Enum.GetValues<TreasureKinds>().Select(value => (JToken)(int)value).Append(0),
                "PlayerId" => players.Select(id => (JToken)id),
                "Id" when kind.Contains("Floor", StringComparison.Ordinal) || kind.Contains("Backpack", StringComparison.Ordinal) || kind.Contains("Loot", StringComparison.Ordinal) => [],
                "Id" when kind == "Room.Id" => [],

                // The party's id is held to the dungeon's hero where the server reads the fight from its record.
                "Id" when kind == "Party.Id" => [],
                "Id" => actors.Select(id => (JToken)id),
                "Dungeon" => config.Dungeons.Select(dungeon => (JToken)dungeon.Alias),
                "Stage" => [-1, 99],
                "Turn" => [-1, 99],
                "Index" => [-1, 99],
                "X" => [-1, width],
                "Y" => [-1, height],
                "Level" => [255],
                _ when kind.Contains("Positions", StringComparison.Ordinal) || kind.Contains("UsedBy", StringComparison.Ordinal) => actors.Select(id => (JToken)id),
                _ => [],
            };
            foreach (var value in values)
                yield return (path, value);
        }

        // What a whole fight may lack: a hand or a ward, and someone on a cell that another holds.
        foreach (var place in new[] { "Party.Characters[0].LeftHand", "Party.Characters[0].Secret", "Room.Foes[0].Characters[0].Secret" })
            foreach (var alias in cards)
                yield return (place, new JObject { ["Config"] = alias, ["Level"] = 0, ["Cooldown"] = 0 });
        yield return ("Party.Spot", fight["Room"]!["Foes"]![0]!["Spot"]!.DeepClone());
        yield return ("Room.Foes[1].Spot", fight["Room"]!["Foes"]![0]!["Spot"]!.DeepClone());
        yield return ("Room.Foes[0].Spot", fight["Room"]!["Exit"]!.DeepClone());
    }

    private static string Played()
    {
        var fight = Decks.Start("red_orcs_dungeon_2", Decks.Warrior(1), seed: 3);
        while (fight.State.Room.Floor.Count < 1 || fight.State.Room.Foes.Count < 2)
            Bot.Step(fight);
        return Serializer.Write(fight.State);
    }
}
