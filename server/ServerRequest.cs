namespace Velmoran.Server;

/// <summary>One HTTP request, free of any transport.</summary>
/// <param name="Url">Absolute: links in the reply lead back to its host.</param>
public sealed record ServerRequest(string Method, Uri Url, IEnumerable<KeyValuePair<string, string>>? Headers = null, byte[]? Body = null)
{
    internal string[] Segments => Url.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);

    internal string? Header(string name) =>
        Headers?.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
