using Nuvrek.Algorithms.Core.Board;
using Nuvrek.Algorithms.Drawing.Line;

namespace Nuvrek.Algorithms.PathFinding;

/// <summary>Line of sight. It is not symmetric: one cell may see another that does not see it.</summary>
public static class LineChecker
{
    /// <summary>
    /// Whether a wall, an obstacle between the two ends or a hole in the board blocks the view from the first cell.
    /// </summary>
    public static bool HasObstacleAtLine(IBoard board, ICell cell1, ICell cell2)
    {
        var line = new BresenhamLineCreator().Create(cell1.X, cell1.Y, cell2.X, cell2.Y);
        for (var index = 1; index < line.Count; index++)
        {
            var from = board.GetCell(line[index - 1].X, line[index - 1].Y);
            var to = board.GetCell(line[index].X, line[index].Y);
            if (from is null || to is null || (index > 1 && from.IsObstacle) || IsWalled(from, to))
                return true;
        }

        return false;
    }

    private static bool IsWalled(IBoardCell from, IBoardCell to) =>
        from.IsNeighbour(to)
            ? from.HasWall(to.X, to.Y)
            : IsCornerWalled(from, to, to.X, from.Y) && IsCornerWalled(from, to, from.X, to.Y);

    private static bool IsCornerWalled(IBoardCell from, IBoardCell to, int x, int y) => from.HasWall(x, y) || to.HasWall(x, y);
}
