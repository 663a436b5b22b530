using Nuvrek.Algorithms.Core.Board;

namespace Nuvrek.Algorithms.Generation.Maze.Core;

/// <summary>The sides of a maze cell. The top is towards the smaller Y.</summary>
public enum WallType
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
}

/// <summary>A wall between two cells of a maze.</summary>
public sealed class Wall(int x1, int y1, int x2, int y2) : IWall
{
    public Wall(int x, int y, WallType type) : this(x, y, GetX(x, type), GetY(y, type))
    {
    }

    public int X1 { get; set; } = x1;

    public int Y1 { get; set; } = y1;

    public int X2 { get; set; } = x2;

    public int Y2 { get; set; } = y2;

    public static int GetX(int x, WallType t) => x + Offset(t).X;

    public static int GetY(int y, WallType t) => y + Offset(t).Y;

    /// <summary>Whether the wall stands between these two cells, in either order.</summary>
    public bool IsIt(int x1, int y1, int x2, int y2) => (X1, Y1, X2, Y2) == (x1, y1, x2, y2) || (X1, Y1, X2, Y2) == (x2, y2, x1, y1);

    private static (int X, int Y) Offset(WallType type) => type switch
    {
        WallType.Top => (0, -1),
        WallType.Bottom => (0, 1),
        WallType.Left => (-1, 0),
        WallType.Right => (1, 0),
        _ => throw new NotSupportedException($"wall type {type} is not supported"),
    };
}
