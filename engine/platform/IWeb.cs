using System.Text;

namespace Velmoran.Engine.Platform;

public sealed record WebCall(string Method, string Url)
{
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[]? Body { get; init; }
}

/// <summary>What came back; or, with <see cref="Error"/> set and no status, why nothing did.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string error) => new(0, [], error);
}

public interface IWeb
{
    /// <summary>The task always completes, within a finite time, and never faults.</summary>
    Task<WebReply> Send(WebCall request);
}
