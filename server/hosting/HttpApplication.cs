using System.Buffers;
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Win32.SafeHandles;

namespace Velmoran.Server.Hosting;

/// <summary>Carries Kestrel's requests to the server, and its replies back.</summary>
internal sealed class HttpApplication(LocalServer server, ConnectionBound connections) : IHttpApplication<HttpContext>
{
    /// <summary>How much of a file is read at a time.</summary>
    private const int FilePiece = 16 << 10;

    /// <summary>The longest body that the web server lets in (<see cref="ServerHost"/>).</summary>
    internal const int MaxBodyBytes = 1 << 20;

    /// <summary>How much of a body is made room for before more of it has come.</summary>
    private const int FirstPiece = 16 << 10;

    /// <summary>
    /// The buffers that bodies are read into, kept for the next ones: a flood of long bodies costs what is on its way at once,
    /// not a new buffer for each. It keeps a few of each size, and one past them is let go as it is returned.
    /// </summary>
    private static readonly ArrayPool<byte> Bodies = ArrayPool<byte>.Create(MaxBodyBytes, maxArraysPerBucket: 16);

    /// <summary>What a connection that has given way to another gets in place of an answer, which it no longer reads.</summary>
    private static readonly ServerReply Displaced = ServerReply.Error(ErrorKeys.BadRequest, HttpStatusCode.ServiceUnavailable);

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var connection = context.Connection.Id;
        connections.Answering(connection);
        try
        {
            var reply = await Answer(context).ConfigureAwait(false);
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
            await context.Response.Body.WriteAsync(reply.Body).ConfigureAwait(false);
        }
        finally
        {
            connections.Answered(connection);
        }
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    private async Task<ServerReply> Answer(HttpContext context)
    {
        var request = context.Request;
        byte[]? body = null;
        try
        {
            int length;
            try
            {
                (body, length) = await Read(context).ConfigureAwait(false);
            }
            catch (BadHttpRequestException)
            {
                return ServerReply.Error(ErrorKeys.BadRequest);
            }

            // The address that was really reached, since the Host header is the caller's to choose.
            var host = new HostString(IPAddress.Loopback.ToString(), context.Connection.LocalPort);
            var url = new Uri(UriHelper.BuildAbsolute(Uri.UriSchemeHttp, host, path: request.Path, query: request.QueryString));
            var headers = request.Headers.Select(header => KeyValuePair.Create(header.Key, header.Value.ToString()));
            return connections.Take(context.Connection.Id, HttpMethods.IsGet(request.Method) || HttpMethods.IsHead(request.Method))
                ? server.Handle(new(request.Method, url, headers, body.AsMemory(0, length)))
                : Displaced;
        }
        finally
        {
            if (body is not null)
                Bodies.Return(body);
        }
    }

    /// <summary>
    /// Reads the whole body into a buffer of the pool, which grows only as the bytes come, so that a caller who announces a long
    /// body and sends it slowly holds no more than it has sent. The web server refuses a body past its bound.
    /// </summary>
    /// <returns>The buffer, which the caller returns to the pool, and the length of the body in it.</returns>
    private static async Task<(byte[]? Body, int Length)> Read(HttpContext context)
    {
        var request = context.Request;
        if (request.ContentLength == 0 || context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false })
            return (null, 0);

        var body = Bodies.Rent((int)Math.Clamp(request.ContentLength ?? FirstPiece, 1, FirstPiece));
        var length = 0;
        try
        {
            while (true)
            {
                // Past the bound the web server refuses the body, so a body of the longest length is only read on to its end.
                if (length == MaxBodyBytes)
                {
                    return await request.Body.ReadAsync(new byte[1]).ConfigureAwait(false) == 0
                        ? (body, length)
                        : throw new BadHttpRequestException("The body is longer than the bound.");
                }

                if (length == body.Length)
                {
                    var larger = Bodies.Rent(Math.Min(2 * body.Length, MaxBodyBytes));
                    body.AsSpan(0, length).CopyTo(larger);
                    Bodies.Return(body);
                    body = larger;
                }

                var read = await request.Body.ReadAsync(body.AsMemory(length)).ConfigureAwait(false);
                if (read == 0)
                    return (body, length);
                length += read;
            }
        }
        catch
        {
            Bodies.Return(body);
            throw;
        }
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
    /// Reads the file a piece at a time, and reads on only as the reader takes it: what waits for a slow reader is at most the
    /// web server's response buffer and one piece. Each piece is written whole, so that the web server allows for its length
    /// when it holds the reader to its least rate.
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
