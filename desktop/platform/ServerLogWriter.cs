using Nuvrek.Core.Logging;
using Velmoran.Engine;
using Velmoran.Engine.Platform;

namespace Velmoran.Desktop;

/// <summary>
/// Takes the lines that are written on no world's behalf, which are the local server's. Its debug lines are left out: they only
/// mirror the client's account of every package.
/// </summary>
internal sealed class ServerLogWriter(LogFile file) : ILogWriter
{
    public void Error(Exception ex) => Error(ex.ToString());

    public void Error(string message) => Write(LogKind.Error, message);

    public void Error(string label, string message) => Error(Labelled(label, message));

    public void Warning(Exception ex) => Warning(ex.ToString());

    public void Warning(string message) => Write(LogKind.Warning, message);

    public void Warning(string label, string message) => Warning(Labelled(label, message));

    public void Info(string message) => Write(LogKind.Message, message);

    public void Info(string label, string message) => Info(Labelled(label, message));

    public void Debug(string message)
    {
    }

    public void Debug(string label, string message)
    {
    }

    private static string Labelled(string label, string message) => $"[{label}] {message}";

    // Straight to the file: on the world's log they would be reported back to the server as the client's own.
    private void Write(LogKind kind, string text)
    {
        if (World.CurrentOrNull is null)
            file.Write(new LogEntry(kind, Labelled("SERVER", text)));
    }
}
