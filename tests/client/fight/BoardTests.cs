/*
 * Covers the board: what a cell allows, which walls cut a line, where paths end and which actor
 * occupies which cell. The cell rules are tested on a bare CellModel, and the rest on a FightStage
 * room whose walls are passed in when it is built. Occupancy is read back as text such as
 * "hero(0,0) orc(2,2)", so a cell left behind by a moved or dead actor shows up at once.
 */
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Client;

public sealed class BoardTests
{
    /// <summary>
    /// The three answers are independent. An exit can be stopped on but not crossed, an abyss
    /// blocks walking but not sight, and an empty actor id counts as nobody. The "bulky" building
    /// is itself passable, yet its obstacle flag still closes the cell and hides what lies beyond.
    /// </summary>
    [Theory]
    [InlineData(CellType.Common, null, null, true, true, false)]
    [InlineData(CellType.Common, "orc", null, false, false, true)]
    [InlineData(CellType.Exit, "", null, false, true, false)]
    [InlineData(CellType.Abyss, null, null, false, false, false)]
    [InlineData(CellType.Obstacle, null, null, false, false, true)]
    [InlineData(CellType.Common, null, "shut", false, false, false)]
    [InlineData(CellType.Common, null, "bulky", false, false, true)]
    public void A_cell_says_whether_to_cross_it_stop_on_it_and_see_past_it(
        CellType type, string? actorId, string? building, bool isPassable, bool canBeDestination, bool isObstacle)
    {
        var cell = new CellModel
        {
            Type = type,
            ActorId = actorId,
            Building = building is null
                ? null
                : new BuildingModel
                {
                    Alias = building,
                    IsPassable = building != "shut",
                    Config = new() { IsObstacle = building == "bulky" },
                },
        };

        Assert.Equal((isPassable, canBeDestination, isObstacle), (cell.IsPassable, cell.CanBeDestination, cell.IsObstacle));
    }

    // Each wall is the four digits of its two cells. The line runs from (0,0).
    [Theory]
    [InlineData(2, 0, "1020", true)]
    [InlineData(2, 0, "1011", false)]
    [InlineData(1, 1, "0010", false)]
    [InlineData(1, 1, "0010 1011", false)]
    [InlineData(1, 1, "0010 0001", true)]
    [InlineData(1, 1, "1011 0111", true)]
    [InlineData(1, 1, "0010 0111", true)]
    public void A_wall_cuts_a_straight_line_and_it_takes_one_on_each_side_to_cut_a_diagonal(int x, int y, string walls, bool isCut)
    {
        // "1020" becomes a wall between (1,0) and (2,0). From (0,0) to (1,1) there are two ways
        // round, through (1,0) and through (0,1). "0010 1011" closes the first way twice and
        // leaves the line open, while "0010 0111" closes one leg of each and cuts it.
        var built = walls.Split(' ').Select(wall => Between(wall[0] - '0', wall[1] - '0', wall[2] - '0', wall[3] - '0'));
        using var fight = FightStage.InRoom([.. built]);

        Assert.Equal(isCut, fight.Board.HasWallsAtLine(fight.Board.GetCell(0, 0)!, fight.Board.GetCell(x, y)!));
    }

    /// <summary>
    /// The count leaves out the starting cell, so reaching (1,2) from (0,0) takes 3 steps. With the
    /// sides at (1,2) and (2,1) walled off from the target, the path goes on to (3,2), which takes
    /// 5.
    /// </summary>
    [Fact]
    public void The_way_to_a_target_ends_on_its_nearest_side_that_is_not_walled_off()
    {
        using var open = FightStage.InRoom();
        Assert.Equal((3, "(1,2)"), Approach(open));

        using var walled = FightStage.InRoom(Between(1, 2, 2, 2), Between(2, 1, 2, 2));
        Assert.Equal((5, "(3,2)"), Approach(walled));

        static (int Steps, string? End) Approach(FightStage fight)
        {
            var board = fight.Board;
            var path = VelmoranPathFinder.FindPathToClosestNeighbour(board, board.GetCell(0, 0)!, board.GetCell(2, 2)!)!;
            return (path.Count(), path.Last().ToString());
        }
    }

