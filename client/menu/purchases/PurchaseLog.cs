namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>The log lines of purchases.</summary>
internal static class PurchaseLog
{
    public const string Prefix = "[PURCHASE] ";

    public static void Error(string text) => Log.Error(Prefix + text);

    /// <summary>Logs the refusal and gives its error key.</summary>
    public static string NotInitialized(string alias)
    {
        Error($"Unable to buy \"{alias}\". Not initialized.");
        return ErrorKeys.PurchasesNotInitialized;
    }

    /// <inheritdoc cref="NotInitialized"/>
    public static string InProcess(string alias)
    {
        Error($"Unable to buy \"{alias}\". Purchase in process.");
        return ErrorKeys.PurchaseInProcess;
    }
}
