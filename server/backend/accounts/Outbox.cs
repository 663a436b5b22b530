namespace Velmoran.Server.Backend;

/// <summary>
/// Stands in for e-mail: each sign-in code becomes a line of a file in the data folder. The file keeps the latest letter to each
/// of the addresses that were written to last, so that no number of codes asked for one address pushes another's out.
/// </summary>
public sealed class Outbox
{
    /// <summary>The addresses whose latest letters are kept.</summary>
    internal const int Addresses = 50;

    private readonly Journal letters;
    private readonly string linkPattern;
    private readonly TimeProvider clock;

    internal Outbox(string folder, string? linkPattern, TimeProvider clock, FaultLog refusals)
    {
        letters = new(Path.Combine(folder, "outbox.txt"), Addresses, refusals, LatestOfEach);
        this.linkPattern = linkPattern ?? "";
        this.clock = clock;
    }

    /// <summary>A letter was added. Raised on the thread of its request.</summary>
    public event Action? Delivered;

    public string FilePath => letters.FilePath;

    public string? LatestCode(string address) => letters.Read().Select(Read).LastOrDefault(letter => letter?.To == address)?.Code;

    internal void SendCode(string address, string code)
    {
        var link = linkPattern.Replace("{0}", code, StringComparison.Ordinal);
        letters.Add($"{DateTimeUtil.Serialize(clock.Now)} to {address} code {code} {link}");
        Delivered?.Invoke();
    }

    /// <summary>The latest letter to each of the last addresses, oldest first; a line that is no letter is dropped.</summary>
    private static List<string> LatestOfEach(IEnumerable<string> lines)
    {
        var (kept, addresses) = (new List<string>(), new HashSet<string>());
        foreach (var line in lines.Reverse())
        {
            if (addresses.Count < Addresses && Read(line) is { } letter && addresses.Add(letter.To))
                kept.Add(line);
        }

        kept.Reverse();
        return kept;
    }

    private static Letter? Read(string line) =>
        line.Split(' ') is [_, _, "to", var to, "code", var code, ..] ? new(to, code) : null;

    private sealed record Letter(string To, string Code);
}
