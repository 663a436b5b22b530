namespace Nuvrek.Algorithms.Core.Board;

/// <summary>A place on a grid. Cells are told apart by their coordinates, never by identity.</summary>
public interface ICell
{
    int X { get; }

    int Y { get; }
}

/// <summary>What the board algorithms need to know of a cell.</summary>
public interface IBoardCell : ICell
{
    /// <summary>A path may lead through the cell.</summary>
    bool IsPassable { get; }

    /// <summary>The cell blocks the line of sight.</summary>
    bool IsObstacle { get; }

    /// <summary>A path may end in the cell.</summary>
    bool CanBeDestination { get; }

    bool HasActor { get; }

    /// <summary>Whether this cell has a wall on its side towards the given neighbour.</summary>
    bool HasWall(int toX, int toY);
}

/// <summary>Any grid of square cells, as the board algorithms see it.</summary>
public interface IBoard
{
    /// <summary>The cell at the coordinates, or null outside the board.</summary>
    IBoardCell? GetCell(int x, int y);

    /// <summary>Every cell once, in a fixed order.</summary>
    IBoardCell[] GetCells();

    IBoardCell[][] GetCols();
}

/// <summary>A wall between two neighbouring cells.</summary>
public interface IWall
{
    int X1 { get; }

    int Y1 { get; }

    int X2 { get; }

    int Y2 { get; }
}
