/*
 * Paints a dungeon page from the far sky to the nearest details. Draw traces the Course into
 * points, lays the ground, river and road, and then puts stairs and bridges where these meet. The
 * same points tell Wilderness where nothing may grow. One Random with a fixed seed passes through
 * the steps, so the page comes out the same each time, but an added or moved step can change all
 * the scatter after it.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>A page of the dungeon map: three terraces that climb to the seat of a monster family.</summary>
internal sealed record DungeonMap(string Name, Sky Sky, Land Land, River River, Course Course, Wilderness Wilderness, SKColor Motes)
{
    /// <summary>
    /// The height at which each River in Course starts. Change them together, or the spring parts
    /// from its water.
    /// </summary>
    private const float SpringY = 680;

    public required Prop[] Landmarks { get; init; }

    public Picture Picture => Page.Painting(Name, Draw);

    private void Draw(Ink ink)
    {
        var random = new Random(11);
        // Relies on the order of Cliffs, which puts the lower one, at 1166, before the upper one,
        // at 752.
        var (lower, upper) = (Course.Cliffs[0], Course.Cliffs[1]);
        var road = Course.Road.Trace(4);
        var river = Course.River.Trace(20);

        Sky.Draw(ink, random);
        Land.Meadow(ink, random, Box(0, lower.Y, Page.Width, Page.Height - lower.Y));
        Land.Terrace(ink, random, upper.Y, lower);
        Land.Terrace(ink, random, Page.Horizon - 15, upper);
        River.Draw(ink, random, Course.River, Course.Cliffs);
        ink.At(river[0].X, SpringY - 16, 1, River.Spring);
        Land.Pave(ink, random, Course.Road);
        foreach (var top in Course.Cliffs.Select(cliff => cliff.Crossing(road)))
            ink.At(top.X, top.Y, 1, Land.Stairs);
        foreach (var (at, slope) in Course.Bridges())
            ink.At(at.X, at.Y, 1, slope, Bridge);

        // The two extra points keep growth off both sides of the spring. For Winding, whose river
        // starts at (740, 680), they are (680, 664) and (800, 664).
        List<SKPoint> ways = [.. road, .. river, river[0] - new SKPoint(60, 16), river[0] + new SKPoint(60, -16)];
        Wilderness.Draw(ink, random, Landmarks, (point, margin) =>
            !lower.Covers(point) && !upper.Covers(point) && !ways.Exists(way => SKPoint.Distance(way, point) < margin));
        ink.Glow(Sky.Orb.X, Page.Horizon - 60, 640, Sky.OrbColour, .2f);
        Page.Finish(ink, random, Motes);
    }

    private static void Bridge(Ink ink)
    {
        ink.Fill(Box(-66, -20, 132, 66, 10), Fade(Night, .45f), 5);
        // Seven planks, 18 wide and 19 apart, leave gaps of 1. The square of the index lowers the
        // ends by 9 to arch the deck, and the remainder gives tints of 0, .2, .1, 0, .2, .1, 0.
        for (var plank = -3; plank <= 3; plank++)
            ink.Solid(Box(plank * 19 - 9, plank * plank - 34, 18, 62, 3), Lit(Wood, (plank + 3) * 5 % 3 * .1f), 1.5f, 2);
        foreach (var side in new[] { -40, 20 })
        {
            // The curve rises by half of the 22, so the rail is 11 higher in the middle.
            ink.Solid(Tube(Svg($"M-64 {side}Q0 {side - 22} 64 {side}"), 7), Wood, 1.6f, 2);
            ink.Both(() => ink.Solid(Box(58, side - 10, 13, 30, 5), Wood, 1.6f, 2));
        }
    }
}
