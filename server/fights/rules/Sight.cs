using Nuvrek.Algorithms.Core.Board;
using Nuvrek.Algorithms.PathFinding;

namespace Velmoran.Server.Fights;

/// <summary>The room as the line-of-sight test sees it: its walls, and the cells that count as obstacles.</summary>
internal sealed class Sight(Room room, Func<Spot, bool> isObstacle) : IBoard
{
    /// <summary>What keeps a shot from flying between two cells, as an error key.</summary>
    public static string? Obstruction(FightState fight, Spot from, Spot to)
    {
        return IsBlocked(_ => false) ? ErrorKeys.WallAtLine
            : IsBlocked(spot => fight.ActorAt(spot) is not null) ? ErrorKeys.ObstacleAtLine
            : null;

        bool IsBlocked(Func<Spot, bool> isObstacle) => LineChecker.HasObstacleAtLine(new Sight(fight.Room, isObstacle), from, to);
    }

    public IBoardCell? GetCell(int x, int y) => room.Contains(new Spot(x, y)) ? CellAt(new Spot(x, y)) : null;

    public IBoardCell[] GetCells() => [.. room.Spots.Select(CellAt)];

    public IBoardCell[][] GetCols() => [.. GetCells().Chunk(room.Height)];

    private SeenCell CellAt(Spot spot) => new(room, spot.X, spot.Y, isObstacle(spot));

    private sealed record SeenCell(Room Room, int X, int Y, bool IsObstacle) : IBoardCell
    {
        public bool IsPassable => !IsObstacle;
        public bool CanBeDestination => !IsObstacle;
        public bool HasActor => IsObstacle;

        public bool HasWall(int toX, int toY) => Room.HasWall(new Spot(X, Y), new Spot(toX, toY));
    }
}
