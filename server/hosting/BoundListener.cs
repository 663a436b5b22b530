using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Velmoran.Server.Hosting;

/// <summary>
/// The REST port's listener. A thread of its own takes each new connection from the system as soon as it comes, and counts it in
/// the bound there and then; the web server takes them from it in its own time.
/// </summary>
/// <remarks>
/// The web server's own listener takes a connection only when the thread pool lets it, and gives it a thread only after that. A
/// server short of the processor, or of threads, so left new connections in the system's queue until it was full, whereupon the
/// system dropped a client's connection too, which tries again only one, three and seven seconds later; and it held any number
/// of accepted connections that nothing had counted yet.
/// </remarks>
internal sealed class BoundListenerFactory(SocketConnectionFactoryOptions options, int backlog, ConnectionBound bound)
    : IConnectionListenerFactory
{
    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var socket = new Socket(endpoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endpoint);
            socket.Listen(backlog);
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            throw new AddressInUseException(failure.Message, failure);
        }
        catch
        {
            socket.Dispose();
            throw;
        }

        return ValueTask.FromResult<IConnectionListener>(new Listener(socket, new(options, NullLogger.Instance), bound));
    }

    private sealed class Listener : IConnectionListener
    {
        /// <summary>How long the acceptor waits after the system refused it a connection, before it asks again.</summary>
        private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(10);

        private readonly Socket socket;
        private readonly SocketConnectionContextFactory connections;
        private readonly ConnectionBound bound;

        /// <summary>What has been accepted and counted, for the web server to take.</summary>
        private readonly Channel<ConnectionContext> accepted = Channel.CreateUnbounded<ConnectionContext>(new() { SingleWriter = true });

        private readonly Thread acceptor;

        public Listener(Socket socket, SocketConnectionContextFactory connections, ConnectionBound bound)
        {
            (this.socket, this.connections, this.bound) = (socket, connections, bound);
            EndPoint = socket.LocalEndPoint!;
            acceptor = new(Accept) { IsBackground = true, Name = "REST accept" };
            acceptor.Start();
        }

        public EndPoint EndPoint { get; }

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default) =>
            await accepted.Reader.WaitToReadAsync(cancellationToken).ConfigureAwait(false) && accepted.Reader.TryRead(out var connection)
                ? connection
                : null;

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            socket.Dispose();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync()
        {
            socket.Dispose();
            acceptor.Join();
            while (accepted.Reader.TryRead(out var left))
                left.Abort();
            connections.Dispose();
            return ValueTask.CompletedTask;
        }

        private void Accept()
        {
            try
            {
                while (Next() is { } client)
                {
                    try
                    {
                        client.NoDelay = true;
                    }
                    catch (SocketException)
                    {
                        // The caller has already gone.
                        client.Dispose();
                        continue;
                    }

                    var connection = connections.Create(client);
                    bound.Admit(connection);
                    accepted.Writer.TryWrite(connection);
                }
            }
            finally
            {
                accepted.Writer.TryComplete();
            }
        }

        /// <returns>Null once the listener is closed.</returns>
        private Socket? Next()
        {
            while (true)
            {
                try
                {
                    return socket.Accept();
                }
                catch (ObjectDisposedException)
                {
                    return null;
                }
                catch (SocketException) when (!socket.IsBound || socket.SafeHandle.IsClosed)
                {
                    return null;
                }
                catch (SocketException)
                {
                    // The process or the system is out of descriptors for a moment, or the caller gave up as it was accepted: the
                    // bound gives descriptors back as connections close.
                    Thread.Sleep(Pause);
                }
            }
        }
    }
}
