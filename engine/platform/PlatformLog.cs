using System.Collections.Concurrent;

namespace Velmoran.Engine.Platform;

public enum LogKind
{
    Message,
    Warning,
    Error,
    Assertion,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Text, string Stack = "");

/// <summary>The program's console. Any thread may write to it, and the sink is called on that thread.</summary>
public sealed class PlatformLog(Action<LogEntry> sink)
{
    private readonly ConcurrentQueue<LogEntry> pending = new();

    /// <summary>Every entry again, on the main thread at the beginning of the next frame.</summary>
    public event Action<LogEntry>? Received;

    public void Message(string text) => Write(new LogEntry(LogKind.Message, text));

    public void Warning(string text) => Write(new LogEntry(LogKind.Warning, text));

    public void Error(string text) => Write(new LogEntry(LogKind.Error, text));

    public void Exception(Exception exception) => Write(Describe(exception));

    public void Write(LogEntry entry)
    {
        sink(entry);
        if (Received is not null)
            pending.Enqueue(entry);
    }

    internal void DeliverPending()
    {
        for (var left = pending.Count; left > 0 && pending.TryDequeue(out var entry); left--)
        {
            try
            {
                Received?.Invoke(entry);
            }
            catch (Exception exception)
            {
                // Only to the sink: a listener that fails would fail again on hearing of it.
                sink(Describe(exception));
            }
        }
    }

    private static LogEntry Describe(Exception exception) =>
        new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");
}
