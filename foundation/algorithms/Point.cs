namespace Nuvrek.Algorithms.Core;

/// <summary>A pair of coordinates with no cell behind it.</summary>
public sealed class Point(int x = 0, int y = 0)
{
    public int X { get; set; } = x;

    public int Y { get; set; } = y;
}
