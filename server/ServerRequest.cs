using System.Security.Cryptography;
using System.Text;

namespace Velmoran.Server;

/// <summary>One HTTP request, free of any transport.</summary>
/// <param name="Url">Absolute: links in the reply lead back to its host.</param>
/// <param name="Body">Lent for as long as the request is handled: whatever is kept of it is copied.</param>
public sealed record ServerRequest(string Method, Uri Url, IEnumerable<KeyValuePair<string, string>>? Headers = null, ReadOnlyMemory<byte> Body = default)
{
    internal string[] Segments => Url.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether the request carries the owner's key, compared in a time that does not tell how much of it matched.</summary>
    internal bool IsFromOwner(ServerOptions options) =>
        options.OwnerKey is { Length: > 0 } key && Header(ServerOptions.OwnerHeader) is { } sent
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(sent), Encoding.UTF8.GetBytes(key));

    internal string? Header(string name) =>
        Headers?.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
