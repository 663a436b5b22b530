/*
 * Checks on staged boards how the camera frames the floor and how it turns. The tests build a
 * StagedRoom, let game time run so that motion can settle, and compare a yaw or the screen
 * position of chosen floor points; some first publish a message or work the pointer. Screen Y
 * grows upward, so the least Y is the bottom edge.
 */
using Velmoran.Engine.Rendering;
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Playthroughs;

public sealed class CameraTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(4, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    public void Every_cell_is_on_the_screen_and_clear_of_the_interface_from_all_four_sides(int width, int length)
    {
        var lines = Enumerable.Range(0, width).Select(x => Enumerable.Range(0, length).Select(y => At(x, y)).ToArray()).ToArray();
        using var room = new StagedRoom(next =>
            (next.Cells, next.VisibleActors) = ([.. lines.Select(cells => new BoardLinePacakge { Cells = cells })], []));
        var (game, camera) = (room.Game, room.Game.Get<Camera>());
        game.Log.Allow("[ROTATE CAMERA]");
        var yaw = camera.Transform.Angles.Y;

        for (var quarter = 1; quarter <= 4; quarter++)
        {
            room.Publish(new RotateCameraNext());
            game.Run(seconds: 1.5);

            // IEEERemainder brings the difference to between -180 and 180, so a yaw that wraps
            // passes: 270 and -90 both count as three quarters from 0.
            Assert.Equal(0, Math.IEEERemainder(camera.Transform.Angles.Y - yaw - 90 * quarter, 360), tolerance: 0.1);
            Assert.All(lines.SelectMany(cells => cells).Select(cell => camera.WorldToScreen(cell.ToVector())), point =>
            {
                Assert.True(new Rect(Vector2.Zero, Canvas.ScreenSize).Contains(point));
                Assert.Null(game.World.HitUi(point));
            });
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    public void A_room_too_wide_to_fill_the_height_stands_on_the_tools_and_leaves_the_top_to_the_buttons(int width, int length)
    {
        using var room = new StagedRoom(next => (next.Cells, next.VisibleActors) = (
            [.. Enumerable.Range(0, width).Select(x => new BoardLinePacakge { Cells = [.. Enumerable.Range(0, length).Select(y => At(x, y))] })],
            []));
        var (game, camera) = (room.Game, room.Game.Get<Camera>());
        game.Run(seconds: 1.5);

        const float reach = 4;
        // Cells are 8 units apart and reach half a cell past the outer centres. For 5 by 4 the far
        // corner is (36, 0, 28) and the near one (-4, 0, -4).
        var far = new Vector3((width - 1) * 8 + reach, 0, (length - 1) * 8 + reach);
        var floor = new[] { new Vector3(-reach, 0, -reach), far with { Z = -reach }, far with { X = -reach }, far }
            .Select(camera.WorldToScreen)
            .ToArray();
        var (bottom, top) = (floor.Min(point => point.Y), floor.Max(point => point.Y));

        Assert.InRange(bottom, 629, 660);
        Assert.True(top < 1720 - 100, $"The far edge at {top} reaches up to the top buttons");
    }

    [Fact]
    public void The_secondary_button_pulls_the_board_along_until_it_is_let_go_and_the_primary_turns_it()
    {
        using var room = new StagedRoom();
        var (game, camera, middle) = (room.Game, room.Game.Get<Camera>(), Canvas.ScreenSize / 2);
        game.Run(seconds: 1);
        var (rest, yaw) = (Corner(), camera.Transform.Angles.Y);

        game.World.Pointer.Press(middle, PointerButton.Secondary);
        game.Step();
        game.World.Pointer.Move(middle.Add(-300, 0));
        game.Run(seconds: 1);
        // Corner is the screen X of the world's origin. The board may lag behind the pointer's 300
        // or match it, but not overshoot, and after the release it returns to within 1 of rest.
        Assert.InRange(Corner() - rest, -300, -100);

        game.World.Pointer.Release(middle, PointerButton.Secondary);
        game.Run(seconds: 2);
        Assert.Equal(rest, Corner(), tolerance: 1);

        game.Drag(middle, middle.Add(-300, 0));
        game.Run(seconds: 1);
        Assert.InRange(camera.Transform.Angles.Y - yaw, 20, 30.1f);

        float Corner() => camera.WorldToScreen(Vector3.Zero).X;
    }

    [Fact]
    public void A_rig_that_follows_the_partys_facing_turns_the_short_way_and_only_for_the_local_player()
    {
        using var room = new StagedRoom();
        room.Game.Log.Expect("[ROTATE CAMERA] Left target:-90");
        var rig = room.Game.World.Add(new SceneObject("Rig", new DungeonCameraRotationOnDirectionComponent()));
        room.Game.Run(seconds: 2);

        // Both notices name the cell where the figure already stands, so only the facing is news.
        // The monsters' comes last and would turn the rig elsewhere if it were followed.
        room.Publish(Arrival(room.Game.Player.Id, "hero", Direction.Left), Arrival(Monsters, "orc", Direction.Right));
        room.Game.Run(seconds: 2);

        // Compared without wrapping: ending 270 degrees on instead of 90 back faces the same way
        // but fails.
        Assert.Equal(AbstractCameraStepper.OpeningTurn - 90, rig.Transform.Angles.Y, tolerance: 0.1);

        CharacterMoveFinishedNotification Arrival(string playerId, string actorId, Direction direction) =>
            new() { PlayerId = playerId, ActorId = actorId, Cell = room[actorId].Model.Cell, Direction = direction };
    }
}
