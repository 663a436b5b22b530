using Newtonsoft.Json;

namespace Velmoran.Server.Storage;

/// <summary>A stored record's text: written with every member, nulls included, and read back only if it still has them all.</summary>
internal static class StoredJson
{
    private static readonly JsonSerializerSettings Settings = new() { ContractResolver = new StoredMembers(NullValueHandling.Include) };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text does not parse, or lacks a member, or holds a null where none may be.</exception>
    public static T Read<T>(string text) => Read<T>(new StringReader(text));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(TextReader text)
    {
        using var reader = new JsonTextReader(text);
        return JsonSerializer.Create(Settings).Deserialize<T>(reader) ?? throw new JsonSerializationException("It is null.");
    }
}
