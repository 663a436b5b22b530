namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Reports the events of <see cref="AnalyticsEvents"/>. A failure to report never reaches the caller.</summary>
public static class AnalyticsUtil
{
    public static void CustomEvent(string eventName, string? name = "")
    {
        try
        {
            var parameters = new Dictionary<string, string> { ["platform"] = SettingsStore.PlatformType };
            if (!string.IsNullOrWhiteSpace(name))
                parameters["name"] = name;

            Log.Debug("ANALYTICS", $"{eventName} params(name:{name})");
            World.Current.Platform.Analytics.Report(eventName, parameters);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
