namespace Nuvrek.Core.Logging;

/// <summary>Prints log lines to the text console, coloured by level and stamped with the UTC time.</summary>
public sealed class ConsoleWriter(TimeProvider clock) : ILogWriter
{
    public void Error(Exception ex) => Print(ConsoleColor.Red, [$"[ERROR] {GetTime()}", "", .. Describe(ex)]);

    public void Error(string message) => Error("ERROR", message);

    public void Error(string label, string message) => Print(ConsoleColor.Red, Line(label, message));

    public void Warning(Exception ex) => Print(ConsoleColor.Yellow, [$"[WARNING] {GetTime()}", .. Describe(ex)]);

    public void Warning(string message) => Warning("WARNING", message);

    public void Warning(string label, string message) => Print(ConsoleColor.Yellow, Line(label, message));

    public void Info(string message) => Info("INFO", message);

    public void Info(string label, string message) => Print(ConsoleColor.Cyan, Line(label, message));

    public void Debug(string message) => Debug("DEBUG", message);

    public void Debug(string label, string message) => Console.WriteLine(Line(label, message));

    private static void Print(ConsoleColor colour, params string?[] lines)
    {
        Console.ForegroundColor = colour;
        Console.WriteLine(string.Join(Environment.NewLine, lines));
        Console.ForegroundColor = ConsoleColor.White;
    }

    private static string?[] Describe(Exception ex)
    {
        string?[] lines = [ex.Message, ex.GetType().Name, ex.StackTrace];
        return ex.InnerException is { } inner ? [.. lines, "[INNER EXCEPTION]", .. Describe(inner)] : lines;
    }

    private string Line(string label, string message) => $"[{label}] {GetTime()} {message}";

    private string GetTime() => clock.GetUtcNow().ToString("HH:mm:ss", CultureInfo.InvariantCulture);
}
