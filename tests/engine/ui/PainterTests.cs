/*
 * Paints worlds into a small bitmap in memory and checks single pixels, whole pictures,
 * allocations and the painter's warm-up. Screen holds one bitmap and one painter that lives across
 * paints, so what the painter keeps between frames is tested along with what it draws. Tests lay
 * out a scene with Show, call Paint and read colours with At, which takes canvas units with Y
 * pointing up. The canvas measures 1080 by 1920 units, four to a pixel.
 */
using System.Numerics;
using SkiaSharp;
using Velmoran.Engine;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Ui;
using static Velmoran.Tests.Engine.Nodes;

namespace Velmoran.Tests.Engine;

public sealed class PainterTests : IDisposable
{
    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Blue = new(0, 0, 1);

    private readonly Stage stage = new();
    private readonly Screen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void Later_siblings_cover_earlier_ones_within_their_clip_and_their_groups_alpha()
    {
        // A corner radius of half the side turns the clip into a circle, and its child is twice as
        // large, so both the corner and the far side show whether the clip holds.
        var clipped = Box(0, 0, 200, 200, new Clip { CornerRadius = 100 }).WithChildren(Box(0, 0, 400, 400, new Image { Colour = Blue }));
        var faded = Box(300, 0, 100, 100, new CanvasGroup { Alpha = 0.5f })
            .WithChildren(Box(0, 0, 100, 100, new Image { Colour = Blue }));
        stage.Show(Box(0, 0, 400, 400, new Image { Colour = Red }), clipped, faded);
        screen.Paint(stage.World);

        Assert.Equal(SKColors.Blue, screen.At(100, 100));
        // The point lies about 130 from the circle's centre, outside its radius of 100.
        Assert.Equal(SKColors.Red, screen.At(8, 8));
        Assert.Equal(SKColors.Red, screen.At(250, 100));
        // Half blue over opaque red gives about half of each.
        Assert.Equal(new SKColor(127, 0, 128), screen.At(350, 50));
        Assert.Equal(SKColors.Black, screen.At(100, 500));
    }

    [Fact]
    public void Sprites_stand_upright_keep_their_border_or_their_aspect_and_take_a_tint()
    {
        var sliced = new Image { Sprite = RedOverWhite(new SpriteBorder(4, 20, 4, 4)) };
        var fitted = new Image { Sprite = RedOverWhite(default), KeepAspect = true, Colour = new Rgba(0, 1, 1) };
        stage.Show(Box(0, 0, 400, 400, sliced), Box(500, 0, 400, 200, fitted));
        screen.Paint(stage.World);

        // The upper border keeps its height, so red ends just below the top edge. A sprite
        // stretched as a whole would be red down to 220, and the second point would be red too.
        Assert.Equal((SKColors.Red, SKColors.White), (screen.At(200, 392), screen.At(200, 360)));
        // The square picture takes the middle 200 of the 400, from 600 to 800, so 560 stays empty.
        // Its lower half is white, which the tint turns to cyan.
        Assert.Equal((SKColors.Cyan, SKColors.Black), (screen.At(700, 40), screen.At(560, 40)));
    }

    [Fact]
    public void Picture_kept_across_random_changes_equals_one_painted_afresh()
    {
        // A fixed seed makes a failing turn come up again at the same number.
        var random = new Random(3);
        var canvas = stage.Show();
        for (var turn = 0; turn < 150; turn++)
        {
            ChangeSomething(canvas, random);
            stage.Step();
            screen.Paint(stage.World);

            // The new painter has nothing kept from earlier turns, so a difference means that the
            // old one missed a change. The margin of 40 in 255 lets small differences in shading
            // pass.
            using var fresh = new Screen();
            fresh.Paint(stage.World);
            Assert.True(fresh.Difference(screen) < 40, $"Turn {turn} left stale pixels.");
        }
    }

