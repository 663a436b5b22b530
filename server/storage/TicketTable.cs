namespace Velmoran.Server.Storage;

internal enum TicketKind
{
    AuthId,
    ConfirmationCode,
}

/// <summary>Whom a secret stands for, and until when.</summary>
internal sealed record Ticket(string PlayerId, string Login, DateTimeOffset Expires);

/// <summary>
/// The secrets that were handed out. Only a secret's hash is stored, and the login beside it is sealed with the secret itself:
/// replies can name the login, yet a copy of the database signs nobody in.
/// </summary>
internal sealed class TicketTable(Sql sql)
{
    public void Save(TicketKind kind, string secret, Ticket ticket) => sql.Execute(
        "INSERT OR REPLACE INTO tickets (hash, kind, player_id, sealed_login, expires) VALUES (?1, ?2, ?3, ?4, ?5)",
        Secrets.Hash(secret), (int)kind, ticket.PlayerId, Secrets.Seal(ticket.Login, secret), ticket.Expires.ToUnixTimeSeconds());

    public Ticket? Find(TicketKind kind, string secret, DateTimeOffset now) => sql.Query(
        row => new Ticket(row.GetString(0), Secrets.Unseal((byte[])row[1], secret), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(2))),
        "SELECT player_id, sealed_login, expires FROM tickets WHERE hash = ?1 AND kind = ?2 AND expires > ?3",
        Secrets.Hash(secret), (int)kind, now.ToUnixTimeSeconds()).FirstOrDefault();

    /// <summary>The player's secrets of the kind that have not expired.</summary>
    public long Count(TicketKind kind, string playerId, DateTimeOffset now) => sql.Query(
        row => row.GetInt64(0), "SELECT COUNT(*) FROM tickets WHERE kind = ?1 AND player_id = ?2 AND expires > ?3",
        (int)kind, playerId, now.ToUnixTimeSeconds())[0];

    /// <returns>How many there were.</returns>
    public int RemoveAll(TicketKind kind, string playerId) =>
        sql.Execute("DELETE FROM tickets WHERE kind = ?1 AND player_id = ?2", (int)kind, playerId);

    /// <summary>
    /// Removes all but the player's newest secrets of the kind, and the one whose hash is given, which counts among them. A secret
    /// saved again, as when it is renewed, counts from then: a row that is replaced is written anew, after every other.
    /// </summary>
    public void KeepNewest(TicketKind kind, string playerId, int count, string? keptHash = null) => sql.Execute(
        """
        DELETE FROM tickets WHERE kind = ?1 AND player_id = ?2 AND rowid NOT IN
            (SELECT rowid FROM tickets WHERE kind = ?1 AND player_id = ?2 ORDER BY hash = ?4 DESC, rowid DESC LIMIT ?3)
        """,
        (int)kind, playerId, count, keptHash ?? "");

    public void RemoveExpired(DateTimeOffset now) => sql.Execute("DELETE FROM tickets WHERE expires <= ?1", now.ToUnixTimeSeconds());
}
