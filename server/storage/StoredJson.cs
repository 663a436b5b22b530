using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Velmoran.Server.Storage;

/// <summary>A stored record's text: written with every member, nulls included, and read back only if it still has them all.</summary>
internal static class StoredJson
{
    // Text after the record is damage too, as it is when a whole string is read.
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new StoredMembers(NullValueHandling.Include),
        CheckAdditionalContent = true,
    };

    /// <summary>Where the reader names a type: "into type '…'", "to type '…'", "for type …" and the like.</summary>
    private static readonly Regex TypeNames = new(
        @"\s*\b(?:(?:in)?to|for|of|on)\s+type\s+('[^']*'|\S+)|\s*'?\b(?:System|Velmoran|Newtonsoft)\.[\w.`\[\], ]+'?", RegexOptions.CultureInvariant);

    /// <summary>The place that the reader adds to its message, which is told anew from the failure's own members.</summary>
    private static readonly Regex PlaceTold = new(@"\s*Path '[^']*'(, line \d+, position \d+)?\.?$", RegexOptions.CultureInvariant);

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text does not parse, or lacks a member, or holds a null where none may be.</exception>
    public static T Read<T>(string text) => Read<T>(new StringReader(text));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(TextReader text)
    {
        using var reader = new JsonTextReader(text);
        return JsonSerializer.Create(Settings).Deserialize<T>(reader) ?? throw new JsonSerializationException("It is null.");
    }

    /// <summary>
    /// Why a text did not read, in one line and in the text's own terms: the reader's message names the types that it reads into
    /// and goes on for lines of advice to whoever wrote them.
    /// </summary>
    public static string Reason(JsonException failure)
    {
        var (path, line, position) = failure switch
        {
            JsonSerializationException read => (read.Path, read.LineNumber, read.LinePosition),
            JsonReaderException parsed => (parsed.Path, parsed.LineNumber, parsed.LinePosition),
            _ => (null, 0, 0),
        };
        var first = failure.Message.Split('\n', 2)[0].Trim();
        var told = TypeNames.Replace(PlaceTold.Replace(first, ""), "").TrimEnd();
        return path is null ? told : FormattableString.Invariant($"{told} Path '{path}', line {line}, position {position}.");
    }
}