    [Fact]
    public void World_canvas_faces_the_viewer_shrinks_with_distance_and_is_not_drawn_behind_it()
    {
        stage.World.Add(new SceneObject("Eye", new Viewpoint()));
        // 100 units of 0.02 make a sign 2 wide, so its edge is 1 from its centre.
        var sign = stage.World.Add(Box(0, 0, 100, 100, new Canvas { WorldUnit = 0.02f }, new Image { Colour = Red }));
        // Turned edge-on to the viewer, so the sign is seen only because such a canvas faces the
        // viewer whatever its own angles are.
        sign.Transform.LocalAngles = new Vector3(0, 90, 0);

        foreach (var (depth, nearMiddle, further) in new[] { (4, true, true), (10, true, false), (-4, false, false) })
        {
            sign.Transform.Position = new Vector3(0, 0, depth);
            screen.Paint(stage.World);
            // At depth 4 the edge lies a quarter of the half-width of 540 from the middle, at 675,
            // so both points are red. At depth 10 it lies at 594, between them.
            Assert.Equal((nearMiddle, further), (screen.At(570, 960) == SKColors.Red, screen.At(650, 960) == SKColors.Red));
        }
    }

    /// <summary>
    /// A side of 0.16 is 0.04 of a pixel and covers 0.0016 of it, which is 0.41 of one step in 255.
    /// A side of 0.2 covers 0.0025, or 0.64 of a step. The cut lies between the two.
    /// </summary>
    [Theory]
    [InlineData(0.16f, false)]
    [InlineData(0.2f, true)]
    public void A_mark_too_small_to_move_a_pixel_by_a_step_is_left_out(float side, bool isDrawn)
    {
        // Centred on a pixel's centre, where even a speck with hard edges lights the whole pixel.
        stage.Show(Box(402 - side / 2, 402 - side / 2, side, side, new Image { Colour = Red }));
        screen.Paint(stage.World);

        Assert.Equal(isDrawn ? SKColors.Red : SKColors.Black, screen.At(402, 402));
    }

