using System.Text;

namespace Velmoran.Tests.Playthroughs;

/// <summary>The bytes of one send, which the connections make one whole frame.</summary>
public readonly record struct Frame(byte[] Bytes, bool IsFromClient)
{
    /// <summary>Whether it carries a package of this class.</summary>
    public bool Holds<T>() => Bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"{typeof(T).FullName},")) >= 0;
}

/// <summary>The game server's listener and the client's sockets, joined by the wire.</summary>
public sealed class MemorySockets(Wire wire)
{
    private readonly List<Socket> open = [];
    private Listener? listener;

    public Func<Frame, Fault> FrameFault { get; set; } = _ => Fault.None;

    /// <summary>While this is set, no new connection is accepted.</summary>
    public bool IsRefusing { get; set; }

    /// <summary>The newest listener takes the connections.</summary>
    public ISocketServer CreateListener() => listener = new Listener();

    public ISocketClient CreateClient() => new Socket(this, isClient: true);

    /// <summary>Cuts every link. Both of its ends are told.</summary>
    public void Drop()
    {
        foreach (var socket in open.ToArray())
            socket.Close();
    }

    private void Connect(Socket client) => wire.Carry(() =>
    {
        if (IsRefusing || listener is null)
        {
            client.Close();
            return;
        }

        if (client.IsClosed)
            return;

        var session = new Socket(this, isClient: false);
        open.AddRange([client, session]);
        (client.Peer, session.Peer) = (session, client);
        client.Announce();
        listener.Accept(session);
    });

    private void Carry(Frame frame, Socket to) => wire.Carry(() => to.Receive(frame.Bytes), FrameFault(frame));

    private void Hang(Socket socket) => wire.Carry(() =>
    {
        socket.Close();
        socket.Peer?.Close();
    });

    private sealed class Listener : ISocketServer
    {
        public event ConnectedHandler? Connected;

        public void StartListening(NetworkAddress address) { }

        public void Accept(Socket session) => Connected?.Invoke(session);
    }

    private sealed class Socket(MemorySockets network, bool isClient) : ISocketClient
    {
        private bool isHungUp;

        public event SocketSessionPackage? Received;

        public event SocketSessionDelegate? Connected;

        public event SocketSessionDelegate? Disconnected;

        public Socket? Peer { get; set; }

        public bool IsClosed { get; private set; }

        public bool IsConnected => Peer is not null && !isHungUp && !IsClosed;

        public void Connect(NetworkAddress address) => network.Connect(this);

        public void Send(byte[] buffer)
        {
            if (IsConnected)
                network.Carry(new Frame([.. buffer], isClient), Peer!);
        }

        // As on a real link, what was sent before still arrives.
        public void Disconnect()
        {
            isHungUp = true;
            network.Hang(this);
        }

        public void Announce() => Connected?.Invoke(this);

        public void Receive(byte[] bytes)
        {
            if (IsConnected)
                Received?.Invoke(this, [.. bytes]);
        }

        public void Close()
        {
            if (IsClosed)
                return;

            IsClosed = true;
            network.open.Remove(this);
            Disconnected?.Invoke(this);
        }
    }
}
