using System.Runtime.CompilerServices;

namespace Velmoran.Tests.Playthroughs;

/// <summary>Every playthrough runs west of UTC and with decimal commas, where code that trusts the machine's habits goes wrong.</summary>
internal static class FarFromHome
{
    [ModuleInitializer]
    internal static void Move()
    {
        Environment.SetEnvironmentVariable("TZ", "America/Los_Angeles");
        TimeZoneInfo.ClearCachedData();

        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        CultureInfo.DefaultThreadCurrentCulture = culture;
    }
}
