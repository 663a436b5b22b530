/*
 * Drives dragging through a simulated pointer on a small scene and checks where the elements come
 * to rest. Each test builds a canvas, presses, moves and releases at world points, and lets frames
 * pass in between, since the components react in a frame. The first two tests cover cards and
 * slots, the last a panel that scrolls.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Client;

public sealed class DragTests
{
    [Fact]
    public void Element_snaps_into_a_slot_or_goes_back_and_a_later_drag_of_something_else_leaves_it_alone()
    {
        using var stage = new Stage();
        stage.World.Add(Ui.Node("Canvas", new Canvas()).WithChildren(
            Ui.Scroll("List", Ui.Column()),
            Square("First").At(-300, 500).With<DroppableComponent>().As(out var first),
            Square("Second").At(300, 500).With<DroppableComponent>(),
            Ui.Row(Square("Card").With<DraggableComponent>().As(out var card), Square("Other")).As(out var row)));
        stage.Step();
        var home = card.Rect().WorldRect.Centre;
        // The slots lie level and 600 apart, but these two points are 590 apart and differ by 10
        // in height. So they can't both be slot centres, and a card that merely stayed under the
        // pointer would not do.
        var (nowhere, inFirst, inSecond) = (new Vector2(100, 100), new Vector2(250, 1470), new Vector2(840, 1460));

        Assert.Equal(nowhere, Carry(home, nowhere));
        // The parent is compared along with the place, because a card left under another parent
        // could still look right.
        Assert.Equal((row, home), (card.Parent, card.Rect().WorldRect.Centre));

        Carry(home, inFirst);
        Carry(inFirst, nowhere);
        // This drag starts where the card no longer is, so it picks up nothing. Were the card
        // still held from the drag before, it would land in Second and the next check would fail.
        Carry(nowhere, inSecond);
        Assert.Equal((first, Vector3.Zero), (card.Parent, card.Transform.LocalPosition));

        // Gives the place of the card just before the release.
        Vector2 Carry(Vector2 from, Vector2 to)
        {
            stage.World.Pointer.Press(from);
            stage.World.Pointer.Move(to);
            stage.Step();
            // Read between the two frames: the first has handled press and move, and the second
            // will handle the release.
            var carried = card.Rect().WorldRect.Centre;
            stage.World.Pointer.Release(to);
            stage.Step();
            return carried;
        }
    }

    [Fact]
    public void Element_dropped_on_a_taken_slot_changes_places_with_the_one_there()
    {
        using var stage = new Stage();
        stage.World.Add(Ui.Node("Canvas", new Canvas()).WithChildren(Slot(-300, out var carried), Slot(300, out var ousted)));
        stage.Step();
        // Both places are noted before the drag, since afterwards the elements have moved and the
        // swap could not be told.
        var (from, to) = (carried.Rect().WorldRect.Centre, ousted.Rect().WorldRect.Centre);

        stage.World.Pointer.Press(from);
        stage.World.Pointer.Move(to);
        stage.Step();
        stage.World.Pointer.Release(to);
        stage.Step();

        Assert.Equal((to, from), (carried.Rect().WorldRect.Centre, ousted.Rect().WorldRect.Centre));

        static SceneObject Slot(float x, out SceneObject element) =>
            Square("Slot").At(x, 0).With<DroppableComponent>().WithChildren(Square("Element").With<DraggableComponent>().As(out element));
    }

    [Fact]
    public void Panel_follows_a_drag_as_far_as_its_limit_and_comes_to_rest()
    {
        using var stage = new Stage();
        stage.World.Add(Ui.Node("Canvas", new Canvas()).WithChildren(Square("Panel").With<VerticalScrollable>().As(out var panel)));

        stage.World.Pointer.Press(new Vector2(100, 100));
        stage.Run(0.1f);
        // A move of 2 is enough to send the panel to 45. Shortly after, it has to be on its way,
        // between 1 and 44, and not there at a jump.
        stage.World.Pointer.Move(new Vector2(100, 102));
        stage.Run(0.1f);
        Assert.InRange(panel.Rect().AnchoredPosition.Y, 1, 44);

        stage.World.Pointer.Release(new Vector2(100, 102));
        // With the button up, this move must not pull the panel along: four seconds later it rests
        // at exactly 45, with no shift sideways.
        stage.World.Pointer.Move(Vector2.Zero);
        stage.Run(4);
        Assert.Equal(new Vector2(0, 45), panel.Rect().AnchoredPosition);
    }

    private static SceneObject Square(string name) => Ui.Block(name, Rgba.White).Size(100, 100);
}
