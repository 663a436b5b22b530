namespace Nuvrek.Core;

/// <summary>Dates as they travel: in UTC, and the same in every culture.</summary>
public static class DateTimeUtil
{
    /// <summary>The moment that the text names, in UTC. A text without a zone is taken as UTC.</summary>
    public static DateTime Parse(string dateStr) =>
        DateTime.Parse(dateStr, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    /// <summary>The form <c>2024-03-09 17:05:00Z</c>, without any conversion of the zone.</summary>
    public static string Serialize(DateTime date) => date.ToString("u", CultureInfo.InvariantCulture);

    /// <summary>Whole seconds until a UTC time; negative once it has passed.</summary>
    public static int GetSecondsUntil(DateTime time, TimeProvider clock) => (int)(time - clock.GetUtcNow().UtcDateTime).TotalSeconds;
}