    /// <summary>
    /// An empty path means the walker already stands beside the target, and null means there is no
    /// path, so callers must tell the two apart. A path onto the orc's occupied cell is null too.
    /// </summary>
    [Fact]
    public void A_neighbour_needs_no_walk_unless_a_wall_is_between()
    {
        using var fight = FightStage.InRoom(Between(0, 0, 0, 1));
        var (board, here) = (fight.Board, fight.Board.GetCell(0, 0)!);

        Assert.Empty(VelmoranPathFinder.FindPathToClosestNeighbour(board, here, board.GetCell(1, 0)!)!);
        Assert.Null(VelmoranPathFinder.FindPathToClosestNeighbour(board, here, board.GetCell(0, 1)!));
        Assert.Null(VelmoranPathFinder.FindPathTo(board, here, board.GetCell(2, 2)));
    }

    /// <summary>
    /// Unlike other refused results, these still move the actor, because the place they carry is
    /// applied in spite of the error code. Each move frees the previous cell, and on (3,3), the
    /// exit, no cell is taken.
    /// </summary>
    [Fact]
    public void An_actor_holds_one_cell_and_none_on_the_exit()
    {
        using var fight = FightStage.InRoom();
        Assert.Equal("hero(0,0) orc(2,2)", fight.Occupancy);

        fight.Send(new FightAttackResults { ErrorCode = Refused, Move = Walk(1, 2) });
        Assert.Equal("hero(1,2) orc(2,2)", fight.Occupancy);

        fight.Send(new FightMoveResult { ErrorCode = Refused, Actor = Party(1, 1), Path = [At(0, 1)] });
        Assert.Equal("hero(1,1) orc(2,2)", fight.Occupancy);

        fight.Send(Walk(3, 3));
        Assert.Equal("orc(2,2)", fight.Occupancy);
    }

    /// <summary>
    /// The deaths lie two levels down, inside a Damage inside a Heal, and arrive either in a cast
    /// or in the response to an attack. The orc's death alone leaves the mate holding (2,2); the
    /// cell is freed once both are dead, in either order.
    /// </summary>
    [Theory]
    [InlineData(true, "orc", "hero(0,0) orc(2,2)")]
    [InlineData(false, "orc", "hero(0,0) orc(2,2)")]
    [InlineData(true, "orc mate", "hero(0,0)")]
    [InlineData(false, "mate orc", "hero(0,0)")]
    public void A_cell_is_freed_when_nobody_is_left_however_deep_the_deaths_lie(bool isCast, string dead, string occupancy)
    {
        using var fight = FightStage.InRoom();
        FightEffectResult[] effects =
            [.. dead.Split(' ').Select(id => Effect(EffectType.Heal, "hero", Effect(EffectType.Damage, id, Effect(EffectType.Die, id))))];

        fight.Send(isCast ? new FightCastResult { Effects = effects } : new FightAttackResults { Response = new() { Effects = effects } });

        Assert.Equal(occupancy, fight.Occupancy);
    }

    [Fact]
    public void An_actor_that_comes_into_view_takes_its_cell_and_one_that_leaves_it_frees_only_its_own()
    {
        using var fight = FightStage.InRoom();
        // Puts the party on the orc's cell, so (2,2) now belongs to the hero. When the orc then
        // drops out of view, removing it must not clear that cell.
        fight.Send(Walk(2, 2));

        fight.Actors.VerifyVisibleActors(new VisibleActorsPackage { Actors = [Squad(3, 0, "lurker")] });

        Assert.Equal("hero(2,2) lurker(3,0)", fight.Occupancy);
        Assert.Equal(["hero", "lurker"], fight.Actors.Actors.Select(actor => actor.Id));
        Assert.Equal(["[UNVISIBLE] orc"], fight.Stage.TakeProblems());
    }
}
