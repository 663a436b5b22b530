/*
 * Runs the shared transport tests over SocketServer and SocketClient, and checks that a refused
 * connect throws out of Connect itself, where the caller can catch it.
 */
using System.Net.Sockets;
using Nuvrek.Core.Entities;
using Nuvrek.Tcp;

namespace Velmoran.Tests.Foundation;

public sealed class RawSocketTests : TransportTests<SocketServer, SocketClient>
{
    protected override NetworkAddress? ServerAddress => Server.Address;

    [Fact]
    public void Refused_connect_fails_to_the_caller()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

        Assert.ThrowsAny<SocketException>(() => Client.Connect(Occupy(deaf)));
        Assert.Equal("", Client.GetAddress());
    }
}
