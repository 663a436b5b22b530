/*
 * Checks the geometry of fights on the board: directions between cells, who is covered or stands
 * behind whom in a formation of two by two, how a formation turns, and which cells are seen. X
 * grows to the right and Y upwards, and the defenders stand on Centre. AttackerGoing puts the
 * attacker on the neighbouring cell from which the wanted direction follows, and Formation turns
 * short texts into the arrays that DirectionUtil takes. Board and Tile are the least that the
 * sight test needs.
 */
using Nuvrek.Algorithms.Core.Board;
using Velmoran.Core.Exceptions;
using static Velmoran.Core.Direction;

namespace Velmoran.Tests.Core;

public sealed class DirectionTests
{
    private static readonly Cell Centre = At(2, 2);

    /// <summary>
    /// The longer distance wins and a tie goes to the vertical: (4, 4) is Up, but (4, 3), two
    /// across and one up, is Right. The same cell has no direction.
    /// </summary>
    [Theory]
    [InlineData(4, 4, Up)]
    [InlineData(0, 0, Down)]
    [InlineData(4, 3, Right)]
    [InlineData(0, 1, Left)]
    [InlineData(2, 2, null)]
    public void Diagonals_count_as_vertical(int x, int y, Direction? expected) =>
        Assert.Equal(expected, DirectionUtil.DetermineDirection(Centre, At(x, y)));

    /// <summary>
    /// An attack going Up meets the first row first, one going Right the second column. So in
    /// "a./bc" a alone covers b and c against Up, while against Right c covers b and leaves a open.
    /// Null and empty places cover nobody.
    /// </summary>
    [Theory]
    [InlineData("a./bc", Up, "bc")]
    [InlineData("a./bc", Down, "a")]
    [InlineData("a./bc", Right, "b")]
    [InlineData("a./bc", Left, "c")]
    [InlineData("._/bc", Up, "")]
    [InlineData("a_/.c", Right, "")]
    [InlineData("a_/.c", Up, "c")]
    public void A_front_row_covers_the_whole_back_row_but_a_column_only_its_own(string formation, Direction attack, string covered) =>
        Assert.Equal(covered, string.Concat(formation.Where(char.IsLetter)
            .Where(id => DirectionUtil.IsTargetCovered(AttackerGoing(attack), Formation(formation), Centre, $"{id}"))));

    /// <summary>
    /// In "ab/_d" the place straight behind a is empty, so d on the diagonal is taken. In the last
    /// row the front is empty, so c can be hit although it stands at the back, and nobody is behind
    /// it.
    /// </summary>
    [Theory]
    [InlineData("ab/cd", Up, "b", "d")]
    [InlineData("ab/_d", Up, "a", "d")]
    [InlineData("ab/cd", Down, "c", "a")]
    [InlineData(".b/cd", Right, "b", "c")]
    [InlineData("ab/cd", Left, "c", "d")]
    [InlineData("ab/..", Up, "a", null)]
    [InlineData("../cd", Up, "c", null)]
    public void Behind_a_target_stands_the_one_straight_back_or_else_the_diagonal(
        string formation, Direction attack, string target, string? behind) =>
        Assert.Equal(behind, DirectionUtil.GetBehindTarget(target, Formation(formation), Centre, AttackerGoing(attack)));

    [Fact]
    public void Impossible_questions_are_broken_rules()
    {
        var full = Formation("ab/cd");

        // An attacker on the target's own cell has no direction: nobody is covered then, but
        // asking who stands behind is an error.
        Assert.False(DirectionUtil.IsTargetCovered(Centre, full, Centre, "c"));
        Assert.Throws<DungeonException>(() => DirectionUtil.GetBehindTarget("a", full, Centre, Centre));
        // c is covered by the front row, so it cannot be the target of this attack.
        Assert.Throws<DungeonException>(() => DirectionUtil.GetBehindTarget("c", full, Centre, AttackerGoing(Up)));
        Assert.Throws<DungeonException>(() => DirectionUtil.IsTargetCoveredInternal((Direction)4, full, "a", Centre, Centre));
        Assert.Throws<DungeonException>(() => DirectionUtil.GetRelativeDirection((Direction)4, Up));
    }

