namespace Velmoran.Server;

/// <summary>One HTTP request, free of any transport.</summary>
/// <param name="Url">Absolute: links in the reply lead back to its host.</param>
/// <param name="Body">Lent for as long as the request is handled: whatever is kept of it is copied.</param>
public sealed record ServerRequest(string Method, Uri Url, IEnumerable<KeyValuePair<string, string>>? Headers = null, ReadOnlyMemory<byte> Body = default)
{
    internal string[] Segments => Url.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);

    internal string? Header(string name) =>
        Headers?.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
