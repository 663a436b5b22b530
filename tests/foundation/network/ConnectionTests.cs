/*
 * Tests a connection that numbers its packages, repeats each until it is acknowledged, and
 * delivers what it receives once and in order. Connections are put on in-memory sockets whose
 * Frames hold what was written; a test hands those bytes to the other side, loses or damages them,
 * or has two sockets joined directly. Repeats depend on the manual timeouts, so nothing is written
 * again until a test calls Pass. A connection has only one package on its way at a time, and the
 * next follows when that one is acknowledged or given up.
 */
using CsCheck;

namespace Velmoran.Tests.Foundation;

public sealed class ConnectionTests
{
    /// <summary>
    /// Milliseconds between two writes of the same package; tests count resends by passing whole
    /// intervals.
    /// </summary>
    private const int Interval = 333;

    private static readonly string QuestionName = PackageTable.NameOf(typeof(Question));

    /// <summary>
    /// Shared by the connections of one test, so a single Pass moves both ends.
    /// </summary>
    private readonly ManualTimeouts timeouts = new();

    /// <summary>
    /// The first write is not an attempt: 10 attempts give 11 writes. A negative number still gives
    /// one repeat, as 1 does.
    /// </summary>
    [Theory]
    [InlineData(10, 11)]
    [InlineData(1, 2)]
    [InlineData(-1, 2)]
    public void Unacknowledged_package_is_written_again_until_its_attempts_are_spent(int attempts, int writes)
    {
        using var log = new LogCapture();
        var connection = Connect(attempts);
        var socket = MemorySocket.Under(connection);

        connection.Send(new Question());
        // One millisecond short of the interval, so only the first write may be there.
        timeouts.Pass(Interval - 1);
        Assert.Single(socket.Frames);
        // More rounds than the largest case needs, to show that the writes stop by themselves.
        timeouts.Pass(Interval, times: 20);

        Assert.Equal(writes, socket.Frames.Count);
        // The repeats carry the id of the first write, by which the receiver can tell a repeat
        // from a new package.
        Assert.Matches("^[0-9a-f]{32}$", Assert.Single(socket.Sent.Select(package => package.PackageId).Distinct()));
        Assert.Equal(["[CONNECTION] Approve package not received for Question"], log.At(LogLevel.Warning));
    }

    [Fact]
    public void Peer_that_never_acknowledges_is_warned_of_once_a_session_and_then_counted()
    {
        const string First = "[CONNECTION] Approve package not received for Question";
        using var log = new LogCapture();
        var connection = Connect(attempts: 1);
        var socket = MemorySocket.Under(connection);

        // Each waits for the one before it to be given up.
        for (var sent = 0; sent < 50; sent++)
            connection.Send(new Question());
        // Each package is written, repeated once and given up within one interval, so 50 intervals
        // see 50 * 2 = 100 frames.
        timeouts.Pass(Interval, times: 50);
        Assert.Equal(100, socket.Frames.Count);
        Assert.Equal([First], log.At(LogLevel.Warning));

        // What was still waiting when the session ended expires unheard of.
        connection.Send(new Question());
        socket.Disconnect();
        timeouts.Pass(Interval, times: 3);
        // Fifty packages were given up and the first had its own warning, which leaves 49. The one
        // still waiting at the disconnect is not counted.
        Assert.Equal([First, "[CONNECTION] 49 more packages were not acknowledged"], log.At(LogLevel.Warning));

        // A new session is told of afresh.
        MemorySocket.Under(connection);
        connection.Send(new Question());
        timeouts.Pass(Interval, times: 3);
        Assert.Equal([First, "[CONNECTION] 49 more packages were not acknowledged", First], log.At(LogLevel.Warning));
    }

    [Fact]
    public void Package_written_again_is_not_overtaken_by_those_sent_after_it()
    {
        Connection sender = Connect(), receiver = Connect();
        MemorySocket outgoing = MemorySocket.Under(sender), incoming = MemorySocket.Under(receiver);
        var delivered = receiver.Deliveries();

        sender.Send(new Question { Text = "first" });
        sender.Send(new Question { Text = "second" });
        sender.Send(new Question { Text = "third" });
        // Loses the only write of "first" so far. The other two must keep waiting, or they would
        // arrive ahead of its repeat.
        outgoing.Frames.RemoveAt(0);
        // The first round carries nothing and ends with the repeat of "first"; each of the other
        // three delivers one package, and its acknowledgement lets the next one out.
        for (var round = 0; round < 4; round++)
        {
            Carry(outgoing, incoming);
            Carry(incoming, outgoing);
            timeouts.Pass(Interval);
        }

        Assert.Equal(["first", "second", "third"], delivered.Cast<Question>().Select(question => question.Text));
    }