    /// <summary>
    /// A half turn has no shorter way, so its first quarter is fixed: Right from Up or Down, Down
    /// from Left. The relative direction is Down when both face the same way and Up when they are
    /// opposed. A clockwise quarter makes "ab/cd" into "ca/db".
    /// </summary>
    [Theory]
    [InlineData(Left, Left, Left, Down, "ab/cd")]
    [InlineData(Up, Right, Right, Left, "ca/db")]
    [InlineData(Left, Up, Up, Left, "ca/db")]
    [InlineData(Up, Left, Left, Right, "bd/ac")]
    [InlineData(Down, Right, Right, Right, "bd/ac")]
    [InlineData(Up, Down, Right, Up, "dc/ba")]
    [InlineData(Down, Up, Right, Up, "dc/ba")]
    [InlineData(Left, Right, Down, Up, "dc/ba")]
    public void Turning_takes_the_short_way_and_the_formation_with_it(
        Direction from, Direction to, Direction firstQuarter, Direction relative, string formation)
    {
        Assert.Equal(firstQuarter, DirectionUtil.RotateToClosest(from, to));
        Assert.Equal(relative, DirectionUtil.GetRelativeDirection(from, to));
        Assert.Equal(Formation(formation), DirectionUtil.RotatePositions(Formation("ab/cd"), from, to));
        Assert.Equal(relative == Up, DirectionUtil.GetOposite(from) == to);
    }

    /// <summary>
    /// Sight reaches the radius ahead but one cell less to the sides, so radius 1 shows only the
    /// own cell and the next. The obstacle at (3, 2) is itself seen and hides (4, 2) behind it.
    /// Radius 0 shows nothing, not even the own cell.
    /// </summary>
    [Theory]
    [InlineData(Up, 0, "")]
    [InlineData(Up, 1, "22 23")]
    [InlineData(Down, 2, "11 12 20 21 22 31 32")]
    [InlineData(Left, 2, "02 11 12 13 21 22 23")]
    [InlineData(Right, 2, "21 22 23 31 32 33")]
    public void Sight_is_a_half_circle_that_obstacles_cut_short(Direction facing, byte radius, string expected)
    {
        var seen = DirectionUtil.GetVisibleCells(new Board(obstacle: At(3, 2)), Centre, facing, radius);

        // Order is compared too: by X, then by Y.
        Assert.Equal(expected, string.Join(' ', seen.Select(cell => $"{cell.X}{cell.Y}")));
    }

    private static Cell At(int x, int y) => new() { X = x, Y = y };

    private static Cell AttackerGoing(Direction attack) => attack switch
    {
        Up => At(2, 1),
        Down => At(2, 3),
        Right => At(1, 2),
        _ => At(3, 2),
    };

    /// <summary>Rows apart by a slash; a free place is a dot for null and an underscore for empty text.</summary>
    private static string?[][] Formation(string text) =>
        [.. text.Split('/').Select(row => row.Select(id => id switch { '.' => null, '_' => "", _ => $"{id}" }).ToArray())];

    private sealed class Board(ICell obstacle) : IBoard
    {
        private const int Side = 5;

        public IBoardCell? GetCell(int x, int y) => new Tile(x, y, obstacle.X == x && obstacle.Y == y);

        /// <summary>
        /// X is the quotient and Y the remainder, so index 7 is (1, 2). GetCols relies on this
        /// order, as each run of five cells shares one X.
        /// </summary>
        public IBoardCell[] GetCells() => [.. Enumerable.Range(0, Side * Side).Select(index => GetCell(index / Side, index % Side)!)];

        public IBoardCell[][] GetCols() => [.. GetCells().Chunk(Side)];
    }

    private sealed record Tile(int X, int Y, bool IsObstacle) : IBoardCell
    {
        public bool IsPassable => !IsObstacle;
        public bool CanBeDestination => !IsObstacle;
        public bool HasActor => false;

        public bool HasWall(int toX, int toY) => false;
    }
}
