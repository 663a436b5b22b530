namespace Velmoran.Server.Storage;

/// <summary>The stored players. What a method returns is a copy, and a change to it counts once it is saved.</summary>
public sealed class PlayerTable
{
    private readonly Sql sql;

    internal PlayerTable(Sql sql) => this.sql = sql;

    public PlayerRecord? Find(string id) => sql.Record<PlayerRecord>($"SELECT {Sql.Stored<PlayerRecord>()} FROM players WHERE id = ?1", id);

    /// <summary>Loads, changes and saves a player in one transaction.</summary>
    public PlayerRecord Edit(string id, Action<PlayerRecord> change) => sql.Transact(() =>
    {
        var player = Find(id) ?? throw new KeyNotFoundException($"There is no player {id}.");
        change(player);
        Save(player);
        return player;
    });

    /// <summary>The order in which accounts were made: an older one has a lower number, and a player who is not here the highest.</summary>
    internal long Seniority(string id) => sql.Query(row => row.GetInt64(0), "SELECT rowid FROM players WHERE id = ?1", id) is [var rank] ? rank : long.MaxValue;

    internal PlayerRecord? FindByLogin(string loginHash) =>
        sql.Record<PlayerRecord>($"SELECT {Sql.Stored<PlayerRecord>()} FROM players WHERE login_hash = ?1", loginHash);

    internal bool IsNameTaken(string name, string exceptPlayerId) =>
        sql.Query(_ => true, "SELECT 1 FROM players WHERE name_key = ?1 AND id <> ?2", NameKey(name), exceptPlayerId) is not [];

    /// <summary>
    /// By glory, the older account first among equals. A player who never signed in has no rank, and one whose record cannot be
    /// read gives up their place to the next.
    /// </summary>
    /// <param name="summary">
    /// What is kept of each, made as it is read: the records themselves are let go one by one, so that however long they are,
    /// the rating holds no more than one of them at a time.
    /// </param>
    internal List<T> Best<T>(int count, Func<PlayerRecord, T> summary) => sql.Read(() =>
    {
        var best = new List<T>();
        for (var offset = 0; best.Count < count; offset += count)
        {
            var rows = sql.Query(
                row => sql.Parse<PlayerRecord>(row) is { } player ? new[] { summary(player) } : [],
                $"SELECT {Sql.Stored<PlayerRecord>()} FROM players WHERE glory IS NOT NULL ORDER BY glory DESC, rowid LIMIT ?1 OFFSET ?2", count, offset);
            best.AddRange(rows.SelectMany(kept => kept).Take(count - best.Count));
            if (rows.Count < count)
                break;
        }

        return best;
    });

    /// <remarks>
    /// A name's key is made anew only when the name changes. Older versions made keys more loosely, and two names that they let
    /// pass may now have the same key: remaking both would break the rule that no two players share one.
    /// </remarks>
    internal void Save(PlayerRecord player) => sql.Execute(
        """
        INSERT INTO players (id, login_hash, name_key, glory, record) VALUES (?1, ?2, ?3, ?4, ?5)
        ON CONFLICT (id) DO UPDATE SET
            name_key = iif(json_extract(players.record, '$.Name') IS ?6, players.name_key, ?3), glory = ?4, record = ?5
        WHERE record <> ?5
        """,
        player.Id, player.Account.LoginHash, NameKey(player.Name), player.Account.Logins > 0 ? player.Glory : null, sql.Json(player),
        player.Name);

    private static string? NameKey(string name) => name.Length == 0 ? null : NameRules.Key(name);
}
