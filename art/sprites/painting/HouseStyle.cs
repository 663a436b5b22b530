using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The few brushes that make every picture look drawn by one hand.</summary>
internal static class HouseStyle
{
    /// <summary>A raised body: tinted outline, gradient, light on the rim that faces the top left and shade opposite.</summary>
    public static void Solid(this Ink ink, Shape shape, SKColor colour, float outline = 2.6f, float bevel = 2.6f)
    {
        if (outline > 0)
            ink.Line(shape, Mix(Dim(colour, .8f), Night, .6f), outline * 2);
        ink.Wash(shape, Lit(colour, .2f), colour, Dim(colour, .2f));
        if (bevel <= 0)
            return;

        var light = ink.Light;
        ink.Rim(shape, light.X * bevel, light.Y * bevel, Fade(Lit(colour, .65f), .8f));
        ink.Rim(shape, -light.X * bevel * 1.5f, -light.Y * bevel * 1.5f, Fade(Dim(colour, .55f), .55f));
    }

    /// <summary>A recess with an inner shadow.</summary>
    public static void Well(this Ink ink, Shape shape, SKColor colour, float depth = 6)
    {
        ink.At(0, 2.5f, 1, () => ink.Fill(shape, Fade(Lilac, .25f)));
        ink.Fill(shape, colour);
        ink.Inside(shape, () => ink.At(0, depth / 2, 1, () => ink.Line(shape, Fade(Night, .7f), depth * 1.5f, depth * .7f)));
    }

    /// <summary>A lamp-lit opening: a window, a doorway, a furnace.</summary>
    public static void Opening(this Ink ink, Shape shape, SKColor light, float outline = 2.5f)
    {
        ink.Line(shape, Night, outline * 2);
        ink.Wash(shape, Dim(light, .45f), light, Lit(light, .65f));
    }

    public static void DropShadow(this Ink ink, Shape shape, float drop = 4, float blur = 2.5f) =>
        ink.At(0, drop, 1, () => ink.Fill(shape, Fade(Night, .75f), blur));

    public static void Rays(this Ink ink, float x, float y, float radius, SKColor colour, float power, int count = 14)
    {
        var halfWidth = radius * 1.6f / count;
        var ray = Svg($"M0 0L{-halfWidth} {-radius}H{halfWidth}Z");
        ink.At(x, y, 1, 8, () => ink.Around(count, () => ink.Wash(ray, Fade(colour, 0), Fade(colour, power * .3f), Fade(colour, power))));
    }

    public static void Sparkle(this Ink ink, float x, float y, float radius, uint colour = White) => ink.At(x, y, radius / 10, () =>
    {
        ink.Glow(0, 0, 15, colour, .6f);
        ink.Fill("M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10Z", Lit(colour, .6f));
    });

    /// <summary>The one glint on a glossy thing.</summary>
    public static void Shine(this Ink ink, float x, float y, float radius, float degrees = -40) =>
        ink.At(x, y, 1, degrees, () => ink.Fill(Oval(0, 0, radius, radius * .48f), Fade(White, .75f)));

    /// <summary>Pale streaks that tell of speed.</summary>
    public static void Streaks(this Ink ink, Shape lines) => ink.Line(lines, Fade(White, .7f), 3.5f);

    /// <summary>The glowing ground that makes an icon stand out, brightest at height <paramref name="y"/>.</summary>
    public static void Backdrop(this Ink ink, Shape shape, SKColor tint, float y, float radius)
    {
        ink.Wash(shape, Dim(tint, .55f), Dim(tint, .2f), Dim(tint, .6f));
        ink.Inside(shape, () =>
        {
            ink.Rays(0, y, radius * 1.3f, tint, .7f, 12);
            ink.Glow(0, y, radius * 1.15f, Lit(tint, .15f), 1);
        });
    }

    public static float Between(this Random random, float from, float to) => from + random.NextSingle() * (to - from);

    public static (float X, float Y) Within(this Random random, SKRect area) =>
        (random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
}
