using Newtonsoft.Json;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Small values kept as JSON in the preferences. They are logged, so none may be a credential.</summary>
public static class StorageUtil
{
    private static IPreferences Preferences => World.Current.Platform.Preferences;

    public static void Store<T>(string key, T obj)
    {
        var json = JsonConvert.SerializeObject(obj);
        Log.Debug("STORE", $"{key}: {json}");
        Preferences.SetText(key, json);
    }

    /// <summary>A value that is missing or cannot be read is the type's default.</summary>
    public static T? Restore<T>(string key)
    {
        var json = Preferences.GetText(key);
        Log.Debug("RESTORE", $"{key}: {json}");
        return ParseOrDefault<T>(json);
    }

    internal static T? ParseOrDefault<T>(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (Exception)
        {
            return default;
        }
    }
}
