using System.Numerics;
using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>
/// Every kind of mark that the screens draw, drawn where nobody sees it, a piece at a time. A graphics context builds the
/// code for each kind of drawing the first time it meets it, and a driver keys that code on more than the program: on the target's
/// format, the blending, the clip, how a picture is sampled and whether its sides are powers of two. Drawn behind the loading
/// screens on targets of the same kinds as the screens', the first real screen finds that code built.
/// </summary>
internal static class WarmUp
{
    /// <summary>Room for the largest mark below.</summary>
    private const int Side = 64;

    /// <summary>Skia draws a small patch's clear as a rectangle, and hands one beyond 256 pixels both ways to the driver.</summary>
    private const int ClearSide = 288;

    private const int Texel = 24;
    private const int PowerOfTwo = 32;

    /// <summary>Sides that are powers of two and sides that are not make different code.</summary>
    private static readonly SKSizeI[] Shapes =
        [new(PowerOfTwo, PowerOfTwo), new(Texel, Texel), new(PowerOfTwo, Texel), new(Texel, PowerOfTwo)];

    /// <summary>Drawn smaller than its pixels a picture is sampled from smaller copies, as large as them pixel for pixel, larger smoothly.</summary>
    private static readonly float[] Scales = [0.5f, 1, 1.5f];

    /// <summary>Sizes of text in pixels, of labels and of titles.</summary>
    private static readonly float[] TextSizes = [12, 40];

    private static readonly Rgba Tinted = new(1, 0.5f, 0.5f, 1);
    private static readonly Rgba Faded = Rgba.White.WithAlpha(0.5f);
    private static readonly Matrix3x2 Turned = Matrix3x2.CreateRotation(0.1f);

    /// <summary>
    /// The stages, each a run of pieces for a canvas of the screen's kind. A piece draws one mark, or makes one clear, and flushes
    /// it: a driver builds the code of a kind of drawing in the piece that first meets it, which on a software renderer takes tens
    /// of milliseconds, so that a frame can stop after any piece. A stage's pictures last until its last piece has run, so each
    /// piece must run before the next is asked for. The painter draws each on the screen and on a surface like the one that keeps
    /// the interface; only a graphics context keeps what they build.
    /// </summary>
    public static IReadOnlyList<IEnumerable<Action<SKCanvas>>> Stages(MarkBrush brush) =>
    [
        .. Shapes.Select(shape => Drawn(brush, Pictures(shape))),
        Drawn(brush, Masked()),
        Drawn(brush, Plain()),
        [Clear],
    ];

