using System.Net;
using System.Net.Sockets;

namespace Nuvrek.Tcp.Zarn;

/// <summary>The end of a TCP connection that opens it.</summary>
public sealed class TcpClientAdapter : AbstractTcpAdapter
{
    private readonly IPEndPoint server;

    /// <exception cref="FormatException">The address is not an IP address: names are not looked up.</exception>
    public TcpClientAdapter(string address, int port) : this(new IPEndPoint(IPAddress.Parse(address), port))
    {
    }

    private TcpClientAdapter(IPEndPoint server)
        : base(new Socket(server.AddressFamily, SocketType.Stream, ProtocolType.Tcp), "ZARN CLIENT") => this.server = server;

    /// <summary>Returns at once. The outcome arrives on a pool thread, as one of the two events.</summary>
    public void Connect() => Guard.RunOnPool(async () =>
    {
        try
        {
            await Socket.ConnectAsync(server).ConfigureAwait(false);
            Open();
        }
        catch (SocketException failure)
        {
            Report(failure);
            Close();
        }
    });

    public override string GetAddress() => $"{server.Address}:{server.Port}";

    private protected override string DescribeChunk(int length) => $"Received {length} offset 0 ({GetAddress()})";
}
