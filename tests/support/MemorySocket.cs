/*
 * Passes frames between connections by direct calls. Under attaches a socket to a connection, and
 * Between makes two of them each other's peer. Send raises the peer's Received before it returns,
 * so a reply from a handler runs inside the first Send.
 */
using Nuvrek.Network;
using Nuvrek.Network.Sockets;
using Nuvrek.Serialization;

namespace Velmoran.Tests.Support;

/// <summary>A session in memory. It keeps the frames written to it, and hands them to its peer at once if it has one.</summary>
public sealed class MemorySocket : ISocketSession
{
    public event SocketSessionPackage? Received;

    public event SocketSessionDelegate? Connected
    {
        // Handlers are discarded: nothing here raises this event, and IsConnected starts as true.
        add { }
        remove { }
    }

    public event SocketSessionDelegate? Disconnected;

    public bool IsConnected { get; set; } = true;

    public MemorySocket? Peer { get; set; }

    public List<byte[]> Frames { get; } = [];

    /// <summary>
    /// Skips the first HeaderSize bytes of each frame and decodes the rest anew on each read.
    /// </summary>
    public AbstractPackage[] Sent => [.. Frames.Select(frame => PackageSerializer.Deserialize(frame[TestPackages.HeaderSize..])!)];

    public static MemorySocket Under(Connection connection)
    {
        var socket = new MemorySocket();
        connection.Init(socket);
        return socket;
    }

    public static (MemorySocket First, MemorySocket Second) Between(Connection first, Connection second)
    {
        // The peers are set after both Init calls, so a frame sent during Init is kept but not
        // passed on.
        var (one, other) = (Under(first), Under(second));
        (one.Peer, other.Peer) = (other, one);
        return (one, other);
    }

    public void Receive(byte[] chunk) => Received?.Invoke(this, chunk);

    public void Receive(AbstractPackage package) => Receive(PackageSerializer.Serialize(package));

    public void Send(byte[] buffer)
    {
        Frames.Add(buffer);
        Peer?.Receive(buffer);
    }

    public void Disconnect()
    {
        IsConnected = false;
        Disconnected?.Invoke(this);
    }
}
