using Nuvrek.Algorithms.Core;
using Nuvrek.Algorithms.Core.Board;

namespace Nuvrek.Algorithms.PathFinding;

/// <summary>Finds a shortest path by spreading a wave from the source and walking back down it from the target.</summary>
public sealed class LiWavePathFinder
{
    public const int DefaultLimit = 1000;

    /// <summary>
    /// The cells after the source in walking order, the target last; null when there is no path. Among equally short paths,
    /// steps without an actor are preferred and the rest is chance.
    /// </summary>
    /// <exception cref="AlgorithmException">The wave is still spreading at step <paramref name="limit"/>.</exception>
    public IReadOnlyList<IBoardCell>? Find(
        IBoard? board, IBoardCell source, IBoardCell target, int limit = DefaultLimit, bool ignoreCharacters = false)
    {
        if (board?.GetCell(source.X, source.Y) is not { } from || board.GetCell(target.X, target.Y) is not { } to)
            return null;
        if (from.IsTheSame(to) || !to.CanBeDestination)
            return null;

        var search = new LiBoard(board, from, to, limit, ignoreCharacters);
        return search.MarkUpToTarget() ? search.TraceBack() : null;
    }

    private sealed class LiCell(IBoardCell cell)
    {
        public IBoardCell Cell { get; } = cell;

        /// <summary>The distance from the source, once the wave has come here.</summary>
        public int? Step { get; set; }
    }

    private sealed class LiBoard
    {
        private static readonly (int X, int Y)[] Sides = [(-1, 0), (0, -1), (0, 1), (1, 0)];

        private readonly Dictionary<(int X, int Y), LiCell> cells = [];
        private readonly LiCell source;
        private readonly LiCell target;
        private readonly int limit;
        private readonly bool ignoreCharacters;

        public LiBoard(IBoard board, ICell from, ICell to, int limit, bool ignoreCharacters)
        {
            foreach (var cell in board.GetCells())
                cells.TryAdd((cell.X, cell.Y), new LiCell(cell));

            source = cells[(from.X, from.Y)];
            target = cells[(to.X, to.Y)];
            this.limit = limit;
            this.ignoreCharacters = ignoreCharacters;
        }

        public bool MarkUpToTarget()
        {
            source.Step = 0;
            List<LiCell> wave = [source];
            for (var step = 1; target.Step is null; step++)
            {
                var reached = wave.SelectMany(Expand).Distinct();
                wave = [.. reached.Where(cell => cell.Step is null && (cell == target || IsPassable(cell)))];
                if (wave.Count == 0)
                    return false;
                if (step >= limit)
                    throw LimitExceeded();

                foreach (var cell in wave)
                    cell.Step = step;
            }

            return true;
        }

        public List<IBoardCell>? TraceBack()
        {
            List<IBoardCell> path = [];
            for (var current = target; current != source; current = StepBack(current))
            {
                // Only walls that are reported from one side can strand the walk, or send it in circles.
                if (current is null)
                    return null;
                if (path.Count == limit)
                    throw LimitExceeded();

                path.Add(current.Cell);
            }

            path.Reverse();
            return path;
        }

        private LiCell? StepBack(LiCell current) =>
            Expand(current)
                .Where(cell => cell.Step is not null && (cell == source || IsPassable(cell)))
                .OrderBy(cell => (cell.Step, cell.Cell.HasActor, RandomUtil.Float()))
                .FirstOrDefault();

        /// <summary>The neighbours that report no wall towards the cell.</summary>
        private IEnumerable<LiCell> Expand(LiCell from)
        {
            var (x, y) = (from.Cell.X, from.Cell.Y);
            foreach (var side in Sides)
            {
                if (cells.TryGetValue((x + side.X, y + side.Y), out var neighbour) && !neighbour.Cell.HasWall(x, y))
                    yield return neighbour;
            }
        }

        private bool IsPassable(LiCell cell) => (ignoreCharacters && cell.Cell.HasActor) || cell.Cell.IsPassable;

        private AlgorithmException LimitExceeded() => new(Invariant(
            $"Result length limit exeeded. Source:{source.Cell.X},{source.Cell.Y} Target:{target.Cell.X},{target.Cell.Y}"));
    }
}