    [Fact]
    public void Idle_frame_allocates_nothing()
    {
        var label = new Label { Text = "Играть", Outline = Rgba.Black, MinFontSize = 20 };
        var list = Box(0, 0, 300, 0, new StackLayout(Axis.Vertical), new ContentFitter { FitsHeight = true }).WithChildren(
            Box(0, 0, 200, 80, new Image { Sprite = RedOverWhite(new SpriteBorder(4)) }, new Button()),
            Box(0, 0, 200, 80, label, new ContentFitter { FitsWidth = true }));
        stage.Show(Box(0, 0, 300, 300, new Clip(), new Image(), new ScrollView(list.Rect())).WithChildren(list));
        stage.World.Add(new SceneObject("Eye", new Viewpoint()));
        stage.World.Add(Box(0, 0, 100, 100, new Canvas { WorldUnit = 0.02f }, new Label { Text = "-3" }))
            .Transform.Position = Vector3.UnitZ;
        stage.World.Pointer.Move(new Vector2(150, 40));

        // The first run lets caches fill and code get compiled, so its count is thrown away; the
        // second must find nothing left to allocate.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }

    private long AllocatedByFrames()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            // Steps the world directly, so that the stage's own work stays out of the count.
            stage.World.Step();
            screen.Paint(stage.World);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void ChangeSomething(SceneObject canvas, Random random)
    {
        var colour = new Rgba(random.NextSingle(), random.NextSingle(), 1, 0.5f + random.NextSingle() / 2);
        // Nodes are added only below eight, so from here on there are exactly eight and a random
        // index under 8 is in range. Destroyed nodes make room for new ones.
        var node = canvas.Children.Count < 8 ? null : canvas.Children[random.Next(canvas.Children.Count)];
        if (node is null)
        {
            Graphic graphic = random.Next(2) == 0 ? new Image() : new Label { Text = "Йж\nQy", FontSize = 120, Outline = Red };
            Box(random.Next(900), random.Next(1700), 200, 200, graphic).SetParent(canvas);
            return;
        }

        // Just one of these runs, and the random numbers inside a change are drawn only when it
        // does.
        Action[] changes =
        [
            node.Destroy,
            () => node.IsActive ^= true,
            () => node.SiblingIndex = random.Next(8),
            () => node.Require<Graphic>().Colour = colour,
            () => node.Rect().AnchoredPosition += new Vector2(37, -11),
            () => node.Transform.LocalAngles = new Vector3(0, 0, random.Next(360)),
            () => node.Transform.LocalScale = new Vector3(random.Next(-1, 3), random.Next(-1, 2), 0),
        ];
        changes[random.Next(changes.Length)]();
    }

    /// <summary>
    /// A driver builds the code of each kind of mark in the piece of the warm-up that first draws it, which a software renderer
    /// takes tens of milliseconds over, so a piece that drew many kinds would hold its loading frame up for a second or more.
    /// </summary>
    [Fact]
    public void The_warm_up_draws_one_mark_a_piece_and_every_kind_in_all()
    {
        using var painter = new UiPainter();
        var stages = painter.WarmUps();
        // The lists make each piece run once; the checks below read the counts and don't draw
        // again. A count of 0 means that the piece drew nothing.
        var drawn = stages.Select(stage => stage.Select(OperationsOf).ToList()).ToList();

        // A mark is a draw, or two for outlined text, inside a save, a clip, a turn and a restore; the clears are of two patches,
        // each clipped, and of the whole.
        Assert.All(drawn.SelectMany(pieces => pieces), operations => Assert.InRange(operations, 0, 9));
        // A stage in which no piece draws would warm nothing up.
        Assert.All(drawn, pieces => Assert.Contains(pieces, operations => operations > 0));
        Assert.InRange(drawn.Sum(pieces => pieces.Count(operations => operations > 0)), 270, int.MaxValue);

        static int OperationsOf(Action<SKCanvas> piece)
        {
            // Recording notes the calls without rendering them, so pieces can be counted without a
            // surface.
            using var recorder = new SKPictureRecorder();
            piece(recorder.BeginRecording(SKRect.Create(512, 512)));
            using var picture = recorder.EndRecording();
            return picture.ApproximateOperationCount;
        }
    }

    /// <summary>
    /// The upper 18 of 40 rows are red and the rest white, so a picture drawn upside down gives
    /// itself away.
    /// </summary>
    private static Sprite RedOverWhite(SpriteBorder border)
    {
        using var bitmap = new SKBitmap(40, 40);
        bitmap.Erase(SKColors.White);
        bitmap.Erase(SKColors.Red, SKRectI.Create(40, 18));
        return new Sprite("flag", SKImage.FromBitmap(bitmap)) { Border = border };
    }

    private sealed class Viewpoint : Component, IViewpoint
    {
        /// <summary>
        /// There is no view part, so the eye stays at the origin looking along +Z wherever its
        /// object is. With a right angle of view, a point as far aside as it is deep lies on the
        /// screen's edge.
        /// </summary>
        public Matrix4x4 ViewProjection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);
    }

    /// <summary>The canvas at a quarter of its size, in memory.</summary>
    private sealed class Screen : IDisposable
    {
        private readonly SKBitmap pixels = new(270, 480);
        private readonly UiPainter painter = new();
        private readonly SKCanvas canvas;

        public Screen() => canvas = new SKCanvas(pixels);

        public void Paint(World world)
        {
            // The bitmap keeps the last picture, which would otherwise show through wherever
            // nothing is drawn.
            canvas.Clear(SKColors.Black);
            painter.Paint(world, canvas, new SKSizeI(270, 480));
        }

        /// <summary>
        /// Bitmap rows run downwards, so Y is flipped: (8, 8) reads column 2 of row 477.
        /// </summary>
        public SKColor At(int x, int y) => pixels.GetPixel(x / 4, 479 - y / 4);

        /// <summary>The largest difference in any channel of any pixel.</summary>
        public int Difference(Screen other)
        {
            var mine = pixels.GetPixelSpan();
            var theirs = other.pixels.GetPixelSpan();
            var largest = 0;
            // Both bitmaps have the same size, and bytes are subtracted as ints, so a negative
            // difference doesn't wrap.
            for (var i = 0; i < mine.Length; i++)
                largest = Math.Max(largest, Math.Abs(mine[i] - theirs[i]));
            return largest;
        }

        public void Dispose()
        {
            // The canvas draws into the bitmap, so it goes first.
            canvas.Dispose();
            painter.Dispose();
            pixels.Dispose();
        }
    }
}
