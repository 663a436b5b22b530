/*
 * Draws the turn dial, portrait frames, slots and banner of the fight screen. The dial's pieces
 * are separate pictures whose radii must agree: a hub, a ring for the sectors, and buttons that
 * cover the hub. Portraits share one method that takes an outline and two colours. Discs come from
 * Buttons and the dial's rim from Panels, so changes there reach these pictures.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The turn dial, the portraits' frames and the other furniture of a fight.</summary>
internal static class FightHud
{
    private const string GuardShape = "M-76-74Q-30-72 0-80Q30-72 76-74V56Q74 74 44 75L0 80L-44 75Q-74 74-76 56Z";
    /// <summary>
    /// Both arcs have their centre near (0, 92), with radii 111 and 70, so the piece fits between
    /// the dial's hub of 68 and its face of 112. It spans about 28 degrees, which leaves a gap in a
    /// twelfth of 30.
    /// </summary>
    private const string SectorShape = "M-27-15.6A111 111 0 0 1 27-15.6L17 24.2A70 70 0 0 0-17 24.2Z";

    public static Picture[] All =>
    [
        new("dial", 256, 256, Dial),
        new("dial_sector", 64, 64, ink => ink.Fill(SectorShape, White)),
        new("dial_button", 152, 152, ink => ink.At(0, -2, 1, () => Buttons.Disc(ink, 68, Green))),
        new("dial_waiting", 152, 152, Waiting),
        Portrait("portrait_hero", Plate(152, 152, 24), Gold, 0xFF3F8FD8),
        Portrait("portrait_character", Plate(152, 152, 24), 0xFFA79BCB, 0xFF2FA088),
        Portrait("portrait_guardian", GuardShape, Steel, 0xFFC8702F),
        new("portrait_selected", 96, 96, Selected) { Border = new(44) },
        new("portrait_dead", 168, 168, Dead),
        new("slot", 112, 112, Slot) { Border = new(34) },
        new("banner", 320, 88, Banner) { Border = new(140, 12, 140, 12) },
    ];

    private static void Dial(Ink ink)
    {
        ink.Fill(Circle(0, 5, 122), Night);
        Panels.Rimmed(ink, Circle(0, 0, 120), Circle(0, 0, 112), Gold, Panel);
        // The dark line is clipped to the face so that it shades inwards and leaves the gold rim
        // alone.
        ink.Inside(Circle(0, 0, 112), () => ink.Line(Circle(0, 2, 112), Fade(Night, .7f), 10, 5));
        // The turn of 15 degrees, half a twelfth, puts the lines between sectors centred on
        // multiples of 30.
        ink.At(0, 0, 1, 15, () => ink.Around(12, () => ink.Line("M0-72V-110", Fade(Lilac, .16f), 2)));
        // The radius matches the discs of the ready and waiting buttons, which cover this hub.
        ink.Fill(Circle(0, 0, 68), Hollow);
    }

    /// <summary>
    /// Disc size and shift are those of dial_button, so one can replace the other without a jump.
    /// </summary>
    private static void Waiting(Ink ink) => ink.At(0, -2, 1, () =>
    {
        Buttons.Disc(ink, 68, 0xFF4A416B);
        ink.At(0, 0, .8f, 12, Things.Hourglass);
    });

    private static Picture Portrait(string name, Shape frame, SKColor rim, SKColor tint) => new(name, 168, 168, ink =>
    {
        ink.Solid(frame, rim, 4, 2.5f);
        // The same outline at nine tenths leaves a rim of about 7.6 units at the sides, whichever
        // shape is passed.
        ink.At(0, 0, .9f, () =>
        {
            ink.Line(frame, Night, 4);
            ink.Backdrop(frame, tint, -8, 92);
        });
    })
    { Density = 1.5f };

    private static void Selected(Ink ink)
    {
        ink.Line(Plate(68, 68, 24), Gold, 12, 3.5f);
        // Half as wide as the gold line beneath, this leaves 3 units of gold on each side.
        ink.Line(Plate(68, 68, 24), Lit(Lemon, .5f), 6);
    }

    private static void Dead(Ink ink)
    {
        ink.Fill(Plate(156, 156, 26), 0xB8300A1A);
        ink.Both(() => ink.At(0, 14, 1.3f, 32, Anatomy.Bone));
        // The skull goes last to cover the crossing of the bones.
        ink.At(0, -6, .9f, Anatomy.Skull);
    }

    private static void Slot(Ink ink)
    {
        // The plate is 12 larger than the well, which leaves a rim of 6.
        ink.Solid(Plate(104, 104, 24), Dusk, 3, 2);
        ink.Well(Plate(92, 92, 19), Panel);
    }

    private static void Banner(Ink ink) => ink.At(0, 0, 1, 90, () =>
    {
        // Turned on its side, because a wash runs from top to bottom and this one must fade at both ends.
        void Strip(float across, float width, SKColor colour) =>
            ink.Wash(Box(across, -160, width, 320), Fade(colour, 0), colour, colour, colour, Fade(colour, 0));

        // After the turn, the first number places a strip across the banner's height. The gold
        // edges lie just outside the dark band, from -43 to 43, within a half height of 44.
        Strip(-40, 80, Fade(Night, .85f));
        Strip(-43, 3, Gold);
        Strip(40, 3, Gold);
    });
}
