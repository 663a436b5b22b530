/*
 * Paints the signs on buttons and the like as bold shapes with thick borders. Tick, Close and Back
 * are only centre lines that Stroke thickens into bodies. Person is reused at about half size by
 * TurnParty and Formation, and Turn supplies the round arrow for TurnCamera and TurnParty, which
 * put their own sign in its middle. The methods hold no state, and colours are fixed except where
 * a caller passes one.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Abstract signs of the interface.</summary>
internal static class Signs
{
    public static void Cross(Ink ink, SKColor colour) => ink.Solid("M-14-40H14V-14H40V14H14V40H-14V14H-40V-14H-14Z", colour, 4.5f, 4.5f);

    public static void UpArrow(Ink ink, SKColor colour) => ink.Solid("M0-44L38 0H17V40H-17V0H-38Z", colour, 4, 4);

    public static void Tick(Ink ink) => Stroke(ink, "M-30 2L-10 24L31-24");

    public static void Close(Ink ink) => Stroke(ink, "M-26-26L26 26M26-26L-26 26");

    public static void Back(Ink ink) => Stroke(ink, "M14-32L-18 0L14 32");

    public static void Question(Ink ink)
    {
        ink.Solid(Tube("M-19-20C-18-46 22-44 20-19C19-6 0-6 0 10", 17), White, 4.5f);
        ink.Solid(Circle(0, 37, 10), White, 4.5f);
    }

    public static void Person(Ink ink)
    {
        // T mirrors the control point (-40, 6) about (0, 6) to (40, 6), which makes the shoulders
        // even. Their top at y 6 almost touches the head, which ends at 5.
        ink.Solid("M-40 42Q-40 6 0 6T40 42Z", Parchment, 4, 4);
        ink.Solid(Circle(0, -19, 24), Parchment, 4, 4);
    }

    public static void Leave(Ink ink)
    {
        // A bracket open to the left, its inner wall at x 27. The arrow starts inside it at 13 and
        // points out to -46.
        ink.Solid("M-2-42H40V42H-2V29H27V-29H-2Z", White, 4);
        ink.Solid("M-46 0L-16-27V-10H13V10H-16V27Z", White, 4);
    }

    /// <summary>
    /// A star standing on two points reaches 50 above its centre but only about 40 below it (50 ×
    /// cos 36°), so moving it down by 4 puts it roughly in the middle.
    /// </summary>
    public static void FiveStar(Ink ink) => ink.At(0, 4, 1, () => ink.Solid(Star(5, 50, 25), Gold, 4, 4.5f));

    /// <summary>An arrow that comes round on itself, with room for another sign inside.</summary>
    public static void Turn(Ink ink, SKColor colour) =>
        ink.Solid("M46 12A47 47 0 1 1 28-38L36-48L48-12L10-17L20-28A35 35 0 1 0 34 9Z", colour, 3);

    public static void TurnCamera(Ink ink)
    {
        Turn(ink, Gold);
        ink.Solid("M-22-12H6V-3L20-11V17L6 9V18H-22Z", White, 2.6f, 2);
    }

    public static void TurnParty(Ink ink)
    {
        Turn(ink, Gold);
        ink.At(-1, 1, .5f, Person);
    }

    /// <summary>A party in its two ranks.</summary>
    public static void Formation(Ink ink)
    {
        ink.At(-23, -24, .52f, Person);
        ink.At(23, -24, .52f, Person);
        ink.At(-23, 22, .52f, Person);
        ink.At(23, 22, .52f, Person);
    }

    public static void Swap(Ink ink)
    {
        // The arrowheads are 36 × .62, or about 22, wide on either side of their shafts, so with
        // shafts at -22 and 22 they just meet in the middle. The second path is the first turned
        // upside down.
        ink.At(-22, -2, .62f, () => ink.Solid("M0-66L36-22H14V60H-14V-22H-36Z", White, 6));
        ink.At(22, 2, .62f, () => ink.Solid("M0 66L36 22H14V-60H-14V22H-36Z", White, 6));
    }

    /// <summary>
    /// Ring and bar are joined before Tube thickens them, so they share one border and none crosses
    /// the ring. The bar's ends at (29, 29) lie about 41 from the centre, on the ring of radius 42.
    /// </summary>
    public static void Forbidden(Ink ink) => ink.Solid(Tube(Circle(0, 0, 42) + "M-29-29L29 29", 11), Danger, 3);

    public static void Portal(Ink ink)
    {
        var opening = Oval(0, -3, 30, 41);
        ink.Solid(Oval(0, -3, 39, 49), Violet, 3, 3);
        ink.Solid(opening, 0xFF2A2A9A, 2, 0);
        // The glow, with its radius of 46, and the swirls, which run out to (26, -34), are larger
        // than the opening, so they are clipped to it.
        ink.Inside(opening, () =>
        {
            ink.Glow(0, -3, 46, Air, 1);
            ink.Around(3, () => ink.Line("M2-4C14-8 16 10 2 16S-26 8-22-10S0-42 26-34", Fade(Ice, .8f), 2.6f));
        });
        // The step comes after the frame and covers its foot, which reaches y 46.
        ink.Solid(Box(-42, 40, 84, 12, 4), Stone);
        ink.Sparkle(0, -2, 15);
        ink.Sparkle(38, -36, 8, Air);
    }

    /// <summary>
    /// An open line has no area to fill, so Tube first turns it into a body 19 wide, which Solid
    /// can then fill and edge.
    /// </summary>
    private static void Stroke(Ink ink, Shape line) => ink.Solid(Tube(line, 19), White, 5);
}
