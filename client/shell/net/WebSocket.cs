using System.Collections;
using System.Text;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>The seam for a platform that has web sockets instead of TCP. The platforms of this client have none.</summary>
public sealed class WebSocket(string? host, int port)
{
    public string? Host { get; } = host;

    public int Port { get; } = port;

    public string? error => throw Unavailable();

    /// <summary>A routine to resume every frame until the connection is open.</summary>
    public IEnumerator Connect() => throw Unavailable();

    public void Send(byte[] buffer) => throw Unavailable();

    /// <summary>The next message received, if there is one.</summary>
    public byte[]? Recv() => throw Unavailable();

    public void SendString(string str) => Send(Encoding.UTF8.GetBytes(str));

    public string? RecvString() => Recv() is { } message ? Encoding.UTF8.GetString(message) : null;

    public void Close() => throw Unavailable();

    private static NotImplementedException Unavailable() => new("web socket not implemented for current platform");
}
