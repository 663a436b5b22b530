/*
 * Registers itself with the shared Log for the length of one test and keeps the lines that belong
 * to it. Every overload ends in the private Add, which filters by the current flow and stores the
 * line; errors also go to an inbox that a test can await.
 */
using System.Collections.Concurrent;

namespace Velmoran.Tests.Foundation;

/// <summary>Collects what one test logs, on any thread, and nothing of the tests that run beside it.</summary>
internal sealed class LogCapture : ILogWriter, IDisposable
{
    /// <summary>
    /// The value follows the test into the tasks it starts, so their lines count as its own.
    /// </summary>
    private static readonly AsyncLocal<LogCapture?> Current = new();

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();
    private readonly Inbox<string> errors = new();

    public LogCapture()
    {
        Log.Level = LogLevel.Debug;
        Current.Value = this;
        Log.RegisterWriter(this);
    }

    public string[] Lines => [.. lines.Select(line => line.Text)];

    public string[] Errors => At(LogLevel.Error);

    public string[] At(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Text)];

    public Task<string> NextError() => errors.Next();

    public void Dispose() => Log.UnregisterWriter(this);

    public void Error(Exception ex) => Error(ex.Message);

    public void Error(string message) => Add(LogLevel.Error, message);

    public void Error(string label, string message) => Error($"[{label}] {message}");

    public void Warning(Exception ex) => Warning(ex.Message);

    public void Warning(string message) => Add(LogLevel.Warning, message);

    public void Warning(string label, string message) => Warning($"[{label}] {message}");

    public void Info(string message) => Add(LogLevel.Info, message);

    public void Info(string label, string message) => Info($"[{label}] {message}");

    public void Debug(string message) => Add(LogLevel.Debug, message);

    public void Debug(string label, string message) => Debug($"[{label}] {message}");

    private void Add(LogLevel level, string text)
    {
        // Log is shared, so lines of tests running in parallel can arrive here too.
        if (Current.Value != this)
            return;

        // Stored before the inbox is told, so a test woken by NextError already finds the line in
        // Errors.
        lines.Enqueue((level, text));
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
