using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Sets a motif on its own glowing ground: a square for a card, a ringed disc for a lasting effect.</summary>
internal static class Plaque
{
    private const int CardPixels = 256;
    private const int MarkPixels = 96;

    /// <summary>Fills the window of a card frame, corners and all.</summary>
    public static Picture Card(string name, SKColor tint, Drawing motif) => Picture.Icon(name, CardPixels, ink =>
    {
        var ground = Plate(112, 112, 13.3f);
        ink.Backdrop(ground, tint, 0, 66);
        ink.Inside(ground, () =>
        {
            var random = new Random(name.Length);
            for (var mote = 0; mote < 14; mote++)
                ink.Fill(Circle(random.Between(-54, 54), random.Between(-54, 54), random.Between(.5f, 1.4f)), Fade(Lit(tint, .65f), .8f));
            ink.Line(ground, Fade(Night, .55f), 6, 3);
            ink.Shadowed(() => ink.At(0, 0, .9f, motif), 3, 2);
        });
    });

    public static Picture Boon(string name, SKColor tint, Drawing motif) => Mark(name, Nature, tint, motif);

    public static Picture Bane(string name, SKColor tint, Drawing motif) => Mark(name, Danger, tint, motif);

    private static Picture Mark(string name, SKColor ring, SKColor tint, Drawing motif) => Picture.Icon(name, MarkPixels, ink =>
    {
        ink.Solid(Circle(0, 0, 52), ring, 3.5f);
        ink.Line(Circle(0, 0, 44), Night, 4);
        ink.Backdrop(Circle(0, 0, 44), tint, 0, 50);
        ink.At(0, 0, .76f, motif);
    });
}
