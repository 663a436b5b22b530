/*
 * Paints body parts and things worn on them as SVG paths laid over one another round the origin,
 * with y growing downwards. What is painted later covers what came before, so the order of the
 * calls is part of the picture. Symmetrical details, such as the skull's eye sockets, are written
 * for the right-hand side and given to Both for the other. GlaringSkull builds on Skull; the rest
 * stand alone, and nothing is kept between calls.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Parts of bodies, and what is worn on them.</summary>
internal static class Anatomy
{
    /// <summary>
    /// Runs clockwise from the notch at (0, -22) round the right lobe to the tip at (0, 44) and
    /// back up the left. In these paths a minus sign also separates numbers, so "M0-22" is x 0, y
    /// -22.
    /// </summary>
    public const string HeartShape = "M0-22C12-50 48-40 46-10C44 14 18 30 0 44C-18 30-44 14-46-10C-48-40-12-50 0-22Z";

    public static void Heart(Ink ink)
    {
        ink.Solid(HeartShape, Danger, 4, 4);
        ink.Shine(-26, -24, 9);
    }

    public static void Skull(Ink ink)
    {
        ink.Solid("M0-42C44-42 48 4 30 18L22 21L20 38Q0 45-20 38L-22 21L-30 18C-48 4-44-42 0-42Z", Parchment);
        ink.Fill("M0 10L6 22H-6Z", Night);
        ink.Both(() =>
        {
            ink.Fill("M6 0L28-12Q33 10 17 11Q8 11 6 0Z", Night);
            ink.Line("M7 30V40", Night, 3);
        });
    }

    public static void GlaringSkull(Ink ink, SKColor glare)
    {
        // The skull has to come first, because the glow at (17, 2) lies inside the socket it
        // paints, which spans x 6 to 33 and y -12 to 11.
        Skull(ink);
        ink.Both(() =>
        {
            ink.Glow(17, 2, 23, glare, 1);
            ink.Fill(Circle(17, 2, 4), Lit(glare, .7f));
        });
    }

    public static void Bone(Ink ink) =>
        ink.Solid("M-30-5H30C32-20 52-14 43 0C52 14 32 20 30 5H-30C-32 20-52 14-43 0C-52-14-32-20-30-5Z", Parchment, 2.2f, 2.4f);

    public static void Fist(Ink ink, SKColor skin, SKColor cuff)
    {
        ink.Solid("M-30-8H30Q34 16 17 30V40H-17V30Q-34 18-30-8Z", Dim(skin, .08f));
        ink.Line("M4 30Q6 20 14 14", Dim(skin, .45f), 1.8f);
        ink.Solid("M-21 33Q0 38 21 33L24 48Q0 55-24 48Z", cuff, 2.2f, 2);
        ink.Dots("M-14 43Q0 46 16 43", Dim(cuff, .55f), 4, 9.3f);
        // Each finger hangs from its knuckle at the origin and turns about it. Top plus length
        // puts the lower ends almost level: -23 + 30 = 7, then 6, 4 and 3.
        foreach (var (x, top, length, turn) in new[] { (23, -23, 30, 9), (9, -31, 37, 4), (-7, -35, 39, -1), (-22, -31, 34, -6) })
        {
            ink.At(x, top, 1, turn, () =>
            {
                ink.Solid(Box(-8, 0, 16, length, 6), skin, 1.5f, 2);
                ink.Fill(Box(-4.5f, 3, 8, 8, 3), Fade(White, .4f));
                ink.Line("M-4 16H4", Dim(skin, .35f), 1.2f);
            });
        }
        // The thumb folds across the fingers, so it is painted after them.
        ink.Solid("M-35 2Q-35-6-26-6L1-2Q10 1 8 9Q6 14-1 14H-11Q-8 24-18 27Q-33 20-35 2Z", skin, 1.5f, 2);
        ink.Fill(Box(-4, 1.5f, 8, 7, 3), Fade(White, .4f));
    }

    public static void Boot(Ink ink, SKColor leather)
    {
        ink.Solid("M-18-30H12L10 4Q18 14 34 18Q44 22 42 34H-20Q-24 16-17 4Z", leather);
        // The sole runs from x -22 to 44, a little beyond the leather's -20 to 42, and covers its
        // lower edge.
        ink.Solid(Box(-22, 31, 66, 9, 4), Dim(leather, .4f));
        ink.Solid(Box(-23, -38, 40, 15, 5), Gold);
        ink.Line("M1-12H10M1-3H10M7 10L13 6", Parchment, 3);
    }

    /// <summary>A feathered wing that spreads to the left from the origin.</summary>
    public static void Wing(Ink ink)
    {
        ink.Solid("M2-4C-4-28-28-28-48-44Q-52-28-38-20L-48-20Q-44-6-28-5L-36-1Q-20 14 2-4Z", White);
        ink.Line("M-10-8L-34-18M-12-3L-26-5", Steel, 2);
    }

    public static void FairyWings(Ink ink) => ink.Both(() =>
    {
        ink.Solid("M4 6Q44 2 42 34Q18 44 4 6Z", 0xFFE6B8FF, 2, 3);
        ink.Solid("M4 0Q10-44 52-46Q58-6 4 0Z", Ice, 2, 3);
        ink.Line("M12-8Q24-28 42-36M14 12Q26 18 33 29", Fade(White, .8f), 2);
    });

    public static void Paw(Ink ink, SKColor colour)
    {
        ink.Solid("M0-6C16-6 20 10 30 20C40 38 22 48 0 40C-22 48-40 38-30 20C-20 10-16-6 0-6Z", colour, 2.6f, 3.5f);
        foreach (var (x, y, turn) in new[] { (-36, -6, -28), (-14, -28, -8), (14, -28, 8), (36, -6, 28) })
        {
            ink.At(x, y, 1, turn, () =>
            {
                // The claw comes before the toe: its base at y -12 disappears under the oval,
                // which reaches up to -14, and only the tip shows.
                ink.Solid("M-4-12L0-25L4-12Z", White, 2, 0);
                ink.Solid(Oval(0, 0, 10, 14), colour);
            });
        }
    }
}
