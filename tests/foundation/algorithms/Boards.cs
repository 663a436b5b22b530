using Nuvrek.Algorithms.Core.Board;
using Nuvrek.Algorithms.Generation.Maze.Core;

namespace Velmoran.Tests.Foundation;

/// <summary>Boards to try the algorithms on, and a plain search to hold them against.</summary>
internal static class Boards
{
    public static MazeBoard Open(int width, int height) => new()
    {
        Cells = [.. Enumerable.Range(0, width).Select(x => Enumerable.Range(0, height).Select(y => Floor(x, y)).ToArray())],
    };

    /// <summary>Adds a wall that only this cell reports.</summary>
    public static void AddWall(this MazeCell cell, int toX, int toY) =>
        cell.Walls = [.. cell.Walls, new Wall(cell.X, cell.Y, toX, toY)];

    /// <summary>Breadth-first distances to every cell that can be entered, through the cells that may be crossed.</summary>
    public static Dictionary<IBoardCell, int> Distances(IBoard board, IBoardCell source, Func<IBoardCell, bool> canCross)
    {
        var cells = board.GetCells();
        var distances = new Dictionary<IBoardCell, int> { [source] = 0 };
        var frontier = new Queue<IBoardCell>([source]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in cells.Where(next => CanStep(cell, next)))
            {
                if (distances.TryAdd(next, distances[cell] + 1) && canCross(next))
                    frontier.Enqueue(next);
            }
        }

        return distances;
    }

    public static bool CanStep(IBoardCell from, IBoardCell to) =>
        from.IsNeighbour(to) && !from.HasWall(to.X, to.Y) && !to.HasWall(from.X, from.Y);

    private static MazeCell Floor(int x, int y) => new() { X = x, Y = y, IsPassable = true, CanBeDestination = true };
}
