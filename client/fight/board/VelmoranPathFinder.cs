using Nuvrek.Algorithms.PathFinding;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Walking paths over a room. A path leaves out the cell it starts from, and goes round every actor.</summary>
public static class VelmoranPathFinder
{
    private static readonly LiWavePathFinder finder = new();

    /// <summary>The four sides of a cell, in the order that settles a tie between equally short paths.</summary>
    public static IReadOnlyList<(int X, int Y)> Sides { get; } = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>Null when there is no way, and from a cell to itself.</summary>
    public static IEnumerable<ICell>? FindPathTo(IBoard board, IBoardCell from, IBoardCell? to)
    {
        if (to is null)
            return null;

        try
        {
            return finder.Find(board, from, to);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Log.Error(Invariant($"from:{from.X},{from.Y} to:{to.X},{to.Y}"));
            return null;
        }
    }

    /// <summary>The way to stand beside a cell: empty when already there, null when there is none.</summary>
    public static IEnumerable<ICell>? FindPathToClosestNeighbour(IBoard board, IBoardCell from, IBoardCell to)
    {
        if (from.HasWall(to.X, to.Y))
            return null;

        return IsSibling(from, to) ? [] : GetClosestPath(FindPathToAllNeighbours(board, from, to));
    }

    /// <summary>A side that a wall parts from the cell is of no use, and is left out.</summary>
    public static IEnumerable<ICell>[] FindPathToAllNeighbours(IBoard board, IBoardCell from, IBoardCell to)
    {
        var paths = new List<IEnumerable<ICell>>();
        foreach (var (x, y) in Sides.Select(side => (to.X + side.X, to.Y + side.Y)))
        {
            if (!to.HasWall(x, y))
                MaybeAddPath(board, from, board.GetCell(x, y), paths);
        }

        return [.. paths];
    }

    public static IEnumerable<ICell>? GetClosestPath(IEnumerable<ICell>[] paths) => paths.MinBy(path => path.Count());

    public static bool IsSibling(ICell from, ICell to) => from.IsNeighbour(to);

    public static void MaybeAddPath(IBoard board, IBoardCell from, IBoardCell? to, List<IEnumerable<ICell>> paths)
    {
        if (to is null || from.HasWall(to.X, to.Y))
            return;

        if (from.IsTheSame(to))
            paths.Add([]);
        else if (FindPathTo(board, from, to) is { } path)
            paths.Add(path);
    }
}
