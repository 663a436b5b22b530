/*
 * Draws a wide wordmark, gold letters above a sword, and a square badge holding the first letter
 * alone. Both are recipes that run about the picture's centre when Picture.Paint is called. Name
 * spaces the letters by their widths, and Chisel gives the letters of both pictures the same
 * layered metal.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The game's name in chiselled gold, and the badge that stands for it.</summary>
internal static class Logo
{
    private const float Spacing = 5;

    // Each letter stands on its own left edge and is 100 units tall.
    private static readonly Shape V = "M-6 0H30L28 9L43 62L58 9L56 0H92L84 10L54 100H32L2 10Z";

    /// <summary>
    /// Width is the advance, not the extent: V reaches from -6 to 92 but counts as 86, so its
    /// serifs overhang. V must stay declared above, since static fields initialise in textual
    /// order.
    /// </summary>
    private static readonly (Shape Outline, float Width)[] Letters =
    [
        (V, 86),
        ("M0 0H66V28L56 21H29V39H54V59H29V79H58L68 70V100H0L5 90V10Z", 68),
        ("M0 0H34L29 10V78H54L66 66V100H0L5 90V10Z", 66),
        ("M0 0H29L52 44L75 0H104L99 10V90L104 100H71L76 90V44L52 86L28 44V90L33 100H0L5 90V10Z", 104),
        ("M44-3L88 24V76L44 103L0 76V24ZM44 24L24 36V64L44 76L64 64V36Z", 88),
        ("M0 0H52L76 16V44L60 56L80 90L88 100H56L35 62H29V90L34 100H0L5 90V10ZM29 20V43H44L53 37V26L44 20Z", 84),
        ("M32 0H56L85 90L92 100H58L60 92L56 80H32L28 92L30 100H-4L3 90ZM44 34L37 61H51Z", 90),
        ("M0 0H29L59 52V10L54 0H87L82 10V100H59L28 47V90L33 100H0L5 90V10Z", 87),
    ];

    public static Picture[] All =>
    [
        new("logo", 1000, 300, Name),
        Picture.Icon("window_icon", 128, Badge),
    ];

    private static void Name(Ink ink)
    {
        ink.At(-40, 86, 1, () =>
        {
            ink.Solid("M-230-15H380L440 0L380 15H-230Z", Blade, 5, 3);
            ink.Fill("M-230 0H440L380 15H-230Z", Shade);
            ink.At(-218, 0, 2, 90, () => ink.At(0, -14, 1, Arms.Hilt));
        });

        // Widths of 673 and seven gaps of 5 make 708, so the row starts at -354 and spans about
        // 920 units at scale 1.3.
        var left = -(Letters.Sum(letter => letter.Width + Spacing) - Spacing) / 2;
        ink.At(0, -100, 1.3f, () =>
        {
            foreach (var (outline, width) in Letters)
            {
                ink.At(left, 0, 1, () => Chisel(ink, outline));
                left += width + Spacing;
            }
        });
    }

    private static void Badge(Ink ink)
    {
        var face = Plate(94, 94, 19);
        // The outline adds 3 on each side, so 106 becomes the 112 that Icon scales to the full
        // square.
        ink.Solid(Plate(106, 106, 24), Gold, 3, 2.5f);
        ink.Line(face, Night, 3);
        ink.Backdrop(face, Violet, 0, 56);
        ink.At(-31, -37, .72f, () => Chisel(ink, V));
    }

    private static void Chisel(Ink ink, Shape letter)
    {
        ink.At(0, 8, 1, () => ink.Solid(letter, Dim(Amber, .7f), 5, 0));
        ink.Solid(letter, Gold, 3.5f, 0);
        ink.Wash(letter, Lit(Lemon, .6f), Lemon, Gold, Amber);
        // The uncovered rim lies opposite the offset: this one lights the top left, the next
        // darkens the bottom right.
        ink.Rim(letter, 1.5f, 3, Fade(White, .8f));
        ink.Rim(letter, -2.5f, -4, Fade(Dim(Amber, .5f), .6f));
    }
}
