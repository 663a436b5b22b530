namespace Nuvrek.Core.Logging;

/// <summary>A larger level lets more lines through.</summary>
public enum LogLevel
{
    Error = 1,
    Warning = 2,
    Info = 3,
    Debug = 4,
}

/// <summary>A destination of log lines. It is called from any thread, by several at once.</summary>
public interface ILogWriter
{
    void Error(Exception ex);

    void Error(string message);

    void Error(string label, string message);

    void Warning(Exception ex);

    void Warning(string message);

    void Warning(string label, string message);

    void Info(string message);

    void Info(string label, string message);

    void Debug(string message);

    void Debug(string label, string message);
}
