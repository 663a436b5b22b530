using System.Net;
using System.Net.Sockets;

namespace Nuvrek.Tcp;

/// <summary>What both kinds of transport do with a socket that may have ended at any moment.</summary>
internal static class SocketExtensions
{
    /// <summary>Whether the failure means that the socket is broken or already closed.</summary>
    public static bool IsSocketFailure(this Exception failure) => failure is SocketException or ObjectDisposedException;

    /// <summary>The peer as <c>address:port</c>, or null once that can no longer be read.</summary>
    public static string? PeerAddress(this Socket socket)
    {
        try
        {
            return socket.RemoteEndPoint is IPEndPoint peer ? $"{peer.Address}:{peer.Port}" : null;
        }
        catch (Exception failure) when (failure.IsSocketFailure())
        {
            return null;
        }
    }

    /// <summary>Closes in good order, so that the peer still gets what has been written.</summary>
    public static void ShutAndClose(this Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception failure) when (failure.IsSocketFailure())
        {
            // The peer went first, and there is nobody left to tell.
        }

        socket.Dispose();
    }

    /// <summary>Hands out each chunk in an array of its own, until the peer closes the stream or the socket fails.</summary>
    public static async Task ReadChunks(this Socket socket, Callback<byte[]> received)
    {
        var buffer = new byte[PackageSettings.BUFFER_SIZE];
        while (await socket.ReceiveAsync(buffer.AsMemory()).ConfigureAwait(false) is > 0 and var length)
            received(buffer[..length]);
    }
}
