/*
 * Draws card frames, along with the empty slot, veil, glow and cooldown that go with them. Card
 * paints the shadow, the metal, the window, the name plate and then the ornaments, taking only the
 * outline, colours and ornaments from its caller. Blank gives cards, slot and veil one picture
 * size, so they line up when laid over each other.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>
/// A card is 200 by 264 units. Its kind shows in both the metal and the outline of its frame, while the picture, the name
/// and the level sit in the same places on every one.
/// </summary>
internal static class CardFrames
{
    /// <summary>
    /// These outlines span -100 to 100 across and must leave room for the window, which runs from
    /// -84 to 84 and from -120 to 48.
    /// </summary>
    private const string Cut = "M-80-134H80L100-114V110L78 132H-78L-100 110V-114Z";
    private const string Crowned = "M-100-134Q-40-130 0-146Q40-130 100-134V114Q100 132 82 132H-82Q-100 132-100 114Z";
    private const string Bannered = "M-100-120Q-100-134-86-134H86Q100-134 100-120V136L50 128L0 140L-50 128L-100 136Z";
    private const string Shielded = "M-100-134Q-40-130 0-144Q40-130 100-134V92Q80 130 0 142Q-80 130-100 92Z";
    private static readonly Shape Rounded = Box(-100, -134, 200, 266, 22);

    public static Picture[] All =>
    [
        Card("card_spell", Rounded, 0xFF8458DC, 0xFF5A44B0, SpellOrnaments),
        Card("card_gear", Cut, 0xFF9FB0CC, 0xFF3F86A0, ink => ink.Both(() => ink.Solid(Circle(78, 111, 5), Steel, 1.5f, 1.5f))),
        Card("card_hero", Crowned, Gold, 0xFFD8782E, ink => ink.At(0, -135, 1, () => ink.Solid(Star(2, 12, 11), Danger, 2.5f))),
        Card("card_creature", Bannered, 0xFFD9884A, 0xFF2FA078, ink => Clasp(ink, Nature)),
        Card("card_guardian", Shielded, 0xFF5E8FD8, 0xFFB04A3A, ink => ink.At(0, -134, .26f, () => Arms.Shield(ink, Blue, Gold))),
        Blank("card_slot", Slot),
        Blank("card_veil", ink => ink.Fill(Box(-106, -140, 212, 280, 24), Fade(Night, .4f), 2)),
        new("card_glow", 280, 344, ink => ink.Fill(Plate(226, 290, 34), Lemon, 9)) { Density = .5f },
        Picture.Icon("cooldown", 128, Cooldown),
    ];

    /// <summary>
    /// Half the height is 152, and the tallest outline peaks at -146, so little room is left above
    /// for a higher crown.
    /// </summary>
    private static Picture Blank(string name, Drawing drawing) => new(name, 220, 304, drawing);

    private static Picture Card(string name, Shape frame, SKColor metal, SKColor tint, Drawing ornaments) => Blank(name, ink =>
    {
        var window = Box(-84, -120, 168, 168, 20);
        ink.DropShadow(frame, 7);
        ink.Solid(frame, metal, 4, 4);
        // Three lines on one path, 13, 10 and 4 wide, make a bevel: 1.5 units of dark and 3 of
        // light show outside the last.
        ink.Line(window, Dim(metal, .6f), 13);
        ink.Line(window, Lit(metal, .55f), 10);
        ink.Line(window, Dim(metal, .85f), 4);
        // The backdrop follows the lines and covers the half of them that falls inside the window.
        ink.Backdrop(window, tint, -40, 100);
        // The name plate starts 2 units below the window and juts 5 past the frame on both sides.
        ink.Solid("M-105 50H105L100 70L105 90H-105L-100 70Z", Parchment, 2.6f, 2.5f);
        // Ornaments come last because some of them overlap the frame's edge.
        ornaments(ink);
    }) with
    { Density = 1.5f };

    private static void SpellOrnaments(Ink ink)
    {
        ink.Both(() => ink.Solid(
            "M101 100V110Q101 133 78 133H64Q72 126 74 116Q82 120 85 117Q88 114 84 106Q94 106 101 100Z", Gold, 1.4f, 1.6f));
        Clasp(ink, Air);
    }

    private static void Clasp(Ink ink, SKColor jewel) => ink.At(0, -134, 1, () =>
    {
        ink.Solid("M-30 1L0-12L30 1L0 12Z", Gold, 1.8f, 1.6f);
        ink.Solid(Circle(0, 0, 6.5f), jewel, 1.2f, 1.6f);
    });

    private static void Slot(Ink ink)
    {
        // The slot has the same outline as a spell card.
        ink.Well(Rounded, Hollow);
        ink.Dots(Plate(164, 228, 14), Fade(Lilac, .3f), 5, 14);
        ink.Fill(Star(4, 44, 14), Fade(Lilac, .16f));
    }

    private static void Cooldown(Ink ink)
    {
        ink.Fill(Circle(0, 0, 54), Fade(Night, .85f));
        // The arc has radius 46 and runs clockwise from the top through three quarters of a circle
        // to the left.
        ink.Line("M0-46A46 46 0 1 1-46 0", Air, 8);
        // The dots fill the missing quarter on the same radius, stopping short of both ends of the
        // arc.
        ink.Dots("M-43-16A46 46 0 0 1-10-45", Fade(Air, .6f), 6, 17);
    }
}
