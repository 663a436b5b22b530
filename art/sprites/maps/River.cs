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
        foreach (var width in new[] { 56, 42, 26 })
            ink.Line(bed, Fade(Dim(Colour, .35f), .2f), width);
        foreach (var point in bed.Trace(24))
            ink.Line(Svg($"M{point.X + random.Between(-24, 6)} {point.Y}q8 4 {random.Between(10, 20)} 0"), Fade(Foam, .6f), 3);

        foreach (var brink in cliffs.Select(cliff => cliff.Crossing(bed.Trace(4))))
            ink.At(brink.X, brink.Y, 1, () => Fall(ink, random));
    }

    /// <summary>The pool that the river rises from.</summary>
    public void Spring(Ink ink)
    {
        ink.Fill(Oval(0, 0, 104, 40), Bank);
        ink.Fill(Oval(0, 0, 97, 35), Mix(Colour, Foam, .7f));
        ink.Wash(Oval(0, 1, 92, 32), Mix(Colour, Foam, .45f), Colour);
        ink.Fill(Box(-36, 10, 72, 40), Colour);
        ink.Line("M-60-4h24M10-14h30M30 8h26", Fade(Foam, .7f), 3);
    }

    private void Fall(Ink ink, Random random)
    {
        ink.Both(() => ink.Solid("M36-4L54 2L60 88L38 94Z", Mix(Bank, Panel, .55f), 1.6f, 3));
        ink.Wash(Box(-38, -8, 76, 100, 12), Colour, Mix(Colour, Foam, .8f), Colour, Foam);
        for (var x = -28; x < 34; x += 11)
            ink.Line(Svg($"M{x} {random.Between(4, 36)}v{random.Between(20, 48)}"), Fade(Foam, .7f), 3);
        for (var x = -44; x < 50; x += 14)
            ink.Wash(Circle(x, 92 + random.Between(-5, 6), random.Between(12, 18)), Foam, Mix(Foam, Colour, .4f));
        ink.Glow(0, 84, 110, Colour, .4f);
    }
}
