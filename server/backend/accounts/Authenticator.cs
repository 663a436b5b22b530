namespace Velmoran.Server.Backend;

/// <summary>Hands out auth ids, and tells the backend and the game server whose they are.</summary>
public sealed class Authenticator
{
    private const string Everyone = "*";
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(180);

    /// <summary>
    /// The auth ids that an account keeps, the newest. A game holds only the newest that it was given and renews it whenever it
    /// starts, so an account needs one for each machine that plays it; the older ones are held by no game, or were handed to a
    /// flood of sign-ins.
    /// </summary>
    internal const int TicketsPerAccount = 5;

    private readonly Database database;
    private readonly HashSet<string> testers;
    private readonly TimeProvider clock;

    internal Authenticator(Database database, string[] testers, TimeProvider clock)
    {
        this.database = database;
        this.testers = new(testers, StringComparer.OrdinalIgnoreCase);
        this.clock = clock;
    }

    /// <returns>Null unless the auth id is valid and belongs to that login.</returns>
    public string? FindPlayerId(string? login, string? authId) =>
        FindTicket(authId) is { } ticket && ticket.Login == login ? ticket.PlayerId : null;

    internal Caller? Identify(string? authId, Uri url)
    {
        if (authId is null || FindTicket(authId) is not { } ticket || database.Players.Find(ticket.PlayerId) is not { } player)
            return null;

        // Anyone can choose an anonymous login that looks like a tester's address.
        var isTester = testers.Contains(Everyone) || (player.Account.Provider == AuthProveders.EMAIL && testers.Contains(ticket.Login));
        return new(player, authId, ticket.Login, isTester ? RoleTypes.User | RoleTypes.Tester : RoleTypes.User, url);
    }

    /// <summary>Signs a player in under a new auth id, or renews the given one.</summary>
    internal AuthDto Admit(PlayerRecord player, string login, string? authId = null)
    {
        var now = clock.GetUtcNow();
        var ticket = new Ticket(player.Id, login, now + Lifetime);
        authId ??= Secrets.NewId();
        database.Tickets.RemoveExpired(now);
        database.Tickets.Save(TicketKind.AuthId, authId, ticket);
        database.Tickets.KeepNewest(TicketKind.AuthId, player.Id, TicketsPerAccount);

        var account = player.Account;
        account.Logins = Counts.Tally(account.Logins, 1);
        account.LastLoginAt = now.UtcDateTime;
        database.Players.Save(player);

        return new()
        {
            Id = authId,
            AccountId = account.Id,
            PlayerId = player.Id,
            ExpireAt = ticket.Expires.ToUnixTimeSeconds(),
            Platform = account.Platform,
            Provider = account.Provider,
            Name = player.Name,
            Login = login,
        };
    }

    private Ticket? FindTicket(string? authId) =>
        authId is null ? null : database.Tickets.Find(TicketKind.AuthId, authId, clock.GetUtcNow());
}
