namespace Nuvrek.Core.Collections;

/// <summary>Whole numbers from <see cref="Min"/> to <see cref="Max"/>, both included.</summary>
public sealed class Range(int min, int max)
{
    public Range() : this(0)
    {
    }

    public Range(int count) : this(count, count)
    {
    }

    public int Min { get; set; } = min;

    public int Max { get; set; } = max;

    public int Random() => RandomUtil.Int(Min, Max);

    public override string ToString() => Min == Max ? Invariant($"[{Min}]") : Invariant($"[{Min}..{Max}]");
}
