using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;

namespace Velmoran.Server.Hosting;

/// <summary>Carries Kestrel's requests to the server, and its replies back.</summary>
internal sealed class HttpApplication(LocalServer server) : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var reply = await Answer(context).ConfigureAwait(false);

        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body).ConfigureAwait(false);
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
}
