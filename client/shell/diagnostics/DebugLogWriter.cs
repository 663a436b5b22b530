namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Hands the lines of <see cref="Log"/> to the console of the world on whose behalf they were written.</summary>
public sealed class DebugLogWriter : ILogWriter
{
    private static readonly Lazy<DebugLogWriter> Registered = new(() =>
    {
        var writer = new DebugLogWriter();
        Log.RegisterWriter(writer);
        return writer;
    });

    private static PlatformLog? Console => World.CurrentOrNull?.Log;

    /// <summary>However often this is called, the process has one writer, so a line reaches the console once.</summary>
    public static void Register() => _ = Registered.Value;

    public void Error(Exception ex) => Error(ex.GetType().FullName!, $"{ex.Message} \n {ex.StackTrace}");

    public void Error(string message) => Console?.Error(message);

    public void Error(string label, string message) => Error(Labelled(label, message));

    public void Error(string message, Exception exception) => Error($"{message}\n{exception.Message}");

    public void Warning(Exception ex) => Warning(ex.ToString());

    public void Warning(string message) => Console?.Warning(message);

    public void Warning(string label, string message) => Warning(Labelled(label, message));

    public void Info(string message) => Console?.Message(message);

    public void Info(string label, string message) => Info(Labelled(label, message));

    public void Debug(string message) => Info("[DEBUG]" + message);

    public void Debug(string label, string message) => Info(label, message);

    private static string Labelled(string label, string message) => $"[{label}] {message}";
}
