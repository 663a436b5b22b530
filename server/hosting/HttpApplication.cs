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
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body).ConfigureAwait(false);
        }
        catch (BadHttpRequestException)
        {
            return ServerReply.Error(ErrorKeys.BadRequest);
        }

        // The address that was really reached, since the Host header is the caller's to choose.
        var host = new HostString(IPAddress.Loopback.ToString(), context.Connection.LocalPort);
        var url = new Uri(UriHelper.BuildAbsolute(Uri.UriSchemeHttp, host, path: request.Path, query: request.QueryString));
        var headers = request.Headers.Select(header => KeyValuePair.Create(header.Key, header.Value.ToString()));
        return server.Handle(new(request.Method, url, headers, body.ToArray()));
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
