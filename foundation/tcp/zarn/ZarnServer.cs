using Nuvrek.Network.Sockets;

namespace Nuvrek.Tcp.Zarn;

/// <summary>The game server's socket: announces every client that connects as a <see cref="ZarnSession"/>.</summary>
public sealed class ZarnServer : ISocketServer, IDisposable
{
    private TcpServerAdapter? adapter;

    public event ConnectedHandler? Connected;

    /// <summary>Where the server listens, with the port that the system chose if it was asked for port 0.</summary>
    public NetworkAddress? Address => adapter?.Address;

    /// <summary>The most bytes that may wait to be sent to one client; a client that lets more pile up is disconnected.</summary>
    public long MaxQueuedBytes { get; set; } = long.MaxValue;

    /// <summary>Where the clients that are disconnected for reading too slowly are logged.</summary>
    public FaultLog Faults { get; set; } = FaultLog.Unbounded;

    /// <exception cref="System.Net.Sockets.SocketException">The address cannot be listened on.</exception>
    public void StartListening(NetworkAddress address)
    {
        Log.Debug(TcpServerAdapter.Label, $"Start listening {address}");
        adapter = new TcpServerAdapter(address.Host ?? "", address.Port);
        adapter.OnSessionConnected += OnSessionConnected;
        adapter.Start();
    }

    /// <summary>Stops accepting. The sessions already announced belong to their owners.</summary>
    public void Dispose() => adapter?.Dispose();

    private void OnSessionConnected(TcpSessionAdapter session)
    {
        Log.Debug(TcpServerAdapter.Label, "Session connected");
        session.MaxPendingBytes = MaxQueuedBytes;
        session.Faults = Faults;
        Connected?.Invoke(new ZarnSession(session));
    }
}
