using Nuvrek.Algorithms.Generation.Maze.Core;

namespace Nuvrek.Algorithms.Generation.Maze.Ellers;

/// <summary>
/// Builds a maze one line (column) at a time, after Eller. Cells of one set are known to be connected; every set keeps a way
/// into the next line and the last line joins all sets, so every cell is reachable.
/// </summary>
public sealed class MazeGenerator
{
    private const int SmallestSide = 2;
    private const double PassageChance = 0.5;

    private readonly int xCells;
    private readonly int yCells;
    private int set = 1;

    public MazeGenerator(int xCells, int yCells)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(xCells, SmallestSide);
        ArgumentOutOfRangeException.ThrowIfLessThan(yCells, SmallestSide);
        this.xCells = xCells;
        this.yCells = yCells;
    }

    public MazeBoard Generate()
    {
        var maze = new MazeBoard { Cells = new MazeCell[xCells][] };
        DungeonCell[]? previous = null;
        for (var x = 0; x < xCells; x++)
        {
            var line = StartLine(x, previous);
            if (previous is not null && x == xCells - 1)
            {
                CloseLastLine(line, previous);
            }
            else
            {
                AddInnerWalls(line);
                AddWallsToNextLine(line);
            }

            maze.Cells[x] = Array.ConvertAll(line, cell => cell.Cell);
            previous = line;
        }

        return maze;
    }

    private static void AddInnerWalls(DungeonCell[] line)
    {
        foreach (var (upper, lower) in line.Zip(line.Skip(1)))
        {
            if (RandomUtil.Double() < PassageChance)
                lower.Set = upper.Set;
            else
                Separate(upper, lower);
        }
    }

    private static void AddWallsToNextLine(DungeonCell[] line)
    {
        foreach (var set in line.GroupBy(cell => cell.Set))
        {
            foreach (var cell in RandomUtil.Elements(set, 0, set.Count() - 1))
                cell.AddWall(WallType.Right);
        }
    }

    /// <summary>Repeats the inner walls of the line before, but for those that would keep two sets apart.</summary>
    private static void CloseLastLine(DungeonCell[] line, DungeonCell[] previous)
    {
        foreach (var cell in line)
            cell.AddWall(WallType.Right);

        for (var y = 0; y < line.Length - 1; y++)
        {
            var (upper, lower) = (line[y], line[y + 1]);
            if (upper.Set != lower.Set)
                Merge(line, lower.Set, upper.Set);
            else if (previous[y].Cell.HasWall(WallType.Bottom))
                Separate(upper, lower);
        }
    }

    private static void Merge(DungeonCell[] line, int set, int into)
    {
        foreach (var cell in line.Where(cell => cell.Set == set))
            cell.Set = into;
    }

    private static void Separate(DungeonCell upper, DungeonCell lower)
    {
        upper.AddWall(WallType.Bottom);
        lower.AddWall(WallType.Top);
    }

    /// <summary>A cell stays in the set of the cell before it only while no wall stands between the two.</summary>
    private DungeonCell[] StartLine(int x, DungeonCell[]? previous)
    {
        var line = new DungeonCell[yCells];
        for (var y = 0; y < yCells; y++)
        {
            var inherited = previous?[y] is { } before && !before.Cell.HasWall(WallType.Right) ? before.Set : (int?)null;
            line[y] = new DungeonCell(x, y) { Set = inherited ?? set++ };
            if (inherited is null)
                line[y].AddWall(WallType.Left);
        }

        line[0].AddWall(WallType.Top);
        line[^1].AddWall(WallType.Bottom);
        return line;
    }

    private sealed class DungeonCell(int x, int y)
    {
        public int Set { get; set; }

        public MazeCell Cell { get; } = new() { X = x, Y = y };

        public void AddWall(WallType type) => Cell.Walls = [.. Cell.Walls, new Wall(Cell.X, Cell.Y, type)];
    }
}
