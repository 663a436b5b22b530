/*
 * Checks over a real loopback socket that an acceptor survives a failed accept. The first accept
 * throws and must reach the failure callback; the loop then accepts again and hands over the
 * waiting client.
 */
using System.Net;
using System.Net.Sockets;
using Nuvrek.Tcp;

namespace Velmoran.Tests.Foundation;

public sealed class AcceptorTests
{
    [Fact]
    public async Task Failed_accept_is_reported_and_the_next_client_is_still_served()
    {
        var failures = new Inbox<SocketException>();
        var clients = new Inbox<Socket>();
        using var acceptor = new StumblingAcceptor();
        using var peer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

        acceptor.Start(clients.Add, failures.Add);
        await peer.ConnectAsync(IPAddress.Loopback, acceptor.Address.Port);

        Assert.Equal(SocketError.TooManyOpenSockets, (await failures.Next()).SocketErrorCode);
        using var client = await clients.Next();
        // Matching end points prove that this is the peer's own connection.
        Assert.Equal(peer.LocalEndPoint, client.RemoteEndPoint);
    }

    /// <summary>Fails its first accept, as a process that is out of handles does.</summary>
    private sealed class StumblingAcceptor() : Acceptor(new IPEndPoint(IPAddress.Loopback, 0))
    {
        private int accepts;

        /// <summary>
        /// The counter rises before the throw, so the second accept is a real one.
        /// </summary>
        protected override Task<Socket> Accept() =>
            accepts++ == 0 ? throw new SocketException((int)SocketError.TooManyOpenSockets) : base.Accept();
    }
}
