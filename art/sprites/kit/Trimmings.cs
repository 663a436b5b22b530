/*
 * Draws the ribbons, progress bars, badges, medals and pointers. Ribbon, Bar and Medal build one
 * picture for each colour, so a change in them reaches the whole set. Badge instead takes a
 * drawing and sets it behind a disc. Track and Bar are a pair: the bar's height and corner radius
 * match the innermost plate of the track.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Ribbons, bars, badges and pointers.</summary>
internal static class Trimmings
{
    public static Picture[] All =>
    [
        Ribbon("ribbon_red", Danger),
        Ribbon("ribbon_violet", 0xFF7A50D0),
        Ribbon("ribbon_green", 0xFF3EA04A),
        Ribbon("ribbon_blue", Blue),
        new("flourish", 320, 28, Flourish),
        new("bar_track", 64, 36, Track) { Border = new(17) },
        Bar("bar_blue", Blue),
        Bar("bar_green", Green),
        Bar("bar_gold", Gold),
        Picture.Icon("badge_attack", 128, ink => Badge(ink, Amber, Arms.CrossedSwords)),
        Picture.Icon("badge_ranged", 128, ink => Badge(ink, 0xFF2FA070, CrossedArrows)),
        Picture.Icon("badge_done", 96, Done),
        Medal("medal_gold", Gold),
        Medal("medal_silver", Steel),
        Medal("medal_bronze", 0xFFD9884A),
        Picture.Icon("spinner", 128, Spinner),
        Picture.Icon("tutorial_arrow", 192, TutorialArrow),
    ];

    /// <summary>
    /// The side margins of 146 leave the part from -74 to 74 to stretch. The band and its gold
    /// lines are straight between -80 and 80, so the curves and tails keep their form. Bends must
    /// stay outside that middle part.
    /// </summary>
    private static Picture Ribbon(string name, SKColor colour) => new(name, 440, 140, ink => ink.At(0, -8, 1, () =>
    {
        const string band = "M-140-46Q-110-52-80-52H80Q110-52 140-46V46Q110 40 80 40H-80Q-110 40-140 46Z";
        ink.Both(() =>
        {
            ink.Solid("M100-18L214-10L186 26L208 68L100 60Z", Dim(colour, .28f), 4, 4);
            ink.Fill("M140 46L100 60V40Z", Dim(colour, .75f));
        });
        // The shadow comes after the tails and before the band, so that it falls on the tails and
        // the band covers the rest.
        ink.DropShadow(band, 8, 3);
        ink.Solid(band, colour, 4, 4);
        ink.Both(() => ink.Line("M0-42H80Q110-42 137-37M0 31H80Q110 31 137 37", Gold, 3));
    }))
    { Border = new(146, 0, 146, 0) };

    private static void Flourish(Ink ink)
    {
        ink.Fill("M-140-3L160 0L-140 3Z", Fade(Gold, .7f));
        // The star sits over the blunt end of the wedge, which tapers to a point at the right.
        ink.At(-146, 0, 1, () => ink.Solid(Star(2, 11, 11), Gold, 2, 2));
    }

    private static void Track(Ink ink)
    {
        ink.Fill(Plate(64, 36, 16), Mix(Raised, Stone, .35f));
        ink.Fill(Plate(60, 32, 14), Night);
        // This hollow is 26 high with radius 11, the same as the plate in Bar. Change the two
        // together, or the bar no longer fits its track.
        ink.Fill(Plate(54, 26, 11), Hollow);
    }

    private static Picture Bar(string name, SKColor colour) =>
        new(name, 48, 26, ink => ink.Solid(Plate(48, 26, 11), colour, 0, 2.5f)) { Border = new(12) };

    private static void Badge(Ink ink, SKColor face, Drawing behind)
    {
        // The drawing goes under the disc, so only what reaches beyond radius 39 shows. The
        // enlargement by 1.16 makes more of it stick out.
        ink.At(0, 0, 1.16f, behind);
        ink.Solid(Circle(0, 0, 39), face, 4, 4);
    }

    /// <summary>
    /// One arrow turned by 45 degrees and its mirror image make the cross.
    /// </summary>
    private static void CrossedArrows(Ink ink) => ink.Both(() => ink.At(0, 0, 1.02f, 45, () => Arms.Arrow(ink, Danger)));

    private static void Done(Ink ink)
    {
        ink.Solid(Circle(0, 0, 48), Green, 6, 5);
        ink.At(0, 0, .82f, Signs.Tick);
    }

    private static Picture Medal(string name, SKColor metal) => Picture.Icon(name, 96, ink =>
    {
        ink.Solid(Star(12, 52, 45), metal, 3.5f);
        ink.Solid(Circle(0, 0, 36), Dim(metal, .22f), 1.4f, 3);
    });

    private static void Spinner(Ink ink)
    {
        ink.Line(Circle(0, 0, 41), Fade(Night, .6f), 22);
        // The circles of 48 and 34 lie 7 to either side of radius 41. The disc below, of radius 7
        // at (41, 0), therefore fits the band, and it shares the Lemon in which the sweep ends.
        ink.Sweep(Circle(0, 0, 48) + Circle(0, 0, 34), Fade(Amber, 0), Fade(Amber, .4f), Gold, Lemon);
        ink.Fill(Circle(41, 0, 7), Lemon);
        ink.Sparkle(41, 0, 10);
    }

    /// <summary>
    /// The half turn makes the up arrow point down.
    /// </summary>
    private static void TutorialArrow(Ink ink) => ink.At(0, 0, 1.05f, 180, () =>
    {
        ink.Glow(0, 0, 53, Gold, .9f);
        Signs.UpArrow(ink, Lemon);
    });
}
