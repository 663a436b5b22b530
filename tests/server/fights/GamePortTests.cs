/*
 * Starts a real server process in each test, enters one well-behaved Player, and opens Intruder
 * links beside it that send bytes built by hand. Where memory matters, the hostile part runs
 * inside the server's GrowthDuring, and the result goes to AssertWithinBound. Where logging
 * matters, a test notes the length of the server's output before it causes faults, waits, and
 * weighs the new lines with Full and Counted. Everything runs in real time, so durations and sizes
 * are checked against ranges, and the settings given to Start move the limits that a test needs
 * near or out of its way.
 */
using Nuvrek.Core.Entities;
using Velmoran.Tests.Server.Backend;
using Velmoran.Tests.Support;
using Xunit.Abstractions;

namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// Hostile links on the game port of a real server process. Each is cut off in a defined way, the server's memory stays within a
/// bound, and a player who behaves is served all the while.
/// </summary>
public sealed class GamePortTests(ITestOutputHelper output) : BackendTest
{
    /// <summary>
    /// 64 MiB, compared with what GrowthDuring returns. The largest flood here offers 128 MiB, so a
    /// server that kept all of it would grow by twice the bound.
    /// </summary>
    private const long Bound = 64L << 20;
    /// <summary>
    /// 1 MiB, counting the header: a header that announces MaxFrame - HeaderSize + 1 stands for a
    /// frame of MaxFrame + 1 bytes, the smallest that is too long.
    /// </summary>
    private const int MaxFrame = 1 << 20;

    // Only how long to wait for a line that is due: a loaded machine may take long over twenty thousand bad frames.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The two cases are the largest length an int can announce and the first length past the
    /// limit, so that neither an overflow nor an off-by-one goes unnoticed.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(MaxFrame - TestPackages.HeaderSize + 1)]
    public async Task Frame_longer_than_the_limit_closes_its_link_at_its_header(int announced)
    {
        // 128 MiB are offered, and at most a quarter, 32 MiB, may be taken. The count cannot be
        // held to zero, because buffers on the way accept bytes before the sender notices that the
        // link is closed.
        const long Flood = 128L << 20;
        using var server = await ServerProcess.Start(Folder);
        using var player = server.Enter();
        long sent = 0;

        var growth = await server.GrowthDuring(async () =>
        {
            using var intruder = await Intruder.Open(player.Address);
            // The header goes out by itself, before any of the body, since the close has to follow
            // from the announced length and not from the bytes that come after it.
            await intruder.TrySend(Intruder.Header(announced));
            sent = await intruder.Flood(new byte[1 << 16], Flood);
        });

        AssertWithinBound(growth);
        Assert.InRange(sent, 0, Flood / 4);
        Assert.True(player.IsServed());
        Assert.Single(server.Output, line => line.Contains("is announced", StringComparison.Ordinal));
    }

    /// <summary>
    /// The intruder sends requests and leaves every answer unread until the flood is over, so what
    /// the server wants to tell it can only pile up on the server's side.
    /// </summary>
    [Fact]
    public async Task Link_that_never_reads_its_answers_is_closed()
    {
        const long Flood = 16L << 20;
        using var server = await ServerProcess.Start(Folder);
        using var player = server.Enter();
        var isClosed = false;

        var growth = await server.GrowthDuring(async () =>
        {
            using var intruder = await Intruder.Open(player.Address);
            long sent = 0;
            // The batch is built anew on each pass, so every request carries an id of its own and
            // none is a repeat of an earlier one. The loop ends when a send fails or when 16 MiB
            // have been taken.
            for (var requests = Requests(200); sent < Flood; requests = Requests(200))
            {
                if (!await intruder.TrySend(requests))
                    break;
                sent += requests.Length;
            }

            // A flood that stopped short means that a send failed, which already shows the close.
            // If all of it was taken, the link is read for two seconds to learn whether it ends.
            isClosed = sent < Flood || (await intruder.Drain(TimeSpan.FromSeconds(2))).IsClosed;

            // The answers of what was taken are written again for a while.
            await Task.Delay(TimeSpan.FromSeconds(4));
        });

        AssertWithinBound(growth);
        Assert.True(isClosed);
        Assert.True(player.IsServed());
        Assert.Single(server.Output, line => line.Contains("wait to be", StringComparison.Ordinal));
        Assert.InRange(server.Output.Count(line => line.Contains("Approve package not received", StringComparison.Ordinal)), 0, 1);

        static byte[] Requests(int count) =>
            [.. Enumerable.Range(0, count).SelectMany(_ => Intruder.Frame<FindOrCreateDungeonPackage>(IdOnly(Intruder.NewId())))];
    }

