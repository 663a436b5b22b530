/*
 * Feeds made-up rooms and fight messages to the real dungeon scene and checks the scenery, doors,
 * light and loot that come of them. The constructor of StagedRoom enters the dungeon and shows a
 * first room; a callback changes the package before it is published. Publishing steps the game
 * once, so scenery is read straight afterwards, while loot needs a further run to land.
 */
using Velmoran.Engine.Animation;
using Velmoran.Engine.Rendering;
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Playthroughs;

public sealed class SceneryTests
{
    [Fact]
    public void A_room_with_a_short_id_no_walls_and_no_exit_is_built_whole_in_place_of_the_last()
    {
        using var room = new StagedRoom();
        Assert.Single(room.Game.World.FindAll<ExitCellComponent>());

        room.Show(next =>
        {
            (next.Id, next.Walls) = ("a", null!);
            // The first room had its exit at (3, 3); turning that cell into an abyss leaves the
            // new room with none.
            next.Cells[3].Cells[3].Type = CellType.Abyss;
        });

        Assert.Empty(room.Game.World.FindAll<ExitCellComponent>());
        string[] pieces = ["mobile_floor_01_red", "mobile_bottom_wall", "mobile_bottom_wall_corner", "mobile_skeleton_02"];
        // Names are compared whole, so a corner is not counted as a plain bottom wall. The count
        // runs over the roots of the world, where pieces left from the first room would raise it.
        Assert.Equal([15, 14, 3, 1], pieces.Select(name => room.Game.World.Roots.Count(root => root.Name == name)));
    }

    [Fact]
    public void Decor_follows_the_letters_of_the_id_and_keeps_its_columns_off_an_altar()
    {
        using var room = new StagedRoom(next =>
        {
            next.Id = "abcdefghijkl";
            next.Cells[3].Cells[0].Building = new() { Alias = DungeonAliases.FireAltair, IsPassable = true };
        });

        // An entry is the rest of the name after the kind, then X and Z: mobile_pillar_02_b at X
        // -5 and Z 29 reads "02_b -5,29". The order of the roots counts too.
        Assert.Equal(["01 -5,-5", "02_b -5,29", "01 29,29", "01 4,12"], Pieces("mobile_pillar_"));
        Assert.Equal(["01 0,11", "03 11,13", "01 13,24", "01 24,0"], Pieces("mobile_rocks_"));
        Assert.Equal(["01 16,30"], Pieces("mobile_scaffolding_"));

        IEnumerable<string> Pieces(string kind) => room.Game.World.Roots
            .Where(root => root.Name.StartsWith(kind, StringComparison.Ordinal))
            .Select(root => Invariant($"{root.Name[kind.Length..]} {root.Transform.Position.X},{root.Transform.Position.Z}"));
    }

    [Fact]
    public void A_door_is_drawn_as_it_arrives_and_as_it_changes()
    {
        using var room = new StagedRoom(next =>
            next.Cells[3].Cells[3].Building = new() { Alias = DungeonAliases.DoorAlias, IsPassable = true });
        var door = room.Game.World.Find("door")!.Require<Animator>();
        Assert.Equal("passable", door.State);
        Assert.Empty(room.Game.World.FindAll<ExitCellComponent>());

        room.Game.Do(() => room.Game.Get<BoardStore>().SetBuildingPassable(At(3, 3), false));

        // The animator was taken before the change, so the standing door itself must switch state.
        Assert.Equal("impassable", door.State);
    }

    [Fact]
    public void The_light_follows_the_partys_gaze_and_does_not_outlive_the_room()
    {
        using var room = new StagedRoom(next => (next.PlayerActors![0].Cell, next.VisibleActors) = (At(3, 1), []));
        Assert.Equal([19, 9], new[] { At(3, 2), At(0, 1) }.Select(cell => Lamp(cell)!.Child<Light>("common_light").Intensity));
        Assert.True(Lamp(At(3, 3))!.Child("exit_light").IsActive);
        Assert.Null(Lamp(At(3, 1)));

        room.Show(next => (next.VisibleActors, next.Cells[3].Cells[3].Type) = ([], CellType.Common));
        Assert.False(Lamp(At(3, 3))!.Child("exit_light").IsActive);

        room.Publish(new ActorDirection { Model = room["hero"].Model.Actor, Direction = Direction.Down });
        Assert.Null(Lamp(At(3, 3)));

        // SingleOrDefault throws when two lamps share the cell, so one left over there from an
        // earlier room fails the test.
        SceneObject? Lamp(BoardCellPackage cell) =>
            room.Game.World.Roots.SingleOrDefault(root => root.Name == "CellLight" && root.Transform.Position == cell.ToVector());
    }

    [Fact]
    public void Loot_that_lands_together_merges_only_with_its_like_and_goes_with_the_room()
    {
        using var room = new StagedRoom();
        TreasurePackage[] dropped = [Gold(3), Book("book_fire"), Gold(4), Book("book_air"), Gold(9)];
        foreach (var (index, treasure) in dropped.Index())
            (treasure.TreasureId, treasure.Cell) = (index + 1, At(1, 1));
        dropped[^1].CharacterId = "mate";
        var shown = room.Game.Get<TreasuresManager>().Treasures;

        room.Publish(new Loot { Treasures = dropped, FromActor = room["orc"].Model.Actor, Cell = At(2, 2) });
        room.Game.Run(seconds: 1);
        // Gold of 3 and 4 merges under the first id as 7, the books differ in alias and stay
        // apart, and the 9 marked for mate is not among the piles.
        Assert.Equal([(1, 7), (2, 1), (4, 1)], shown.Select(pile => (pile.Treasure.TreasureId, (int)pile.Treasure.Count)));
        Assert.Equal(3, dropped[0].Count);

        // The refused result carries an empty list of treasures, which must not clear the floor.
        room.Publish(new FightRotateResult { PlayerId = room.Game.Player.Id, ErrorCode = Refused, VisibleTreasures = [] });
        Assert.Equal(3, shown.Count);

        room.Publish(new TreasuresNotPicked { Treasures = dropped, Cell = At(1, 1) });
        room.Show();
        Assert.Empty(shown);
        Assert.Null(room.Game.World.Find("loot"));
    }
}
