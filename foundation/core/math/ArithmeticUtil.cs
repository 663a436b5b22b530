namespace Nuvrek.Core.Math;

/// <summary>Arithmetic over any number of values.</summary>
public static class ArithmeticUtil
{
    /// <summary>The largest of at least one value.</summary>
    public static int Max(params int[] values) => values.Aggregate(values[0], int.Max);
}
