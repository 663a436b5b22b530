/*
 * Drives the server from outside, mostly through a ServerHost that a Visitor calls over HTTP, and
 * compares the replies with the state read back afterwards. The tests cover purchases,
 * simultaneous requests, a killed process, refused starts, long and short request bodies, and
 * bundles. Requests that must collide go through AllAtOnce, which gives each its own thread and
 * lets them all go at one barrier.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Velmoran.Api.Network;
using Velmoran.Server.Hosting;

namespace Velmoran.Tests.Server.Backend;

public sealed partial class HostTests : BackendTest
{
    private const int Rivals = 8;

    [Fact]
    public void A_player_lives_a_whole_life_over_http()
    {
        using var host = ServerHost.Start(Options);
        var me = Visitor.OverHttp(host.Url).SignUp();
        var (api, key) = (me.Api, me.Key);
        var platforms = me.Call(api.GetConfig()).Config.Common.Platforms;
        Assert.Equal("google_play", platforms.Single(entry => entry.Platform == Visitor.Platform).PaymentProvider);
        Assert.Equal(["hero_huntress_spear", "creature_knight", "shuriken", "heal_lite"], me.Hero.Items);

        // From here coins is the expected balance, and the assertions change it as they go, so the
        // steps depend on their order. A start of 15 would become 5 after the level-up, 305 and
        // 1805 after the two purchases, and 1655 after the unlock.
        var coins = me.Call(api.OpenFreeChests(key)).Coins;
        Assert.InRange(coins, 10, 20);

        // The cards are put straight into the database, since the level-up and the unlock below
        // come before any purchase of cards.
        host.Server.Database.Players.Edit(me.Auth.PlayerId, player =>
        {
            player.AddCards("shuriken", 4);
            player.AddCards("hero_wizard", 1);
        });
        var raised = me.Call(api.LevelUpItem(key, new() { ScrollAlias = "shuriken" }));
        Assert.Equal(coins -= 10, raised.Coins);
        Assert.Contains(raised.Scrolls, card => card is { Alias: "shuriken", Level: 1, Count: 0 });

        Assert.Equal(coins += 300, me.Finish(me.PayInStore("gold")).Player.Coins);

        // The description carries markup so that the page can be checked for showing it escaped.
        var begun = me.Call(api.BeginIap(key, new() { IapAlias = "much_gold", PaymentProvider = "yoo_kassa", Description = "<b>Gold" }));
        var page = Encoding.UTF8.GetString(me.Fetch("GET", begun.OpenWebPage!).Body);
        Assert.Contains("&lt;b&gt;Gold", page, StringComparison.Ordinal);
        Assert.Contains("no money is charged", page, StringComparison.Ordinal);
        Assert.Equal(PurchaseStatus.AwaitsForPayment, me.ShowReceipt(begun.PurchaseId, null).Status);
        // Posting to the address in the Pay button is what moves the purchase from awaiting
        // payment to confirmed; the coins come only when it is finished.
        me.Fetch("POST", PayButton().Match(page).Groups[1].Value);
        Assert.Equal(PurchaseStatus.Confirmed, me.ShowReceipt(begun.PurchaseId, null).Status);
        Assert.Equal(coins += 1500, me.Finish(begun.PurchaseId).Player.Coins);

        var unlocked = me.Call(api.UnlockCharacter(key, "hero_wizard"));
        Assert.Equal(coins -= 150, unlocked.CoinsLeft);
        Assert.Equal(["hero_wizard_weapon", "damage_wave", "creature_golem"], unlocked.Character.Items);
        me.Call(api.SetCharacterSelected(key, new() { CharacterId = unlocked.Character.Id }));
        me.Call(api.SaveDeck(key, new() { CharacterId = unlocked.Character.Id, Scrolls = ["hero_wizard_weapon", "shuriken"] }));

        var offer = me.Offers.First(entry => entry.Chest is not null);
        // Counted before the purchase, so that the chest's cards show as the difference.
        var before = Copies(me.Player);
        var bought = me.Buy(offer).Player;
        Assert.Equal((coins - offer.Cost.Value, before + offer.Chest!.Count), (bought.Coins, Copies(bought)));

        me.Call(api.ChangeName(key, "Мирра"));
        // Only one player has signed up on this server, so the rating has a single entry. It must
        // show the new name, the selected hero and the saved deck, with the level that shuriken
        // gained above.
        var entry = Assert.Single(me.Call(api.GetRating()).Items);
        Assert.Equal(("Мирра", "hero_wizard"), (entry.Name, entry.Character.Alias));
        Assert.Equal(["hero_wizard_weapon 0", "shuriken 1"], entry.Items.Select(card => $"{card.Alias} {card.Level}"));
    }

    [Fact]
    public async Task Simultaneous_requests_for_one_thing_pay_out_once()
    {
        using var host = ServerHost.Start(Options);
        var me = Visitor.OverHttp(host.Url).SignUp();

        var chests = await AllAtOnce(() => me.Call(me.Api.OpenFreeChests(me.Key)).Coins);
        // A chest paid out twice would give a later reply a higher balance, say 15 and then 30, so
        // all the replies must agree.
        var coins = Assert.Single(chests.Distinct());

        var purchase = me.PayInStore("very_much_gold");
        await AllAtOnce(() => me.Finish(purchase));
        // One purchase finished by eight callers adds 10000, not 80000.
        Assert.Equal(coins += 10000, me.Player.Coins);

        var offer = me.Offers.First(entry => entry.Item is not null);
        var copies = Copies(me.Player);
        await AllAtOnce(() => me.Buy(offer));
        Assert.Equal((coins - offer.Cost.Value, copies + offer.Item!.Count), (me.Player.Coins, Copies(me.Player)));
    }

    [Fact]
    public async Task A_killed_server_has_every_change_that_it_acknowledged()
    {
        const int purchasesBeforeTheKill = 20;
        // Port 0 lets the system choose a free port, so the address has to be read from the last
        // word of the first line that the process prints.
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--data", Folder, "--port", "0"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var acknowledged = 0;
        Visitor me;
        Task buying;
        try
        {
            me = Visitor.OverHttp((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]).SignUp();
            // Without this option SetResult could run the code that kills the process on the
            // buying thread itself, in the middle of its loop.
            var underWay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            buying = OnOwnThread(() =>
            {
                while (!me.Finish(me.PayInStore("gold")).HasError)
                {
                    // Counted only once the reply has arrived, so the number never exceeds what
                    // the server has acknowledged.
                    if (++acknowledged == purchasesBeforeTheKill)
                        underWay.SetResult();
                }

                return acknowledged;
            });
            // The inner await gives whichever task ended first, and the outer one rethrows its
            // failure. Should buying fail before the twentieth purchase, the test fails at once
            // instead of waiting forever.
            await await Task.WhenAny(underWay.Task, buying);
        }
        finally
        {
            // The process gets no chance to shut down in order. Its exit is awaited so that it no
            // longer holds the folder when that is opened again.
            process.Kill();
            await process.WaitForExitAsync();
        }

        // A connection error shows that purchases were still being made when the process died.
        // Waiting for the task also makes the count final before it is compared.
        Assert.True(await Record.ExceptionAsync(() => buying) is HttpRequestException or IOException or SocketException);
        var again = Stranger();
        again.Auth = me.Auth;
        Clock.AdjustTime(DateTimeOffset.UtcNow);
        var complete = again.Call(again.Api.Purchases(again.Key)).Purchases.Count(purchase => purchase.Status == PurchaseStatus.Complete);

        // The server may have completed one more purchase whose reply was lost, so after 20
        // acknowledged ones both 20 and 21 are right.
        Assert.InRange(complete, acknowledged, acknowledged + 1);
        // Each complete purchase must have brought its 300 coins, so status and balance were
        // stored together.
        Assert.Equal(complete * 300, again.Player.Coins);
    }

    [Fact]
    public void A_second_start_on_the_same_folder_or_port_is_refused_and_harms_nothing()
    {
        using var host = ServerHost.Start(Options);
        var elsewhere = new ServerOptions(Path.Combine(Folder, "other"));

        Assert.Contains(Folder, Assert.Throws<ServerStartException>(() => ServerHost.Start(Options)).Message, StringComparison.Ordinal);
        Assert.Throws<ServerStartException>(() => ServerHost.Start(elsewhere, new Uri(host.Url).Port));
        Assert.NotEmpty(Visitor.OverHttp(host.Url).SignUp().Offers);
        // The start that failed on the port must have let go of its own folder, or this one would
        // be refused.
        new LocalServer(elsewhere).Dispose();
    }

    [Theory]
    [InlineData("server.db")]
    [InlineData("config/system.json")]
    [InlineData("config/internal.json")]
    [InlineData("config/roles.json")]
    public void An_unreadable_file_stops_the_start_and_is_left_as_it_was(string name)
    {
        const string rubbish = "This is neither a database nor JSON, and somebody may still want it.";
        var path = Path.GetFullPath(WriteFile(name, rubbish));

        // Reading Server is what starts it, so it has to happen inside the lambda.
        Assert.Contains(path, Assert.Throws<ServerStartException>(() => Server).Message, StringComparison.Ordinal);
        Assert.Equal(rubbish, File.ReadAllText(path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_body_up_to_the_bound_is_read_whole_however_it_comes_and_a_longer_one_is_refused(bool chunked)
    {
        const int Bound = BodyReader.MaxBodyBytes;
        using var host = ServerHost.Start(Options);
        var me = Visitor.OverHttp(host.Url).SignUp();
        using var http = new HttpClient();

        // The name comes last, after the spaces that make the body as long as it is, so that only a body read to its end renames.
        async Task<string> Rename(string name, int length)
        {
            var tail = Encoding.UTF8.GetBytes($"\"Name\":\"{name}\"}}");
            // The body is a brace, spaces and the tail. For "Vera" at 20,000 bytes the tail takes
            // 14, so the spaces fill positions 1 to 19,985.
            var body = new byte[length];
            body.AsSpan().Fill((byte)' ');
            body[0] = (byte)'{';
            tail.CopyTo(body.AsSpan(length - tail.Length));
            // ChangeName is called only for the address it builds; its empty name is not sent.
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(new Uri(host.Url), me.Api.ChangeName(me.Key, "").Service))
            {
                Content = chunked ? new StreamContent(new Trickle(body)) : new ByteArrayContent(body),
            };
            request.Content.Headers.ContentType = new("application/json");
            request.Headers.Add(ApiProtocol.VelmoranAuthKey, me.Key);
            using var reply = await http.SendAsync(request);
            // Confirms that the body really went out in the intended form: chunked content has no
            // length to announce.
            Assert.Equal(chunked, reply.RequestMessage!.Content!.Headers.ContentLength is null);
            return await reply.Content.ReadAsStringAsync();
        }

        // Pieces are counted by what they carry, not by the lines that frame them.
        Assert.Null(ErrorOf(await Rename("Anna", Bound)));
        Assert.Equal("Anna", me.Player.Name);
        Assert.Equal(ErrorKeys.BadRequest, ErrorOf(await Rename("Olga", Bound + 1)));
        Assert.Null(ErrorOf(await Rename("Vera", 20_000)));
        Assert.Equal("Vera", me.Player.Name);
    }

    /// <summary>
    /// While long bodies hold every turn at reading, a short body is read without one, whatever its length: one that filled the
    /// buffer made for it to the byte waited for a turn to learn that nothing more was coming.
    /// </summary>
    [Fact]
    public async Task A_short_body_of_any_length_is_read_while_long_ones_hold_every_turn()
    {
        var patience = TimeSpan.FromSeconds(10);
        using var host = ServerHost.Start(Options);
        var me = Visitor.OverHttp(host.Url).SignUp();
        byte[] Head(int length) => Encoding.ASCII.GetBytes(
            $"POST /Player/Name HTTP/1.1\r\nHost: 127.0.0.1\r\n{ApiProtocol.VelmoranAuthKey}: {me.Key}\r\n" +
            $"Content-Type: application/json\r\nContent-Length: {length}\r\n\r\n");

        var holders = new List<RawHttp>();
        try
        {
            for (var holder = 0; holder < BodyReader.Turns; holder++)
            {
                holders.Add(await RawHttp.Open(host.Url));
                // Each holder announces the longest body but sends only 64 KiB of it, so its
                // reading cannot end and its turn stays taken.
                Assert.True(await holders[^1].Send(Head(BodyReader.MaxBodyBytes), patience));
                Assert.True(await holders[^1].Send(new byte[64 << 10], patience));
            }

            foreach (var length in (int[])[15, 16, 64, 1000, 1024, 16 << 10])
            {
                var name = $"N{length}";
                // The JSON around the name takes 11 characters. At length 15 the name "N15" takes
                // 3 more, which leaves one space.
                var body = Encoding.UTF8.GetBytes($"{{{new string(' ', length - name.Length - 11)}\"Name\":\"{name}\"}}");
                Assert.Equal(length, body.Length);
                using var connection = await RawHttp.Open(host.Url);
                Assert.True(await connection.Send((byte[])[.. Head(length), .. body], patience));

                // The wait is short because the holders never finish: a body that needed a turn
                // would get no answer in time.
                var head = await connection.Head(TimeSpan.FromSeconds(2));
                Assert.StartsWith("HTTP/1.1 200 ", head, StringComparison.Ordinal);
                Assert.Equal(name, me.Player.Name);
            }
        }
        finally
        {
            holders.ForEach(holder => holder.Dispose());
        }
    }

    [Fact]
    public void Only_bundles_are_served_and_the_checksum_follows_their_content()
    {
        var gui = WriteFile("bundles/gui", "one");
        // About 289 KB of text, so that a bundle far larger than the other is also compared byte
        // for byte.
        var heroes = WriteFile("bundles/heroes", string.Concat(Enumerable.Range(0, 50_000).Select(number => $"{number} ")));
        using var host = ServerHost.Start(Options);
        var visitor = Visitor.OverHttp(host.Url);
        var first = Checksum();

        Assert.Equal("one"u8, visitor.Fetch("GET", "bundles/3/android/gui?17").Body);
        Assert.Equal(File.ReadAllBytes(heroes), visitor.Fetch("GET", "bundles/3/android/heroes").Body);
        Assert.Equal(["gui", "heroes"], visitor.Call(visitor.Api.GetAssetsInfo()).Info.Select(bundle => bundle.Name));
        // The escaped names hold slashes, backslashes and a full path to an existing bundle; none
        // may lead to a file by that route.
        Assert.All(
            ["missing", "..", "../server.db", "..%2Fserver.db", "..%5Cserver.db", Uri.EscapeDataString(gui)],
            name => Assert.Equal(HttpStatusCode.NotFound, visitor.Fetch("GET", $"bundles/3/android/{name}").Status));

        // The same text with a new time must keep the checksum. "two" is as long as "one", so a
        // change of content has to show without a change of length.
        Rewrite("one", day: 1);
        Assert.Equal(first, Checksum());
        Rewrite("two", day: 2);
        Assert.NotEqual(first, Checksum());

        string Checksum() => Encoding.UTF8.GetString(visitor.Fetch("GET", "api/bundles/3/android").Body);

        void Rewrite(string text, int day) => File.SetLastWriteTimeUtc(WriteFile("bundles/gui", text), DateTime.UnixEpoch.AddDays(day));
    }

    private static async Task<T[]> AllAtOnce<T>(Func<T> request)
    {
        // The barrier opens only when as many threads as it was made for have arrived, so both
        // counts must be Rivals. It is disposed after the await, when none can still be waiting at
        // it.
        using var start = new Barrier(Rivals);
        return await Task.WhenAll(Enumerable.Range(0, Rivals).Select(_ => OnOwnThread(() =>
        {
            start.SignalAndWait();
            return request();
        })));
    }

    /// <summary>
    /// LongRunning asks for a thread outside the pool. The work blocks, and pool threads held at
    /// the barrier could delay the ones it still waits for.
    /// </summary>
    private static Task<T> OnOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static string? ErrorOf(string reply) => JsonConvert.DeserializeObject<EmptyResponse>(reply)!.Error;

    /// <summary>A body of unknown length, handed over a few kilobytes at a time.</summary>
    private sealed class Trickle(byte[] body) : MemoryStream(body)
    {
        /// <summary>
        /// Content from a stream that cannot seek has no known length, which makes the client send
        /// it in chunks.
        /// </summary>
        public override bool CanSeek => false;

        /// <summary>
        /// Both ways of reading are capped, whichever the client uses. With large enough buffers, a
        /// body of 20,000 bytes comes in seven pieces, the last of 2,000.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, 3000));

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            base.ReadAsync(buffer[..Math.Min(buffer.Length, 3000)], cancellationToken);
    }

    /// <summary>
    /// Group 1 is the button's target address; formaction must be the last attribute before the
    /// text "Pay" for this to match.
    /// </summary>
    [GeneratedRegex("formaction=\"([^\"]+)\">Pay<")]
    private static partial Regex PayButton();
}
