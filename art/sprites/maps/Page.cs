using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>A painting that fills the screen. It is drawn from the top left corner, unlike every other picture.</summary>
internal static class Page
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const int Middle = Width / 2;

    /// <summary>Where the land meets the sky.</summary>
    public const int Horizon = 590;

    public static Picture Painting(string name, Drawing drawing) =>
        new(name, Width, Height, ink => ink.At(-Middle, -Height / 2, 1, drawing)) { Density = 2 / 3f };

    /// <summary>Darkens the edges and the foreground, where the buttons go, and sets specks of light adrift.</summary>
    public static void Finish(Ink ink, Random random, SKColor motes)
    {
        const uint gloom = 0xFF120E30;
        const int focus = 780;
        ink.At(Middle, focus, 1, () =>
            ink.Radiate(Box(-Middle, -focus, Width, Height), 1240, Fade(gloom, 0), Fade(gloom, 0), Fade(gloom, .2f), Fade(gloom, .75f)));
        for (var mote = 0; mote < 46; mote++)
        {
            var (x, y) = (random.Between(0, Width), random.Between(480, 1700));
            ink.Glow(x, y, random.Between(8, 20), motes, .6f);
            ink.Fill(Circle(x, y, 2), Lit(motes, .7f));
        }
    }
}
