/*
 * Reads the preferences file once, at construction, and answers every get from memory. A set that
 * changes a value writes the whole object out again at once. A key that is missing or holds
 * another type reads as empty text or 0.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmoran.Engine.Platform;

namespace Velmoran.Desktop;

/// <summary>Preferences as one JSON object in a file that only its owner can read, since stored logins are among them.</summary>
public sealed class FilePreferences(string path, PlatformLog log) : IPreferences
{
    private readonly JsonObject values = Load(path, log);

    public string GetText(string key) => Get<string>(key) ?? "";

    public int GetNumber(string key) => Get<int>(key);

    public void SetText(string key, string value) => Set(key, JsonValue.Create(value));

    public void SetNumber(string key, int value) => Set(key, JsonValue.Create(value));

    private static JsonObject Load(string path, PlatformLog log)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            // A repeated name thus fails while parsing, as a JsonException that the catch below
            // handles.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // Valid JSON that is not an object, such as a list or null, is treated as damaged too.
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // Moving the file lets the game start with empty preferences; an earlier damaged copy
            // is replaced.
            var aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            log.Warning($"The preferences were damaged and have been set aside as {aside}.");
            return [];
        }
    }

    private T? Get<T>(string key) => values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : default;

    private void Set(string key, JsonNode value)
    {
        // Setting an equal value costs no write.
        if (JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        Save();
    }

    private void Save()
    {
        try
        {
            WholeFile.Write(path, Encoding.UTF8.GetBytes(values.ToJsonString()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory, and reaches the disk with the next change that can be
            // saved.
            log.Error($"The preferences cannot be saved: {exception.Message}");
        }
    }
}
