/*
 * Checks mazes from MazeGenerator and the text that BoardLogWriter makes of a board. Randomness is
 * seeded through RandomUtil before each maze is generated, so equal seeds can be compared and a
 * failing sample can be replayed. Boards supplies a plain search to count reachable cells and an
 * open board to wall in by hand.
 */
using CsCheck;
using Nuvrek.Algorithms.Generation.Maze.Core;
using Nuvrek.Algorithms.Generation.Maze.Ellers;

namespace Velmoran.Tests.Foundation;

public sealed class MazeTests
{
    [Fact]
    public void Maze_is_enclosed_has_two_sided_walls_and_every_cell_is_reachable() =>
        Gen.Select(Gen.Int, Gen.Int[2, 10], Gen.Int[2, 10]).Sample(iter: 2000, assert: (seed, width, height) =>
        {
            using var seeded = RandomUtil.Seed(seed);
            var maze = new MazeGenerator(width, height).Generate();

            // The search crosses any cell, so only walls can keep it from reaching them all.
            Assert.Equal(width * height, Boards.Distances(maze, maze.Cells[0][0], _ => true).Count);
            foreach (var cell in maze.Cells.SelectMany(column => column))
            {
                foreach (var side in Enum.GetValues<WallType>())
                {
                    var beyond = maze.GetCell(Wall.GetX(cell.X, side), Wall.GetY(cell.Y, side));
                    // A side facing off the board must have a wall. Elsewhere the cell and its
                    // neighbour must agree on whether there is one.
                    Assert.Equal(beyond?.HasWall(cell.X, cell.Y) ?? true, cell.HasWall(side));
                }
            }
        });

    [Fact]
    public void Same_draws_give_the_same_maze()
    {
        Assert.Equal(Drawing(seed: 1), Drawing(seed: 1));
        Assert.NotEqual(Drawing(seed: 1), Drawing(seed: 2));

        static string Drawing(int seed)
        {
            using var seeded = RandomUtil.Seed(seed);
            var drawing = "";
            // The drawing stands in for the maze, since two separately made boards can't be
            // compared by reference.
            BoardLogWriter.Write(new MazeGenerator(8, 8).Generate(), text => drawing = text);
            return drawing;
        }
    }

    [Fact]
    public void Printers_draw_the_walls_and_report_a_sealed_cell()
    {
        using var log = new LogCapture();
        var board = Boards.Open(1, 2);
        // Only the lower cell reports its four walls, yet that is enough to seal it off from its
        // neighbour.
        board.Cells[0][0].Walls = [.. Enum.GetValues<WallType>().Select(side => new Wall(0, 0, side))];

        BoardLogWriter.Write(board);
        BoardLogWriter.WriteEx(board);

        Assert.Equal(
            ["\n -  \n|   !\n - !\n", "\n----    \n|  |    \n----    \n\n"],
            log.At(LogLevel.Debug).Select(text => text.ReplaceLineEndings("\n")));
        // Each printer reports the sealed cell itself, hence one error for each call.
        Assert.Equal(["Unrechable cells detected :(", "Unrechable cells detected :("], log.Errors);
    }
}
