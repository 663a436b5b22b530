/*
 * Paints a stream from three colours: its body, its foam and its bank. Draw lays strokes of
 * shrinking width along one bed, adds ripples and then sets a waterfall where the bed meets each
 * cliff. Spring paints the source separately, shaped so that its open lower end runs into a stream
 * of the same width.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>What flows through a region, be it water, slime or lava.</summary>
internal sealed record River(SKColor Colour, SKColor Foam, SKColor Bank)
{
    public void Draw(Ink ink, Random random, Shape bed, Cliff[] cliffs)
    {
        ink.Line(bed, Fade(Dim(Bank, .6f), .6f), 104);
        ink.Line(bed, Bank, 92);
        ink.Line(bed, Mix(Colour, Foam, .7f), 80);
        ink.Line(bed, Colour, 72);
        // Translucent strokes pile up towards the middle, where all three overlap, so the stream
        // looks deepest there.
        foreach (var width in new[] { 56, 42, 26 })
            ink.Line(bed, Fade(Dim(Colour, .35f), .2f), width);
        foreach (var point in bed.Trace(24))
            ink.Line(Svg($"M{point.X + random.Between(-24, 6)} {point.Y}q8 4 {random.Between(10, 20)} 0"), Fade(Foam, .6f), 3);

        // The fine trace places the fall closely. Crossing picks the nearest traced point, so each
        // cliff passed in gets a fall even if the bed only comes near it, and the bed must yield
        // at least one point.
        foreach (var brink in cliffs.Select(cliff => cliff.Crossing(bed.Trace(4))))
            ink.At(brink.X, brink.Y, 1, () => Fall(ink, random));
    }

    /// <summary>The pool that the river rises from.</summary>
    public void Spring(Ink ink)
    {
        const string pool = "M-38 52Q-44 30-72 24C-120 14-104-18-62-22Q-40-42 6-34C50-44 112-26 94 2Q84 22 56 26Q40 32 38 52";
        // The path is left unclosed, so no bank is drawn across the mouth between x -38 and 38.
        ink.Line(pool, Bank, 16);
        ink.Line(pool, Mix(Colour, Foam, .7f), 5);
        ink.Wash(pool, Mix(Colour, Foam, .45f), Colour, Colour);
        // Fades out below the mouth to blend the pool into the stream.
        ink.Wash(Box(-35, 40, 70, 36), Colour, Fade(Colour, 0));
        ink.Line("M-66-2h24M4-16h30M36 6h26M-20 16h20", Fade(Foam, .7f), 3);
        foreach (var (x, y, scale) in new[] { (-70, -22, .7f), (56, -32, .85f), (98, 16, .55f) })
            ink.At(x, y, scale, () => Plants.Rock(ink, Mix(Stone, Bank, .3f)));
    }

    private void Fall(Ink ink, Random random)
    {
        ink.Both(() => ink.Solid("M36-4L54 2L60 88L38 94Z", Mix(Bank, Panel, .55f), 1.6f, 3));
        // The sheet is always 100 high and ends at 92, whatever the cliff's Drop, so it suits
        // cliffs of about that height.
        ink.Wash(Box(-38, -8, 76, 100, 12), Colour, Mix(Colour, Foam, .8f), Colour, Foam);
        for (var x = -28; x < 34; x += 11)
            ink.Line(Svg($"M{x} {random.Between(4, 36)}v{random.Between(20, 48)}"), Fade(Foam, .7f), 3);
        // The foam is centred around 92, which hides the sheet's straight lower edge.
        for (var x = -44; x < 50; x += 14)
            ink.Wash(Circle(x, 92 + random.Between(-5, 6), random.Between(12, 18)), Foam, Mix(Foam, Colour, .4f));
        ink.Glow(0, 84, 110, Colour, .4f);
    }
}
