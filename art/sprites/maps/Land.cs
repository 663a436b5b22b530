/*
 * Paints the ground of a map: meadows, cliff-edged terraces, roads and stairs, tinted by how far
 * down the page they lie. A Terrace builds its outline from a Cliff, lays rock and shadow beneath
 * it and then calls Meadow for the grass, which scatters tufts over it. The caller's random source
 * is shared by these steps, so adding, removing or reordering a draw changes everything painted
 * after it. Cliff holds the formula for the edge, so that whatever asks about the same cliff
 * agrees on where it runs.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The ground of a page: warm and pale in the distance, cool and deep in front.</summary>
internal sealed record Land(SKColor Far, SKColor Middle, SKColor Near)
{
    public SKColor Rock { get; init; } = 0xFF9A6A5C;

    public SKColor Road { get; init; } = 0xFFE6C284;

    public SKColor Flowers { get; init; } = Parchment;

    /// <summary>The colour of the ground at a height on the page.</summary>
    public SKColor At(float y)
    {
        // Depth runs from 0 at the horizon to 2 at the foot of the page: y 590 gives Far, 1255
        // gives Middle and 1920 gives Near. The two blends meet at Middle, so no seam shows.
        var depth = 2 * (y - Page.Horizon) / (Page.Height - Page.Horizon);
        return depth < 1 ? Mix(Far, Middle, depth) : Mix(Middle, Near, depth - 1);
    }

    public void Meadow(Ink ink, Random random, Shape area)
    {
        var bounds = area.Bounds;
        ink.Wash(area, At(bounds.Top), At(bounds.MidY), At(bounds.Bottom));
        ink.Inside(area, () =>
        {
            // The number of patches and tufts follows the height of the area alone: a meadow 400
            // high gets 100 patches and 143 tufts, however wide it is.
            for (var patch = 0; patch < bounds.Height / 4; patch++)
            {
                var (x, y) = random.Within(bounds);
                var blot = Oval(x, y, random.Between(24, 110), random.Between(8, 24));
                ink.Fill(blot, Fade(patch % 2 == 0 ? Lit(Far, .3f) : Dim(Near, .4f), .09f));
            }
            for (var tuft = 0; tuft < bounds.Height / 2.8f; tuft++)
            {
                var (x, y) = random.Within(bounds);
                // The drawing captures the loop's own counter, so it relies on At running it
                // before the loop moves on.
                ink.At(x, y, random.Between(.6f, 1.2f), () => Tuft(ink, tuft));
            }
        });
    }

    /// <summary>A shelf of meadow that ends in a cliff.</summary>
    public void Terrace(Ink ink, Random random, float back, Cliff cliff)
    {
        const int step = 12;
        // The points run from x -12 to 1092, past both sides of the page. Every third one hangs 6
        // to 16 lower, as a ragged fringe of turf. The sequence is lazy and draws random numbers
        // as it is read, so it may be read only once.
        var brink = Enumerable.Range(-1, Page.Width / step + 3)
            .Select(index => new SKPoint(index * step, cliff.EdgeAt(index * step) + (index % 3 == 0 ? random.Between(6, 16) : 0)));
        var top = Polygon([.. brink, new(Page.Width + step, back + 14), new(Page.Middle, back), new(-step, back + 14)]);
        // The same edge without the fringe, used for shadows. Its upper side at Y - 60 stays clear
        // of the edge, which never rises above Y - 25.
        var rim = Polygon([.. Enumerable.Range(0, 19).Select(index => new SKPoint(index * 60, cliff.EdgeAt(index * 60))),
            new(Page.Width, cliff.Y - 60), new(0, cliff.Y - 60)]);

        ink.At(0, cliff.Drop + 26, 1, () => ink.Fill(rim, 0x80102038, 12));
        for (float x = -20, width; x < Page.Width; x += width)
        {
            width = random.Between(38, 78);
            var y = cliff.EdgeAt(x + width / 2);
            var foot = y + cliff.Drop + random.Between(-6, 12);
            // The slab starts 24 above the edge at its middle. The edge slopes by less than .29,
            // so across half of a slab 78 wide it moves about 11, and the turf still hides the
            // slab's top.
            var slab = Svg($"M{x} {y - 24}h{width}L{x + width + 2} {foot - 12}L{x + width * .6f} {foot}L{x - 2} {foot - 7}Z");
            ink.Solid(slab, Mix(Rock, 0xFF4A3866, random.Between(0, .7f)), 1.6f, 5);
            ink.Line(Svg($"M{x + 4} {y + random.Between(30, 58)}l{width * .4f} 6l{width * .3f} -4"), 0x50201030, 3);
        }
        ink.At(0, 24, 1, () => ink.Fill(rim, 0x60201030, 4));
        // A darker copy of the turf, 9 lower than the meadow that follows, is left showing as the
        // thickness of the sod.
        ink.At(0, 9, 1, () => ink.Fill(top, Dim(At(cliff.Y), .38f)));
        Meadow(ink, random, top);
    }

    public void Pave(Ink ink, Random random, Shape way)
    {
        // Strokes go from wide to narrow, so each leaves a border of the one before: 7 of shadow
        // and then 5 of dark edging on either side.
        ink.Line(way, Fade(Dim(Near, .4f), .3f), 80);
        ink.Line(way, Dim(Road, .3f), 66);
        ink.Line(way, Road, 56);
        foreach (var point in way.Trace(15))
        {
            var (x, y) = random.Within(new(-24, -20, 24, 20));
            var pebble = Oval(point.X + x, point.Y + y, random.Between(4, 9), random.Between(2, 5));
            ink.Fill(pebble, Fade(Dim(Road, .45f), .3f));
        }
        ink.Dots(way, Fade(Dim(Road, .6f), .5f), 10, 32);
    }

    public void Stairs(Ink ink)
    {
        for (var tread = 0; tread < 5; tread++)
        {
            // Treads are 21 apart but 22 high, so neighbours overlap by 1 and no ground shows
            // between them.
            ink.Fill(Box(-42, tread * 21 - 6, 84, 22), Dim(Road, .5f));
            ink.Wash(Box(-42, tread * 21 - 6, 84, 12), Dim(Road, .12f), Lit(Road, .3f));
        }
        ink.Both(() =>
        {
            ink.Solid("M36-12H52L58 92H40Z", Mix(Rock, Lilac, .35f), 1.6f, 3);
            ink.Solid(Box(37, 76, 25, 28, 5), Mix(Rock, Lilac, .45f), 1.6f, 4);
        });
    }

    private void Tuft(Ink ink, int index)
    {
        ink.Fill("M-8 0L-12-11L-4-4L0-16L4-4L12-12L8 0Z", Fade(index % 2 == 0 ? Dim(Near, .3f) : Lit(Far, .4f), .3f));
        // Only tufts 0, 9, 18 and so on bear flowers, which makes 16 among 143.
        if (index % 9 == 0)
            ink.Fill(Circle(0, -16, 4) + Circle(12, -10, 3), Flowers);
    }
}

/// <summary>A wavering step across the page.</summary>
internal sealed record Cliff(float Y, float Drop, float Phase)
{
    /// <summary>
    /// The two waves add up to at most 25 either way from Y. Phase shifts only the long one, so
    /// cliffs with different phases still share the small ripple.
    /// </summary>
    public float EdgeAt(float x) => Y + 18 * MathF.Sin(x / 135 + Phase) + 7 * MathF.Sin(x / 47);

    /// <summary>
    /// True from just above the edge to a little past the foot: with a Drop of 90, from 8 above to
    /// 110 below, both ends excluded.
    /// </summary>
    public bool Covers(SKPoint point) => point.Y - EdgeAt(point.X) is var below && below > -8 && below < Drop + 20;

    /// <summary>Where a traced line goes over the edge.</summary>
    public SKPoint Crossing(IEnumerable<SKPoint> line) => line.MinBy(point => Math.Abs(point.Y - EdgeAt(point.X)));
}
