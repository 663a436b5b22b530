/*
 * Paints the signs of the elements and a few related effects round the origin. The outlines of
 * flame, drop, leaf and wind are constants because they are reused, by methods here at other sizes
 * and by the runes with colours of their own. Flame and Wisp nest smaller, lighter shapes in the
 * same outline, while Snowflake and Peaks repeat one piece at different angles. Nothing is stored
 * between calls, and later layers cover earlier ones.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Fire, water, air and earth. Like every motif, each fills a square of about 100 units around the origin.</summary>
internal static class Elements
{
    public const string FlameShape =
        "M2-50C8-32 30-26 27-5C33-9 36-16 36-23C52 4 42 46 0 46C-42 46-52 8-34-19C-33-10-30-6-25-3C-28-24-4-28 2-50Z";
    public const string DropShape = "M0-48C10-26 32-8 32 14A32 32 0 0 1-32 14C-32-8-10-26 0-48Z";
    public const string LeafShape = "M36-42C46 8 24 46-24 32C-50-8-14-38 36-42Z";
    /// <summary>
    /// Three open strokes, each a straight run that ends in a curl. They enclose no area, so they
    /// are meant for Line and not for Fill.
    /// </summary>
    public const string WindLines = "M-36-10H8A14 14 0 1 0-5-29M-40 9H26A12 12 0 1 0 26-15M-28 27H6A9 9 0 1 1-1 42";

    private const uint FlameHeart = 0xFFFFB030;

    public static void Flame(Ink ink)
    {
        ink.Solid(FlameShape, Ember);
        // Shrinking about the origin would lift the foot of the inner flame, so it is also moved
        // down: 46 × .7 + 12 is about 44, just inside the outer foot at 46. The drop below ends at
        // about 43.5 in the same way.
        ink.At(0, 12, .7f, () => ink.Wash(FlameShape, FlameHeart, Fire, FlameHeart));
        ink.At(0, 26, .38f, () => ink.Wash(DropShape, Lemon, White));
    }

    /// <summary>A flame of an unnatural colour.</summary>
    public static void Wisp(Ink ink, SKColor colour)
    {
        ink.Solid(FlameShape, colour);
        ink.At(0, 16, .6f, () => ink.Wash(FlameShape, Lit(colour, .4f), White));
    }

    public static void Drop(Ink ink, SKColor colour)
    {
        ink.Solid(DropShape, colour, 3.5f, 4);
        ink.Shine(-12, -10, 7, -60);
    }

    public static void Leaf(Ink ink)
    {
        ink.Solid(LeafShape, 0xFFB5F070, 4, 5);
        ink.Line("M-32 42L16-18M-10 14H12M-2 4L-6-14", Dim(Green, .35f), 5);
    }

    public static void Wind(Ink ink) => ink.Line(WindLines, White, 10);

    public static void Bolt(Ink ink)
    {
        ink.Solid("M-6-50H28L10-16H34L-20 52L-6 6H-28Z", Lemon, 3, 3.5f);
        ink.Fill("M0-44H10L-12 0H-19Z", Fade(White, .7f));
    }

    public static void Shard(Ink ink, SKColor colour)
    {
        ink.Solid("M0-50L15-18L10 34L0 44L-10 34L-15-18Z", colour);
        // Follows the right-hand edge of the shard from tip to foot, then returns through (2,
        // -16), which makes the ridge between the lit and the dark face.
        ink.Fill("M0-50L15-18L10 34L0 44L2-16Z", Fade(Dim(colour, .6f), .45f));
        ink.Line("M-2-40L-10-18L-7 12", Fade(White, .8f), 2);
    }

    public static void Snowflake(Ink ink)
    {
        const string spoke = "M0 0V-44M-12-36L0-25L12-36";
        // All six dark spokes come before any light one. In a single pass, the dark edge of a
        // later spoke would cut across the light centre of those before it. The widths 14 and 7.5
        // leave a border of 3.25.
        ink.Around(6, () => ink.Line(spoke, Dim(Blue, .75f), 14));
        ink.Around(6, () => ink.Line(spoke, Lit(Ice, .5f), 7.5f));
        ink.Solid(Star(3, 12, 12), White, 0, 2);
    }

    public static void Peaks(Ink ink)
    {
        const uint sandstone = 0xFFCB9A62;
        // The outer rocks are painted first and the middle one last, in front. A rock has its foot
        // at y 0 and its top at -78, so the middle one, set at 36 and scaled by 1.1, reaches up to
        // about -50.
        foreach (var (x, scale, turn) in new[] { (-21, .66f, -22), (22, .74f, 20), (0, 1.1f, 0) })
        {
            ink.At(x, 36, scale, turn, () =>
            {
                ink.Solid("M-20 0L-17-38L2-78L18-42L21 0Z", sandstone);
                ink.Fill("M2-78L18-42L21 0H4L-2-36Z", 0x55401830);
            });
        }
        // The grass comes last and covers the feet of the rocks, which stand at y 36.
        ink.Solid("M-46 44Q-44 28-28 32Q-18 22-6 31Q8 22 18 31Q42 24 46 44Z", Green);
    }

    /// <summary>The flash of a blow landing.</summary>
    public static void Burst(Ink ink)
    {
        ink.Solid(Star(9, 46, 27), Lemon);
        ink.Fill(Star(9, 28, 16), Fade(White, .8f));
    }
}
