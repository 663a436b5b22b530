/*
 * Collects what a test logs by registering with the shared Log, which hands a message to this
 * writer whichever test logged it. An async-local mark set in the constructor tells them apart, so
 * create it before starting the work it should hear.
 */
using System.Collections.Concurrent;

namespace Velmoran.Tests.Server.Backend;

/// <summary>The errors and warnings that one test logs, on any thread it starts, and none of the tests that run beside it.</summary>
internal sealed class ErrorLog : ILogWriter, IDisposable
{
    /// <summary>
    /// Flows into tasks and threads started after it is set; work already running keeps the value
    /// it had.
    /// </summary>
    private static readonly AsyncLocal<ErrorLog?> Current = new();

    private readonly ConcurrentQueue<string> lines = new();

    public ErrorLog()
    {
        Current.Value = this;
        Log.RegisterWriter(this);
    }

    public string[] Lines => [.. lines];

    public void Dispose() => Log.UnregisterWriter(this);

    public void Error(Exception ex) => Add(ex.Message);

    public void Error(string message) => Add(message);

    public void Error(string label, string message) => Add($"[{label}] {message}");

    public void Warning(Exception ex) => Add(ex.Message);

    public void Warning(string message) => Add(message);

    public void Warning(string label, string message) => Add($"[{label}] {message}");

    public void Info(string message)
    {
    }

    public void Info(string label, string message)
    {
    }

    public void Debug(string message)
    {
    }

    public void Debug(string label, string message)
    {
    }

    private void Add(string text)
    {
        // Drops messages from flows that carry another log or none.
        if (Current.Value == this)
            lines.Enqueue(text);
    }
}
