/*
 * Checks LiWavePathFinder against the breadth-first search in Boards on random boards, and against
 * small hand-made boards for ties, refusals and the length limit. A path leaves out the source and
 * ends with the target, so its Count is its number of steps. No path is null, while a path too
 * long for the limit is an exception.
 */
using CsCheck;
using Nuvrek.Algorithms.Core;
using Nuvrek.Algorithms.Core.Board;
using Nuvrek.Algorithms.Generation.Maze.Core;
using Nuvrek.Algorithms.PathFinding;

namespace Velmoran.Tests.Foundation;

public sealed class PathFinderTests
{
    /// <summary>
    /// One finder serves many searches in a test, so anything left over from one would spoil the
    /// next.
    /// </summary>
    private readonly LiWavePathFinder finder = new();

    [Fact]
    public void Path_is_walkable_and_as_short_as_a_plain_search_finds() =>
        Gen.Select(Gen.Int, Gen.Bool).Sample(iter: 2000, assert: (seed, ignoreCharacters) =>
        {
            using var seeded = RandomUtil.Seed(seed);
            var board = RandomBoard();
            var ends = RandomUtil.Elements(board.GetCells(), 2);
            var distances = Boards.Distances(board, ends[0], CanCross);

            var path = finder.Find(board, ends[0], ends[1], ignoreCharacters: ignoreCharacters);

            // A target that the plain search can't reach gives null, which must match a missing
            // path.
            Assert.Equal(distances.TryGetValue(ends[1], out var distance) ? distance : null, path?.Count);
            if (path is null)
                return;

            Assert.Same(ends[1], path[^1]);
            // The target is left out because it may be entered even when it can't be crossed; the
            // plain search treats it the same way.
            Assert.All(path.SkipLast(1), cell => Assert.True(CanCross(cell)));
            Assert.All(path.Prepend(ends[0]).Zip(path), step => Assert.True(Boards.CanStep(step.First, step.Second)));

            // Actors make their cells impassable in RandomBoard, so the flag opens those cells but
            // not the ones blocked without an actor.
            bool CanCross(IBoardCell cell) => cell.IsPassable || (ignoreCharacters && cell.HasActor);
        });

    [Fact]
    public void Equal_paths_are_both_taken_unless_an_actor_stands_on_one()
    {
        using var seed = RandomUtil.Seed(1);
        var board = Boards.Open(2, 2);
        // Both routes take two steps, and the X of the first cell tells them apart: 0 for up, 1
        // for sideways.
        Assert.Equal([0, 1], FirstStepsAlongX());

        // The cell is still passable, so it is the actor alone that turns the finder to the free
        // route.
        board.Cells[1][0].HasActor = true;
        Assert.Equal([0], FirstStepsAlongX());

        IEnumerable<int> FirstStepsAlongX() =>
            Enumerable.Range(0, 50).Select(_ => finder.Find(board, board.Cells[0][0], board.Cells[1][1])![0].X).Distinct().Order();
    }

    [Fact]
    public void Impossible_requests_give_no_path()
    {
        var board = Boards.Open(3, 1);
        var (source, middle, last) = (board.Cells[0][0], board.Cells[1][0], board.Cells[2][0]);
        last.CanBeDestination = false;

        Assert.Null(finder.Find(null, source, middle));
        // Having the same coordinates isn't enough: the target must be a cell of this board.
        Assert.Null(finder.Find(board, source, new MazeCell { X = 0, Y = 0, CanBeDestination = true }));
        Assert.Null(finder.Find(board, source, new MazeCell { X = 9, CanBeDestination = true }));
        Assert.Null(finder.Find(board, source, last));

        // Only the entered cell reports this wall, and it still blocks the step. The result is
        // null and not the limit's exception, though one open step would already be too long for a
        // limit of 1.
        middle.AddWall(0, 0);
        Assert.Null(finder.Find(board, source, middle, limit: 1));
    }

    [Fact]
    public void Longest_path_is_one_step_short_of_the_limit()
    {
        var board = Boards.Open(5, 1);

        Assert.Equal(2, finder.Find(board, board.Cells[0][0], board.Cells[2][0], limit: 3)?.Count);
        var failure = Assert.Throws<AlgorithmException>(() => finder.Find(board, board.Cells[0][0], board.Cells[3][0], limit: 3));
        Assert.Equal("Result length limit exeeded. Source:0,0 Target:3,0", failure.Message);
    }

    private static MazeBoard RandomBoard()
    {
        // A width of at least 2 gives even the lowest board the two cells that the test picks.
        var board = Boards.Open(RandomUtil.Int(2, 9), RandomUtil.Int(1, 9));
        foreach (var cell in board.Cells.SelectMany(column => column))
        {
            cell.HasActor = RandomUtil.Boolean(0.15f);
            cell.IsPassable = !cell.HasActor && RandomUtil.Boolean(0.9f);
            // Looks only right or up, so a pair of neighbours is considered once. Past the edge
            // GetCell finds no cell and no wall is added.
            var (x, y) = RandomUtil.Param((cell.X + 1, cell.Y), (cell.X, cell.Y + 1));
            if (RandomUtil.Boolean(0.3f) && board.GetCell(x, y) is MazeCell neighbour)
            {
                cell.AddWall(x, y);
                neighbour.AddWall(cell.X, cell.Y);
            }
        }

        return board;
    }
}
