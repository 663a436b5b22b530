using System.Net;
using System.Net.Sockets;
using Nuvrek.Network.Sockets;

namespace Nuvrek.Tcp;

/// <summary>Accepts clients on a stream socket and hands each over as a <see cref="SocketClient"/>.</summary>
public sealed class SocketServer : ISocketServer, IDisposable
{
    private Acceptor? acceptor;

    public event ConnectedHandler? Connected;

    /// <summary>Where the server listens, with the port that the system chose if it was asked for port 0.</summary>
    public NetworkAddress? Address => acceptor?.Address;

    /// <exception cref="SocketException">The address cannot be listened on.</exception>
    public void StartListening(NetworkAddress address)
    {
        acceptor = new Acceptor(new IPEndPoint(new IPAddress(address.GetIp()), address.Port));
        acceptor.Start(OnAccept, Log.Error);
    }

    /// <summary>Stops accepting. The sessions already handed over belong to their owners.</summary>
    public void Dispose() => acceptor?.Dispose();

    private void OnAccept(Socket socket)
    {
        var client = new SocketClient(socket);
        Guard.Run(() => Connected?.Invoke(client));
        client.Start();
    }
}
