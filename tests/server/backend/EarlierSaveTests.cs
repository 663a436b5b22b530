using Newtonsoft.Json.Linq;
using Velmoran.Tests.Support;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// Records as earlier versions of the game wrote them, one folder for each version by the day it was made, and one file for each
/// record by its table. A player of such a version has them in the database still, so each must read whole.
/// </summary>
public sealed class EarlierSaveTests : BackendTest
{
    private static readonly string Saves = Checkout.Folder("tests/server/backend/saves");

    public static TheoryData<string> Versions => [.. Directory.GetDirectories(Saves).Select(Path.GetFileName).OfType<string>()];

    [Theory]
    [MemberData(nameof(Versions))]
    public void Records_that_an_earlier_version_wrote_read_whole(string version)
    {
        _ = Server;
        var records = Directory.GetFiles(Path.Combine(Saves, version))
            .Select(file => (Table: Path.GetFileName(file).Split('-')[0], Text: File.ReadAllText(file)))
            .Select(file => (file.Table, file.Text, Record: JObject.Parse(file.Text)))
            .ToList();
        foreach (var (table, text, record) in records)
        {
            // The one other column that must be filled: the login's hash for a player, the owner for the rest.
            var (column, value) = table == "players"
                ? ("login_hash", (string)record["Account"]!["LoginHash"]!)
                : ("player_id", (string)record["PlayerId"]!);
            Assert.Equal(1, ExecuteOnFile($"INSERT INTO {table} (id, {column}, record) VALUES (?1, ?2, ?3)", (string)record["Id"]!, value, text));
        }

        using var log = new ErrorLog();
        foreach (var (table, _, record) in records)
        {
            var id = (string)record["Id"]!;
            object? read = table switch
            {
                "players" => Server.Database.Players.Find(id),
                "dungeons" => Server.Database.Dungeons.Find((string)record["PlayerId"]!),
                _ => Server.Database.Purchases.Find(id),
            };
            Assert.NotNull(read);
            if (read is DungeonRecord { FightState: { } fight })
                new FightSerializer(Server.Config).Read(fight);
        }

        Assert.Equal(["dungeons", "players", "purchases"], records.Select(record => record.Table).Distinct().Order());
        Assert.Empty(log.Lines);
    }
}
