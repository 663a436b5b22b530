using Velmoran.Api.Network.Account;
using Velmoran.Api.Network.Auth;
using Velmoran.Api.Network.Registration;

namespace Velmoran.Server.Backend;

/// <summary>Signing up and in. An anonymous login is its own proof; an e-mail address is proved by a code sent to it.</summary>
internal sealed class AccountRoutes(
    GameplayConfig config,
    RateConfig signUps,
    FaultLog faults,
    Database database,
    Authenticator authenticator,
    Outbox outbox,
    Rewards rewards,
    TimeProvider clock)
{
    private const string Label = "SIGN-UPS";
    private const string OutboxLabel = "OUTBOX";
    private const int MaxLoginLength = 254;
    private const int MaxPlatformLength = 64;

    /// <summary>How long a code that was sent signs in, however many are asked for meanwhile.</summary>
    internal static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(15);

    /// <summary>
    /// The codes that an address may have at once. Anyone may ask for an address's code, so a code asked for later must not put
    /// out the one that the player is typing; and the asks must not make codes without end.
    /// </summary>
    internal const int CodesPerAddress = 3;

    private readonly RateBound newAccounts = new(signUps, clock);

    /// <summary>Anyone may ask, so the reply says that an account exists and nothing more.</summary>
    public AccountResponse Find(FindAccoundRequest request) =>
        new() { Account = database.Players.FindByLogin(Login.Read(request.Provider, request.Login).Hash) is null ? null : new() };

    /// <param name="isOwners">Whether the owner of the server asks, whom the bound of new accounts does not hold.</param>
    public SignUpResponse SignUp(SignUpRequest request, bool isOwners)
    {
        var login = Login.Read(request.Provider, request.Login);
        var player = database.Players.FindByLogin(login.Hash);

        // Signing up again is a repeat, unless the address has been confirmed since.
        Require(player is null || login.IsAnonymous || player.Account.Logins == 0, ErrorKeys.AccountExists);
        return Greet<SignUpResponse>(player ?? CreatePlayer(login, request, isOwners), login);
    }

    public SignInResponse SignIn(SignInRequest request)
    {
        var login = Login.Read(request.Provider, request.Login);
        return Greet<SignInResponse>(Found(database.Players.FindByLogin(login.Hash)), login);
    }

    public SignInResponse Confirm(SignInRequest request)
    {
        var code = request.Secret?.Trim().ToUpperInvariant() ?? "";
        var ticket = Found(database.Tickets.Find(TicketKind.ConfirmationCode, code, clock.GetUtcNow()), ErrorKeys.WrongCode);
        database.Tickets.RemoveAll(TicketKind.ConfirmationCode, ticket.PlayerId);
        return new() { Auth = authenticator.Admit(Found(database.Players.Find(ticket.PlayerId)), ticket.Login) };
    }

    public SignInResponse Resume(Caller caller) => new() { Auth = authenticator.Admit(caller.Player, caller.Login, caller.AuthId) };

    public AccountResponse GetAccount(Caller caller)
    {
        var account = caller.Player.Account;
        return new()
        {
            Account = new()
            {
                Id = account.Id,
                PlayerId = caller.Player.Id,
                Login = caller.Login,
                Platform = account.Platform,
                Roles = caller.Roles,
                CreationDate = DateTimeUtil.Serialize(account.CreatedAt),
                LastLoginDate = DateTimeUtil.Serialize(account.LastLoginAt),
                TotalLoginsCount = account.Logins,
            },
        };
    }

    private T Greet<T>(PlayerRecord player, Login login) where T : SignInResponse, new()
    {
        if (login.IsAnonymous)
            return new() { Auth = authenticator.Admit(player, login.Text) };

        SendCode(player, login);
        return new() { NeedsConfirmation = true };
    }

    /// <summary>
    /// Each ask sends a code of its own, and every code lives its time, until one of them is used. Past <see cref="CodesPerAddress"/>
    /// nothing more is sent: the latest letter to the address holds a code that still works. Anyone may ask for the code of any
    /// address that has an account, so asks that come while a code lives are logged through the fault log, the first time in full
    /// and then in counts.
    /// </summary>
    private void SendCode(PlayerRecord player, Login login)
    {
        var now = clock.GetUtcNow();
        database.Tickets.RemoveExpired(now);
        var live = database.Tickets.Count(TicketKind.ConfirmationCode, player.Id, now);
        if (live >= CodesPerAddress)
        {
            faults.Report(OutboxLabel, "sign-in codes asked for past the bound", 1, () => Log.Info(
                OutboxLabel, $"An address that has {CodesPerAddress} sign-in codes that still work asked for another, and was sent none"));
            return;
        }

        var code = Secrets.NewCode();
        database.Tickets.Save(TicketKind.ConfirmationCode, code, new(player.Id, login.Text, now + CodeLifetime));
        database.AfterCommit(() =>
        {
            outbox.SendCode(login.Text, code);
            var written = $"A sign-in code was written to {outbox.FilePath}";
            if (live == 0)
                Log.Info(OutboxLabel, written);
            else
                faults.Report(OutboxLabel, "sign-in codes asked for again", 1, () => Log.Info(OutboxLabel, $"{written}, beside the one sent before"));
        });
    }

    private PlayerRecord CreatePlayer(Login login, SignUpRequest request, bool isOwners)
    {
        Require(request.Platform is { Length: > 0 and <= MaxPlatformLength }, ErrorKeys.BadRequest);
        var player = new PlayerRecord
        {
            Id = Secrets.NewId(),
            Account = new()
            {
                Id = Secrets.NewId(),
                Provider = login.Provider,
                LoginHash = login.Hash,
                Platform = request.Platform,
                CreatedAt = clock.Now,
            },
        };

        if (!login.IsAnonymous || !string.IsNullOrEmpty(request.Name))
            PlayerNames.Give(player, request.Name, database.Players);

        // Anyone may sign up: without a bound, one process could make accounts by the thousand.
        if (!isOwners && !newAccounts.TryTake())
        {
            faults.Report(Label, "sign-ups refused", 1, () => Log.Warning(
                Label, $"Accounts are asked for faster than {signUps.Burst} in a row and one in {signUps.Seconds} s: those past it are refused"));
            throw new RefusalException(ErrorKeys.TooManySignUps);
        }

        rewards.AddHero(player, config.Startup.Character, config.Startup.Cards).IsSelected = true;
        database.Players.Save(player);
        return player;
    }

    /// <summary>A login that has been checked, in the one spelling under which it is stored.</summary>
    private sealed record Login(string Provider, string Text)
    {
        public bool IsAnonymous => Provider == AuthProveders.ANONYMOUS;

        public string Hash => Secrets.Hash($"{Provider}:{Text}");

        public static Login Read(string? provider, string? text)
        {
            Require(provider is AuthProveders.EMAIL or AuthProveders.ANONYMOUS && !string.IsNullOrWhiteSpace(text), ErrorKeys.BadRequest);
            Require(text.Length <= MaxLoginLength, ErrorKeys.LoginIsTooLong);
            if (provider == AuthProveders.ANONYMOUS)
                return new(provider, text);

            Require(EmailUtil.IsValid(text), ErrorKeys.IncorrectEmail);
            return new(provider, text.ToLowerInvariant());
        }
    }
}
