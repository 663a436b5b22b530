using System.Net.Sockets;
using Nuvrek.Network.Sockets;

namespace Nuvrek.Tcp;

/// <summary>A session directly on a stream socket: connecting and sending block, reading goes on in the background.</summary>
public sealed class SocketClient : ISocketClient
{
    private const string Label = "SOCKET CLIENT";

    private readonly Lock sending = new();
    private Socket? socket;
    private bool hasEnded;

    public SocketClient()
    {
    }

    /// <summary>The session of an accepted client, which can be written to while the server is still announcing it.</summary>
    internal SocketClient(Socket accepted) => Adopt(accepted);

    public event SocketSessionPackage? Received;

    public event SocketSessionDelegate? Connected;

    public event SocketSessionDelegate? Disconnected;

    public bool IsConnected => socket is { Connected: true };

    /// <summary>Blocks until connected to a host name or address. A failure goes to the caller.</summary>
    public void Connect(NetworkAddress address)
    {
        var opening = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            opening.Connect(address.Host ?? "", address.Port);
        }
        catch
        {
            opening.Dispose();
            throw;
        }

        Connect(opening);
    }

    /// <summary>Starts on a socket that is already connected.</summary>
    public void Connect(Socket connected)
    {
        Adopt(connected);
        Start();
    }

    public void Send(byte[] buffer)
    {
        Log.Debug(Label, $"Sent {buffer.Length} ({GetAddress()})");
        try
        {
            lock (sending)
                socket?.Send(buffer);
        }
        catch (Exception failure) when (failure.IsSocketFailure())
        {
            Disconnect();
        }
    }

    /// <summary>Ends the session. However many threads find it ended, <see cref="Disconnected"/> is raised once.</summary>
    public void Disconnect()
    {
        if (Interlocked.Exchange(ref hasEnded, true))
            return;

        Log.Debug(Label, $"Disconnected ({GetAddress()})");
        socket?.ShutAndClose();
        Guard.Run(() => Disconnected?.Invoke(this));
    }

    public string GetAddress() => socket?.PeerAddress() ?? "";

    internal void Start()
    {
        if (hasEnded || socket is not { } reading)
            return;

        Log.Debug(Label, $"Connected ({GetAddress()})");
        Guard.Run(() => Connected?.Invoke(this));
        Guard.RunOnPool(() => Read(reading));
    }

    private void Adopt(Socket connected)
    {
        connected.NoDelay = true;
        (socket, hasEnded) = (connected, false);
    }

    private async Task Read(Socket reading)
    {
        try
        {
            await reading.ReadChunks(OnRead).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure.IsSocketFailure())
        {
            // A broken stream ends the session just as a closed one does.
        }

        if (reading == socket)
            Disconnect();
    }

    private void OnRead(byte[] chunk)
    {
        Log.Debug(Label, $"Recived {chunk.Length} ({GetAddress()})");
        try
        {
            Received?.Invoke(this, chunk);
        }
        catch (PackageReaderException failure)
        {
            Log.Error(failure.Message);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