    [Fact]
    public async Task Package_whose_id_is_not_an_id_is_dropped_and_nothing_of_it_is_kept()
    {
        using var server = await ServerProcess.Start(Folder);
        using var player = server.Enter();
        // 262,144 characters, which leaves the whole frame well under the limit on length, so it
        // is the id that gets it dropped. The loop below appends the number of the copy, so that
        // no two of these ids are equal.
        var huge = new string('f', MaxFrame / 4);
        // What passes for an id is 32 lower-case hexadecimal digits. Besides the first, these are
        // upper-case digits, 31 digits, 32 letters outside the hexadecimal range, and a GUID
        // written with hyphens.
        string[] malformed = ["", "0123456789ABCDEF0123456789ABCDEF", "0123456789abcdef0123456789abcde", new('g', 32), $"{Guid.Empty}"];
        (bool IsClosed, long Received) heard = default;

        var growth = await server.GrowthDuring(async () =>
        {
            using var intruder = await Intruder.Open(player.Address);
            using var listening = new CancellationTokenSource();
            // Reading starts before the first send and goes on beside the sends, so that all the
            // server says on this link is counted in Received.
            var hearing = intruder.Drain(listening.Token);
            await intruder.TrySend(Intruder.Frame<FindOrCreateDungeonPackage>("{}"));
            foreach (var id in malformed)
                await intruder.TrySend(Intruder.Frame<FindOrCreateDungeonPackage>(IdOnly(id)));
            for (var copy = 0; copy < 99; copy++)
            {
                await intruder.TrySend(Intruder.Frame<FindOrCreateDungeonPackage>(IdOnly(huge + copy)));

                // Reading each costs megabytes that are soon garbage; the pause lets the count measure what is kept.
                await Task.Delay(10);
            }

            // A good request comes last on the same link: its answer shows that the frames dropped
            // before it neither closed the link nor put the reading of it out of step.
            await intruder.TrySend(Intruder.Frame<FindOrCreateDungeonPackage>(IdOnly(Intruder.NewId())));
            await Task.Delay(TimeSpan.FromSeconds(1));
            await listening.CancelAsync();
            heard = await hearing;
        });

        // The greeting, and the acknowledgement and answer of the one good request, which is written again while unacknowledged.
        AssertWithinBound(growth);
        Assert.False(heard.IsClosed);
        Assert.InRange(heard.Received, 500, 8 << 10);
        Assert.True(player.IsServed());
        // 105 frames without a proper id were sent (1 without any, 5 malformed and 99 huge), and
        // they share one line in the log.
        Assert.Single(server.Output, line => line.Contains("malformed id", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Links_that_trickle_a_frame_or_never_authenticate_are_closed_in_time()
    {
        // With the signed-in trickler and the two players this makes 223 links, far below the
        // MaxLinks of 500, so that a link is closed for its slowness and not for want of a place.
        const int Tricklers = 200, Idlers = 20;
        using var server = await ServerProcess.Start(Folder, new { FrameTimeoutSeconds = 1, AuthTimeoutSeconds = 4, MaxLinks = 500 });
        using var player = server.Enter();
        using var other = server.Enter();
        List<TimeSpan> trickled = [], idled = [];

        var growth = await server.GrowthDuring(async () =>
        {
            var frame = Intruder.Frame<FightSkip>(IdOnly(Intruder.NewId()));
            // ToList starts all the links now. Left lazy, the query would open them only when it
            // is enumerated further down, after the others had begun.
            var trickling = Enumerable.Range(0, Tricklers).Select(_ => Trickle(player.Address, frame)).ToList();

            // Signed in, this one may stay as long as it likes, but not take for ever over a frame.
            trickling.Add(Trickle(other.Address, frame, signIn: other));
            var idling = Enumerable.Range(0, Idlers).Select(_ => Idle(player.Address)).ToList();

            trickled = [.. await Task.WhenAll(trickling)];
            idled = [.. await Task.WhenAll(idling)];
        });

        // The upper end of 3.5 s lies below the AuthTimeoutSeconds of 4, so a trickling link that
        // passes was ended by the frame timeout of 1 s. The idle links send nothing, and for them
        // the timeout for signing in has to do it.
        Assert.All(trickled, spent => Assert.InRange(spent, TimeSpan.FromSeconds(0.9), TimeSpan.FromSeconds(3.5)));
        Assert.All(idled, spent => Assert.InRange(spent, TimeSpan.FromSeconds(3.5), TimeSpan.FromSeconds(10)));
        AssertWithinBound(growth);
        Assert.True(player.IsServed());
    }

    [Fact]
    public async Task Links_past_the_cap_displace_the_oldest_that_has_not_signed_in_and_signed_in_ones_leave_places_to_sign_in()
    {
        // The other settings keep further limits out of the way: one account may hold as many
        // links as the whole server, and 60 s to sign in outlasts the test.
        const int Cap = 20, Places = 2, Knocking = 300;
        using var server = await ServerProcess.Start(
            Folder, new { MaxLinks = Cap, PlacesToSignIn = Places, MaxLinksPerPlayer = Cap, AuthTimeoutSeconds = 60 });
        using var player = server.Enter();
        var intruders = new List<Intruder>();

        var growth = await server.GrowthDuring(async () =>
        {
            for (var i = 0; i < Knocking; i++)
                intruders.Add(await Intruder.Open(player.Address));
        });
        var outcomes = await Task.WhenAll(intruders.Select(intruder => intruder.Drain(TimeSpan.FromSeconds(3))));

        // The player holds one of the 20 places, which leaves 19. So of 300 links the last 19 must
        // still be open and have been greeted, and the 281 before them must be closed.
        Assert.All(outcomes[^(Cap - 1)..], outcome => Assert.Equal((false, true), (outcome.IsClosed, outcome.Received > 0)));
        Assert.All(outcomes[..^(Cap - 1)], outcome => Assert.True(outcome.IsClosed));
        AssertWithinBound(growth);
        Assert.True(player.IsServed());

        // Links that sign in take all places but those kept for signing in. Past them one that signs in with an account no newer
        // than those that hold them is closed, and a new link is still taken.
        intruders.ForEach(intruder => intruder.Dispose());
        var signedIn = new List<Intruder>();
        // These links sign in with the player's own account. None of them belongs to a newer
        // account than those in place, so age gives none of them a claim on a place that is taken.
        for (var i = 0; i < Cap - 1; i++)
        {
            signedIn.Add(await Intruder.Open(player.Address));
            await signedIn[^1].TrySend(SignIn(player.Visitor.Auth));
        }

        var held = await Task.WhenAll(signedIn.Select(intruder => intruder.Drain(TimeSpan.FromSeconds(3))));
        // Of 20 places 2 are kept for signing in and the player's own link holds one, so 17 of
        // these 19 links stay open.
        Assert.Equal(Cap - Places - 1, held.Count(outcome => !outcome.IsClosed));

        using var late = await Intruder.Open(player.Address);
        var welcomed = await late.Drain(TimeSpan.FromSeconds(2));
        Assert.False(welcomed.IsClosed);
        Assert.InRange(welcomed.Received, 197, long.MaxValue);
        signedIn.ForEach(intruder => intruder.Dispose());
    }

    /// <summary>
    /// Whatever holds the other links of a full server, a player who signs in is let in within a few seconds: the links that
    /// have not signed in give way, and one account may hold only a few.
    /// </summary>
    [Theory]
    [InlineData("idle")]
    [InlineData("reopened as soon as closed")]
    [InlineData("signed in with one account")]
    [InlineData("trickling a header")]
    public async Task Player_is_let_in_whatever_holds_the_other_links(string attack)
    {
        // 40 attacking links for 20 places: even with the player's link gone there are twice as
        // many as fit, so the server is full while the player tries.
        const int Cap = 20, Attackers = 2 * Cap;
        using var server = await ServerProcess.Start(Folder, new { MaxLinks = Cap });
        using var player = server.Enter();
        using var attacker = server.Enter();
        // Just the account is needed from here on. Its own link is given up, so that the links of
        // this account are those that Attack opens.
        attacker.Dispose();
        // The time limit ends the attack even if the sign-in below should take far longer than its
        // patience.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var attacking = Enumerable.Range(0, Attackers).Select(_ => Task.Run(() => Attack(stop.Token))).ToList();
        await Task.Delay(TimeSpan.FromSeconds(1));

        var (isLetIn, waited) = await SignsIn(player, TimeSpan.FromSeconds(5));
        output.WriteLine($"Let in: {isLetIn}, after {waited.TotalSeconds:0.00} s");
        await stop.CancelAsync();
        await Task.WhenAll(attacking);

        Assert.True(isLetIn);

        // Each pass opens one link, does what the case asks for and reads until the link closes or
        // the test stops. An idle link is not opened again once it is closed; in the other cases
        // the place is fought for again at once.
        async Task Attack(CancellationToken stopping)
        {
            do
            {
                using var intruder = await Intruder.Open(player.Address);
                if (attack == "signed in with one account")
                    await intruder.TrySend(SignIn(attacker));
                // One byte of the header every two seconds, so the frame is begun but its length
                // stays unknown. A cancelled delay is kept from throwing, because the loop sees
                // the cancellation itself and the task must end without a fault for WhenAll.
                if (attack == "trickling a header")
                {
                    var header = Intruder.Header(100);
                    for (var i = 0; i < header.Length && !stopping.IsCancellationRequested && await intruder.TrySend(header[i..(i + 1)]); i++)
                        await Task.Delay(TimeSpan.FromSeconds(2), stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                }

                await intruder.Drain(stopping);
            }
            while (attack != "idle" && !stopping.IsCancellationRequested);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task What_is_kept_for_many_links_that_never_read_or_never_acknowledge_has_one_bound(bool reads)
    {
        // 40 links with 5,000 requests each make 200,000 requests, against limits of 256 KiB on
        // what is queued and on what is unacknowledged.
        const int Links = 40, Requests = 5_000;
        using var server = await ServerProcess.Start(Folder, new { MaxQueuedBytes = 256 << 10, MaxUnacknowledgedBytes = 256 << 10 });
        using var player = server.Enter();
        // Ten batches of 500 are built once and sent by every link, so ids repeat between links
        // but not within one.
        var requests = Enumerable.Range(0, Requests / 500)
            .Select(_ => Enumerable.Range(0, 500).SelectMany(_ => Intruder.Frame<FindOrCreateDungeonPackage>(IdOnly(Intruder.NewId()))).ToArray())
            .ToList();

        var growth = await server.GrowthDuring(async () =>
        {
            var flooding = Enumerable.Range(0, Links).Select(_ => Task.Run(async () =>
            {
                using var intruder = await Intruder.Open(player.Address);
                using var listening = new CancellationTokenSource();
                // With reads set, the answers are taken off the link but never acknowledged;
                // without it they are not even read. The finished task lets both cases end in the
                // same way.
                var hearing = reads ? intruder.Drain(listening.Token) : Task.FromResult((false, 0L));
                foreach (var batch in requests)
                {
                    if (!await intruder.TrySend(batch))
                        break;
                }

                // The link stays open for a while after its last request, since closing it at once
                // would let the server drop what the test wants to see bounded.
                await Task.Delay(TimeSpan.FromSeconds(2));
                await listening.CancelAsync();
                await hearing;
            }));
            await Task.WhenAll(flooding);
        });
        // This figure is written for the reader of the test's output; the assertion below rests on
        // the growth alone.
        await Task.Delay(TimeSpan.FromSeconds(4));
        output.WriteLine($"4 s after the links closed the server held {(server.Memory() >> 20)} MiB");

        AssertWithinBound(growth);
        Assert.True(player.IsServed());
    }

    [Fact]
    public async Task Bad_frames_of_many_links_are_logged_once_in_full_and_then_counted()
    {
        // Ten workers open 300 links each, one after the other, so at most ten of these links are
        // open at a time and the cap on links stays out of it.
        const int Links = 3_000;
        using var server = await ServerProcess.Start(Folder, new { FaultLogSeconds = 2 });
        using var player = server.Enter();
        var before = server.Output.Length;
        // The JSON breaks off after the colon: the frame itself is well formed and names a known
        // package, but its body cannot be parsed.
        var broken = Intruder.Frame<FightSkip>("{\"PackageId\":");

        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Task.Run(async () =>
        {
            for (var i = 0; i < Links / 10; i++)
            {
                using var intruder = await Intruder.Open(player.Address);
                await intruder.TrySend(broken);
                await intruder.Drain(TimeSpan.FromMilliseconds(20));
            }
        })));

        // The counts are written per period of the log, so the last of them may come well after
        // the last link. Waiting ends once lines in full and counted ones add up to the 3,000
        // frames sent.
        var lines = await OutputUntil(server, before, lines => Full(lines) + Counted(lines, "bad frames") >= Links);
        var (full, counted) = (Full(lines), Counted(lines, "bad frames"));
        output.WriteLine($"{lines.Length} lines, {lines.Sum(line => line.Length + 1)} bytes, {full} in full and {counted} counted");

        Assert.InRange(lines.Length, 2, 100);
        Assert.Equal(Links, full + counted);
        Assert.True(player.IsServed());
    }

    [Fact]
    public async Task Sign_ins_refused_again_and_again_are_logged_once_in_full_and_then_counted()
    {
        const int Tries = 20;
        using var server = await ServerProcess.Start(Folder, new { MaxLinks = 3, PlacesToSignIn = 1, FaultLogSeconds = 2 });
        using var player = server.Enter();
        using var other = server.Enter();
        // The newcomer signs up after both players have entered. That order makes its account the
        // youngest, which is why it cannot take a place from either.
        var newcomer = Visitor.OverHttp(server.Url).SignUp();
        var before = server.Output.Length;

        // Both places for signed-in links are held by older accounts, so each link of the newcomer is closed as it signs in.
        for (var i = 0; i < Tries; i++)
        {
            using var refused = await Intruder.Open(player.Address);
            await refused.TrySend(SignIn(newcomer.Auth));
            Assert.False(await refused.Hears(nameof(AuthenticatedPackage), TimeSpan.FromSeconds(5)));
        }

        // Longer than the FaultLogSeconds of 2, so the period that began with the first refusal is
        // over and its count has been written.
        await Task.Delay(TimeSpan.FromSeconds(3));
        var lines = server.Output[before..];
        output.WriteLine(string.Join("\n", lines));

        Assert.Single(lines, line => line.Contains("as old as the player's or older", StringComparison.Ordinal));
        // 20 refusals: the first is logged in full, the other 19 are counted.
        Assert.Equal(Tries - 1, Counted(lines, "links refused while older accounts held every place"));
        Assert.True(player.IsServed());
    }

    /// <summary>
    /// However many newer accounts hold the places for signed-in links, and however fast they sign in again when closed, a player
    /// who was here before them is let in at every try.
    /// </summary>
    [Fact]
    public async Task A_player_older_than_a_crowd_of_accounts_is_let_in_whatever_links_they_hold()
    {
        const int Accounts = 34, LinksEach = 3, Tries = 10;
        using var server = await ServerProcess.Start(Folder);
        // Entering before the crowd signs up makes this player older than every account in it,
        // which is the ground on which it is let in.
        using var player = server.Enter();
        var crowd = Enumerable.Range(0, Accounts).Select(_ => Visitor.OverHttp(server.Url).SignUp().Auth).ToList();
        using var stop = new CancellationTokenSource();
        var holding = crowd.SelectMany(auth => Enumerable.Range(0, LinksEach).Select(_ => Task.Run(() => Hold(auth, stop.Token)))).ToList();
        await Task.Delay(TimeSpan.FromSeconds(3));
        // Such a refusal is logged when older accounts hold every place, so a line of this kind
        // shows that the crowd's 102 links filled the server. Without this check the test could
        // pass on a server with room to spare.
        var isFull = server.Output.Any(line => line.Contains("as old as the player's or older", StringComparison.Ordinal));

        var tries = new List<(bool IsLetIn, TimeSpan Waited)>();
        // SignsIn drops its link when it returns, so the player has to win a place afresh at each
        // of the ten tries.
        for (var i = 0; i < Tries; i++)
            tries.Add(await SignsIn(player, TimeSpan.FromSeconds(5)));
        await stop.CancelAsync();
        await Task.WhenAll(holding);
        output.WriteLine(
            $"Let in {tries.Count(attempt => attempt.IsLetIn)} times of {Tries}, after " +
            string.Join(", ", tries.Select(attempt => $"{attempt.Waited.TotalSeconds:0.000}")) + " s");

        Assert.All(tries, attempt => Assert.True(attempt.IsLetIn));
        Assert.True(isFull, "The crowd never held every place.");

        // Waits for a text that never comes, which keeps the link read and open until the server
        // closes it or the test stops. A closed link is replaced at once.
        async Task Hold(AuthDto auth, CancellationToken stopping)
        {
            while (!stopping.IsCancellationRequested)
            {
                using var link = await Intruder.Open(player.Address);
                await link.TrySend(SignIn(auth));
                await link.Hears("nothing that is ever said", stopping);
            }
        }
    }

    /// <summary>The lines written since a point, once they are enough or the patience is spent.</summary>
    private static async Task<string[]> OutputUntil(ServerProcess server, int before, Func<string[], bool> enough)
    {
        // Running out of patience does not throw: the lines so far are returned, and the caller's
        // assertion then shows how many were missing.
        var deadline = DateTime.UtcNow + Patience;
        while (!enough(server.Output[before..]) && DateTime.UtcNow < deadline)
            await Task.Delay(100);
        return server.Output[before..];
    }

    private static int Full(string[] lines) => lines.Count(line => line.StartsWith("[ERROR]", StringComparison.Ordinal));

    /// <summary>
    /// Adds up the numbers in front of "more" and the kind: lines with "12 more bad frames" and "7
    /// more bad frames" give 19, and a line without such a count adds nothing. The kind becomes
    /// part of the pattern as it is, so it must hold no characters special to a regular expression.
    /// </summary>
    private static long Counted(string[] lines, string kind) =>
        lines.Select(line => System.Text.RegularExpressions.Regex.Match(line, $@"(\d+) more {kind}\b"))
            .Where(match => match.Success)
            .Sum(match => long.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));

    private static byte[] SignIn(Player player) => SignIn(player.Visitor.Auth);

    private static byte[] SignIn(AuthDto auth) =>
        Intruder.Frame<AuthenticatePackage>($$"""{"PackageId":"{{Intruder.NewId()}}","Login":"{{auth.Login}}","AuthId":"{{auth.Id}}"}""");

    /// <returns>Whether a new link of the player signed in within the patience given, and how long it took.</returns>
    private static async Task<(bool IsLetIn, TimeSpan Waited)> SignsIn(Player player, TimeSpan patience)
    {
        var started = DateTime.UtcNow;
        // A new link may be closed before its sign-in is through, so the player tries again with
        // another until the patience is spent. Each wait is given what is left of the patience,
        // not the whole of it.
        while (DateTime.UtcNow - started < patience)
        {
            using var intruder = await Intruder.Open(player.Address);
            await intruder.TrySend(SignIn(player));
            if (await intruder.Hears(nameof(AuthenticatedPackage), patience - (DateTime.UtcNow - started)))
                return (true, DateTime.UtcNow - started);
        }

        return (false, DateTime.UtcNow - started);
    }

    [Fact]
    public async Task Bad_frames_of_a_link_are_logged_once_in_full_and_then_counted()
    {
        // 200 batches of 100 frames, in which the two kinds of fault take turns: 10,000 name a
        // package that does not exist and 10,000 have a body that breaks off. Both kinds go into
        // one count.
        const int Frames = 20_000;
        using var server = await ServerProcess.Start(Folder, new { FaultLogSeconds = 1 });
        using var player = server.Enter();
        var before = server.Output.Length;

        using (var intruder = await Intruder.Open(player.Address))
        {
            byte[] unknown = TestPackages.Frame("Nobody.Knows, This", "{}"), broken = Intruder.Frame<FightSkip>("{\"PackageId\":");
            for (var i = 0; i < Frames / 100; i++)
                await intruder.TrySend([.. Enumerable.Range(0, 100).SelectMany(frame => frame % 2 == 0 ? unknown : broken)]);
            // The good frame last is acknowledged only once every frame before it has been read, however slow the server is.
            var last = Intruder.NewId();
            await intruder.TrySend(Intruder.Frame<FightSkip>(IdOnly(last)));
            Assert.True(await intruder.Hears(last, Patience), "The frame after the bad ones was never acknowledged.");
        }

        // On a loaded machine the frames take more than one of the log's periods, and each period begins with one in full.
        var lines = await OutputUntil(server, before, lines => Full(lines) + Counted(lines, "bad frames") >= Frames);
        Assert.Equal(Frames, Full(lines) + Counted(lines, "bad frames"));
        Assert.InRange(lines.Length, 2, 100);
        Assert.True(player.IsServed());
    }

    /// <summary>
    /// There is no lower limit, because a server that gives memory back during the measurement
    /// shows a negative growth.
    /// </summary>
    private void AssertWithinBound(long growth)
    {
        output.WriteLine($"The server grew by {growth / (1 << 20)} MiB");
        Assert.InRange(growth, long.MinValue, Bound);
    }

    /// <summary>
    /// The id is put into the JSON unescaped, so it must hold no quotes or backslashes.
    /// IdOnly("ab") gives {"PackageId":"ab"}.
    /// </summary>
    private static string IdOnly(string id) => $$"""{"PackageId":"{{id}}"}""";

    /// <returns>How long the link lasted.</returns>
    private static async Task<TimeSpan> Trickle(NetworkAddress address, byte[] frame, Player? signIn = null)
    {
        using var intruder = await Intruder.Open(address);
        if (signIn is not null)
        {
            var auth = signIn.Visitor.Auth;
            await intruder.TrySend(Intruder.Frame<AuthenticatePackage>(
                $$"""{"PackageId":"{{Intruder.NewId()}}","Login":"{{auth.Login}}","AuthId":"{{auth.Id}}"}"""));
        }

        // Time runs from just before the first byte, after any sign-in. The loop stops one byte
        // short of the whole frame, so the frame is never complete, and it stops early once the
        // link has been closed.
        var started = DateTime.UtcNow;
        var hearing = intruder.Drain(TimeSpan.FromSeconds(10));
        for (var i = 0; !hearing.IsCompleted && i < frame.Length - 1; i++)
        {
            await intruder.TrySend(frame[i..(i + 1)]);
            await Task.WhenAny(hearing, Task.Delay(100));
        }

        var (isClosed, _) = await hearing;
        Assert.True(isClosed);
        return DateTime.UtcNow - started;
    }

    /// <summary>
    /// Sends nothing at all and returns how long the server put up with that. A link still open
    /// after ten seconds fails the test.
    /// </summary>
    private static async Task<TimeSpan> Idle(NetworkAddress address)
    {
        using var intruder = await Intruder.Open(address);
        var started = DateTime.UtcNow;
        Assert.True((await intruder.Drain(TimeSpan.FromSeconds(10))).IsClosed);
        return DateTime.UtcNow - started;
    }
}
