using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Velmoran.Api.Network.Auth;
using Velmoran.Api.Network.Registration;
using Velmoran.Core.Config.Seed;
using Velmoran.Server.Backend;
using Velmoran.Tests.Server.Backend;
using Xunit.Abstractions;

namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// Floods of what anyone may send to the REST routes of a real server process. Each costs the server a bound, and a player in a
/// fight is served all the while.
/// </summary>
public sealed class FloodTests(ITestOutputHelper output) : BackendTest
{
    /// <summary>
    /// What a flood of the longest bodies may grow the server by on a route that makes something of each, however many come: the
    /// buffers on their way at once, what the route makes of a body, and the garbage collector's slack over both. It holds the
    /// routes to no copy of a body: a buffer, a copy and a text for each body came to 350-900 MiB in 10 s. What the pool of
    /// buffers saves is lost in that slack here (without it 182-219 MiB); the flood to no route at all is what guards the pool.
    /// </summary>
    private const long MostGrowth = 384L << 20;

    /// <summary>
    /// What the flood may grow the server by where no route takes the body, which leaves only the buffers that it is read into:
    /// the pool keeps them for the next bodies (59-65 MiB), where a new buffer for each body came to 174-188 MiB.
    /// </summary>
    private const long MostGrowthForBuffers = 120L << 20;

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64 });

    [Fact]
    public async Task A_flood_of_long_error_reports_is_cut_appended_and_bounded_and_holds_up_no_fight()
    {
        const int Flooders = 16;
        const long MostWritten = 32L << 20;
        using var server = await ServerProcess.Start(Folder);
        using var player = server.Enter();
        var body = Encoding.UTF8.GetBytes($$"""{"Message":"flood","Stack":"{{new string('s', 1_000_000)}}","Level":1}""");
        var written = server.Written();
        var (actions, posted) = (new List<double>(), 0);

        var growth = await server.GrowthDuring(async () =>
        {
            using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            var flooding = Enumerable.Range(0, Flooders).Select(_ => Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    using var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
                    using var reply = await Http.PostAsync($"{server.Url}Error", content, CancellationToken.None);
                    Assert.True(reply.StatusCode is HttpStatusCode.OK or HttpStatusCode.TooManyRequests, reply.StatusCode.ToString());
                    Interlocked.Increment(ref posted);
                }
            })).ToList();

            // The player turns the party one way and back again, and each turn is saved.
            var party = player.Room.PlayerActors[0].Id;
            for (var turn = 0; !stop.IsCancellationRequested; turn++)
            {
                var watch = Stopwatch.StartNew();
                var answer = player.Link.AnswerTo(new FightRotate { ActorId = party, Direction = turn % 2 == 0 ? Direction.Left : Direction.Right });
                actions.Add(watch.Elapsed.TotalMilliseconds);
                Assert.Null(Assert.IsType<FightRotateResult>(answer).ErrorCode);
            }

            await Task.WhenAll(flooding);
        });
        written = server.Written() - written;
        var kept = new FileInfo(Path.Combine(Folder, "error-reports.txt"));
        output.WriteLine(
            $"{posted} reports of {body.Length} bytes; {written >> 20} MiB written, {kept.Length >> 10} KiB kept, the server grew by {growth >> 20} MiB; " +
            $"{actions.Count} actions, a median of {actions.Order().ElementAt(actions.Count / 2):0.0} ms, the slowest {actions.Max():0} ms");

        Assert.InRange(posted, 100, int.MaxValue);
        Assert.InRange(written, 0, MostWritten);
        Assert.InRange(growth, 0, MostGrowth);
        Assert.InRange(kept.Length, 1, 2 * SeedSystem.Default.MaxErrorsCount * (64 << 10));
        Assert.All(File.ReadAllLines(kept.FullName), line => Assert.Contains("\"Message\":\"flood\"", line, StringComparison.Ordinal));
        Assert.True(player.IsServed());
    }

    /// <summary>
    /// A route that keeps a long text of the body (and, past its rate, refuses the rest before they are read), one that reads it
    /// and refuses it, and one that is not there.
    /// </summary>
    [Theory]
    [InlineData("Error", "Stack", MostGrowth)]
    [InlineData("Auth/SignUp", "Login", MostGrowth)]
    [InlineData("Nowhere", "Stack", MostGrowthForBuffers)]
    public async Task A_flood_of_the_longest_bodies_costs_the_server_a_bound_of_memory_on_any_route(string route, string text, long mostGrowth)
    {
        const int Flooders = 16;

        // Once the flood is over the pool lets go of its buffers and their memory is given back (11-29 MiB stayed); kept, with
        // the garbage that the collector had not looked at, they held 68-124 MiB.
        const long MostHeld = 64L << 20;
        using var server = await ServerProcess.Start(Folder);
        var body = Encoding.UTF8.GetBytes($$"""{"Provider":"anonymous","Platform":"flood","{{text}}":"{{new string('s', 1_048_000)}}"}""");
        var (posted, before) = (0, server.Memory());

        var growth = await server.GrowthDuring(async () =>
        {
            using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            await Task.WhenAll(Enumerable.Range(0, Flooders).Select(_ => Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    using var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
                    using var reply = await Http.PostAsync($"{server.Url}{route}", content, CancellationToken.None);
                    Interlocked.Increment(ref posted);
                }
            })));
        });
        await Task.Delay(TimeSpan.FromSeconds(5));
        var held = server.Memory() - before;
        output.WriteLine($"{posted} bodies of {body.Length} bytes to {route} grew the server by {growth >> 20} MiB, and by {held >> 20} MiB 5 s after");

        Assert.InRange(posted, 100, int.MaxValue);
        Assert.InRange(growth, 0, mostGrowth);
        Assert.InRange(held, 0, MostHeld);
    }

    /// <summary>Anyone who knows an anonymous login may sign it in, and each sign-in hands out an auth id.</summary>
    [Fact]
    public async Task A_flood_of_sign_ins_of_one_account_leaves_the_database_its_size_and_other_players_their_auth_ids()
    {
        const int Senders = 8, SignIns = 3_000;
        const long MostGrowth = 128 << 10;
        using var server = await ServerProcess.Start(Folder);
        var (player, flooder) = (Visitor.OverHttp(server.Url).SignUp(), Visitor.OverHttp(server.Url).SignUp());
        var before = DatabaseBytes();

        var watch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Senders).Select(_ => Task.Run(() =>
        {
            for (var i = 0; i < SignIns / Senders; i++)
                flooder.Call(flooder.Api.SignIn(new() { Login = flooder.Auth.Login, Provider = "anonymous", Platform = Visitor.Platform }));
        })));
        var growth = DatabaseBytes() - before;
        output.WriteLine($"{SignIns} sign-ins in {watch.Elapsed.TotalSeconds:0.0} s grew the database by {growth >> 10} KiB");

        Assert.InRange(growth, 0, MostGrowth);
        Assert.Null(player.Send(player.Api.GetAuthentication(player.Key)).Error);
    }

    /// <summary>Anyone may ask for the code of an address that has not been confirmed yet, as often as it likes.</summary>
    [Fact]
    public async Task A_flood_of_asks_for_one_address_code_keeps_a_few_codes_counts_its_lines_and_leaves_other_players_theirs()
    {
        // A count each period of the fault log, however long the flood takes on a busy machine; a line an ask came to 3,000.
        const int Senders = 8, Asks = 3_000, MostLines = 64;
        const long MostGrowth = 128 << 10;
        using var server = await ServerProcess.Start(Folder);
        var outbox = new Outbox(Folder, null, TimeProvider.System, FaultLog.Unbounded);
        var (flooder, player) = (Visitor.OverHttp(server.Url), Visitor.OverHttp(server.Url));
        var ask = new SignUpRequest { Login = "flood@example.com", Name = "Flooder", Provider = "email", Platform = Visitor.Platform };
        Assert.True(flooder.Send(flooder.Api.SignUp(ask)).NeedsConfirmation);
        var (first, database, lines, asked) = (outbox.LatestCode(ask.Login)!, DatabaseBytes(), server.Output.Length, 0);

        var flood = Enumerable.Range(0, Senders).Select(_ => Task.Run(() =>
        {
            for (var i = 0; i < Asks / Senders; i++, Interlocked.Increment(ref asked))
                Assert.True(flooder.Send(flooder.Api.SignUp(ask)).NeedsConfirmation);
        })).ToList();
        while (Volatile.Read(ref asked) < Asks / 4)
            await Task.Delay(10);
        var mine = new SignUpRequest { Login = "mira@example.com", Name = "Mira", Provider = "email", Platform = Visitor.Platform };
        Assert.True(player.Send(player.Api.SignUp(mine)).NeedsConfirmation);
        await Task.WhenAll(flood);

        var (growth, logged) = (DatabaseBytes() - database, server.Output.Length - lines);
        output.WriteLine(
            $"{Asks} asks grew the database by {growth >> 10} KiB and logged {logged} lines; the outbox holds {File.ReadAllLines(outbox.FilePath).Length} " +
            $"lines, and {(outbox.LatestCode(mine.Login) is null ? "not " : "")}the other player's code");

        // The flooder's first code works still, and once one is used the address's others work no more.
        Assert.InRange(growth, 0, MostGrowth);
        Assert.InRange(logged, 1, MostLines);
        Assert.InRange(File.ReadAllLines(outbox.FilePath).Length, 2, 2 * Outbox.Addresses);
        Assert.Equal("mira@example.com", player.Call(player.Api.SignInWithToken(outbox.LatestCode(mine.Login)!)).Auth!.Login);
        Assert.Equal(ask.Login, flooder.Call(flooder.Api.SignInWithToken(first)).Auth!.Login);
        Assert.Equal(ErrorKeys.WrongCode, flooder.Send(flooder.Api.SignInWithToken(outbox.LatestCode(ask.Login)!)).Error);
    }

    /// <summary>
    /// Another process that knows a player's address asks for its code between the player's ask and the player's typing, and
    /// then signs up addresses of its own, each of which is sent a letter, to push the player's letter out.
    /// </summary>
    [Fact]
    public async Task Codes_asked_for_by_another_process_leave_the_players_code_working_and_its_letter_in_the_outbox()
    {
        const int Rounds = 20, Asks = 100;
        using var server = await ServerProcess.Start(Folder);
        var outbox = new Outbox(Folder, null, TimeProvider.System, FaultLog.Unbounded);
        var (player, other) = (Visitor.OverHttp(server.Url), Visitor.OverHttp(server.Url));
        var mine = new SignInRequest { Login = "mira@example.com", Provider = "email", Platform = Visitor.Platform };
        Assert.True(player.Send(player.Api.SignUp(new() { Login = mine.Login, Name = "Mira", Provider = "email", Platform = Visitor.Platform })).NeedsConfirmation);

        var failed = 0;
        for (var round = 0; round < Rounds; round++)
        {
            Assert.True(player.Send(player.Api.SignIn(mine)).NeedsConfirmation);
            var code = outbox.LatestCode(mine.Login)!;
            Assert.True(other.Send(other.Api.SignIn(mine)).NeedsConfirmation);
            if (player.Send(player.Api.SignInWithToken(code)).Error is not null)
                failed++;
        }

        // However often it asks, the address has a few codes, each in a letter of its own.
        Assert.True(player.Send(player.Api.SignIn(mine)).NeedsConfirmation);
        var (sent, before) = (outbox.LatestCode(mine.Login)!, Letters());
        for (var ask = 0; ask < Asks; ask++)
            Assert.True(other.Send(other.Api.SignIn(mine)).NeedsConfirmation);
        var (codes, letters) = (ScalarOnFile("SELECT COUNT(*) FROM tickets WHERE kind = 1"), Letters() - before + 1);

        var watch = Stopwatch.StartNew();
        foreach (var number in Enumerable.Range(0, Outbox.Addresses))
        {
            var own = new SignUpRequest { Login = $"flood{number}@example.com", Name = $"Flooder {number}", Provider = "email", Platform = Visitor.Platform };
            Assert.True(other.Send(other.Api.SignUp(own)).NeedsConfirmation);
        }

        var kept = outbox.LatestCode(mine.Login) is not null;
        output.WriteLine(
            $"{failed} of {Rounds} codes failed; {Asks} more asks left {codes} codes and {letters} letters to the address; " +
            $"{Outbox.Addresses} sign-ups of its own in {watch.Elapsed.TotalSeconds:0.00} s left the player's letter {(kept ? "there" : "gone")}");
        Assert.Equal(0, failed);
        Assert.InRange(codes, 1, AccountRoutes.CodesPerAddress);
        Assert.InRange(letters, 1, AccountRoutes.CodesPerAddress);
        Assert.True(kept);
        Assert.Equal(mine.Login, player.Call(player.Api.SignInWithToken(sent)).Auth!.Login);

        int Letters() => File.ReadAllLines(outbox.FilePath).Count(line => line.Contains($" to {mine.Login} ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Sign_ups_as_fast_as_they_can_be_sent_make_a_burst_of_accounts_and_then_one_a_minute()
    {
        const int Senders = 8, Tries = 2_000;
        using var server = await ServerProcess.Start(Folder);
        var answers = new System.Collections.Concurrent.ConcurrentBag<string?>();

        var watch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Senders).Select(_ => Task.Run(() =>
        {
            var visitor = Visitor.OverHttp(server.Url);
            for (var i = 0; i < Tries / Senders; i++)
            {
                var request = new SignUpRequest { Login = $"anonymous__{Guid.NewGuid():N}", Provider = "anonymous", Platform = Visitor.Platform };
                answers.Add(visitor.Send(visitor.Api.SignUp(request)).Error);
            }
        })));
        var made = answers.Count(error => error is null);
        output.WriteLine($"{made} accounts made of {Tries} asked for in {watch.Elapsed.TotalSeconds:0.0} s");

        var defaults = new InternalConfig();
        SeedInternal.Seed(defaults, isProduction: false, Folder);
        Assert.InRange(made, defaults.SignUps.Burst, defaults.SignUps.Burst + 1);
        Assert.All(answers, error => Assert.True(error is null or ErrorKeys.TooManySignUps, error));
        Assert.InRange(server.Output.Count(line => line.Contains("SIGN-UPS", StringComparison.Ordinal)), 1, 4);
    }

    /// <summary>The database as its readers see it, with what the <c>-wal</c> holds and whenever the last checkpoint was.</summary>
    private long DatabaseBytes() => ScalarOnFile("PRAGMA page_count") * ScalarOnFile("PRAGMA page_size");
}