    /// <summary>
    /// The layer that keeps the interface clears what changed, a clip at a time, small and large. A driver that cannot clear
    /// only a part clears a large patch by drawing it with code of its own. Each partial clear is flushed before the whole one,
    /// which would otherwise let the context drop it unsent.
    /// </summary>
    private static void Clear(SKCanvas canvas)
    {
        foreach (var side in (int[])[Side / 2, ClearSide])
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(Side / 4, Side / 4, side, side));
            canvas.Clear();
            canvas.Restore();
            (canvas.Context as GRContext)?.Flush();
        }

        canvas.Clear();
    }

    /// <summary>A surface of the kind that keeps the interface, on the same context as the canvas, with room for a large patch.</summary>
    public static SKSurface Surface(SKCanvas like)
    {
        var info = new SKImageInfo(ClearSide + Side / 2, ClearSide + Side / 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        return like.Context is { } context ? SKSurface.Create(context, budgeted: false, info) : SKSurface.Create(info);
    }

    private static IEnumerable<Action<SKCanvas>> Drawn(MarkBrush brush, IEnumerable<Mark> marks) =>
        marks.Select(mark => (Action<SKCanvas>)(canvas =>
        {
            brush.Draw(canvas, mark);
            // Drawn together, like marks would share one set of code: a turned one would give its smooth edges to an upright one.
            (canvas.Context as GRContext)?.Flush();
        }));

    /// <summary>
    /// What the screens do with pictures of one shape, at every scale. A picture first drawn smaller than its pixels keeps its
    /// smaller copies, and one never drawn so has none, which makes other code: the second picture is drawn only at full size and
    /// larger, upright.
    /// </summary>
    private static IEnumerable<Mark> Pictures(SKSizeI shape)
    {
        // Like the pictures of a bundle, each is decoded only when it is first drawn.
        using var image = Picture(shape);
        using var single = Picture(shape);
        foreach (var (picture, scales, turns) in ((SKImage, float[], bool)[])[(image, Scales, true), (single, Scales[1..], false)])
        {
            var (plain, framed) = Sprites(picture);
            foreach (var scale in scales)
            {
                var box = Box(shape, scale);
                var sprite = Upright(box) with { Sprite = plain };
                var nine = Upright(box) with { Sprite = framed, BorderScale = 1 };
                Mark[] upright = [sprite, sprite with { Colour = Faded }, Clipped(sprite), nine, Clipped(nine)];
                Mark[] either = [sprite with { Colour = Tinted }, sprite with { Colour = Tinted.WithAlpha(Faded.A) }, nine with { Colour = Tinted }];
                foreach (var mark in upright.Concat(either))
                    yield return mark;
                if (!turns)
                    continue;
                foreach (var mark in either.Prepend(sprite).Append(nine).Append(Clipped(either[1])))
                    yield return mark with { Matrix = Turned };
            }
        }
    }

    /// <summary>The rarer ways, only on pictures of the commonest shapes and scales: round clips, and grey, whose code is the dearest.</summary>
    private static IEnumerable<Mark> Masked()
    {
        foreach (var shape in Shapes[..2])
        {
            using var image = Picture(shape);
            var (plain, framed) = Sprites(image);
            foreach (var scale in Scales[..2])
            {
                var box = Box(shape, scale);
                var round = new SKRect(0, 0, box.Size.X, box.Size.Y);
                var (rounded, circle) = (new RoundedBox(round, 6), new RoundedBox(round, Math.Min(box.Size.X, box.Size.Y) / 2));
                var sprite = Upright(box) with { Sprite = plain };
                Mark[] masked =
                [
                    sprite with { Mask = rounded },
                    sprite with { Mask = circle },
                    Clipped(sprite with { Mask = rounded }),
                    Clipped(sprite with { Mask = circle }),
                    sprite with { Colour = Tinted, Mask = circle },
                ];
                Mark[] greyed =
                [
                    sprite with { IsGreyed = true },
                    sprite with { Colour = Tinted, IsGreyed = true },
                    Upright(box) with { Sprite = framed, BorderScale = 1, IsGreyed = true },
                ];
                foreach (var mark in scale == Scales[0] ? masked.Concat(greyed) : masked)
                    yield return mark;
            }
        }
    }

    private static (Sprite Plain, Sprite Framed) Sprites(SKImage image) =>
        (new Sprite("", image), new Sprite("", image) { Border = new SpriteBorder(4), PixelsPerUnit = 1 });

    private static Rect Box(SKSizeI shape, float scale) => new(Vector2.Zero, new Vector2(shape.Width, shape.Height) * scale);

    private static IEnumerable<Mark> Plain()
    {
        var box = new Rect(Vector2.Zero, new Vector2(PowerOfTwo));
        var rect = Upright(box);
        Mark[] rects = [rect, rect with { Colour = Faded }, rect with { IsGreyed = true }, Clipped(rect with { Colour = Faded })];
        foreach (var mark in rects)
        {
            yield return mark;
            yield return mark with { Matrix = Turned };
        }

        foreach (var size in TextSizes)
        {
            var text = rect with { Text = Text(size) };
            foreach (var mark in (Mark[])[text, text with { Outline = Rgba.Black }, text with { IsGreyed = true }, Clipped(text)])
            {
                yield return mark;
                yield return mark with { Matrix = Turned };
            }
        }
    }

    private static Mark Upright(Rect box) => new(box, Rgba.White) { Matrix = Matrix3x2.Identity };

    private static Mark Clipped(Mark mark) => mark with { IsClipped = true, Bounds = new SKRectI(0, 0, Side / 4, Side / 4) };

    private static SKImage Picture(SKSizeI shape)
    {
        using var pixels = new SKBitmap(new SKImageInfo(shape.Width, shape.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.White);
        using var encoded = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return SKImage.FromEncodedData(encoded);
    }

    private static TextBlock Text(float size) =>
        new(new TextRequest("Aa", FontWeight.Bold, size, size, Wraps: false, Alignment: 0, Box: new Vector2(float.PositiveInfinity)));
}
