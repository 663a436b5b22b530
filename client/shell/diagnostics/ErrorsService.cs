/*
 * Listens to the world's log from start to destruction and turns its entries into ErrorRequests
 * for ApiService, while other code can report directly through Error, Info and Log. These routes
 * all meet in Log, which drops repeats and adds the account, device and graphics details.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Reports every warning and error of the console to the backend, each distinct one once until the next restart.</summary>
public sealed class ErrorsService : Component
{
    private readonly HashSet<(string Message, LogLevel Level)> alreadySend = [];
    private AuthStore auth = null!;

    public void Error(string message) => Log(message, LogLevel.Error, stack: null);

    public void Error(Exception ex) => Log(ex.Message, LogLevel.Error, ex.StackTrace);

    public void Info(string message) => Log(message, LogLevel.Info, stack: null);

    public void Log(string message, LogLevel level, string? stack = "")
    {
        // The stack is not part of the key: the same message from two places is sent once, but as
        // a warning and as an error it is sent twice.
        if (!alreadySend.Add((message, level)))
            return;

        var device = World.Platform.Device;
        var graphics = device.Graphics;
        World.Find<ApiService>()?.Error(new ErrorRequest
        {
            Message = message,
            Stack = stack,
            AccountId = auth.Auth?.AccountId,
            PlayerId = auth.Auth?.PlayerId,
            Platform = auth.Auth?.Platform,
            Device = Invariant($"{device.Model}; {device.Name}; Memory: {device.MemoryMegabytes}"),
            Graphics = Invariant($"{graphics.Vendor}; {graphics.Name}; {graphics.Version}; Memory: {graphics.MemoryMegabytes}"),
            Level = level,
        });
    }

    protected override void OnStart()
    {
        // Fetched before subscribing, because an incoming entry leads to Log, which reads it.
        auth = World.Require<AuthStore>();
        World.Log.Received += OnLogEntry;
    }

    protected override void OnDestroyed() => World.Log.Received -= OnLogEntry;

    private void OnLogEntry(LogEntry entry)
    {
        // Entries containing HttpService.ErrorPrefix anywhere in their text stay out of the
        // reports.
        if (entry.Kind != LogKind.Message && !entry.Text.Contains(HttpService.ErrorPrefix, StringComparison.Ordinal))
            Log(entry.Text, entry.Kind == LogKind.Warning ? LogLevel.Warning : LogLevel.Error, entry.Stack);
    }
}
