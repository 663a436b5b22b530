/*
 * Draws the windows, panels, bars, tabs and tiles that lie behind other content. Coordinates start
 * at the centre of each picture and y grows downwards, so a picture 164 high runs from -82 to 82.
 * Rimmed serves the plain framed surfaces, while those with ornaments, open edges or shadows have
 * a method of their own. Each method paints from back to front, and later shapes hide parts of
 * earlier ones on purpose, so the order of calls matters.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Surfaces that hold other things. Nearly all stretch, so ornaments keep to their corners.</summary>
internal static class Panels
{
    /// <summary>
    /// A Border gives the margins that do not stretch, as left, top, right, bottom or one number
    /// for all four. They must leave something between them: the pill is 48 high with 23 above and
    /// below, so 2 remain to stretch. The rail's boxes run to x 128 and 133 though its picture ends
    /// at 76, which cuts off their right-hand corners, so 8 is enough on that side.
    /// </summary>
    public static Picture[] All =>
    [
        new("window", 256, 320, Window) { Border = new(96) },
        new("panel", 128, 160, ink => Rimmed(ink, Plate(120, 152, 36), Plate(106, 138, 29), Gold, Raised)) { Border = new(48) },
        new("panel_plain", 96, 112, ink => Rimmed(ink, Plate(88, 104, 26), Plate(78, 94, 21), Dusk, Panel)) { Border = new(34) },
        new("panel_lit", 96, 112, ink => Rimmed(ink, Plate(88, 104, 26), Plate(78, 94, 21), Gold, 0xFF54428A)) { Border = new(34) },
        new("well", 96, 80, ink => ink.At(0, -1, 1, () => ink.Well(Plate(96, 77, 26), Hollow))) { Border = new(30) },
        new("pill", 80, 48, ink => Rimmed(ink, Plate(76, 44, 21), Plate(70, 38, 18), Gold, Hollow, 2)) { Border = new(24, 23, 24, 23) },
        new("input", 96, 88, Input) { Border = new(32) },
        new("toast", 112, 96, ink => Rimmed(ink, Plate(104, 88, 34), Plate(96, 80, 30), Gold, Hollow)) { Border = new(42) },
        new("parchment", 200, 200, Scroll) { Border = new(72, 60, 72, 60) },
        new("bubble", 96, 76, Bubble) { Border = new(34) },
        new("bubble_tail", 48, 36, BubbleTail),
        new("top_bar", 32, 164, TopBar) { Border = new(8, 8, 8, 36) },
        new("bottom_bar", 32, 192, BottomBar) { Border = new(8, 36, 8, 8) },
        new("tab_active", 264, 196, ActiveTab),
        new("tab_divider", 8, 120, TabDivider),
        new("rail", 152, 160, ink => Rimmed(ink, Box(-72, -76, 200, 152, 40), Box(-67, -71, 200, 142, 35), Gold, Raised)) { Border = new(52, 52, 8, 52) },
        new("rail_pointer", 44, 60, ink => ink.Solid("M-16 0L16-24V24Z", Gold, 4)),
        Tile("tile_teal", 0xFF169A94),
        Tile("tile_blue", 0xFF3A70C8),
        Tile("tile_violet", 0xFF7A4CC8),
    ];

    /// <summary>
    /// The inner shape is not clipped to the outer one, so it must lie within it. The callers here
    /// shrink the corner radius by the same amount as the sides, which keeps the rim even: the
    /// panel goes in by 7 on each side and from radius 36 to 29.
    /// </summary>
    public static void Rimmed(Ink ink, Shape outer, Shape inner, SKColor rim, SKColor face, float outline = 4)
    {
        ink.Solid(outer, rim, outline, 2.5f);
        // The line is centred on the edge and the wash then covers its inner half, so 1.5 of the 3
        // stays visible.
        ink.Line(inner, Fade(Night, .7f), 3);
        ink.Wash(inner, Mix(face, Lilac, .07f), face, Dim(face, .25f));
    }

    private static void Window(Ink ink)
    {
        var inner = Plate(204, 268, 42);
        ink.Solid(Plate(230, 294, 54), Gold, 5, 4.5f);
        ink.Line(inner, Night, 6);
        ink.Wash(inner, 0xFF44336E, 0xFF322852, Panel);
        // Clipping keeps this wide line off the gold frame, so it shades only the rim of the face.
        ink.Inside(inner, () => ink.Line(inner, Fade(Night, .55f), 14, 8));
        // Both repeats the stud on the other side, so the two lower corners get one. Its centre is
        // 31 in from each edge and its points reach about 25 further along each axis, which stays
        // inside the border of 96.
        ink.Both(() => ink.At(97, 129, 1, 45, () =>
        {
            ink.Solid(Star(4, 36, 19), Gold, 4, 3.5f);
            ink.Solid(Circle(0, 0, 10), Danger, 2);
        }));
    }

    private static void Input(Ink ink)
    {
        ink.Solid(Plate(90, 82, 24), Dusk, 3, 2);
        ink.Well(Plate(80, 72, 19), Hollow);
    }

    private static void Scroll(Ink ink)
    {
        var sheet = Plate(160, 152, 8);
        ink.Line(sheet, Night, 7);
        ink.Wash(sheet, 0xFFFFF6E0, Parchment, 0xFFE8CFA0);
        ink.Inside(sheet, () => ink.Line(sheet, Fade(Wood, .45f), 16, 9));
        // The pale roll, drawn second, hides the side edge of the sheet and the middle of the gold
        // rod. The rod runs to 96 and the roll to 83, so 13 of gold shows at each end.
        ink.Both(() =>
        {
            ink.Solid(Box(73, -96, 16, 192, 8), Gold, 3, 3);
            ink.Solid(Box(66, -83, 30, 166, 8), 0xFFF0D8A8, 3, 4);
        });
    }

    private static void Bubble(Ink ink)
    {
        // Half of the 10 shows outside the plate, which is just the 5 left between the plate and
        // the edge of the picture.
        ink.Line(Plate(86, 66, 26), Night, 10);
        ink.Wash(Plate(86, 66, 26), White, Parchment);
    }

    private static void BubbleTail(Ink ink)
    {
        // The path is left open and the clip starts at -13, so the tail has no outline across its
        // top. The fill below starts at -18, and those 5 bare units can cover the bubble's
        // outline, which is 5 wide, where the two join.
        ink.Inside(Box(-24, -13, 48, 40), () => ink.Line("M-17-18L0 11L17-18", Night, 10));
        ink.Fill("M-17-18L0 11L17-18Z", Parchment);
    }

    private static void TopBar(Ink ink)
    {
        // The shadow below the gold strip lies between 62 and 82. The lower border of 36 begins at
        // 46, so neither the strip nor the shadow stretches.
        ink.Wash(Box(-20, 62, 40, 20), Fade(Night, .7f), Fade(Night, 0));
        ink.Wash(Box(-20, -82, 40, 140), Panel, Raised);
        ink.Solid(Box(-40, 54, 80, 8), Gold, 3, 2);
    }

    private static void BottomBar(Ink ink)
    {
        ink.Wash(Box(-20, -96, 40, 20), Fade(Night, 0), Fade(Night, .7f));
        ink.Wash(Box(-20, -72, 40, 168), Raised, 0xFF1E1832);
        // The strip is wider than the picture, so its end outlines fall outside and the bar can
        // stretch sideways without a seam.
        ink.Solid(Box(-40, -76, 80, 8), Gold, 3, 2);
    }

    private static void ActiveTab(Ink ink)
    {
        // Both boxes run well past the lower edge at 98, so the tab has round corners at the top
        // only and stays open below.
        var face = Box(-120, -85, 240, 230, 27);
        ink.Solid(Box(-128, -93, 256, 240, 34), Gold, 4, 3);
        ink.Solid(face, 0xFF6A48C8, 2, 3);
        ink.Inside(face, () => ink.Glow(0, -22, 130, Gold, .6f));
    }

    private static void TabDivider(Ink ink)
    {
        ink.Line("M-1-58V58", Night, 3);
        ink.Line("M2-58V58", Fade(Lilac, .15f), 2);
    }

    private static Picture Tile(string name, SKColor tint) => new(name, 332, 344, ink =>
    {
        var inner = Plate(310, 322, 24);
        ink.Solid(Plate(324, 336, 30), Lit(tint, .25f), 4, 3);
        ink.Backdrop(inner, tint, -24, 170);
        // The bands are cut larger than the face, and the clip gives them its rounded corners. The
        // top one ends at -107 and the face starts at -161, so 54 of it shows.
        ink.Inside(inner, () =>
        {
            ink.Fill(Box(-160, -165, 320, 58), Fade(Night, .45f));
            ink.Wash(Box(-160, 50, 320, 115), Fade(Night, 0), Fade(Night, .6f));
            ink.Line(inner, Fade(Night, .5f), 5, 2);
        });
    });
}
