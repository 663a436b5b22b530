namespace Velmoran.Server.Backend;

/// <summary>Stands in for e-mail: each sign-in code becomes a line of a file in the data folder.</summary>
public sealed class Outbox
{
    private const int Capacity = 50;

    private readonly Journal letters;
    private readonly string linkPattern;
    private readonly TimeProvider clock;

    internal Outbox(string folder, string? linkPattern, TimeProvider clock, FaultLog refusals)
    {
        letters = new(Path.Combine(folder, "outbox.txt"), Capacity, refusals);
        this.linkPattern = linkPattern ?? "";
        this.clock = clock;
    }

    /// <summary>A letter was added. Raised on the thread of its request.</summary>
    public event Action? Delivered;

    public string FilePath => letters.FilePath;

    public string? LatestCode(string address) => letters.Read()
        .Select(line => line.Split(' ') is [_, _, "to", var to, "code", var code, ..] && to == address ? code : null)
        .LastOrDefault(code => code is not null);

    internal void SendCode(string address, string code)
    {
        var link = linkPattern.Replace("{0}", code, StringComparison.Ordinal);
        letters.Add($"{DateTimeUtil.Serialize(clock.Now)} to {address} code {code} {link}");
        Log.Info("OUTBOX", $"A sign-in code was written to {FilePath}");
        Delivered?.Invoke();
    }
}
