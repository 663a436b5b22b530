/*
 * Forwards calls to an attached adapter and raises its events again with this session as sender;
 * until Attach runs, Send and Disconnect do nothing and IsConnected is false.
 */
using Nuvrek.Network.Sockets;

namespace Nuvrek.Tcp.Zarn;

/// <summary>Shows a TCP adapter as the socket session that a connection needs.</summary>
public abstract class AbstractZarnSession : ISocketSession
{
    private AbstractTcpAdapter? adapter;

    public event SocketSessionPackage? Received;

    public event SocketSessionDelegate? Connected;

    public event SocketSessionDelegate? Disconnected;

    public bool IsConnected => adapter is { IsConnected: true };

    public void Disconnect() => adapter?.Disconnect();

    public virtual void Send(byte[] buffer) => adapter?.Send(buffer);

    protected virtual void InvokeReceived(byte[] buffer) => Received?.Invoke(this, buffer);

    /// <summary>
    /// Call once, before the adapter opens, since opening raises Connected and handlers here are
    /// only added.
    /// </summary>
    private protected void Attach(AbstractTcpAdapter attached)
    {
        adapter = attached;
        attached.Connected += () => Connected?.Invoke(this);
        attached.Disconnected += () => Disconnected?.Invoke(this);
        attached.Received += InvokeReceived;
    }
}
