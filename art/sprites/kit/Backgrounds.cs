/*
 * Paints page grounds and plain white shapes. The small shapes are single calls in the table,
 * while the scenes have methods that lay a ground first and put light, pattern and glitter over
 * it. Scattered things take their places from random numbers with repeatable seeds, so a picture
 * comes out the same at each painting.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Grounds for whole pages, and white shapes of light and shade for a layout to tint.</summary>
internal static class Backgrounds
{
    public static Picture[] All =>
    [
        new("wall", 1080, 1920, Wall) { Density = .5f },
        new("hero_glade", 1080, 440, Glade) { Density = .6f },
        new("showcase", 912, 912, Showcase) { Density = .5f },
        new("rays", 640, 640, ink => ink.Rays(0, 0, 316, White, 1, 16)) { Density = .5f },
        new("glow", 128, 128, ink => ink.Glow(0, 0, 64, White, 1)),
        new("fade", 8, 128, ink => ink.Wash(Plate(8, 128), Fade(White, 0), White)),
        new("rounded", 64, 64, ink => ink.Fill(Plate(64, 64, 24), White)) { Border = new(26) },
        new("circle", 128, 128, ink => ink.Fill(Circle(0, 0, 63), White)),
    ];

    /// <summary>Scatters sparkles over an area.</summary>
    public static void Glitter(Ink ink, SKRect area, int count, uint colour)
    {
        // The count is the seed, so the same count over the same area repeats its pattern, and one
        // sparkle more or fewer rearranges them all.
        var random = new Random(count);
        for (var index = 0; index < count; index++)
        {
            var (x, y) = random.Within(area);
            ink.Sparkle(x, y, random.Between(4, 14), colour);
        }
    }

    private static void Wall(Ink ink)
    {
        const int pitch = 120;
        var page = Plate(1080, 1920);
        ink.Wash(page, Raised, Panel, 0xFF1E1832);
        // Rows are 60 units apart, so rows 0 to 32 run from -960 to 960, the full height of the
        // page.
        for (var row = 0; row <= 32; row++)
        {
            // Odd rows start half a pitch further in, at -480 instead of -540, which sets the
            // stars in a diamond lattice.
            for (var x = row % 2 * pitch / 2 - 540; x <= 540; x += pitch)
                ink.At(x, row * pitch / 2 - 960, 1, () => ink.Wash(Star(2, 56, 56), Fade(Lilac, .06f), Fade(Lilac, 0)));
        }
        ink.Line(page, Fade(Night, .6f), 90, 60);
    }

    private static void Glade(Ink ink)
    {
        var random = new Random(4);
        ink.Wash(Plate(1080, 440), 0xFF17385A, 0xFF2A8A88, 0xFF7AC890);
        ink.Glow(-300, 0, 420, Lemon, .5f);
        ink.Rays(-300, -10, 520, Lemon, .3f);
        // The larger, see-through pines go first and the smaller solid ones stand in front.
        foreach (var (colour, size) in new[] { (0x701C6470u, 2.6f), (0xFF16485Au, 1.5f) })
        {
            // The row runs on past the right edge at 540 so that a tree straddling it is still
            // drawn.
            for (var x = -540f; x < 580; x += random.Between(30, 64))
                ink.At(x, 196, size * random.Between(.6f, 1.1f), () => ink.Fill(Plants.FarPine, colour));
        }
        Glitter(ink, new(-530, -120, 530, 140), 14, Lemon);
        // This comes last and sinks the foot of the scene into the panel colour, reaching the
        // bottom edge at 220.
        ink.Wash(Box(-540, 130, 1080, 90), Fade(Panel, 0), Fade(Panel, .9f), Panel);
    }

    private static void Showcase(Ink ink)
    {
        // The last colour is fully clear at radius 456, half the picture's width, so no square
        // edge shows.
        ink.Radiate(Plate(912, 912), 456, Gold, Fire, Fade(Ember, .85f), Fade(Blood, .45f), Fade(Blood, 0));
        ink.Rays(0, 0, 450, Lemon, 1, 18);
        ink.Both(() => Glitter(ink, new(230, -280, 420, 280), 11, Gold));
    }
}
