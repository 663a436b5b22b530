namespace Nuvrek.Algorithms.Core.Board;

/// <summary>Comparisons of cells by their coordinates.</summary>
public static class CellExtensions
{
    public static bool IsTheSame(this ICell cell, ICell cell2) => cell.X == cell2.X && cell.Y == cell2.Y;

    public static bool IsTheSame(this ICell cell, Point point) => cell.X == point.X && cell.Y == point.Y;

    /// <summary>One step away along one axis: diagonal cells are not neighbours.</summary>
    public static bool IsNeighbour(this ICell cell, int x, int y) => Math.Abs((long)cell.X - x) + Math.Abs((long)cell.Y - y) == 1;

    public static bool IsNeighbour(this ICell cell, ICell other) => cell.IsNeighbour(other.X, other.Y);

    /// <summary>The straight-line distance.</summary>
    public static double Magnitude(this ICell self, ICell other)
    {
        var (dx, dy) = (self.X - other.X, self.Y - other.Y);
        return Math.Sqrt(dx * dx + dy * dy);
    }
}
