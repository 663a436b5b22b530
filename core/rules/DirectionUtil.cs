/*
 * Works out directions from cell offsets, picks the cells ahead of a viewer, and turns directions
 * and formations. Cell offsets are compared by axis, with Y growing upwards, while turns are
 * arithmetic on the enum's numbers. That arithmetic needs the four directions numbered 0 to 3 in
 * the order of right turns, with Up and Left at the two ends, so renumbering the enum would break
 * the rotations and the test for opposites. Nothing is kept between calls.
 */
using Nuvrek.Algorithms.Core.Board;
using Nuvrek.Algorithms.PathFinding;
using Nuvrek.Core.Math;
using Velmoran.Core.Exceptions;

namespace Velmoran.Core;

/// <summary>The rules of direction on the board and of cover inside a formation, shared by client and server.</summary>
public static partial class DirectionUtil
{
    private const int Sides = 4;

    /// <summary>The main direction from one cell to another: vertical on a tie, none for the same cell.</summary>
    public static Direction? DetermineDirection(ICell origin, ICell target)
    {
        var dx = target.X - origin.X;
        var dy = target.Y - origin.Y;
        // The strict comparison sends a tie to the vertical branch: an offset of (3, -2) gives
        // Right, but (2, -2) gives Down.
        if (Math.Abs(dx) > Math.Abs(dy))
            return dx > 0 ? Direction.Right : Direction.Left;

        return dy switch
        {
            > 0 => Direction.Up,
            < 0 => Direction.Down,
            _ => null,
        };
    }

    /// <summary>
    /// Cuts a rectangle first, then drops cells that are too far or behind an obstacle. The sides
    /// reach one less than the radius: radius 3 looks up to 2 aside, radius 1 only along the
    /// straight line, and radius 0 gives a side reach of -1 and so no cells.
    /// </summary>
    public static IBoardCell[] GetVisibleCells(IBoard board, ICell cell, Direction direction, byte radius) =>
    [
        .. GetCellsAtDirection(board, cell, direction, radius, radius - 1)
            .Where(other => cell.Magnitude(other) <= radius && !LineChecker.HasObstacleAtLine(board, cell, other)),
    ];

    /// <summary>The rectangle that starts on the cell's own line and reaches so far ahead and to each side.</summary>
    public static IBoardCell[] GetCellsAtDirection(IBoard board, ICell cell, Direction direction, byte count, int sideCount)
    {
        return Array.FindAll(board.GetCells(), IsInside);

        bool IsInside(IBoardCell other)
        {
            var dx = other.X - cell.X;
            var dy = other.Y - cell.Y;
            // Turns the offset into the viewer's own frame. Facing Left from (5, 5), the cell (3,
            // 6) has offset (-2, 1), which is 2 ahead and 1 aside. The sign of aside does not
            // matter, as only its size is compared.
            var (ahead, aside) = direction switch
            {
                Direction.Up => (dy, dx),
                Direction.Down => (-dy, dx),
                Direction.Left => (-dx, dy),
                _ => (dx, dy),
            };
            return ahead >= 0 && ahead <= count && Math.Abs(aside) <= sideCount;
        }
    }

    public static Direction GetRelativeDirection(Direction direction, Direction otherDirection)
    {
        // An undefined value has to stop here, or the comparisons below would still yield some
        // direction for it.
        if (!Enum.IsDefined(direction))
            throw new DungeonException($"Unsupported relative direction:{direction}, candidateDirection:{otherDirection}");
        if (direction == otherDirection)
            return Direction.Down;
        if (IsOpposite(direction, otherDirection))
            return Direction.Up;

        // Only the two quarter turns are left by now. If the other direction is one right turn on
        // from the first, the answer is Left, so Up with Right gives Left.
        return otherDirection == RotateRight(direction) ? Direction.Left : Direction.Right;
    }

    /// <summary>
    /// Opposites are two numbers apart, as 0 and 2 or 1 and 3. The neighbours 0 and 3 differ by 3
    /// and so do not count.
    /// </summary>
    public static bool IsOpposite(Direction direction, Direction otherDirection) => Math.Abs(direction - otherDirection) == 2;

    public static Direction GetOposite(Direction direction) => Turn(direction, quarters: 2);

    public static Direction RotateRight(Direction direction) => Turn(direction, quarters: 1);

    public static Direction RotateLeft(Direction direction) => Turn(direction, quarters: 3);

    /// <summary>One quarter turn towards the target direction.</summary>
    public static Direction RotateToClosest(Direction currentDirection, Direction targetDirection) =>
        (currentDirection, targetDirection) switch
        {
            _ when currentDirection == targetDirection => currentDirection,
            (Direction.Up, Direction.Left) or (Direction.Left, Direction.Up) => targetDirection,
            _ when targetDirection < currentDirection => RotateLeft(currentDirection),
            _ => RotateRight(currentDirection),
        };

    /// <summary>A formation after its actor has turned; the same array when it has not.</summary>
    public static string?[][] RotatePositions(string?[][] positions, Direction currentDirection, Direction targetDirection)
    {
        // This hands back the caller's own array, so a later write to the result also changes the
        // formation passed in.
        if (currentDirection == targetDirection)
            return positions;
        if (IsOpposite(currentDirection, targetDirection))
            return MatrixUtil.Mirror(positions);

        return targetDirection == RotateLeft(currentDirection) ? MatrixUtil.RotateLeft(positions) : MatrixUtil.RotateRight(positions);
    }

    /// <summary>
    /// Left turns come here as three right ones so that the sum stays positive: (0 + 3) % 4 is 3,
    /// while (0 - 1) % 4 would be -1 in C#, which is no direction.
    /// </summary>
    private static Direction Turn(Direction direction, int quarters) => (Direction)(((int)direction + quarters) % Sides);
}
