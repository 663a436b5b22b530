using Nuvrek.Algorithms.Core.Board;
using Velmoran.Core.Exceptions;

namespace Velmoran.Core;

public static partial class DirectionUtil
{
    private const string LogLabel = "DIRECTION";

    /// <summary>Whether another member of its formation shields the target from a character in the given cell.</summary>
    public static bool IsTargetCovered(ICell characterCell, string?[][] targetPositions, ICell targetCell, string target)
    {
        if (characterCell.IsTheSame(targetCell))
            return false;

        Log.Debug(LogLabel, "IsTargetCovered");
        Log.Debug(LogLabel, $"characterCell:{characterCell.X},{characterCell.Y}");
        Log.Debug(LogLabel, $"target: {target} ({targetCell.X},{targetCell.Y})");

        var direction = GetAttackDirection(characterCell, targetCell);
        Log.Debug(LogLabel, $"characterDirection:{direction}");
        Log.Debug(LogLabel, $"positions:[{string.Join("],\n[", targetPositions.Select(row => string.Join(',', row)))}]");

        var result = IsTargetCoveredInternal(direction, targetPositions, target, characterCell, targetCell);
        Log.Debug(LogLabel, $"result:{result}");
        return result;
    }

    /// <summary>
    /// Along the vertical axis anyone in front covers the whole back row; along the horizontal axis a character covers only
    /// the place straight behind it.
    /// </summary>
    public static bool IsTargetCoveredInternal(
        Direction fromDirection, string?[][] positions, string target, ICell candidateCell, ICell targetCell)
    {
        if (!Enum.IsDefined(fromDirection))
        {
            throw new DungeonException(
                $"Unable to determine target covered. Direction:{fromDirection}, " +
                $"Candidate cell:({candidateCell}). Target cell:({targetCell})");
        }

        var (front, back) = GetRanks(fromDirection, positions);
        var place = Array.IndexOf(back, target);
        if (place < 0)
            return false;

        return fromDirection is Direction.Up or Direction.Down ? front.Any(IsSet) : IsSet(front[place]);
    }

    /// <summary>Who stands behind a target in the front rank: straight behind it, or else on the diagonal.</summary>
    public static string? GetBehindTarget(string target, string?[][] targetPositions, ICell targetCell, ICell characterCell)
    {
        if (IsTargetCovered(characterCell, targetPositions, targetCell, target))
            throw new DungeonException("Unable to determine target and behind. Target is covered.");

        var (front, back) = GetRanks(GetAttackDirection(characterCell, targetCell), targetPositions);
        var place = Array.IndexOf(front, target);
        if (place < 0)
            return null;

        return IsSet(back[place]) ? back[place] : back[1 - place];
    }

    private static Direction GetAttackDirection(ICell characterCell, ICell targetCell) =>
        DetermineDirection(characterCell, targetCell) ?? throw new DungeonException(
            $"Unable to determine target covered. Candidate cell:({characterCell}). Target cell:({targetCell}).");

    /// <summary>The two places that face an attack, and the two behind them.</summary>
    private static (string?[] Front, string?[] Back) GetRanks(Direction attack, string?[][] positions)
    {
        return attack switch
        {
            Direction.Up => (positions[0], positions[1]),
            Direction.Down => (positions[1], positions[0]),
            Direction.Right => (Column(1), Column(0)),
            _ => (Column(0), Column(1)),
        };

        string?[] Column(int index) => [positions[0][index], positions[1][index]];
    }

    private static bool IsSet(string? place) => !string.IsNullOrEmpty(place);
}
