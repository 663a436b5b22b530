/*
 * Tests how accounts are made, proved, signed in and limited by playing a client against the test
 * server of BackendTest. A visitor from Stranger has yet to sign up and one from NewPlayer already
 * holds an account; both send requests built by their Api, and the tests compare the answers, the
 * outbox, the database or the report file with what should be there. Time passes when a test
 * advances the shared Clock, which is how codes, auth ids and rates run out or recover. A test
 * that needs its own config writes the file before it makes its first visitor.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Velmoran.Api.Network.General;
using Velmoran.Api.Network.Registration;
using Velmoran.Server.Backend;

namespace Velmoran.Tests.Server.Backend;

public sealed class AccountTests : BackendTest
{
    /// <summary>
    /// The login of the e-mail sign-ups, also looked up in the outbox and listed in the roles file,
    /// so these must stay the same text.
    /// </summary>
    private const string Address = "mira@example.com";

    [Fact]
    public void An_address_is_proved_by_a_code_that_works_once_and_not_for_long()
    {
        var me = Stranger();
        Assert.True(SignUpByEmail(me) is { NeedsConfirmation: true, Auth: null });
        // Until the code comes back the rating stays empty, so an unproved sign-up puts no player
        // before the others.
        Assert.Empty(me.Call(me.Api.GetRating()).Items);

        var code = Server.Outbox.LatestCode(Address)!;
        // The code is sent back in lower case with blanks around it, as a person may type it, and
        // must still be accepted.
        var auth = me.Call(me.Api.SignInWithToken($" {code.ToLowerInvariant()} ")).Auth!;
        Assert.Equal((Address, "Mira"), (auth.Login, auth.Name));
        // The first use spent the code. The address now has an account, so a second e-mail sign-up
        // is an error, unlike a repeated anonymous one, which finds its player.
        Assert.Equal(ErrorKeys.WrongCode, me.Send(me.Api.SignInWithToken(code)).Error);
        Assert.Equal(ErrorKeys.AccountExists, SignUpByEmail(me).Error);

        var signIn = me.Call(me.Api.SignIn(new() { Login = "Mira@Example.com", Provider = "email" }));
        Assert.True(signIn is { NeedsConfirmation: true, Auth: null });
        code = Server.Outbox.LatestCode(Address)!;
        // A pending code stands for an address yet to be proved, so it must not pass where an auth
        // id is expected.
        Assert.Equal(ErrorKeys.Unauthorized, me.Send(me.Api.GetPlayer(code)).Error);
        // An hour must outlast the code: a lifetime set longer than that fails here.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(ErrorKeys.WrongCode, me.Send(me.Api.SignInWithToken(code)).Error);
    }

    [Fact]
    public void The_outbox_keeps_a_letter_while_its_code_works_and_the_latest_code_to_each_of_the_last_addresses()
    {
        var visitor = Stranger();
        SignUpByEmail(visitor);
        var code = Server.Outbox.LatestCode(Address);
        var others = Enumerable.Range(1, Outbox.Addresses).Select(number => $"player{number}@example.com").ToList();
        // Three letters in a row to each of Outbox.Addresses other addresses make one address more
        // than that bound with Mira's, whose letter must stay because its code still works.
        foreach (var (number, address) in others.Index().SelectMany(other => Enumerable.Repeat(other, 3)))
            Ask(number, address);
        Assert.Equal(code, Server.Outbox.LatestCode(Address));

        Clock.Advance(AccountRoutes.CodeLifetime);
        Assert.Null(Server.Outbox.LatestCode(Address));
        // The old codes have expired, so each address asks once more. All of them together just
        // fill the bound, and each latest code must sign in its own address.
        others.Index().ToList().ForEach(other => Ask(other.Index, other.Item));
        Assert.All(others, address => Assert.Equal(address, visitor.Call(visitor.Api.SignInWithToken(Server.Outbox.LatestCode(address)!)).Auth!.Login));

        void Ask(int number, string address) => Assert.True(visitor.Call(visitor.Api.SignUp(
            new() { Login = address, Name = $"Player {number}", Provider = "email", Platform = Visitor.Platform })).NeedsConfirmation);
    }

    [Fact]
    public void An_anonymous_login_finds_its_account_again_and_a_search_tells_nothing_about_it()
    {
        var me = NewPlayer();
        var login = me.Auth.Login;

        Assert.Equal(me.Auth.PlayerId, me.Call(me.Api.SignIn(new() { Login = login, Provider = "anonymous" })).Auth!.PlayerId);
        Assert.Equal(me.Auth.PlayerId, me.Call(me.Api.SignUp(new() { Login = login, Provider = "anonymous" })).Auth!.PlayerId);
        // The search answers with a blank record for a login that exists and with null for one
        // that does not, so it gives away existence and none of the account's fields.
        Assert.Equivalent(new AccountDto(), me.Call(me.Api.FindAccount(new() { Login = login, Provider = "anonymous" })).Account);
        Assert.Null(me.Call(me.Api.FindAccount(new() { Login = "a b&c", Provider = "anonymous" })).Account);
    }

    [Fact]
    public void An_auth_id_lasts_while_it_is_used_and_opens_fights_for_its_own_login_only()
    {
        var (me, other) = (NewPlayer(), NewPlayer());
        var login = me.Call(me.Api.GetAccount(me.Key)).Account!.Login;
        // An auth id counts only together with the login of its own account: the other player's
        // valid key finds nobody under this login.
        Assert.Equal(me.Auth.PlayerId, Server.Authenticator.FindPlayerId(login, me.Key));
        Assert.Null(Server.Authenticator.FindPlayerId(login, other.Key));

        // Two steps of 100 days: my id is used between them and so is idle for 100 days at the
        // end, while the other's is idle for 200. The lifetime must lie between the two for both
        // checks below to hold.
        Clock.Advance(TimeSpan.FromDays(100));
        Assert.Equal(me.Key, me.Call(me.Api.GetAuthentication(me.Key)).Auth!.Id);
        Clock.Advance(TimeSpan.FromDays(100));

        Assert.Null(me.Send(me.Api.GetPlayer(me.Key)).Error);
        Assert.Equal(ErrorKeys.Unauthorized, other.Send(other.Api.GetPlayer(other.Key)).Error);
    }

    /// <summary>A game holds the newest auth id it was given and renews it when it starts; one player may play on a few machines.</summary>
    [Fact]
    public void An_account_keeps_its_newest_auth_ids_so_that_the_games_which_hold_them_go_on()
    {
        var home = NewPlayer();
        // With the id from home these make exactly TicketsPerAccount, so the next sign-in has to
        // put one out.
        var others = Enumerable.Range(0, Authenticator.TicketsPerAccount - 1).Select(_ => SignIn()).ToList();
        // Works sends a request and so counts as a use. Going through the ids in this order leaves
        // the one from home the oldest, both by making and by use, until it is renewed.
        Assert.All([home.Key, .. others], key => Assert.True(Works(key)));

        // The game at home starts again and renews its own, so the next sign-in puts out the oldest of the others instead.
        Assert.Equal(home.Key, home.Call(home.Api.GetAuthentication(home.Key)).Auth!.Id);
        var newest = SignIn();
        Assert.False(Works(others[0]));
        Assert.All([home.Key, newest, .. others[1..]], key => Assert.True(Works(key)));

        // However often the account is signed in, it keeps as many, the one used last among them, and a pending code is no auth
        // id and stays.
        var mira = Stranger();
        SignUpByEmail(mira);
        var flood = Enumerable.Range(0, 100).Select(_ => SignIn()).ToList();
        // The check before the flood used others[^1] last, so it keeps one place and the newest
        // sign-ins share the rest.
        Assert.All([others[^1], .. flood[^(Authenticator.TicketsPerAccount - 1)..]], key => Assert.True(Works(key)));
        // The account's full set of auth ids and, as the one more, Mira's pending code, which lies
        // in the same table.
        Assert.Equal(Authenticator.TicketsPerAccount + 1, ScalarOnFile("SELECT COUNT(*) FROM tickets"));
        Assert.Null(mira.Send(mira.Api.SignInWithToken(Server.Outbox.LatestCode(Address)!)).Error);

        string SignIn() => home.Call(home.Api.SignIn(new() { Login = home.Auth.Login, Provider = "anonymous" })).Auth!.Id;

        bool Works(string key) => home.Send(home.Api.GetPlayer(key)).Error is null;
    }

    /// <summary>
    /// A game that taps again, or whose answers are lost, signs in more often than it gets in: the sign-ins that come after the one
    /// it plays with are used by nobody.
    /// </summary>
    [Fact]
    public void The_auth_id_used_last_outlasts_any_number_of_newer_ones_that_nobody_uses()
    {
        var home = NewPlayer();
        // This use makes the id from home the last one used before the sign-ins that follow.
        Assert.Null(home.Send(home.Api.GetPlayer(home.Key)).Error);

        var unused = Enumerable.Range(0, 3 * Authenticator.TicketsPerAccount)
            .Select(_ => home.Call(home.Api.SignIn(new() { Login = home.Auth.Login, Provider = "anonymous" })).Auth!.Id).ToList();

        Assert.Null(home.Send(home.Api.GetPlayer(home.Key)).Error);
        // Of 3 × TicketsPerAccount unused ids the newest TicketsPerAccount - 1 stay beside the one
        // from home. With a limit of 4, for example, 12 are made, the first 9 are refused and the
        // last 3 work.
        Assert.All(unused[..^(Authenticator.TicketsPerAccount - 1)], key => Assert.Equal(ErrorKeys.Unauthorized, home.Send(home.Api.GetPlayer(key)).Error));
        Assert.All(unused[^(Authenticator.TicketsPerAccount - 1)..], key => Assert.Null(home.Send(home.Api.GetPlayer(key)).Error));
    }

    [Fact]
    public void The_database_holds_nothing_that_signs_anybody_in()
    {
        var me = NewPlayer();
        SignUpByEmail(me);
        var code = Server.Outbox.LatestCode(Address)!;
        // The file is read once the server has stopped, not while it may still be writing.
        Stop();

        // Latin-1 turns each byte into one character, so a binary file can be searched for plain
        // text without a decoding error.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(Folder, Database.FileName)));

        // The player's id must be found, which shows that the search works; otherwise the checks
        // for absence would pass on an empty file too.
        Assert.Contains(me.Auth.PlayerId, stored, StringComparison.Ordinal);
        Assert.All([me.Key, me.Auth.Login, code], secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));
    }

    [Fact]
    public void A_listed_address_is_a_tester_who_may_use_anything_for_free()
    {
        WriteFile("config/roles.json", $$"""{ "testers": ["{{Address}}"] }""");
        var tester = Stranger();
        SignUpByEmail(tester);
        tester.Auth = tester.Call(tester.Api.SignInWithToken(Server.Outbox.LatestCode(Address)!)).Auth!;
        var routes = tester.Api.Tester;

        // Neither card was unlocked first: for an ordinary player, SaveDeck refuses lightning as
        // not owned.
        tester.Call(routes.SaveDeck(tester.Key, new() { CharacterId = tester.Hero.Id, Scrolls = ["gladius", "lightning"] }));
        Assert.Equal(["gladius", "lightning"], tester.Hero.Items);
        Assert.Equal("hero_warrior", tester.Call(routes.UnlockCharacter(tester.Key, "hero_warrior")).Character.Alias);
        Assert.Contains(tester.Call(routes.UnlockItems(tester.Key, "heal")).Scrolls, card => card.Alias == "heal");
        Assert.Equal(RoleTypes.User | RoleTypes.Tester, RolesOf(tester.Key));

        // The same address given as an anonymous login proves nothing, so the role must hang on
        // the confirmed e-mail and not on the login's text.
        var impostor = tester.Call(tester.Api.SignUp(new() { Login = Address, Provider = "anonymous", Platform = Visitor.Platform }));
        Assert.Equal(RoleTypes.User, RolesOf(impostor.Auth!.Id));

        RoleTypes RolesOf(string key) => tester.Call(tester.Api.GetAccount(key)).Account!.Roles;
    }

    [Fact]
    public void The_rating_lists_the_best_hundred_best_first()
    {
        // As 101 is prime, index * 37 % 101 gives each glory from 0 to 100 once, in mixed order:
        // 0, 37, 74, 10 and so on. The player with 0 is the one left out of the hundred.
        var players = Enumerable.Range(0, 101).Select(index => NewPlayer(player => player.Glory = index * 37 % 101)).ToList();

        var rating = players[0].Call(players[0].Api.GetRating()).Items;

        Assert.Equal(Enumerable.Range(1, 100).Reverse(), rating.Select(entry => entry.Glory));
    }

    [Fact]
    public void Error_reports_are_appended_cut_to_their_bound_and_past_their_rate_refused()
    {
        const int MaxBytes = 2_000;
        WriteFile("config/internal.json", $$"""{ "ErrorReports": { "Burst": 12, "Seconds": 10, "MaxBytes": {{MaxBytes}} } }""");
        // The last line has no line end, like a write that was cut short; the first report must
        // drop it and keep the whole line before it.
        var path = WriteFile("error-reports.txt", "an older report\nhalf a rep");
        var me = Stranger();
        var capacity = Server.Config.System.MaxErrorsCount;

        // A web page may post plain text anywhere unasked: it is refused, and spends nothing of the burst.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(
            HttpStatusCode.UnsupportedMediaType, me.Fetch("POST", me.Api.Error(new()).Service, "{}", [new("Content-Type", "text/plain")]).Status));
        Report(1);
        Assert.Equal(["an older report", "fault 1"], Messages());

        // A write cut short while the server runs, as on a full disk, leaves part of an entry: the next does not run on from it.
        File.AppendAllText(path, """2030-01-01T12:00:00.000 {"Message":"fau""");
        Report(2);
        Assert.Equal(["an older report", "fault 1", "fault 2"], Messages());
        // Reports 3 to 12 use up the burst of 12. The line breaks in their stacks must not split
        // an entry, and the stack of number 12 alone is three times the bound.
        foreach (var number in Enumerable.Range(3, 10))
            Report(number, stack: number == 12 ? new string('s', 3 * MaxBytes) + "end" : "two\nlines");

        // One past the bound is refused as such, in a way that the game's client neither shows nor repeats.
        var refused = me.Fetch("POST", me.Api.Error(new()).Service, """{"Message":"fault 13"}""", [new("Content-Type", "application/json")]);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.Equal(ErrorKeys.TooManyReports, JsonConvert.DeserializeObject<EmptyResponse>(Encoding.UTF8.GetString(refused.Body))!.Error);
        Clock.Advance(TimeSpan.FromSeconds(10));
        Report(14);

        // Appended until twice the latest are there, then the latest alone.
        Assert.Equal(5, capacity);
        // The older report and faults 1 to 9 make ten entries, twice the capacity. Fault 10 goes
        // past that and leaves 6 to 10, then 11, 12 and 14 are appended; 13 was refused.
        Assert.Equal(["fault 6", "fault 7", "fault 8", "fault 9", "fault 10", "fault 11", "fault 12", "fault 14"], Messages());
        Assert.All(File.ReadAllLines(path), line => Assert.InRange(Encoding.UTF8.GetByteCount(line), 1, MaxBytes));
        // The last but one is fault 12: its stack is cut, ends in an ellipsis and has lost its
        // "end".
        Assert.Matches("\"Stack\":\"s+…\"", File.ReadAllLines(path)[^2]);

        void Report(int number, string stack = "") => me.Call(me.Api.Error(new() { Message = $"fault {number}", Stack = stack }));

        // An entry is a time followed by JSON, so parsing starts at the first brace, and a line
        // without one is taken whole. A leftover piece of JSON would fail to parse and so fail the
        // test.
        string[] Messages() => [.. File.ReadAllLines(path).Select(line => line.Contains('{', StringComparison.Ordinal)
            ? JsonConvert.DeserializeObject<ErrorRequest>(line[line.IndexOf('{', StringComparison.Ordinal)..])!.Message!
            : line)];
    }

    [Fact]
    public void New_accounts_past_their_rate_are_refused_and_a_repeated_sign_up_is_none()
    {
        WriteFile("config/internal.json", """{ "SignUps": { "Burst": 3, "Seconds": 60 } }""");
        var first = Stranger().SignUp();
        Stranger().SignUp();
        Stranger().SignUp();
        var late = Stranger();

        Assert.Equal(ErrorKeys.TooManySignUps, SignUp(late, "anonymous__late").Error);
        // The burst is spent, yet this login already has an account, so nothing new is made and
        // the rate does not apply.
        Assert.Equal(first.Auth.PlayerId, SignUp(first, first.Auth.Login).Auth!.PlayerId);
        // Sixty seconds give back one place, not the whole burst of three: the late visitor gets
        // in and the next login is refused.
        Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Null(SignUp(late, "anonymous__late").Error);
        Assert.Equal(ErrorKeys.TooManySignUps, SignUp(late, "anonymous__later").Error);

        static SignUpResponse SignUp(Visitor visitor, string login) =>
            visitor.Send(visitor.Api.SignUp(new() { Login = login, Provider = "anonymous", Platform = Visitor.Platform }));
    }

    /// <summary>The system's date may be set back, by hand or by a time server, while the time that passes goes on.</summary>
    [Fact]
    public void A_date_set_back_does_not_hold_up_what_the_rates_let_in()
    {
        WriteFile("config/internal.json", """{ "SignUps": { "Burst": 2, "Seconds": 60 }, "ErrorReports": { "Burst": 1, "Seconds": 1 } }""");
        var clock = new DateSetBack(Clock);
        // A server of its own, since its clock has to be the one whose date can be set back.
        using var server = new LocalServer(Options with { Clock = clock });
        var me = new Visitor("http://server/", server.Handle);
        me.SignUp();
        new Visitor("http://server/", server.Handle).SignUp();
        me.Call(me.Api.Error(new() { Message = "before" }));

        // By the date it is now 23 hours and 59 minutes earlier than at the first requests, by the
        // timestamp 60 seconds later. Rates counted by the date would hold up both requests below
        // for a day.
        clock.Back = TimeSpan.FromDays(1);
        Clock.Advance(TimeSpan.FromSeconds(60));

        new Visitor("http://server/", server.Handle).SignUp();
        me.Call(me.Api.Error(new() { Message = "after" }));
    }

    /// <summary>
    /// Uses Send, so that a caller can look at a refusal such as AccountExists as well as at a
    /// success.
    /// </summary>
    private static SignUpResponse SignUpByEmail(Visitor visitor) =>
        visitor.Send(visitor.Api.SignUp(new() { Login = Address, Name = "Mira", Provider = "email", Platform = Visitor.Platform }));

    /// <summary>
    /// Shifts the date and leaves passing time alone. Timestamp and frequency are both handed on
    /// because elapsed time is worked out from the two together, and the base class would read the
    /// machine's real time, which Clock.Advance does not move.
    /// </summary>
    private sealed class DateSetBack(TimeProvider time) : TimeProvider
    {
        /// <summary>
        /// Zero until a test sets it; a positive span moves the date into the past.
        /// </summary>
        public TimeSpan Back { get; set; }

        public override long TimestampFrequency => time.TimestampFrequency;

        public override DateTimeOffset GetUtcNow() => time.GetUtcNow() - Back;

        public override long GetTimestamp() => time.GetTimestamp();
    }
}
