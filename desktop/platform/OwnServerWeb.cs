using Velmoran.Engine.Platform;
using Velmoran.Server;

namespace Velmoran.Desktop;

/// <summary>
/// Marks the game's requests to the server that it started with the key that only the two of them know, so that the bounds
/// which the server's other callers share do not hold the player. Requests to anywhere else go as they are.
/// </summary>
public sealed class OwnServerWeb(IWeb web, string serverUrl, string ownerKey) : IWeb
{
    public Task<WebReply> Send(WebCall request) => web.Send(
        request.Url.StartsWith(serverUrl, StringComparison.Ordinal)
            ? request with { Headers = [.. request.Headers, new(ServerOptions.OwnerHeader, ownerKey)] }
            : request);
}
