namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>The cells that can be walked to, acted on or aimed along from one cell of a room.</summary>
public sealed class CellSearch(IBoard board, IBoardCell from, int attackCost)
{
    public IEnumerable<CellModel> GetMoveCells(float distance, bool ignoreWalls) =>
        Diamond(distance).Where(cell => cell.CanBeDestination && (ignoreWalls || CanWalkTo(cell, distance)));

    public IEnumerable<CellModel> GetActionCells(float reach, bool ignoreWalls) =>
        Diamond(reach).Where(cell => cell.CanBeDestination ? CanWalkTo(cell, reach) : CanActOn(cell, reach, ignoreWalls));

    /// <summary>Runs over whatever stands in the way, as far as a wall or the edge of the room.</summary>
    public IEnumerable<CellModel> GetLine(int stepX, int stepY)
    {
        var previous = from;
        while (board.GetCell(previous.X + stepX, previous.Y + stepY) is CellModel next && !next.HasWall(previous))
        {
            yield return next;
            previous = next;
        }
    }

    // A range may have a fraction, which reaches no further cell.
    private IEnumerable<CellModel> Diamond(float range)
    {
        var radius = (int)range;
        for (var x = -radius; x <= radius; x++)
        {
            for (var y = Math.Abs(x) - radius; y <= radius - Math.Abs(x); y++)
            {
                if (board.GetCell(from.X + x, from.Y + y) is CellModel cell)
                    yield return cell;
            }
        }
    }

    private bool CanWalkTo(CellModel cell, float steps) => VelmoranPathFinder.FindPathTo(board, from, cell)?.Count() <= steps;

    private bool CanActOn(CellModel cell, float reach, bool ignoreWalls)
    {
        if (cell is { HasActor: false, Building: not { IsPassable: false } })
            return false;

        return ignoreWalls
            || (cell.IsNeighbour(from) && !cell.HasWall(from))
            || VelmoranPathFinder.FindPathToClosestNeighbour(board, from, cell)?.Count() <= reach - attackCost;
    }
}
