namespace Velmoran.Server.Storage;

/// <summary>The dungeons in progress, at most one for each player.</summary>
public sealed class DungeonTable
{
    private readonly Sql sql;

    internal DungeonTable(Sql sql) => this.sql = sql;

    public DungeonRecord? Find(string playerId) =>
        sql.Record<DungeonRecord>($"SELECT {Sql.Stored<DungeonRecord>()} FROM dungeons WHERE player_id = ?1", playerId);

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
}
