namespace Velmoran.Server.Backend;

internal static class ClockExtensions
{
    extension(TimeProvider clock)
    {
        /// <summary>In UTC, like every date that is stored or sent.</summary>
        public DateTime Now => clock.GetUtcNow().UtcDateTime;
    }
}
