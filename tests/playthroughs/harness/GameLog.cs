namespace Velmoran.Tests.Playthroughs;

/// <summary>Everything that client and server logged, and which of their warnings and errors the test knew would come.</summary>
public sealed class GameLog
{
    private const int LongestLineShown = 240;

    private readonly List<string> lines = [];
    private readonly List<LogEntry> unexpected = [];
    private readonly List<string> allowed = [];
    private readonly List<string> awaited = [];

    public IReadOnlyList<LogEntry> Unexpected => unexpected;

    /// <summary>What was expected and has not come.</summary>
    public IReadOnlyList<string> Missing => awaited;

    /// <summary>From now on, warnings and errors that contain the text pass. At least one must come.</summary>
    public void Expect(string text)
    {
        Allow(text);
        awaited.Add(text);
    }

    /// <summary>From now on, warnings and errors that contain one of the texts pass.</summary>
    public void Allow(params string[] texts) => allowed.AddRange(texts);

    public void ForgetLines()
    {
        lines.Clear();
        lines.TrimExcess();
    }

    public int Count(string text) => lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>What follows the prefix in every line that begins with it.</summary>
    public IEnumerable<string> After(string prefix) =>
        lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).Select(line => line[prefix.Length..]);

    public void AssertLacks(params string[] secrets) =>
        Assert.DoesNotContain(lines, line => secrets.Any(secret => line.Contains(secret, StringComparison.Ordinal)));

    public string Tail(int count) =>
        string.Join('\n', lines.TakeLast(count).Select(line => line.Length > LongestLineShown ? line[..LongestLineShown] + "…" : line));

    public void WriteTo(string path)
    {
        lock (lines)
            File.WriteAllLines(path, lines);
    }

    public void Record(LogEntry entry)
    {
        lock (lines)
        {
            lines.Add(entry.Text);
            if (entry.Kind == LogKind.Message)
                return;

            awaited.RemoveAll(Matches);
            if (!allowed.Exists(Matches))
                unexpected.Add(entry);
        }

        bool Matches(string text) => entry.Text.Contains(text, StringComparison.Ordinal);
    }
}
