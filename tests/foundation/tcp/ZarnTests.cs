/*
 * Runs the shared transport tests over ZarnServer and ZarnClient, and adds what is checked for
 * this pair alone: a refused connect is reported by an event, an oversized frame ends the
 * connection, and a throttled client delays data both ways. HeldTimeouts keeps the throttle's
 * delays, so that test releases them by hand instead of waiting.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using Nuvrek.Core.Entities;
using Nuvrek.Core.Timers;
using Nuvrek.Tcp.Zarn;

namespace Velmoran.Tests.Foundation;

public sealed class ZarnTests : TransportTests<ZarnServer, ZarnClient>
{
    protected override NetworkAddress? ServerAddress => Server.Address;

    [Fact]
    public async Task Refused_connect_ends_in_disconnected_alone()
    {
        using var log = new LogCapture();
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        var events = new Inbox<string>();
        Client.Connected += _ => events.Add("connected");
        Client.Disconnected += _ => events.Add("disconnected");

        // Sending before any connect must neither throw nor log an error.
        Client.Send([1]);
        Client.Connect(Occupy(deaf));

        Assert.Equal("disconnected", await events.Next());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task Server_that_announces_a_frame_over_the_limit_is_cut_off_at_its_header()
    {
        using var log = new LogCapture();
        var header = TestPackages.Frame("Any", "")[..TestPackages.HeaderSize];
        // Only the four bytes at offset 4 change in an otherwise well-formed header, so it
        // announces 2,147,483,647 bytes, while just 64 times 65,536, or 4,194,304, follow. A
        // client that waited for the whole frame would go on waiting.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), int.MaxValue);
        Server.Connected += session =>
        {
            session.Send(header);
            for (var chunk = 0; chunk < 64; chunk++)
                session.Send(new byte[1 << 16]);
        };
        var client = new ConnectionWithRetry(new ManualTimeouts(), 333, 10);
        var ended = new Inbox<Connection>();
        client.Disconnected += ended.Add;
        client.Init(Client);

        Client.Connect(Listen());

        Assert.Same(client, await ended.Next());
        Assert.Single(log.At(LogLevel.Warning), line => line.Contains("is announced", StringComparison.Ordinal));
    }

    [Fact]
    public void Host_name_fails_at_once() =>
        Assert.Throws<FormatException>(() => Client.Connect(NetworkAddress.Parse("localhost:1")));

    [Fact]
    public async Task Throttle_holds_back_both_directions()
    {
        var delays = new HeldTimeouts();
        var client = new ZarnClientWithThrottle(delays, 200);
        var echoes = new Inbox<byte[]>();
        client.Received += (_, chunk) => echoes.Add(chunk);
        Server.Connected += session => session.Received += (_, chunk) => session.Send(chunk);
        await Open(client, Listen());

        client.Send([7]);
        // The first delay held is for the byte going out. Releasing it lets the server echo, and
        // the echo is held in turn; nothing may reach Received until the second release.
        for (var direction = 0; direction < 2; direction++)
        {
            var (milliseconds, release) = await delays.Held.Next();
            Assert.Equal(200, milliseconds);
            Assert.True(echoes.IsEmpty);
            release();
        }

        Assert.Equal([7], await echoes.Next());
        client.Disconnect();
    }

    private sealed class HeldTimeouts : ITimeoutService
    {
        public Inbox<(int Milliseconds, Callback Release)> Held { get; } = new();

        public void Timeout(int milliseconds, Callback call) => Held.Add((milliseconds, call));
    }
}
