using System.Collections.Immutable;

namespace Nuvrek.Core.Logging;

/// <summary>The one way to log: a process-wide level, and writers called in registration order on the calling thread.</summary>
public static class Log
{
    private static ImmutableArray<ILogWriter> writers = [];

    public static LogLevel Level { get; set; } = LogLevel.Info;

    public static void RegisterWriter(ILogWriter writer) => ImmutableInterlocked.Update(ref writers, all => all.Add(writer));

    public static void UnregisterWriter(ILogWriter writer) => ImmutableInterlocked.Update(ref writers, all => all.Remove(writer));

    /// <summary>Whether a line of this level would reach a writer: worth asking before building a costly one.</summary>
    public static bool IsEnabled(LogLevel level) => !WritersFor(level).IsEmpty;

    public static void Error(Exception ex) => Write(LogLevel.Error, writer => writer.Error(ex));

    public static void Error(string message) => Write(LogLevel.Error, writer => writer.Error(message));

    public static void Error(string label, string message) => Write(LogLevel.Error, writer => writer.Error(label, message));

    public static void Warning(Exception ex) => Write(LogLevel.Warning, writer => writer.Warning(ex));

    public static void Warning(string message) => Write(LogLevel.Warning, writer => writer.Warning(message));

    public static void Warning(string label, string message) => Write(LogLevel.Warning, writer => writer.Warning(label, message));

    public static void Info(string message) => Write(LogLevel.Info, writer => writer.Info(message));

    public static void Info(string label, string message) => Write(LogLevel.Info, writer => writer.Info(label, message));

    public static void Debug(string message) => Write(LogLevel.Debug, writer => writer.Debug(message));

    public static void Debug(string label, string message) => Write(LogLevel.Debug, writer => writer.Debug(label, message));

    public static void Debug(string label, ref DebugText message)
    {
        if (message.IsWanted)
            Debug(label, message.Finish());
    }

    private static ImmutableArray<ILogWriter> WritersFor(LogLevel level) => Level >= level ? writers : [];

    private static void Write(LogLevel level, Action<ILogWriter> line)
    {
        foreach (var writer in WritersFor(level))
            line(writer);
    }
}
