namespace Velmoran.Core.Config.Seed;

/// <summary>Lets a table write a <see cref="Range"/> as <c>3</c> or <c>1..4</c>, both ends included.</summary>
internal readonly record struct Amount(int Min, int Max)
{
    public static implicit operator Amount(int count) => new(count, count);

    public static implicit operator Amount(System.Range range) => new(range.Start.Value, range.End.Value);

    public Range ToRange() => new(Min, Max);
}
