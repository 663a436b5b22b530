/*
 * Checks how a straight line is laid over grid cells and when such a line between two cells of a
 * board counts as blocked. The first test looks only at the points that the line creator yields;
 * the others build a small open board, add walls, a hole or obstacles, and ask LineChecker about
 * two of its cells. Each case builds its own board, so cases share no state.
 */
using Nuvrek.Algorithms.Drawing.Line;
using Nuvrek.Algorithms.PathFinding;

namespace Velmoran.Tests.Foundation;

public sealed class SightTests
{
    [Theory]
    [InlineData(0, 0, "0,0")]
    [InlineData(3, 1, "0,0 1,0 2,1 3,1")]
    [InlineData(2, 1, "0,0 1,1 2,1")]
    [InlineData(2, 2, "0,0 1,1 2,2")]
    [InlineData(1, -3, "0,0 0,-1 1,-2 1,-3")]
    public void Line_from_the_origin_passes_through_these_points(int x, int y, string expected) =>
        Assert.Equal(
            expected, string.Join(' ', new BresenhamLineCreator().Create(0, 0, x, y).Select(point => $"{point.X},{point.Y}")));

    // Each wall is four digits: the cell that reports it, then the cell that it faces.
    [Theory]
    [InlineData(1, 0, "0010", true)]
    [InlineData(1, 0, "1000", false)]
    [InlineData(1, 1, "0010", false)]
    [InlineData(1, 1, "0010 1110", false)]
    [InlineData(1, 1, "0010 0001", true)]
    [InlineData(1, 1, "1110 1101", true)]
    [InlineData(1, 1, "0010 1101", true)]
    [InlineData(1, 1, "0001 1110", true)]
    [InlineData(1, 1, "1000 1011 0100 0111", false)]
    public void Walls_block_a_straight_step_or_both_ways_round_a_corner(int x, int y, string walls, bool isBlocked)
    {
        var board = Boards.Open(2, 2);
        // Taking '0' away turns a digit into its value: "0010" makes cell (0,0) report a wall
        // towards (1,0). Coordinates can therefore have one digit only.
        foreach (var wall in walls.Split(' '))
            board.Cells[wall[0] - '0'][wall[1] - '0'].AddWall(wall[2] - '0', wall[3] - '0');

        Assert.Equal(isBlocked, LineChecker.HasObstacleAtLine(board, board.Cells[0][0], board.Cells[x][y]));
    }

    [Fact]
    public void Hole_in_the_board_blocks_the_view()
    {
        var board = Boards.Open(3, 1);
        // The emptied column keeps its index, but no cell is left at (1,0), which the line from
        // (0,0) to (2,0) must cross.
        board.Cells[1] = [];

        Assert.True(LineChecker.HasObstacleAtLine(board, board.Cells[0][0], board.Cells[2][0]));
    }

    [Fact]
    public void Obstacle_blocks_only_between_the_ends_and_perhaps_one_way_only()
    {
        var board = Boards.Open(3, 2);
        var (near, far) = (board.Cells[0][0], board.Cells[2][1]);
        // The ends are obstacles too, yet the way back is clear, so ends do not count. From (0,0)
        // to (2,1) the line runs through (1,1), as the points above show; the way back must pass
        // elsewhere.
        near.IsObstacle = far.IsObstacle = board.Cells[1][1].IsObstacle = true;

        Assert.True(LineChecker.HasObstacleAtLine(board, near, far));
        Assert.False(LineChecker.HasObstacleAtLine(board, far, near));
    }
}
