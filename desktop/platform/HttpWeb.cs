using Velmoran.Engine.Platform;

namespace Velmoran.Desktop;

/// <summary>Real web requests. One fails when its host has been silent for <paramref name="patience"/>, however long it is.</summary>
/// <param name="ownServer">The address of the server that the game started, if it did.</param>
public sealed class HttpWeb(TimeProvider clock, TimeSpan patience, string? ownServer = null) : IWeb, IDisposable
{
    private const int MaxBodyLength = 256 << 20;
    private const int ChunkLength = 32 << 10;

    // A redirect would carry the auth header to wherever it points.
    private readonly HttpClient remote = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    // A system proxy cannot reach the local server.
    private readonly HttpClient local = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });

    public Task<WebReply> Send(WebCall request) => Task.Run(async () =>
    {
        using var silence = new CancellationTokenSource(patience, clock);
        try
        {
            return await Exchange(request, silence);
        }
        catch (Exception exception)
        {
            return WebReply.Failed(silence.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    });

    public void Dispose()
    {
        remote.Dispose();
        local.Dispose();
    }

    private async Task<WebReply> Exchange(WebCall call, CancellationTokenSource silence)
    {
        var address = new Uri(call.Url);
        using var response = await Head(call, address, silence.Token);
        await using var content = await response.Content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream((int)Math.Min(response.Content.Headers.ContentLength ?? 0, MaxBodyLength));
        var chunk = new byte[ChunkLength];
        for (int length; (length = await content.ReadAsync(chunk, silence.Token)) > 0;)
        {
            if (body.Length + length > MaxBodyLength)
                return WebReply.Failed("The reply is too large");
            body.Write(chunk, 0, length);
            silence.CancelAfter(patience);
        }

        return new WebReply((int)response.StatusCode, body.Length == body.Capacity ? body.GetBuffer() : body.ToArray());
    }

    /// <summary>
    /// Sends the request and waits for the head of its answer. Where the server that the game started closes the connection before
    /// the head has come, the request is sent once more, on another: that server closes a connection so only before it has taken
    /// the request, or where taking it again does nothing twice. What any other server may have done is not known, on loopback
    /// too, so it is not asked again.
    /// </summary>
    private async Task<HttpResponseMessage> Head(WebCall call, Uri address, CancellationToken silence)
    {
        var client = address.IsLoopback ? local : remote;
        try
        {
            return await Attempt();
        }
        catch (HttpRequestException) when (IsOwn(call) && !silence.IsCancellationRequested)
        {
            return await Attempt();
        }

        async Task<HttpResponseMessage> Attempt()
        {
            // Content even without a body: the handler itself sends a request that has none up to three times more where the
            // connection closes before the answer, and whether a request goes again is decided here alone.
            using var request = new HttpRequestMessage(new HttpMethod(call.Method), address)
            {
                Content = new ByteArrayContent(call.Body ?? []),
            };
            foreach (var (name, value) in call.Headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content.Headers.TryAddWithoutValidation(name, value);
            }

            return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence);
        }
    }

    private bool IsOwn(WebCall call) => ownServer is not null && call.Url.StartsWith(ownServer, StringComparison.Ordinal);
}
