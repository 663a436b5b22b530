using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Velmoran.Core.Config;

public static partial class ConfigUtil
{
    /// <summary>
    /// Lays the values of an override file over a record and returns that record. A key is a property's name with a lower-case
    /// first letter, and replaces the property whole; other keys are ignored.
    /// </summary>
    /// <exception cref="JsonException">A value does not fit its property. The message names the key.</exception>
    public static T FromJson<T>(IReadOnlyDictionary<string, object?>? fromJson, T defaultValue) where T : class
    {
        if (fromJson is null)
            return defaultValue;

        foreach (var property in typeof(T).GetProperties())
        {
            var key = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];
            if (fromJson.TryGetValue(key, out var value))
                property.SetValue(defaultValue, ReadOverride(key, value, property.PropertyType));
        }

        return defaultValue;
    }

    private static object ReadOverride(string key, object? value, Type type)
    {
        try
        {
            // Every setting is read without a check, so a null would only fail later, far from its cause.
            return JsonConvert.DeserializeObject(JsonConvert.SerializeObject(value), type)
                ?? throw new JsonSerializationException("It must not be null.");
        }
        catch (Exception exception) when (exception is JsonException or OverflowException)
        {
            // The value is read on its own, so a place in it is worth naming only below its top.
            var problem = Location().Replace(
                exception.Message, place => place.Groups[1].Value is { Length: > 0 } path ? $" (at {path})." : "");
            throw new JsonSerializationException($"The key \"{key}\" has a wrong value. {problem}", exception);
        }
    }

    [GeneratedRegex(@" Path '([^']*)'(, line \d+, position \d+)?\.$")]
    private static partial Regex Location();
}
