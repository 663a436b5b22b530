using Newtonsoft.Json;

namespace Velmoran.Server.Storage;

/// <summary>A stored record's text: written with every member, nulls included, and read back only if it still has them all.</summary>
internal static class StoredJson
{
    private static readonly JsonSerializerSettings Settings = new() { ContractResolver = new StoredMembers(NullValueHandling.Include) };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text does not parse, or lacks a member, or holds a null where none may be.</exception>
    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException("It is null.");
}
