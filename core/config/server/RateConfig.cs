namespace Velmoran.Core.Config;

/// <summary>How often the server takes something that anyone may ask for: Burst times in a row, then once every Seconds. A 0 is not set.</summary>
public class RateConfig
{
    /// <summary>How many may come at once, after a quiet while.</summary>
    public int Burst { get; set; }

    /// <summary>The time in which one more is taken, once a burst is spent.</summary>
    public int Seconds { get; set; }
}

/// <summary>What the server keeps of the error reports that clients send, which need no sign-in.</summary>
public sealed class ErrorReportsConfig : RateConfig
{
    /// <summary>The longest entry that one report makes; longer texts in it are cut.</summary>
    public int MaxBytes { get; set; }
}
