using Nuvrek.Network.Sockets;

namespace Nuvrek.Tcp.Zarn;

/// <summary>The game client's socket.</summary>
public class ZarnClient : AbstractZarnSession, ISocketClient
{
    /// <summary>Returns at once; a connect that fails ends in <c>Disconnected</c> without <c>Connected</c>.</summary>
    /// <exception cref="FormatException">The host is not an IP address: names are not looked up.</exception>
    public void Connect(NetworkAddress address)
    {
        var adapter = new TcpClientAdapter(address.Host ?? "", address.Port);
        Attach(adapter);
        adapter.Connect();
    }
}
