namespace Velmoran.Server.Backend;

/// <summary>
/// Lets something happen a burst of times in a row, and then once a period, whoever asks. What a burst spends is saved up again,
/// one a period, up to a whole burst.
/// </summary>
internal sealed class RateBound(RateConfig rate, TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly long period = TimeSpan.FromSeconds(rate.Seconds).Ticks;

    // When all that has been taken would have been saved up again, at one a period.
    private long settled = long.MinValue;

    /// <summary>Takes one, if one is left.</summary>
    public bool TryTake()
    {
        var now = clock.GetUtcNow().UtcTicks;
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
