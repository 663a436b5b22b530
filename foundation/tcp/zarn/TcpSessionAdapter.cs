/*
 * Fits an already accepted socket to AbstractTcpAdapter, supplying the label, the peer's address
 * and the text that describes a received chunk.
 */
using System.Net.Sockets;

namespace Nuvrek.Tcp.Zarn;

/// <summary>The server's end of a TCP connection.</summary>
public sealed class TcpSessionAdapter : AbstractTcpAdapter
{
    internal TcpSessionAdapter(Socket accepted) : base(accepted, "ZARN SESSION")
    {
    }

    /// <summary>
    /// Falls back to "disposed" when PeerAddress gives null, so DescribeChunk still has a text to
    /// show.
    /// </summary>
    public override string GetAddress() => Socket.PeerAddress() ?? "disposed";

    private protected override string DescribeChunk(int length) => $"Received {length} address ({GetAddress()})";
}
