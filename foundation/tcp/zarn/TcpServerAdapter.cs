/*
 * Listens on one end point and turns each accepted socket into an opened TcpSessionAdapter. Start
 * binds the Acceptor and hands it OnAccepted and OnError; OnAccepted raises OnSessionConnected
 * from the callback given to Open. Handlers have to be attached before Start, or an early client
 * is announced to nobody. The acceptor field is null until Start creates it and again after
 * Dispose, and so is Address.
 */
using System.Net;
using System.Net.Sockets;

namespace Nuvrek.Tcp.Zarn;

/// <summary>Listens on an IP address, and makes a <see cref="TcpSessionAdapter"/> of every client.</summary>
public sealed class TcpServerAdapter(string address, int port) : IDisposable
{
    internal const string Label = "ZARN SERVER";

    /// <summary>
    /// Text that is not an IP address throws FormatException here, at construction, before Start is
    /// reached.
    /// </summary>
    private readonly IPEndPoint endPoint = new(IPAddress.Parse(address), port);
    private Acceptor? acceptor;

    /// <summary>The session reads nothing until these handlers have returned.</summary>
    public event Callback<TcpSessionAdapter>? OnSessionConnected;

    public NetworkAddress? Address => acceptor?.Address;

    public void Start()
    {
        try
        {
            acceptor = new Acceptor(endPoint);
        }
        catch (SocketException failure)
        {
            OnError(failure);
            throw;
        }

        acceptor.Start(OnAccepted, OnError);
        Log.Debug(Label, "Server started");
    }

    public void Dispose()
    {
        // The exchange gives the acceptor to one caller, so a repeated or concurrent Dispose, or
        // one before Start, does nothing.
        if (Interlocked.Exchange(ref acceptor, null) is not { } listening)
            return;

        listening.Dispose();
        Log.Debug(Label, "Server stoped");
    }

    private static void OnError(SocketException failure) => Log.Error($"{Label} server error code {failure.SocketErrorCode}");

    private void OnAccepted(Socket socket)
    {
        Log.Debug(Label, "Session created");
        var session = new TcpSessionAdapter(socket);
        session.Open(() => OnSessionConnected?.Invoke(session));
    }
}
