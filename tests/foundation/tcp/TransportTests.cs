/*
 * Holds transport tests that run for each server and client pair a derived class names, over real
 * loopback connections. A test hooks its handlers first, then calls Listen to bind the server and
 * connects a client to the address it returns. Events may come in on other threads, so they go
 * into an Inbox and the test awaits Next. RecordServerStream, Open and Take cover the usual path
 * from hooking through connecting to reading bytes.
 */
using System.Net;
using System.Net.Sockets;
using Nuvrek.Core.Entities;
using Nuvrek.Network.Handlers;
using Nuvrek.Network.Sockets;

namespace Velmoran.Tests.Foundation;

/// <summary>What both kinds of transport must do, over real loopback TCP.</summary>
public abstract class TransportTests<TServer, TClient> : IDisposable
    where TServer : ISocketServer, IDisposable, new()
    where TClient : class, ISocketClient, new()
{
    private readonly Inbox<ISocketSession> ended = new();

    protected TServer Server { get; } = new();

    protected TClient Client { get; } = new();

    protected abstract NetworkAddress? ServerAddress { get; }

    [Fact]
    public async Task Greeted_client_has_a_long_request_answered()
    {
        var text = new string('я', 300_000);
        var answers = new Inbox<string?>();
        Server.Connected += session =>
        {
            var server = Over(session);
            server.Handle<Connection, Question>((_, question) => server.Response(new Answer { Text = question.Text }, question));
            server.Send(new ServerWelcome());
        };
        var client = Over(Client);
        client.Handle<Connection, ServerWelcome>((_, _) =>
            client.Request<Connection, Answer>(new Question { Text = text }, (_, answer) => answers.Add(answer.Text)));

        Client.Connect(Listen());

        Assert.Equal(text, await answers.Next());
    }

    [Fact]
    public async Task Buffers_sent_from_many_threads_arrive_whole()
    {
        const int Senders = 8, Size = 1_000_000;
        var stream = RecordServerStream();
        await Open(Client, Listen());

        // Each sender fills its buffer with its own index. If two buffers mixed on the wire, some
        // 1,000,000-byte chunk would hold two values and Assert.Single would fail; the senders may
        // finish in any order, hence the sort.
        Parallel.For(0, Senders, sender => Client.Send([.. Enumerable.Repeat((byte)sender, Size)]));

        var buffers = (await Take(stream, Senders * Size)).Chunk(Size);
        Assert.Equal(Enumerable.Range(0, Senders), buffers.Select(buffer => (int)Assert.Single(buffer.Distinct())).Order());
    }

    [Fact]
    public async Task Last_words_arrive_and_each_end_hears_of_the_close_once()
    {
        using var log = new LogCapture();
        var stream = RecordServerStream();
        Client.Disconnected += ended.Add;
        await Open(Client, Listen());

        Client.Send([1, 2, 3]);
        Client.Disconnect();
        Assert.Equal([1, 2, 3], await Take(stream, 3));

        // The two ends hear of the close on their own threads, so either may be first.
        ISocketSession[] ends = [await ended.Next(), await ended.Next()];
        Assert.Contains(ends, end => ReferenceEquals(end, Client));
        var session = Assert.Single(ends, end => !ReferenceEquals(end, Client));
        // Both ends are closed by now, so sending and disconnecting again must pass quietly; a
        // further close event would leave ended non-empty below.
        foreach (var end in new[] { Client, session })
        {
            end.Send([4]);
            end.Disconnect();
            Assert.False(end.IsConnected);
        }

        Assert.True(ended.IsEmpty);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task Reset_ends_the_session_without_an_error()
    {
        using var log = new LogCapture();
        var stream = RecordServerStream();
        // Lingering for zero seconds makes Close send a reset instead of an orderly end of stream.
        using var peer = new Socket(SocketType.Stream, ProtocolType.Tcp) { LingerState = new LingerOption(true, 0) };
        await peer.ConnectAsync(IPAddress.Loopback, Listen().Port);
        peer.Send([1]);
        // Waits until the server has read a byte, so the reset hits a session already accepted and
        // hooked.
        await stream.Next();

        peer.Close();

        Assert.False((await ended.Next()).IsConnected);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task Failing_handlers_stop_neither_accepting_nor_reading()
    {
        // Recording is hooked first because handlers run in the order they were added and a throw
        // stops the ones after it: each chunk reaches the inbox before the exception.
        var stream = RecordServerStream();
        Server.Connected += session =>
        {
            session.Received += (_, _) => throw new FormatException();
            throw new FormatException();
        };
        var address = Listen();
        var first = new TClient();
        await Open(first, address);
        await Open(Client, address);

        // The second byte shows that first is still read after a throw, the third that another
        // client was accepted. Each byte is awaited before the next goes out, so two cannot merge
        // into one chunk.
        foreach (var (client, value) in new (TClient, byte)[] { (first, 1), (first, 2), (Client, 3) })
        {
            client.Send([value]);
            Assert.Equal([value], await stream.Next());
        }

        first.Disconnect();
    }

    [Fact]
    public void Port_in_use_is_reported()
    {
        using var rival = new TServer();
        var taken = Listen();

        Assert.Throws<SocketException>(() => rival.StartListening(taken));
    }

    public void Dispose()
    {
        Client.Disconnect();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static async Task Open(ISocketClient client, NetworkAddress address)
    {
        var opened = new Inbox<ISocketSession>();
        client.Connected += opened.Add;
        client.Connect(address);
        await opened.Next();
    }

    /// <summary>An address that refuses connections for as long as the socket lives.</summary>
    private protected static NetworkAddress Occupy(Socket socket)
    {
        // Port 0 lets the system pick a free port, which is read back from LocalEndPoint. The
        // socket is bound but never listens, so connects to it are refused.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return new NetworkAddress { Host = "127.0.0.1", Port = ((IPEndPoint)socket.LocalEndPoint!).Port };
    }

    private protected NetworkAddress Listen()
    {
        // The real port is known only once listening has begun, so ServerAddress is read after
        // this call.
        Server.StartListening(NetworkAddress.Parse("127.0.0.1:0"));
        return ServerAddress!;
    }

    private protected Inbox<byte[]> RecordServerStream()
    {
        var stream = new Inbox<byte[]>();
        Server.Connected += session =>
        {
            session.Received += (_, chunk) => stream.Add(chunk);
            session.Disconnected += ended.Add;
        };
        return stream;
    }

    private static ConnectionWithRetry Over(ISocketSession session)
    {
        var connection = new ConnectionWithRetry(new ManualTimeouts(), 333, 10);
        connection.Init(session);
        return connection;
    }

    /// <summary>
    /// TCP keeps no message bounds, so chunks are joined until count bytes are in. The last chunk
    /// is kept whole: asking for 3 when 2 and then 4 arrive returns 6.
    /// </summary>
    private static async Task<List<byte>> Take(Inbox<byte[]> stream, int count)
    {
        var bytes = new List<byte>(count);
        while (bytes.Count < count)
        {
            var chunk = await stream.Next();
            Assert.InRange(chunk.Length, 1, PackageSettings.BUFFER_SIZE);
            bytes.AddRange(chunk);
        }

        return bytes;
    }
}
