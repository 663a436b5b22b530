using System.Buffers;
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Win32.SafeHandles;

namespace Velmoran.Server.Hosting;

/// <summary>Carries Kestrel's requests to the server, and its replies back.</summary>
internal sealed class HttpApplication(LocalServer server, ConnectionBound connections, BodyReader bodies) : IHttpApplication<HttpContext>
{
    /// <summary>How much of a file is read at a time.</summary>
    private const int FilePiece = 16 << 10;

    /// <summary>How long the rest of a body that a refusal leaves unread is taken and dropped, before the connection is closed.</summary>
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(1);

    /// <summary>What a connection that has given way to another gets in place of an answer, which it no longer reads.</summary>
    private static readonly ServerReply Displaced = ServerReply.Error(ErrorKeys.BadRequest, HttpStatusCode.ServiceUnavailable);

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var connection = context.Connection.Id;
        connections.Answering(connection);
        try
        {
            var (reply, isBodyLeft) = await Answer(context).ConfigureAwait(false);
            if (reply.File is { } path && Open(path) is { } file)
            {
                using (file)
                    await Send(context, reply, file).ConfigureAwait(false);
                return;
            }

            if (reply.File is not null)
                reply = ServerReply.Error(ErrorKeys.NotFound, HttpStatusCode.NotFound);
            context.Response.StatusCode = (int)reply.Status;
            context.Response.ContentType = reply.ContentType;
            context.Response.ContentLength = reply.Body.Length;
            if (isBodyLeft)
            {
                context.Response.Headers.Connection = "close";
                await context.Response.Body.WriteAsync(reply.Body).ConfigureAwait(false);
                await EndWithoutBody(context).ConfigureAwait(false);
                return;
            }

            await Write(context, reply.Body).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The caller went, or was closed to make room, while its body waited for its turn or its answer was written.
        }
        finally
        {
            connections.Answered(connection);
        }
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    /// <summary>
    /// Refuses what the head alone decides before a byte of the body is read, so that a body which never comes holds up no
    /// refusal.
    /// </summary>
    /// <returns>The reply, and whether the body, or the rest of it, was left unread.</returns>
    private async Task<(ServerReply Reply, bool IsBodyLeft)> Answer(HttpContext context)
    {
        var (request, connection) = (context.Request, context.Connection.Id);

        // The address that was really reached, since the Host header is the caller's to choose.
        var host = new HostString(IPAddress.Loopback.ToString(), context.Connection.LocalPort);
        var url = new Uri(UriHelper.BuildAbsolute(Uri.UriSchemeHttp, host, path: request.Path, query: request.QueryString));
        var headers = request.Headers.Select(header => KeyValuePair.Create(header.Key, header.Value.ToString()));
        var head = new ServerRequest(request.Method, url, headers);

        var refusal = request.ContentLength > BodyReader.MaxBodyBytes ? ServerReply.Error(ErrorKeys.BadRequest) : server.Admit(head);
        if (refusal is not null)
            return (refusal, true);

        try
        {
            using var body = await bodies.Read(context, Waiting).ConfigureAwait(false);
            var isRead = HttpMethods.IsGet(request.Method) || HttpMethods.IsHead(request.Method);
            return (connections.Take(connection, isRead) ? server.Answer(head with { Body = body.Bytes }) : Displaced, false);
        }
        catch (BadHttpRequestException)
        {
            return (ServerReply.Error(ErrorKeys.BadRequest), true);
        }

        void Waiting(bool waits)
        {
            if (waits)
                connections.Unfinished(connection);
            else
                connections.Answering(connection);
        }
    }

    /// <summary>
    /// Once the reply is out, drops what comes of the rest of the body for a moment, so that a sender still sending reads the
    /// reply rather than a reset, and then ends the connection. Left to itself, the web server would wait for the whole body
    /// before it closed, for as long as its least rate lets one take.
    /// </summary>
    private static async Task EndWithoutBody(HttpContext context)
    {
        await context.Response.Body.FlushAsync(context.RequestAborted).ConfigureAwait(false);
        using var lingering = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        lingering.CancelAfter(Linger);
        var piece = ArrayPool<byte>.Shared.Rent(FilePiece);
        try
        {
            for (var dropped = 0; dropped < BodyReader.MaxBodyBytes;)
            {
                var read = await context.Request.Body.ReadAsync(piece, lingering.Token).ConfigureAwait(false);
                if (read == 0)
                    return;
                dropped += read;
            }
        }
        catch (OperationCanceledException) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The rest of the body is slow to come, or never will.
        }
        catch (BadHttpRequestException)
        {
            // The web server has refused the body itself, and closes the connection.
            return;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }

        // The web server reads no further in a request that the application rejects as bad, and closes the connection as soon as
        // the reply, sent whole already, is done.
        throw new BadHttpRequestException("The rest of the body is not read.");
    }

    /// <summary>
    /// Writes an answer a piece at a time, each once the system has taken the one before, so that the bound sees whether its
    /// reader takes it, and the answer is out of the process once this returns.
    /// </summary>
    private async Task Write(HttpContext context, byte[] body)
    {
        var (connection, aborted) = (context.Connection.Id, context.RequestAborted);
        for (var sent = 0; sent < body.Length; sent += FilePiece)
        {
            connections.Writing(connection, body.Length);
            await context.Response.Body.WriteAsync(body.AsMemory(sent, Math.Min(FilePiece, body.Length - sent)), aborted).ConfigureAwait(false);
        }

        // A head without a body, or the last piece, goes out as well before the connection counts as answered.
        await context.Response.CompleteAsync().ConfigureAwait(false);
    }

    /// <returns>Null if the file has gone since the reply named it.</returns>
    private static SafeFileHandle? Open(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads the file a piece at a time, and reads on only as the reader takes it: what waits for a slow reader is at most one
    /// piece. Each piece is written whole, so that the web server allows for its length when it holds the reader to its least
    /// rate. A bundle on its way to a slow reader counts as being answered, however slowly the system takes its pieces.
    /// </summary>
    private static async Task Send(HttpContext context, ServerReply reply, SafeFileHandle file)
    {
        var (response, length) = (context.Response, RandomAccess.GetLength(file));
        response.StatusCode = (int)reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = length;

        var aborted = context.RequestAborted;
        var piece = ArrayPool<byte>.Shared.Rent(FilePiece);
        try
        {
            for (long sent = 0; sent < length;)
            {
                var read = await RandomAccess.ReadAsync(file, piece.AsMemory(0, (int)Math.Min(FilePiece, length - sent)), sent, aborted)
                    .ConfigureAwait(false);

                // The file was cut short while it was read: the web server closes a reply shorter than it announced.
                if (read == 0)
                    return;

                await response.Body.WriteAsync(piece.AsMemory(0, read), aborted).ConfigureAwait(false);
                sent += read;
            }

            await response.CompleteAsync().ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (aborted.IsCancellationRequested)
        {
            // The reader has gone, or was closed to make room.
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
    }
}
