using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>A page of the arena map: a settlement on the horizon, and a ring before it for each arena of its group.</summary>
internal sealed record ArenaMap(string Name, Sky Sky, Land Land, Shape Road, Ring Ring, Wilderness Wilderness)
{
    /// <summary>The centre and scale of each ring. The menu's arena buttons stand on them.</summary>
    public required (float X, float Y, float Scale)[] Rings { get; init; }

    public required Prop[] Landmarks { get; init; }

    public Picture Picture => Page.Painting(Name, Draw);

    private void Draw(Ink ink)
    {
        var random = new Random(23);
        var ground = Box(0, Page.Horizon, Page.Width, Page.Height - Page.Horizon);
        Sky.Draw(ink, random);
        Land.Meadow(ink, random, ground);
        ink.Inside(ground, () => Land.Pave(ink, random, Road));

        var road = Road.Trace(20);
        var rings = Rings.Select(ring => new Prop(ring.X, ring.Y, ring.Scale, Ring.Draw));
        Wilderness.Draw(ink, random, [.. Landmarks, .. rings], (point, margin) =>
            !road.Exists(way => SKPoint.Distance(way, point) < margin) && !IsInRing(point));
        Page.Finish(ink, random, Lemon);
    }

    private bool IsInRing(SKPoint point) => Rings.Any(ring =>
        float.Hypot((point.X - ring.X) / (Ring.RadiusX + 50), (point.Y - ring.Y - 40) / (Ring.RadiusY + 110)) < ring.Scale);
}
