using Newtonsoft.Json.Linq;
using Velmoran.Tests.Support;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// Records as earlier versions of the game wrote them in play, one folder for each version by the day and time it was made, and
/// one file for each record by its table. A player of such a version has them in the database still, so each must read whole.
/// Beside them, <c>members.txt</c> lists every member path of the version's record types (a list's items as <c>[]</c>, a
/// dictionary's values as <c>{}</c>, a dungeon's fight as the table <c>fights</c>), so that a member which no record holds, and
/// which a later rule could refuse unseen, fails here.
/// </summary>
public sealed class EarlierSaveTests : BackendTest
{
    private static readonly string Saves = Checkout.Folder("tests/server/backend/saves");

    public static TheoryData<string> Versions => [.. Directory.GetDirectories(Saves).Select(Path.GetFileName).OfType<string>()];

    [Theory]
    [MemberData(nameof(Versions))]
    public void Records_that_an_earlier_version_wrote_read_whole(string version)
    {
        var records = Records(version).ToList();
        _ = Server;
        using var log = new ErrorLog();

        // One at a time, since several are the same player's or dungeon's at different moments of play.
        foreach (var (table, text, record) in records)
        {
            // The one other column that must be filled: the login's hash for a player, the owner for the rest.
            var (id, (column, value)) = ((string)record["Id"]!, table == "players"
                ? ("login_hash", (string)record["Account"]!["LoginHash"]!)
                : ("player_id", (string)record["PlayerId"]!));
            Assert.Equal(1, ExecuteOnFile($"INSERT INTO {table} (id, {column}, record) VALUES (?1, ?2, ?3)", id, value, text));
            object? read = table switch
            {
                "players" => Server.Database.Players.Find(id),
                "dungeons" => Server.Database.Dungeons.Find(value),
                _ => Server.Database.Purchases.Find(id),
            };
            Assert.NotNull(read);
            if (read is DungeonRecord { FightState: { } fight })
                new FightSerializer(Server.Config).Read(fight);
            Assert.Equal(1, ExecuteOnFile($"DELETE FROM {table} WHERE id = ?1", id));
        }

        Assert.Equal(["dungeons", "players", "purchases"], records.Select(record => record.Table).Distinct().Order());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void An_earlier_versions_records_hold_every_member_that_it_writes(string version)
    {
        // After a tab, why no record holds a member: "never" if the version's code never fills it, "unseen" if play did not.
        var members = File.ReadAllLines(Path.Combine(Saves, version, "members.txt"))
            .Select(line => line.Split('\t'))
            .ToLookup(parts => parts.Length > 1 ? parts[1].Split(':')[0] : "", parts => parts[0]);
        var listed = members.SelectMany(member => member).ToHashSet();
        var held = new HashSet<string>();
        foreach (var (table, _, record) in Records(version))
            Collect(table, "", record, listed, held);

        Assert.Subset(new HashSet<string> { "", "never", "unseen" }, members.Select(group => group.Key).ToHashSet());
        // A member that the records hold and the list lacks tells of a list cut short, which would hold nothing to account.
        Assert.Empty(held.Except(listed).Order());
        Assert.Empty(members[""].Except(held).Order());
        Assert.Empty(members["never"].Intersect(held).Order());
    }

    private static IEnumerable<(string Table, string Text, JObject Record)> Records(string version) =>
        Directory.GetFiles(Path.Combine(Saves, version), "*.json")
            .Select(file => (Table: Path.GetFileName(file).Split('-')[0], Text: File.ReadAllText(file)))
            .Select(file => (file.Table, file.Text, JObject.Parse(file.Text)));

    /// <summary>Adds "table path" for every member under <paramref name="token"/>, reading a stored fight as a table of its own.</summary>
    private static void Collect(string table, string path, JToken token, HashSet<string> written, HashSet<string> held)
    {
        switch (token)
        {
            case JObject members when path.Length > 0 && written.Contains($"{table} {path}{{}}"):
                foreach (var (_, value) in members)
                    Hold(path + "{}", value!);
                break;
            case JObject members:
                foreach (var (name, value) in members)
                {
                    if (table == "dungeons" && path.Length == 0 && name == "FightState" && value is JValue { Type: JTokenType.String } fight)
                    {
                        held.Add($"{table} {name}");
                        Collect("fights", "", JObject.Parse((string)fight!), written, held);
                    }
                    else
                    {
                        Hold(path.Length > 0 ? $"{path}/{name}" : name, value!);
                    }
                }

                break;
            case JArray items:
                foreach (var item in items)
                    Hold(path + "[]", item);
                break;
        }

        void Hold(string member, JToken value)
        {
            held.Add($"{table} {member}");
            Collect(table, member, value, written, held);
        }
    }
}
