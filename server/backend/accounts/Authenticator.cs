using System.Collections.Concurrent;

namespace Velmoran.Server.Backend;

/// <summary>Hands out auth ids, and tells the backend and the game server whose they are.</summary>
public sealed class Authenticator
{
    private const string Everyone = "*";
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(180);

    /// <summary>
    /// The auth ids that an account keeps: the one used last, and the newest. A game holds only the newest that it was given and
    /// renews it whenever it starts, so an account needs one for each machine that plays it; the older ones are held by no game,
    /// or were handed to a flood of sign-ins. Sign-ins whose answers were lost, or that a game let go of because another came
    /// first, are newer than the one the game plays with, so that one is kept while it is used.
    /// </summary>
    internal const int TicketsPerAccount = 5;

    private readonly Database database;
    private readonly HashSet<string> testers;
    private readonly TimeProvider clock;

    /// <summary>
    /// The hash of the auth id that each account used last since the server started. A game renews its id when it starts, which
    /// uses it, so what a restart forgets is told again at once.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> lastUsed = new();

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
        database.Tickets.KeepNewest(TicketKind.AuthId, player.Id, TicketsPerAccount, lastUsed.GetValueOrDefault(player.Id));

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

    private Ticket? FindTicket(string? authId)
    {
        if (authId is null || database.Tickets.Find(TicketKind.AuthId, authId, clock.GetUtcNow()) is not { } ticket)
            return null;

        lastUsed[ticket.PlayerId] = Secrets.Hash(authId);
        return ticket;
    }
}
