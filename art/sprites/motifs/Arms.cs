/*
 * Paints weapons and armour as layered SVG paths round the origin, with points towards negative y.
 * Sword and BrokenSword finish with the same Hilt, Bow lays an Arrow over its string, and
 * SteelShield and BrokenShield both go through Shield. Several shading paths repeat part of the
 * outline beneath them, so an outline and its shade have to be changed together. No state is kept;
 * the order of painting decides what lies in front.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Weapons, point up, and armour.</summary>
internal static class Arms
{
    public const string ShieldShape = "M0-46Q18-34 39-35C42 4 32 32 0 48C-32 32-42 4-39-35Q-18-34 0-46Z";

    public static void Sword(Ink ink)
    {
        ink.Solid("M0-58L11-43L9 20H-9L-11-43Z", Blade);
        // This is the right half of the blade's outline, cut along x = 0.
        ink.Fill("M0-58L11-43L9 20H0Z", Shade);
        Hilt(ink);
    }

    public static void CrossedSwords(Ink ink) => ink.Both(() => ink.At(0, 0, 1, 42, Sword));

    public static void BrokenSword(Ink ink)
    {
        ink.At(-10, 8, .95f, 30, () =>
        {
            ink.Solid("M-10-8L-3-2L2-12L10-4L9 20H-9Z", Blade);
            Hilt(ink);
        });
        ink.At(2, -2, .95f, 58, () =>
        {
            // The break repeats the jagged edge of the stump 8 units higher, from right to left:
            // its -4, -12, -2 and -8 become -12, -20, -10 and -16. Changing one edge without the
            // other stops the pieces matching.
            ink.Solid("M0-58L11-43L10-12L2-20L-3-10L-10-16L-11-43Z", Blade);
            ink.Fill("M0-58L11-43L10-12L2-20L0-16Z", Shade);
        });
        ink.Line("M-14-16L-24-24M-2-24L-4-37M16 10L28 15", Lemon, 4);
    }

    public static void Hatchet(Ink ink)
    {
        ink.Solid(Box(-12, -46, 10, 96, 4), Wood);
        ink.Solid("M-18-38H0Q14-38 24-52Q46-24 26 6Q16-14 0-16H-18Z", Steel);
        ink.Fill("M24-52Q46-24 26 6L21-2Q34-24 19-46Z", Fade(White, .75f));
        ink.Line("M-11 28L-3 24M-11 36L-3 32M-11 44L-3 40", Parchment, 3);
    }

    public static void Hammer(Ink ink)
    {
        ink.Solid(Box(-5, -26, 10, 76, 4), Wood);
        ink.Solid(Box(-28, -46, 56, 32, 5), Steel);
        ink.Solid(Box(-8, -49, 16, 38, 3), Gold, 2, 2);
    }

    public static void Arrow(Ink ink, SKColor feather)
    {
        ink.Solid("M0 24L11 34V52L0 44L-11 52V34Z", feather);
        ink.Solid(Box(-2.5f, -30, 5, 74, 2), Wood, 2, 1);
        ink.Solid("M0-56L13-26L0-31L-13-26Z", Steel);
    }

    public static void Bow(Ink ink) => ink.At(0, 0, 1, 45, () =>
    {
        // The string is drawn twice, 6 wide in the dark and 2.5 wide in the light colour, which
        // leaves a dark border of 1.75 on either side.
        ink.Line("M-44 4L0 26L44 4", Night, 6);
        ink.Line("M-44 4L0 26L44 4", Parchment, 2.5f);
        ink.Solid(Tube("M-48 6Q-40 2-34-8Q0-40 34-8Q40 2 48 6", 9), Amber);
        ink.At(0, -6, .9f, () => Arrow(ink, Danger));
    });

    public static void Shield(Ink ink, SKColor face, SKColor rim)
    {
        ink.Solid(ShieldShape, rim);
        ink.At(0, 0, .76f, () =>
        {
            // The same outline at .76 of its size leaves the rim showing all round.
            ink.Solid(ShieldShape, face, 1.5f);
            // The shade is a plain box over x 0 to 50, wider than the shield's 39 or so, and
            // Inside trims it to the outline.
            ink.Inside(ShieldShape, () => ink.Fill(Box(0, -50, 50, 100), 0x30100830));
        });
    }

    public static void SteelShield(Ink ink) => Shield(ink, Blue, Steel);

    public static void BrokenShield(Ink ink)
    {
        // The zigzag from (2, -60) to (-2, 60) is the crack. One path serves as the mask for both
        // pieces, Inside for the left and Outside for the right, so their edges fit; the pieces
        // are then shifted 7 and turned 9 in opposite directions.
        const string leftHalf = "M2-60L-8-22L8-6L-6 14L4 30L-2 60H-60V-60Z";
        ink.At(-7, 1, .95f, -9, () => ink.Inside(leftHalf, () => SteelShield(ink)));
        ink.At(7, 1, .95f, 9, () => ink.Outside(leftHalf, () => SteelShield(ink)));
    }

    public static void Helm(Ink ink)
    {
        // The plume goes first so that the helmet hides its root.
        ink.Solid("M-6-26C-16-58 30-62 42-30Q24-40 8-24Z", Danger);
        ink.Solid("M0-34C30-34 37-12 36 6L38 36L0 48L-38 36L-36 6C-37-12-30-34 0-34Z", Steel, 3, 4);
        ink.Fill("M-29-2L0 4L29-2V11L7 16V40H-7V16L-29 11Z", Night);
        ink.Solid("M-5-35H5L6 4L0 12L-6 4Z", Gold, 1.8f, 1.5f);
        ink.Shine(-19, -19, 7);
    }

    public static void Breastplate(Ink ink)
    {
        ink.Solid("M-26 26H26L32 46Q0 54-32 46Z", Dim(Steel, .2f));
        ink.Solid("M-16-40Q0-26 16-40L34-32Q26-10 32-2Q30 18 23 28H-23Q-30 18-32-2Q-26-10-34-32Z", Steel, 2.6f, 4);
        // The right half of the breastplate. Its neckline is the outer curve split in the middle:
        // a curve from (-16, -40) to (16, -40) with its control at (0, -26) passes (0, -33), and
        // the half from there has its control at (8, -33).
        ink.Fill("M0-33Q8-33 16-40L34-32Q26-10 32-2Q30 18 23 28H0Z", Shade);
        ink.Both(() => ink.Solid("M22-40Q50-44 52-12Q34-12 26-22Z", Gold));
        ink.Solid(Box(-27, 23, 54, 10, 3), Wood, 2, 2);
        ink.At(0, -4, 1, () => ink.Solid(Star(4, 17, 7), Gold, 1.6f, 1.6f));
    }

    public static void Anvil(Ink ink)
    {
        ink.Solid("M-50-16H-22V-20H44V-2Q18 0 16 14Q16 26 32 30V42H-26V30Q-10 26-10 14Q-10 6-22 4Q-42 0-50-16Z", 0xFF7E88B0, 2.6f, 4);
        ink.Line("M-18-15H38", Fade(White, .6f), 3);
    }

    /// <summary>
    /// Call this after the blade has been painted: the blades end at y 20, and the crosspiece
    /// covers that end, being about 18 to 28 deep at the middle.
    /// </summary>
    public static void Hilt(Ink ink)
    {
        ink.Solid(Box(-4.5f, 24, 9, 22), Wood);
        ink.Solid("M-24 14Q0 22 24 14L22 25Q0 31-22 25Z", Gold);
        ink.Solid(Circle(0, 49, 7), Gold);
        ink.Solid(Circle(0, 23, 4), Danger, 1.2f, 1);
    }
}
