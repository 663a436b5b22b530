using System.Text;
using Nuvrek.Algorithms.Core.Board;

namespace Nuvrek.Algorithms.Generation.Maze.Core;

/// <summary>
/// Draws a board's walls as text, one column to a row, for diagnosis. Without a destination it goes to the debug log.
/// </summary>
public static class BoardLogWriter
{
    /// <summary>A compact drawing of any board, in which a gap in the far borders shows as an exclamation mark.</summary>
    public static void Write(IBoard board, Action<string>? writeFunc = null)
    {
        var text = new StringBuilder();
        var columns = board.GetCols();
        foreach (var column in columns)
        {
            text.AppendLine().AppendEach(column, cell => cell.Has(WallType.Left) ? " -" : "  ");
            text.AppendLine().AppendEach(column, cell => cell.Has(WallType.Top) ? "| " : "  ");
            text.AppendEach(column.TakeLast(1), cell => cell.Has(WallType.Bottom) ? "|" : "!");
        }

        text.AppendLine().AppendEach(columns.LastOrDefault() ?? [], cell => cell.Has(WallType.Right) ? " -" : " !");
        Finish(board, text, writeFunc);
    }

    /// <summary>A larger drawing, in which each cell shows all four of its own walls.</summary>
    public static void WriteEx(MazeBoard board, Action<string>? writeFunc = null)
    {
        var text = new StringBuilder().AppendLine();
        foreach (var column in board.Cells)
        {
            text.AppendEach(column, cell => Across(cell, WallType.Left)).AppendLine();
            text.AppendEach(column, cell => $"{Upright(cell, WallType.Top)}  {Upright(cell, WallType.Bottom)}").AppendLine();
            text.AppendEach(column, cell => Across(cell, WallType.Right)).AppendLine();
        }

        Finish(board, text, writeFunc);
    }

    private static string Across(IBoardCell cell, WallType side) => cell.Has(side) ? "----" : "    ";

    private static char Upright(IBoardCell cell, WallType side) => cell.Has(side) ? '|' : ' ';

    private static bool Has(this IBoardCell cell, WallType side) => cell.HasWall(Wall.GetX(cell.X, side), Wall.GetY(cell.Y, side));

    private static StringBuilder AppendEach(this StringBuilder text, IEnumerable<IBoardCell> cells, Func<IBoardCell, string> draw) =>
        text.AppendJoin("", cells.Select(draw));

    private static void Finish(IBoard board, StringBuilder text, Action<string>? writeFunc)
    {
        (writeFunc ?? Log.Debug)(text.AppendLine().ToString());
        if (board.GetCells().Any(cell => Enum.GetValues<WallType>().All(cell.Has)))
            Log.Error("Unrechable cells detected :(");
    }
}
