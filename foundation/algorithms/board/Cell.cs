namespace Nuvrek.Algorithms.Core.Board;

/// <summary>A cell that is nothing but its place.</summary>
public class Cell : ICell
{
    public int X { get; set; }

    public int Y { get; set; }

    public override string ToString() => Invariant($"({X},{Y})");
}
