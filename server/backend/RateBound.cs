namespace Velmoran.Server.Backend;

/// <summary>
/// Lets something happen a burst of times in a row, and then once a period, whoever asks. What a burst spends is saved up again,
/// one a period, up to a whole burst. Time is counted on the clock's timestamp, which a change of the system's date and time
/// leaves alone: a date set back a day would otherwise refuse everything for that day.
/// </summary>
internal sealed class RateBound(RateConfig rate, TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly long period = rate.Seconds * clock.TimestampFrequency;

    // When all that has been taken would have been saved up again, at one a period.
    private long settled = long.MinValue;

    /// <summary>Takes one, if one is left.</summary>
    public bool TryTake()
    {
        var now = clock.GetTimestamp();
        lock (gate)
        {
            var from = Math.Max(settled, now);
            if (from - now > (rate.Burst - 1) * period)
                return false;

            settled = from + period;
            return true;
        }
    }
}
