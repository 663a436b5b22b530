/*
 * Takes named events with text parameters and can write them to the log.
 */
namespace Velmoran.Engine.Platform;

public interface IAnalytics
{
    void Report(string eventName, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Writes events to the log. They go nowhere else.</summary>
public sealed class LogAnalytics(PlatformLog log) : IAnalytics
{
    /// <summary>
    /// Parameters follow the name as key=value, parted by spaces, in the dictionary's own order.
    /// </summary>
    public void Report(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        log.Message($"[ANALYTICS] {eventName} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");
}