    [Fact]
    public void Package_that_cannot_be_framed_fails_its_own_send_and_holds_up_none_behind_it()
    {
        Connection sender = Connect(), receiver = Connect();
        MemorySocket outgoing = MemorySocket.Under(sender), incoming = MemorySocket.Under(receiver);
        var delivered = receiver.Deliveries();

        sender.Send(new Question { Text = "first" });
        // The failure goes to the caller of this Send. If the package kept its place in the queue,
        // "second" would wait for an acknowledgement that cannot come.
        Assert.Throws<InvalidOperationException>(() => sender.Send(new Unlisted()));
        sender.Send(new Question { Text = "second" });
        // No time is passed here, so "second" can only have been let out by the acknowledgement of
        // "first", not by a timeout.
        for (var round = 0; round < 2; round++)
        {
            Carry(outgoing, incoming);
            Carry(incoming, outgoing);
        }

        Assert.Equal(["first", "second"], delivered.Cast<Question>().Select(question => question.Text));
    }

    [Fact]
    public void Acknowledgement_inside_the_write_ends_the_resends_and_is_not_delivered()
    {
        Connection client = Connect(), server = Connect();
        // The sockets are joined directly, so the acknowledgement is already back before the
        // client's Send returns. The connection must be ready for it before it writes.
        var (clientSocket, serverSocket) = MemorySocket.Between(client, server);
        var delivered = client.Deliveries();

        client.Send(new Question());
        // Three intervals would bring up to three repeats if the early acknowledgement had been
        // missed.
        timeouts.Pass(Interval, times: 3);

        var question = Assert.Single(clientSocket.Sent);
        Assert.Equal(question.PackageId, Assert.IsType<ApprovePackage>(Assert.Single(serverSocket.Sent)).ApprovePackageId);
        Assert.Empty(delivered);
    }

    /// <summary>
    /// With 98 other ids in between, the repeated one is still remembered and dropped; with 99 it
    /// has been forgotten and is delivered again.
    /// </summary>
    [Theory]
    [InlineData(98, 1)]
    [InlineData(99, 2)]
    public void Repeat_is_acknowledged_always_and_delivered_only_beyond_the_window(int others, int deliveries)
    {
        var connection = Connect();
        var socket = MemorySocket.Under(connection);
        var delivered = connection.Deliveries();

        string[] ids = ["repeated", .. Enumerable.Range(0, others).Select(other => $"other {other}"), "repeated"];
        Array.ForEach(ids, id => socket.Receive(new Question { PackageId = id }));

        Assert.Equal(deliveries, delivered.Count(package => package.PackageId == "repeated"));
        // Repeats are acknowledged as well, because the sender may be repeating only since the
        // first acknowledgement was lost.
        Assert.Equal(ids, socket.Sent.Cast<ApprovePackage>().Select(approval => approval.ApprovePackageId));
    }

    [Fact]
    public void One_object_sent_several_times_is_resent_as_it_was_at_each_send()
    {
        Connection first = Connect(attempts: 1), second = Connect(attempts: 1);
        MemorySocket firstSocket = MemorySocket.Under(first), secondSocket = MemorySocket.Under(second);
        var shared = new Answer { RequestPackageId = "a request", Text = "as first sent" };

        // The second send waits until the first is given up, and is then written as it was sent; nor does a later change reach
        // what is written again.
        first.Send(shared);
        (shared.RequestPackageId, shared.Text) = (null, "as sent again");
        first.Send(shared);
        second.Send(shared);
        shared.Text = "changed since";
        // The first interval repeats the first package, gives it up and writes the second; the
        // next interval repeats that one. This leaves four frames on the first socket, two for
        // each send.
        timeouts.Pass(Interval, times: 2);

        Assert.NotEqual(firstSocket.Sent[0].PackageId, firstSocket.Sent[2].PackageId);
        Assert.Equal(
            [("a request", "as first sent", true), (null, "as sent again", true)],
            firstSocket.Sent.Chunk(2).Select(pair => (pair[0].RequestPackageId, ((Answer)pair[1]).Text, pair[0].PackageId == pair[1].PackageId)));
        // Compares whole frames, so a repeat has to be the same bytes and not the object
        // serialized afresh.
        Assert.Equal(firstSocket.Frames[0], firstSocket.Frames[1]);
        Assert.Equal(firstSocket.Frames[2], firstSocket.Frames[3]);
        Assert.Equal(secondSocket.Frames[0], secondSocket.Frames[1]);
    }

