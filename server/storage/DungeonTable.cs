using System.Globalization;

namespace Velmoran.Server.Storage;

/// <summary>The dungeons in progress, at most one for each player.</summary>
public sealed class DungeonTable
{
    private readonly Sql sql;
    private readonly string folder;

    /// <param name="folder">Where the text of a damaged dungeon that its owner gives up is kept.</param>
    internal DungeonTable(Sql sql, string folder) => (this.sql, this.folder) = (sql, folder);

    public DungeonRecord? Find(string playerId) =>
        sql.Record<DungeonRecord>($"SELECT {Sql.Stored<DungeonRecord>()} FROM dungeons WHERE player_id = ?1", playerId);

    /// <summary>
    /// The player's dungeon, for the player who leaves it. One whose record cannot be read would keep its owner out of every other
    /// dungeon for ever, so it is given up: its text is kept whole in a file beside the database, which the log names, and it is
    /// removed. Nothing is paid for it.
    /// </summary>
    /// <returns>The dungeon; null if there is none, or it was given up.</returns>
    /// <exception cref="WriteRefusedException">The damaged dungeon could not be kept aside, and stays as it was.</exception>
    internal DungeonRecord? FindLeaving(string playerId) => sql.Transact(() =>
    {
        try
        {
            return Find(playerId);
        }
        catch (DamagedRecordException)
        {
            var (rowId, dungeonId) = sql.Query(row => (row.GetInt64(0), row.GetString(1)), "SELECT rowid, id FROM dungeons WHERE player_id = ?1", playerId)[0];
            var kept = KeptPath();
            sql.CopyOut("dungeons", "record", rowId, kept);
            sql.Execute("DELETE FROM dungeons WHERE rowid = ?1", rowId);
            Log.Error(
                $"The stored dungeon {StoredRules.Shown(dungeonId)} of the player {playerId}, which cannot be read, was given up by its owner; "
                + $"its text is kept as {kept}.");
            return null;
        }
    });

    /// <returns>False when the player has left the dungeon meanwhile; nothing is saved then.</returns>
    public bool SaveFight(string dungeonId, string state, DungeonProgress progress) => sql.Transact(() =>
    {
        if (sql.Record<DungeonRecord>($"SELECT {Sql.Stored<DungeonRecord>()} FROM dungeons WHERE id = ?1", dungeonId) is not { } dungeon)
            return false;

        var saved = dungeon with { FightState = state, Progress = progress };
        sql.Execute("UPDATE dungeons SET record = ?2 WHERE id = ?1", dungeonId, sql.Json(saved));
        return true;
    });

    internal void Add(DungeonRecord dungeon) =>
        sql.Execute("INSERT INTO dungeons (id, player_id, record) VALUES (?1, ?2, ?3)", dungeon.Id, dungeon.PlayerId, sql.Json(dungeon));

    internal void Remove(DungeonRecord dungeon) => sql.Execute("DELETE FROM dungeons WHERE id = ?1", dungeon.Id);

    /// <summary>A name for a given-up dungeon's text that no earlier one has taken.</summary>
    private string KeptPath()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var kept = Path.Combine(folder, $"dungeon.damaged-{stamp}.json");
        for (var number = 2; File.Exists(kept); number++)
            kept = Path.Combine(folder, $"dungeon.damaged-{stamp}-{number}.json");
        return kept;
    }
}
