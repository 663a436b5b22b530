using Nuvrek.Algorithms.Core.Board;

namespace Nuvrek.Algorithms.Generation.Maze.Core;

/// <summary>A cell and its walls. The generator leaves every flag false, for the maze's user to set.</summary>
public sealed class MazeCell : IBoardCell
{
    public IEnumerable<Wall> Walls { get; set; } = [];

    public int X { get; set; }

    public int Y { get; set; }

    public bool IsPassable { get; set; }

    public bool IsObstacle { get; set; }

    public bool CanBeDestination { get; set; }

    public bool HasActor { get; set; }

    public bool HasWall(int toX, int toY) => Walls.Any(wall => (wall.X1, wall.Y1) == (toX, toY) || (wall.X2, wall.Y2) == (toX, toY));

    public bool HasWall(WallType type) => HasWall(Wall.GetX(X, type), Wall.GetY(Y, type));
}

/// <summary>A maze as columns of cells, <c>Cells[x][y]</c>.</summary>
public sealed class MazeBoard : IBoard
{
    public MazeCell[][] Cells { get; set; } = [];

    public IBoardCell? GetCell(int x, int y) => Cells.ElementAtOrDefault(x)?.ElementAtOrDefault(y);

    public IBoardCell[] GetCells() => [.. Cells.SelectMany(column => column)];

    public IBoardCell[][] GetCols() => Cells;
}
