/*
 * Paints the objects that stand for places and ideas in the interface, such as a lock, a flask or
 * a gate. They are built from back to front out of boxes, circles and SVG paths, and many joins
 * are hidden simply by painting the covering piece later. Buildings stand on a foot line at y 42
 * to 45 and their doors are measured up from it. Stall borrows the coin from Treasure; otherwise
 * the methods do not depend on one another, and none keeps state.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Objects that stand for a place or an idea in the interface.</summary>
internal static class Things
{
    private const uint Glass = 0xFFC8F0F5;
    private const uint Masonry = 0xFFA79FC8;

    public static void Lock(Ink ink)
    {
        // The shackle's ends at y 0 lie behind the body, which starts at -8 and is painted next.
        ink.Solid(Tube("M-19 0V-20A19 19 0 0 1 19-20V0", 11), Steel, 4);
        ink.Solid(Box(-34, -8, 68, 52, 12), Gold, 4, 4);
        ink.Fill(Circle(0, 12, 8), Night);
        ink.Line("M0 14V29", Night, 7);
    }

    public static void Clock(Ink ink)
    {
        ink.Solid(Circle(0, 0, 44), Gold, 4);
        ink.Solid(Circle(0, 0, 33), Parchment, 2);
        ink.Line("M0-20V1L15 11", Panel, 7);
    }

    public static void Hourglass(Ink ink)
    {
        ink.Solid("M-23-36H23C24-10 6-8 6 0S24 10 23 36H-23C-24 10-6 8-6 0S-24-10-23-36Z", Glass);
        // One path holds all the sand: the upper heap, a thread 2 wide through the neck, and the
        // lower heap.
        ink.Fill("M-16-22H16Q10-10 1-4V18Q14 22 18 34H-18Q-14 22-1 18V-4Q-10-10-16-22Z", Amber);
        ink.Solid(Box(-30, -46, 60, 11, 5), Gold);
        ink.Solid(Box(-30, 35, 60, 11, 5), Gold);
    }

    public static void Flask(Ink ink, SKColor liquid)
    {
        ink.Solid(Box(-9, -50, 18, 16, 4), Wood);
        ink.Solid("M-11-34H11V-17A33 33 0 1 1-11-17Z", Glass);
        // The liquid's arc has radius 28 and the glass 33, with centres almost at the same height,
        // which leaves 5 to 6 units of glass round it.
        ink.Solid("M-27 6Q-12-2 0 5T27 5A28 28 0 1 1-27 6Z", liquid, 0);
        ink.Solid(Box(-16, -39, 32, 9, 4), Gold);
        ink.Shine(-17, -4, 7);
    }

    public static void Trophy(Ink ink)
    {
        ink.Both(() => ink.Solid(Tube("M24-30H41Q43-2 16 4", 7), Amber));
        ink.Solid("M-28-42H28C30-8 20 8 7 13Q6 26 17 32H-17Q-6 26-7 13C-20 8-30-8-28-42Z", Gold, 3, 4);
        ink.Solid(Box(-25, 31, 50, 14, 4), Wood);
        ink.At(0, -16, 1, () => ink.Fill(Star(5, 15, 7), Dim(Gold, .45f)));
    }

    public static void Glory(Ink ink)
    {
        ink.Both(() => ink.Solid("M4 10L26 4L38 42L23 38L15 50Z", Danger));
        ink.At(0, -8, 1, () =>
        {
            ink.Solid(Star(12, 41, 35), Gold);
            ink.Solid(Circle(0, 0, 27), Violet, 1.6f);
            ink.Solid(Star(5, 21, 10), White, 1.6f, 1.5f);
        });
    }

    public static void Gate(Ink ink)
    {
        ink.Solid("M-42 44V-40H-24V-28H-10V-44H10V-28H24V-40H42V44Z", Masonry, 3, 4);
        ink.Line("M-40-10H-26M28-8H40M-40 18H-30M30 20H40M-16-19H12", Stone, 3);
        ink.Opening(Arch(0, 44, 44, 54), Fire, 3);
        // The bars go over the glowing arch, which spans x -22 to 22 and y -10 to 44. They end at
        // y 26, so the way beneath them stays open.
        ink.Line("M-11-5V22M0-9V26M11-5V22M-21 11H21", Night, 4);
    }

    public static void Stall(Ink ink)
    {
        ink.Solid(Box(-36, -14, 72, 54), Dim(Wood, .55f));
        // Painted before the counter, whose top at y 26 cuts off the coin's lower edge at about
        // 30.
        ink.At(0, 14, .36f, Treasure.Coin);
        ink.Solid(Box(-42, 26, 84, 19, 4), Wood);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            // A stripe is 14 wide at the top and 18.8 at the bottom, where an arc runs back to its
            // left edge. Stripe 0 goes from -35 to -21 above and -47 to -28.2 below; stripe 4 ends
            // at 35 and 47. Neighbours share their edges, so the awning widens from 70 to 94
            // without gaps.
            var awning = Svg($"M{-35 + stripe * 14} -42h14L{-28.2f + stripe * 18.8f} -14a9.4 11 0 0 1-18.8 0Z");
            ink.Solid(awning, stripe % 2 == 0 ? Danger : Parchment, 2, 2);
        }
    }

    public static void Bag(Ink ink)
    {
        ink.Solid("M-16-22L-26-42Q-12-48 0-41Q12-48 26-42L16-22C52 2 54 46 0 46S-52 2-16-22Z", 0xFFD9A566, 3.5f, 4);
        ink.Line("M-22 4Q-28 18-22 30M20 8Q24 18 20 28", Dim(Wood, .1f), 3);
        ink.Solid(Tube("M4-20Q10-8 6 2M6-20Q20-16 22-6", 4), Danger, 2, 1);
        // The band is painted last and hides the upper ends of the two cords at y -20.
        ink.Solid(Box(-21, -27, 42, 10, 5), Danger, 2.4f, 2);
    }

    public static void Envelope(Ink ink)
    {
        ink.Solid(Plate(92, 66, 8), Parchment, 4, 3);
        ink.Line("M-42-28L0 6L42-28M-42 28L-14-4M42 28L14-4", Dim(Parchment, .45f), 3);
        ink.Solid(Circle(0, 6, 12), Blood, 2);
    }

    public static void Cards(Ink ink)
    {
        // The middle card comes last so that it lies on top of the fan.
        foreach (var (x, turn, colour) in new (int, int, SKColor)[] { (-18, -18, Blue), (18, 18, Danger), (0, 0, Violet) })
        {
            // Outer cards sit lower, by 18 / 4 = 4.5; the 4f keeps the half that integer division
            // would drop.
            ink.At(x, Math.Abs(x) / 4f, 1, turn, () =>
            {
                ink.Solid(Plate(50, 72, 7), Parchment, 3, 1.5f);
                ink.Solid(Plate(40, 62, 4), colour, 0, 2);
            });
        }
        ink.Solid(Star(4, 20, 7), Lemon, 1.5f, 1.5f);
    }

    public static void Cottage(Ink ink)
    {
        // The chimney is painted before the roof, which covers its lower end.
        ink.Solid(Box(18, -44, 14, 30, 2), Stone);
        ink.Solid(Box(-34, -6, 68, 48, 3), Parchment, 3);
        ink.Opening(Arch(-12, 42, 20, 32), Amber, 2);
        ink.Opening(Box(10, 12, 15, 14, 2), Gold, 2);
        ink.Solid("M0-42Q26-22 48 6Q0-6-48 6Q-26-22 0-42Z", 0xFFE0A848, 3, 4);
        ink.Line("M-20-4L-10-20M0-6V-26M20-4L10-20", Dim(Amber, .4f), 2.5f);
    }

    public static void Towers(Ink ink)
    {
        ink.Solid("M-24 44V-8H-13V0H-5V-8H5V0H13V-8H24V44Z", Dim(Masonry, .12f), 3);
        ink.Opening(Arch(0, 44, 20, 30), Amber, 2);
        // The side towers start at x 19 and overlap the ends of the wall at 24, so they follow it.
        ink.Both(() =>
        {
            ink.Solid(Box(19, -14, 25, 58, 2), Masonry, 3);
            ink.Solid("M31.5-48L49-12H14Z", Blue, 3);
            ink.Opening(Arch(31.5f, 16, 8, 16), Gold, 1.5f);
        });
    }
}
