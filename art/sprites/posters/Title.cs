/*
 * Paints the title scene from back to front: sky, meadow, a hill with a glowing gate, the trees
 * and torches beside it, then the heroes and a dark foot. Hill, Portal and Wayside share an origin
 * at the middle of the gate's threshold, so negative Y is above the ground there, while the heroes
 * are placed in page coordinates. Later layers cover earlier ones, so the order of calls is part
 * of the picture.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The picture behind the start-up screens: three heroes at the gate of a dungeon.</summary>
internal static class Title
{
    private const float Threshold = 1090;
    private const uint Crag = 0xFF3A2E62;
    private const uint Arcane = 0xFFB070FF;

    private static readonly Sky Sky =
        new([0xFF100C2C, 0xFF241A58, 0xFF5A2E84, 0xFFC8588C, 0xFFFF9A68], Mountains: 0xFF462E74, Orb: new(900, 590), Lilac)
        {
            IsNight = true,
            Horizon = 960,
        };

    private static readonly Land Land = new(0xFF4E6A78, 0xFF2A4058, Night) { Flowers = Lilac };

    public static Picture Picture => Page.Painting("title", Draw);

    private static void Draw(Ink ink)
    {
        // The fixed seed repeats the same scene at every bake. Sky, meadow and finish draw from
        // this one sequence in turn, so an extra draw in one changes those after it.
        var random = new Random(7);
        Sky.Draw(ink, random);
        Land.Meadow(ink, random, Box(0, Sky.Horizon, Page.Width, Page.Height - Sky.Horizon));
        ink.At(Page.Middle, Threshold, 1, () =>
        {
            Hill(ink);
            Portal(ink);
            ink.Both(() => Wayside(ink));
        });

        Cameo.Stand(ink, "hero_wizard", 285, 1340, 430);
        Cameo.Stand(ink, "hero_warrior", 800, 1340, 420);
        // Comes last of the three because she stands lowest and largest, in front of the others.
        Cameo.Stand(ink, "hero_huntress", 540, 1420, 480);
        // Four evenly spaced stops make the last third solid Night.
        ink.Wash(Box(0, 1360, Page.Width, Page.Height - 1360), Fade(Night, 0), Fade(Night, .85f), Night, Night);
        Page.Finish(ink, random, Gold);
    }

    private static void Hill(Ink ink)
    {
        (int X, int Y, float Scale)[] boulders =
        [
            (-70, -300, 2.7f), (110, -290, 2.4f), (-230, -200, 2.5f), (250, -180, 2.4f),
            (-330, -40, 2.6f), (340, -30, 2.4f), (-200, 0, 2.8f), (200, 0, 2.8f),
        ];
        // The list runs from the highest boulder to the lowest, so nearer ones overlap those
        // behind.
        foreach (var (x, y, scale) in boulders)
        {
            // The tilt grows with the distance from the middle, so boulders lean outwards: 11
            // degrees at X = -330 is to the left.
            ink.At(x, y, scale, x / 30f, () =>
            {
                ink.Solid("M-56 8L-48-52L-22-92L16-98L44-62L56 8Z", Dim(Crag, -y / 1400f), 1.4f, 0);
                ink.Wash("M-22-92L16-98L44-62L56 8H22L8-58Z", Fade(Arcane, .35f), Fade(Arcane, 0));
                ink.Solid("M-34-74L-22-92L16-98L28-82Q18-72 8-80Q-2-68-12-77Q-24-64-34-74Z", 0xFF2E6470, 1, 1.5f);
            });
        }
    }

    private static void Portal(Ink ink)
    {
        const float inner = 150;
        const float spring = -230;
        // The sides rise 230 to the spring line and the round head adds its radius of 150, so the
        // top is at -380.
        var opening = Arch(0, 0, inner * 2, inner - spring);
        ink.Wash(opening, 0xFF4A1EA8, Arcane, 0xFFFFE0FF);
        ink.Inside(opening, () => ink.Rays(0, -60, 420, White, .55f, 18));

        var block = Box(-36, -inner - 66, 72, 70, 8);
        for (var course = 0; course < 4; course++)
            ink.Both(() => ink.Solid(Box(inner - 4, -58 - course * 56, 72 + course % 2 * 10, 58, 8), Dim(Stone, course % 2 * .12f), 3, 5));
        // The blocks turn about the centre of the arch's curve. None sits at 0 degrees, where the
        // skull takes the keystone's place.
        foreach (var degrees in new[] { -79, 79, -59, 59, -39, 39, -20, 20 })
            ink.At(0, spring, 1, degrees, () => ink.Solid(block, Lit(Stone, Math.Abs(degrees) % 3 * .05f), 3, 5));
        ink.At(0, spring - inner - 44, 1.3f, () => Anatomy.GlaringSkull(ink, Arcane));

        // Runs from the lowest, widest step upwards, so each step overlaps the one below by 6
        // units.
        for (var step = 3; step >= 0; step--)
            ink.Solid(Box(-230 - step * 34, step * 28 - 6, 460 + step * 68, 34, 8), Dim(Stone, step * .1f), 3, 5);
        ink.Glow(0, -70, 520, Arcane, .6f);
    }

    private static void Wayside(Ink ink)
    {
        foreach (var (x, y, scale) in new[] { (440, -40, 1.5f), (530, 10, 2), (470, 130, 1.7f), (560, 330, 3) })
            ink.At(x, y, scale, () => Plants.Pine(ink, 0xFF24486A, 0x50D0A0FF));
        ink.Solid("M270-290H306L292-206H284Z", Wood, 3, 3);
        ink.Glow(288, -330, 220, Fire, .7f);
        ink.At(288, -340, .9f, Elements.Flame);
        // Covers the foot of the flame, so it must follow it.
        ink.Solid("M256-304H320L308-276H268Z", Stone, 3, 3);
    }
}
