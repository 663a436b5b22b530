using System.Globalization;

namespace Velmoran.Server.Backend;

/// <summary>
/// Stands in for e-mail: each sign-in code becomes a line of a file in the data folder. The file keeps every letter whose code may
/// still work, and the latest letter to each of the addresses that were written to last, so that no number of codes asked for one
/// address, nor letters to many others, push out a letter that the player may still be reading.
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
        letters = new(Path.Combine(folder, "outbox.txt"), Addresses, refusals, Kept);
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

    /// <summary>
    /// The letters of codes that may still work, and the latest letter to each of the last addresses, oldest first; a line that is
    /// no letter is dropped. The codes that may work at once are bounded by address and the addresses by the bound of sign-ups.
    /// </summary>
    private List<string> Kept(IEnumerable<string> lines)
    {
        var (kept, addresses) = (new List<string>(), new HashSet<string>());
        var since = clock.Now - AccountRoutes.CodeLifetime;
        foreach (var line in lines.Reverse())
        {
            if (Read(line) is not { } letter)
                continue;
            var isLatest = addresses.Count < Addresses && addresses.Add(letter.To);
            if (isLatest || letter.Sent > since)
                kept.Add(line);
        }

        kept.Reverse();
        return kept;
    }

    private static Letter? Read(string line) =>
        line.Split(' ') is [var day, var time, "to", var to, "code", var code, ..] &&
        DateTime.TryParse($"{day} {time}", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var sent)
            ? new(sent, to, code)
            : null;

    private sealed record Letter(DateTime Sent, string To, string Code);
}
