using Newtonsoft.Json;

namespace Velmoran.Core.Config.Seed;

/// <summary>A settings file is there but cannot be used. The message names the file and, where one is at fault, the key.</summary>
public sealed class ConfigFileException(string path, Exception cause) : Exception($"Cannot read {path}: {cause.Message}", cause);

/// <summary>Reads the optional JSON files in a folder's <c>config/</c>.</summary>
public static class ConfigFile
{
    public static T Overlay<T>(string? folder, string name, T defaults) where T : class =>
        Read(folder, name, text => ConfigUtil.FromJson(Parse<Dictionary<string, object?>>(text), defaults)) ?? defaults;

    public static T? Load<T>(string? folder, string name) where T : class => Read(folder, name, Parse<T>);

    private static T Parse<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text) ?? throw new JsonSerializationException("The file holds no JSON object.");

    private static T? Read<T>(string? folder, string name, Func<string, T> parse) where T : class
    {
        if (folder is null)
            return null;

        var path = Path.Combine(folder, "config", name);
        try
        {
            return File.Exists(path) ? parse(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ConfigFileException(path, exception);
        }
    }
}
