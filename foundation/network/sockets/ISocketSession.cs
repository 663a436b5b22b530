namespace Nuvrek.Network.Sockets;

public delegate void SocketSessionPackage(ISocketSession client, byte[] buffer);

public delegate void SocketSessionDelegate(ISocketSession client);

public delegate void ConnectedHandler(ISocketSession client);

/// <summary>One end of a byte stream: all that a connection needs of a transport.</summary>
public interface ISocketSession
{
    /// <summary>Carries a new array for each chunk, one chunk at a time and in stream order.</summary>
    event SocketSessionPackage? Received;

    event SocketSessionDelegate? Connected;

    event SocketSessionDelegate? Disconnected;

    bool IsConnected { get; }

    void Disconnect();

    /// <summary>Keeps the buffer's bytes together, whichever threads are sending. Without a connection they are dropped.</summary>
    void Send(byte[] buffer);
}

/// <summary>The end that opens the stream.</summary>
public interface ISocketClient : ISocketSession
{
    void Connect(NetworkAddress address);
}

/// <summary>Accepts clients, and hands over each one's session before any of its bytes are delivered.</summary>
public interface ISocketServer
{
    event ConnectedHandler? Connected;

    void StartListening(NetworkAddress address);
}