    [Fact]
    public void Failing_handler_is_reported_after_the_acknowledgement_and_the_next_package_still_arrives()
    {
        var connection = Connect();
        var socket = MemorySocket.Under(connection);
        var reported = new List<string?>();
        connection.PackageReceived += (_, _) => throw new FormatException();
        connection.Error += (_, _, package) => reported.Add(package?.PackageId);
        // An error handler that throws as well must not keep the connection from reading on.
        connection.Error += (_, _, _) => throw new FormatException();

        socket.Receive(new Question { PackageId = "1" });
        socket.Receive(TestPackages.Frame("unknown", "{}"));
        // A package without an id is reported but not acknowledged, as there is no id to send
        // back.
        socket.Receive(new Question { PackageId = null });
        socket.Receive(new Question { PackageId = "2" });

        // The frame with the unknown name yields no package and the next package has no id, so
        // both are recorded as null.
        Assert.Equal(["1", null, null, "2"], reported);
        Assert.Equal(["1", "2"], socket.Sent.Cast<ApprovePackage>().Select(approval => approval.ApprovePackageId));
    }

    [Fact]
    public void Credentials_travel_but_are_not_logged_even_when_things_fail()
    {
        using var log = new LogCapture();
        Connection client = Connect(), server = Connect();
        var (_, serverSocket) = MemorySocket.Between(client, server);
        var delivered = server.Deliveries();
        // The failing handler brings a received Login into the error report, another place where
        // its Key could be written out.
        server.PackageReceived += (_, _) => throw new FormatException();

        client.Send(new Login { Name = "Ann", Key = "s3cret" });
        serverSocket.Receive(TestPackages.Frame("unknown", """{"Key":"s3cret"}"""));
        // The name is known but the JSON breaks after the key, so the parser fails with the secret
        // already in its input.
        serverSocket.Receive(TestPackages.Frame(PackageTable.NameOf(typeof(Login)), """{"Key":"s3cret",:"""));

        Assert.Equal("s3cret", Assert.IsType<Login>(Assert.Single(delivered)).Key);
        // Shows that the Login was in fact logged, so that the check for the missing key does not
        // pass on an empty log.
        Assert.Equal(3, log.Lines.Count(line => line.Contains("Ann")));
        Assert.DoesNotContain(log.Lines, line => line.Contains("s3cret"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Disconnecting_is_announced_once_and_ends_deliveries(bool wasConnected)
    {
        var connection = Connect();
        var ends = 0;
        connection.Disconnected += _ => ends++;
        // With no socket attached there is no session to end, so nothing is announced.
        connection.Disconnect();
        Assert.Equal(0, ends);

        var socket = MemorySocket.Under(connection);
        // Covers a socket that has already closed by itself: the connection still has to announce
        // the end.
        socket.IsConnected = wasConnected;
        connection.Disconnect();
        socket.Disconnect();
        // Arrives after the end and must be neither delivered nor acknowledged, which is why
        // Frames stays empty.
        socket.Receive(new Question { PackageId = "late" });

        Assert.Equal(1, ends);
        Assert.Empty(socket.Frames);
    }

    [Fact]
    public void New_session_starts_afresh_and_the_old_one_is_no_longer_heard()
    {
        var connection = Connect();
        var delivered = connection.Deliveries();
        var old = MemorySocket.Under(connection);
        // Leaves a frame that lacks its last byte in the receive buffer. If the new session kept
        // it, the first byte of "fresh" would complete it and the rest would be out of step.
        old.Receive(PackageSerializer.Serialize(new Question { PackageId = "cut short" })[..^1]);

        var current = MemorySocket.Under(connection);
        old.Receive(new Question { PackageId = "stale" });
        // The end of the replaced socket must not end the current session, or "fresh" would be
        // lost.
        old.Disconnect();
        current.Receive(new Question { PackageId = "fresh" });

        Assert.Equal("fresh", Assert.Single(delivered).PackageId);
    }

    [Fact]
    public void Every_package_arrives_exactly_once_and_in_order_over_a_line_that_drops_repeats_shuffles_and_splits() =>
        Gen.Int.Sample(iter: 40, assert: seed =>
        {
            // Everything random in a run comes from this seed, so a failing one can be replayed
            // from the seed that is reported.
            var random = new Random(seed);
            // Each run has its own timeouts, since CsCheck runs samples on several threads.
            var timers = new ManualTimeouts();
            const int Attempts = 60;
            ConnectionWithRetry[] ends = [new(timers, Interval, Attempts), new(timers, Interval, Attempts)];
            var sockets = Array.ConvertAll(ends, MemorySocket.Under);
            var delivered = Array.ConvertAll(ends, TestPackages.Deliveries);
            // The sign before the number takes more than one byte in UTF-8, so lengths in
            // characters and in bytes differ.
            string[] texts = [.. Enumerable.Range(10, 50).Select(number => $"№{number}")];

            foreach (var text in texts)
                Array.ForEach(ends, end => end.Send(new Question { Text = text }));
            // Stops as soon as both ends have all 50 texts. The limit of 50 * 60 = 3000 rounds
            // only keeps a failing run from going on for ever.
            for (var round = 0; round <= texts.Length * Attempts && delivered.Any(packages => packages.Count < texts.Length); round++)
            {
                CarryBadly(sockets[0], sockets[1], random);
                CarryBadly(sockets[1], sockets[0], random);
                timers.Pass(Interval);
            }

            foreach (var packages in delivered)
                Assert.Equal(texts, packages.Cast<Question>().Select(question => question.Text));
        });

    [Fact]
    public void Damaged_and_random_bytes_never_escape_as_a_failure() =>
        Gen.Int.Sample(iter: 2000, assert: seed =>
        {
            var random = new Random(seed);
            var connection = Connect();
            var socket = MemorySocket.Under(connection);
            var frame = PackageSerializer.Serialize(new Question { PackageId = "damaged", Text = "text" });
            var noise = new byte[random.Next(200)];
            random.NextBytes(noise);

            // While the header is sound the stream stays in step, whatever the body holds.
            socket.Receive(Damage(frame, from: TestPackages.HeaderSize, random));
            // A sound header with a body of up to 29 characters that are common in JSON, which
            // gets further into the parser than plain noise would.
            socket.Receive(TestPackages.Frame(QuestionName, random.GetString("{}[]\":,\\/*0-e.nul ", random.Next(30))));
            // Collects only from here on, since a damaged body may still be readable and would be
            // counted too.
            var delivered = connection.Deliveries();
            socket.Receive(new Answer { PackageId = "sound" });
            Assert.IsType<Answer>(Assert.Single(delivered));

            // The header may be hit now, and the frame is cut by at least one byte, so the stream
            // may fall out of step. From here on all that is asked is that no exception comes out.
            socket.Receive(Damage(frame, from: 0, random)[..random.Next(frame.Length)]);
            socket.Receive(noise);
            socket.Receive(frame);
        });

    [Fact]
    public void Connections_that_share_a_fault_log_log_a_kind_once_in_full_a_period_and_count_the_rest()
    {
        using var log = new LogCapture();
        var clock = new FakeTimeProvider();
        var faults = new FaultLog(clock, TimeSpan.FromSeconds(10));
        // A known name with a body that breaks off, so each such frame is one fault of the same
        // kind.
        var broken = TestPackages.Frame(QuestionName, "{\"PackageId\":");

        void Misbehave(int links)
        {
            for (var link = 0; link < links; link++)
            {
                var connection = Connect();
                connection.Faults = faults;
                var socket = MemorySocket.Under(connection);
                socket.Receive(broken);
                socket.Receive(broken);
                socket.Disconnect();
            }
        }

        Misbehave(50);
        Assert.Single(log.Errors);
        Assert.Empty(log.At(LogLevel.Warning));

        // The first link's own count of one more is counted too.
        clock.Advance(TimeSpan.FromSeconds(10));
        // Fifty links with two bad frames each make 100 faults. One was logged in full and the
        // other 99 are summed up when the period ends.
        Assert.Equal(["[CONNECTION] 99 more bad frames within 10 s"], log.At(LogLevel.Warning));

        // The period is over, so the first fault of the next one is logged in full again.
        Misbehave(1);
        Assert.Equal(2, log.Errors.Length);
    }

    [Fact]
    public void Peer_that_lets_too_much_wait_for_its_acknowledgements_is_disconnected()
    {
        using var log = new LogCapture();
        var connection = Connect();
        // 8 << 10 is 8192 bytes.
        connection.MaxUnacknowledgedBytes = 8 << 10;
        var socket = MemorySocket.Under(connection);

        // Each package is acknowledged before the next is sent. A hundred of them do not reach the
        // limit, so acknowledged bytes must be taken off the count.
        for (var sent = 0; sent < 100; sent++)
        {
            connection.Send(new Question());
            socket.Receive(new ApprovePackage { ApprovePackageId = socket.Sent[^1].PackageId });
        }

        Assert.True(socket.IsConnected);
        var unacknowledged = 0;
        for (; socket.IsConnected && unacknowledged < 100; unacknowledged++)
            connection.Send(new Question());

        // Between 8 and 16 packages for 8192 bytes means that each counts for roughly 512 to 1024
        // bytes. The count includes the send that led to the disconnect.
        Assert.InRange(unacknowledged, 8, 16);
        Assert.Single(log.At(LogLevel.Warning), line => line.Contains("wait to be acknowledged", StringComparison.Ordinal));
    }

    [Fact]
    public void Bottomless_json_is_one_logged_error()
    {
        using var log = new LogCapture();

        // Half a million arrays opened inside each other under an unknown property: skipping it by
        // plain recursion could exhaust the stack, which .NET cannot catch.
        MemorySocket.Under(Connect()).Receive(TestPackages.Frame(QuestionName, "{\"Unknown\":" + new string('[', 500_000)));

        Assert.Single(log.Errors);
    }

    private static void Carry(MemorySocket from, MemorySocket to)
    {
        // Frames are copied and cleared before delivery, so one that is written to this side
        // meanwhile stays for the next round.
        var frames = from.Frames.ToArray();
        from.Frames.Clear();
        Array.ForEach(frames, to.Receive);
    }

    private static void CarryBadly(MemorySocket from, MemorySocket to, Random random)
    {
        // Next(3) gives 0, 1 or 2, so a frame is dropped, sent once or sent twice.
        var frames = from.Frames.SelectMany(frame => Enumerable.Repeat(frame, random.Next(3))).ToArray();
        from.Frames.Clear();
        random.Shuffle(frames);

        // Frames are shuffled whole and then joined, so the cuts below may fall inside a frame or
        // put several into one piece.
        byte[] stream = [.. frames.SelectMany(frame => frame)];
        for (int start = 0, end; start < stream.Length; start = end)
        {
            // The inner draw gives a bound from 2 to 1024, so pieces have 1 to 1023 bytes. Drawing
            // the power first makes short pieces, down to single bytes, common. Min keeps the last
            // piece within the stream.
            end = Math.Min(stream.Length, start + random.Next(1, 1 << random.Next(1, 11)));
            to.Receive(stream[start..end]);
        }
    }

    /// <summary>
    /// Overwrites one to three bytes at or after from in a copy, so the caller can use the frame
    /// again. A new value may equal the old one, which leaves the frame intact.
    /// </summary>
    private static byte[] Damage(byte[] frame, int from, Random random)
    {
        byte[] damaged = [.. frame];
        for (var hits = random.Next(1, 4); hits > 0; hits--)
            damaged[random.Next(from, damaged.Length)] = (byte)random.Next(256);
        return damaged;
    }

    private ConnectionWithRetry Connect(int attempts = 10) => new(timeouts, Interval, attempts);

    /// <summary>Not in the package table, so it has no name on the wire.</summary>
    private sealed class Unlisted : AbstractPackage;
}
