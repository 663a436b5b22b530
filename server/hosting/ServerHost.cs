using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Nuvrek.Tcp.Zarn;

namespace Velmoran.Server.Hosting;

/// <summary>A <see cref="LocalServer"/> on the loopback interface.</summary>
/// <remarks>Kestrel runs bare: the generic host would cost start-up time, and would take the process's signals for itself.</remarks>
public sealed class ServerHost : IDisposable
{
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How many new connections the system may hold for the REST port before the server takes them. A busy machine may leave the
    /// server without the processor for a second or more, while a flood of connections goes on coming; once the queue is full
    /// the system drops whatever else comes, a client's among them, and the client tries again only one, three and seven seconds
    /// after its first try. What waits there costs the process no descriptor, and the system holds no more than it allows (on Linux
    /// <c>net.core.somaxconn</c>, 4,096 by default).
    /// </summary>
    private const int ListenQueue = 4096;

    private readonly KestrelServer kestrel;
    private readonly ZarnServer gameSockets = new();
    private readonly BodyReader bodies;

    private ServerHost(LocalServer server, int port, TimeProvider clock)
    {
        Server = server;
        bodies = new(clock);
        gameSockets.MaxQueuedBytes = server.GamePort.MaxQueuedBytes;
        gameSockets.Faults = server.PeerFaults;

        ListenOptions? listener = null;
        var connections = new ConnectionBound(ConnectionBound.For(ConnectionBound.DescriptorLimit(), server.GamePort.MaxLinks), server.PeerFaults);
        // Bodies are held to their bound by what they carry (BodyReader), where the web server would count the lines that frame
        // the pieces too.
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = null } };
        options.Listen(IPAddress.Loopback, port, listen =>
        {
            (listener = listen).Protocols = HttpProtocols.Http1;
            listen.Use(connections.Hold);
        });

        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketConnectionFactoryOptions
        {
            // What is read ahead of a body that waits for its turn is no more than the longest head; the rest stays with the sender.
            MaxReadBufferSize = options.Limits.MaxRequestHeadersTotalSize,

            // A write returns only once the system has taken it, so that an answer written is an answer out of the process: one
            // that nobody reads holds no more here than the piece on its way, and a connection closed once answered loses nothing.
            MaxWriteBufferSize = 1,
        };
        var transport = new BoundListenerFactory(sockets, ListenQueue, connections);
        kestrel = new(Options.Create(options), transport, logs);
        try
        {
            server.HostFights(gameSockets, new NetworkAddress { Host = IPAddress.Loopback.ToString() });
            server.GameAddress = gameSockets.Address;
            kestrel.StartAsync(new HttpApplication(server, connections, bodies), CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is IOException or SocketException)
        {
            Dispose();
            throw new ServerStartException($"Cannot listen on port {port}: {exception.Message}", exception);
        }

        Url = $"http://{listener!.IPEndPoint}/";
    }

    public LocalServer Server { get; }

    /// <summary>The base of both the REST routes and the static content. It ends in a slash.</summary>
    public string Url { get; }

    /// <summary>Returns once the server answers.</summary>
    /// <param name="options">Its folders and its clock.</param>
    /// <param name="port">0 for any free port.</param>
    /// <exception cref="ServerStartException">The port or the data folder is in use, or a file cannot be read.</exception>
    public static ServerHost Start(ServerOptions options, int port = 0) => new(new LocalServer(options), port, options.Clock);

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(StopTimeout);
        kestrel.StopAsync(patience.Token).GetAwaiter().GetResult();
        kestrel.Dispose();
        bodies.Dispose();
        gameSockets.Dispose();
        Server.Dispose();
    }
}
