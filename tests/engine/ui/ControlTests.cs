/*
 * Drives the scroll view and the text field the way a player would, through the world's pointer
 * and keyboard, and checks what ends up on screen. ShowList and ShowField build the smallest
 * working control and step one frame to lay it out. Input given between steps takes effect in the
 * next one, so a test feeds it first, then steps, then reads.
 */
using System.Numerics;
using Velmoran.Engine;
using Velmoran.Engine.Input;
using Velmoran.Engine.Ui;
using static Velmoran.Tests.Engine.Nodes;

namespace Velmoran.Tests.Engine;

public sealed class ControlTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Scroll_view_follows_a_drag_from_a_button_without_clicking_it_and_stops_at_its_ends()
    {
        var (view, button) = ShowList();
        var clicks = 0;
        button.Clicked += () => clicks++;

        stage.World.Pointer.Press(new Vector2(100, 450));
        stage.World.Pointer.Move(new Vector2(100, 550));
        stage.Step();
        // Y points up, so dragging up by 100 moves the content up by 100 and shows what lies
        // lower.
        Assert.Equal(100, view.Offset);

        stage.World.Pointer.Release(new Vector2(100, 550));
        stage.Run(2);
        // The content glides on after the release, so the offset passes 100 but may not pass 500,
        // which is 1000 of content less 500 of view.
        Assert.InRange(view.Offset, 101, 500);
        Assert.Equal(0, clicks);

        // Brings the pointer back over the view, which it had left at a height of 550, so that the
        // wheel reaches it.
        stage.World.Pointer.Move(new Vector2(100, 100));
        foreach (var (notches, end) in new[] { (-10, 500), (10, 0) })
        {
            stage.World.Pointer.Wheel(notches);
            stage.Run(2);
            Assert.Equal(end, view.Offset);
        }
    }

    [Fact]
    public void Scroll_view_reveals_an_item_and_comes_back_when_its_content_shrinks()
    {
        var (view, _) = ShowList();
        var item = Box(0, 200, 100, 100);
        item.SetParent(view.Content.SceneObject);

        // The content hangs from the top at 500, so the item starts at 500 - 1000 + 200 = -300.
        // Reveal scrolls by just those 300, which puts the item on the lower edge.
        view.Reveal(item.Rect());
        Assert.Equal((0, 0, 100, 100), item.OnScreen());

        view.Content.Resize(Axis.Vertical, 600);
        stage.Step();
        // 600 of content in a view of 500 leaves 100 to scroll, so the offset of 300 is pulled
        // back.
        Assert.Equal(100, view.Offset);
    }

    [Fact]
    public void Field_edits_at_its_caret_takes_one_clean_line_from_a_paste_and_listens_only_while_focused()
    {
        var (field, _) = ShowField();
        var keyboard = stage.World.Keyboard;

        keyboard.Type("lost");
        stage.World.Pointer.Press(new Vector2(10, 10));
        stage.World.Pointer.Release(new Vector2(10, 10));
        keyboard.Type("Ёж\r\n\t😀x");
        // Left and Backspace take out the one symbol the paste left between ж and x. Backspace at
        // the start does nothing, Delete takes Ё, and Right puts the caret after ж, where the dash
        // goes.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete, Key.Right })
            keyboard.Press(key);
        keyboard.Type("-");
        stage.Step();
        Assert.Equal("ж-x", field.Text);

        // A press outside the field takes the focus away.
        stage.Stroke((900, 900));
        keyboard.Type("lost");
        stage.Step();
        Assert.Equal("ж-x", field.Text);
    }

    [Fact]
    public void Field_keeps_its_caret_in_view_and_bounds_a_huge_paste()
    {
        var (field, caret) = ShowField();
        field.Focus();

        stage.World.Keyboard.Type(new string('w', 10_000));
        stage.Step();
        Assert.Equal(256, field.Text.Length);
        // The text is far wider than the field's 300, so it must slide left to keep the caret at
        // the right edge.
        Assert.InRange(caret.OnScreen().X, 280, 300);

        stage.World.Keyboard.Press(Key.Home);
        stage.Step();
        Assert.InRange(caret.OnScreen().X, 0, 5);
    }

    private (ScrollView View, Button Button) ShowList()
    {
        var content = Box(0, 0, 0, 0, new Image(), new Button());
        var rect = content.Rect();
        // With both anchors on one point SizeDelta is the size itself, and a change of height
        // moves the lower edge while the top stays.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.TopLeft;
        rect.SizeDelta = new Vector2(500, 1000);
        var view = new ScrollView(rect);
        stage.Show(Box(0, 0, 500, 500, new Clip(), view).WithChildren(content));
        return (view, content.Require<Button>());
    }

    private (InputField Field, SceneObject Caret) ShowField()
    {
        var caret = Box(0, 0, 4, 60, new Image());
        caret.Rect().Pivot = Anchor.Left;
        var text = Box(0, 0, 0, 0, new Label { Alignment = Anchor.Left }).WithChildren(caret);
        text.Rect().Stretch();
        var field = new InputField(text.Require<Label>(), caret.Require<Image>());
        stage.Show(Box(0, 0, 300, 80, new Image(), field).WithChildren(text));
        return (field, caret);
    }
}
