/*
 * Checks where rectangles end up on screen once anchors, stacks, grids, fitters and text have had
 * their say. Box gives a rectangle at known numbers, Show puts it on a canvas and steps one frame,
 * and OnScreen reads the rounded result as x, y, width and height from the lower left. Layout
 * components do their work during a step, while a plain rectangle's offsets show at once.
 */
using System.Numerics;
using Velmoran.Engine;
using Velmoran.Engine.Ui;
using static Velmoran.Tests.Engine.Nodes;

namespace Velmoran.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private const string Sentence = "Огненный кулак наносит урон всем врагам в клетке";

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Stretched_child_follows_its_parent_and_an_offset_moves_one_edge()
    {
        var child = Box(0, 0, 0, 0);
        child.Rect().Pivot = Anchor.TopLeft;
        child.Rect().Stretch(new Insets(10, 20, 30, 40));
        var parent = Box(100, 100, 400, 300).WithChildren(child);
        stage.Show(parent);
        // The insets run left, top, right, bottom: 400 - 10 - 30 = 360 wide and 300 - 20 - 40 =
        // 240 high, starting 10 and 40 from the parent's corner.
        Assert.Equal((110, 140, 360, 240), child.OnScreen());

        parent.Rect().OffsetMax += new Vector2(100, 0);
        child.Rect().OffsetMin = new Vector2(10, 90);
        // The parent is 100 wider, and so is the child. Its lower edge rises from 40 to 90, which
        // takes 50 off the height while the top stays.
        Assert.Equal((110, 190, 460, 190), child.OnScreen());
    }

    [Fact]
    public void Positions_are_the_screens_and_survive_a_change_of_parent()
    {
        var (piece, slot) = (Box(0, 0, 50, 50), Box(700, 900, 200, 100));
        var canvas = stage.Show(piece, slot);

        piece.Transform.Position = new Vector3(540, 1000, 0);
        // Local positions run from the parent's pivot to the child's, here both centres, and the
        // canvas has its centre at (540, 960).
        Assert.Equal(new Vector3(0, 40, 0), piece.Transform.LocalPosition);
        Assert.Equal(Canvas.ScreenSize, canvas.Rect().Size);

        piece.SetParent(slot, keepWorldPlacement: true);
        Assert.Equal((515, 975, 50, 50), piece.OnScreen());
        piece.Transform.LocalPosition = Vector3.Zero;
        // The slot's centre is (800, 950), and half the piece's size comes off each way.
        Assert.Equal((775, 925, 50, 50), piece.OnScreen());
    }

    [Fact]
    public void Row_shares_out_the_spare_room_and_skips_the_inactive_the_ignored_and_the_doomed()
    {
        var (first, doomed, ignored) = (Box(0, 0, 100, 40), Box(0, 0, 70, 70), Box(1, 2, 3, 4, new LayoutItem { IsIgnored = true }));
        var (third, twoThirds) = (Box(0, 0, 0, 20, new LayoutItem { Grow = 1 }),
            Box(0, 0, 0, 0, new LayoutItem { Grow = 2, Spans = true }));
        var row = new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = 5, Alignment = Anchor.Top };
        stage.Show(Box(0, 0, 430, 110, row).WithChildren(first, doomed, Box(0, 0, 9, 9).Inactive(), ignored, third, twoThirds));

        doomed.Destroy();
        stage.Step();

        // Padding leaves 420. The first box takes 100 and two gaps take 20, so 300 is spare: 100
        // for Grow 1 and 200 for Grow 2. Heights hang from the top at 105, except for the spanning
        // box, which fills all 100.
        Assert.Equal((5, 65, 100, 40), first.OnScreen());
        Assert.Equal((115, 85, 100, 20), third.OnScreen());
        Assert.Equal((225, 5, 200, 100), twoThirds.OnScreen());
        Assert.Equal((1, 2, 3, 4), ignored.OnScreen());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 110)]
    public void Grid_fills_rows_from_the_top_and_grows_to_hold_them(bool alignsLastRow, float lastX)
    {
        var grid = new GridLayout(3, new Vector2(100, 50)) { Spacing = new Vector2(10), AlignsLastRow = alignsLastRow };
        var box = Box(0, 500, 320, 0, grid, new ContentFitter { FitsHeight = true });
        stage.Show(box.WithChildren(Enumerable.Range(0, 4).Select(_ => Box(0, 0, 100, 50))));

        // Four cells in three columns make two rows, 50 + 10 + 50 = 110 high. The box grows about
        // its centre at 500, so it runs from 445 to 555.
        Assert.Equal((0, 445, 320, 110), box.OnScreen());
        Assert.Equal((220, 505, 100, 50), box.Children[2].OnScreen());
        // Alone in its row, the last cell sits at the left or, when aligned, in the middle: (320 -
        // 100) / 2 = 110.
        Assert.Equal((lastX, 445, 100, 50), box.Children[3].OnScreen());
    }

    [Fact]
    public void Column_wraps_itself_around_a_wrapped_text_within_one_frame()
    {
        var label = new Label { Text = Sentence, FontSize = 40, Wraps = true };
        var text = Box(0, 0, 0, 0, label, new ContentFitter { FitsHeight = true }, new LayoutItem { Spans = true });
        var column = Box(0, 0, 540, 0, new StackLayout(Axis.Vertical) { Padding = 20 }, new ContentFitter { FitsHeight = true });
        stage.Show(column.WithChildren(text, Box(0, 0, 10, 100)));

        // The first line counts for the font size and the two after it for a line height each. The
        // text's height depends on the 500 the column leaves it, and the column's height on the
        // text, so both must settle in the one frame that Show steps.
        var threeLines = 40 * (1 + 2 * Fonts.LineHeight);
        Assert.Equal(20 + threeLines + 100 + 20, column.Rect().Height, tolerance: 0.01);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// Without a smallest size the text stays at 40 and overflows. With 10 it shrinks until it
    /// fits, less so when it may wrap, and with 30 it stops there and still overflows.
    /// </summary>
    [Theory]
    [InlineData(false, null, true, 40, 40)]
    [InlineData(false, 10f, false, 12, 20)]
    [InlineData(false, 30f, true, 30, 30)]
    [InlineData(true, 10f, false, 25, 39)]
    public void Long_text_shrinks_as_far_as_allowed_and_tells_when_it_still_overflows(
        bool wraps, float? smallest, bool overflows, float from, float to)
    {
        var label = new Label { Text = Sentence, FontSize = 40, MinFontSize = smallest, Wraps = wraps };
        stage.Show(Box(0, 0, 400, 80, label));

        Assert.Equal(overflows, label.Overflows);
        Assert.InRange(label.ShownFontSize, from, to);
    }

    /// <summary>
    /// No canvas or frame is needed for the answer, and a line break doesn't count as a missing
    /// glyph.
    /// </summary>
    [Theory]
    [InlineData("Ёж — 99₽\n«5€» ×3…", false)]
    [InlineData("勇者", true)]
    [InlineData("ok 😀", true)]
    public void Label_knows_when_the_font_lacks_a_glyph(string text, bool lacks) =>
        Assert.Equal(lacks, new Label { Text = text }.LacksGlyphs);
}
