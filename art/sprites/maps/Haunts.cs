/*
 * Draws gloomy props, from a single grave to a whole citadel, each as a list of shapes placed
 * around the origin, with y growing downwards and the foot near zero. Later shapes cover earlier
 * ones, so the order of calls is the depth of the picture. The buildings take their walls, towers,
 * windows and gates from Masonry, while skulls, flames and bones come from drawings shared with
 * other props. Nothing is kept between calls but constant colours and one masonry style.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The seats of the undead and the demons, and what stands about them.</summary>
internal static class Haunts
{
    private const uint Headstone = 0xFF8E96B0;
    private const uint Iron = 0xFF262038;
    private static readonly Masonry Mouldering = new(0xFF5E6C84, 0xFF4A3474, Acid);

    public static void Chapel(Ink ink)
    {
        ink.Both(() =>
        {
            // The railings go first so that the wing hides their inner ends: the rails start at x
            // 180, while the wall reaches 183 and the roof 196.
            Railings(ink);
            ink.Solid("M50-170L150-150L196-92H50Z", Mouldering.Roof, 2.4f, 4);
            Mouldering.Block(ink, 118, 130, 96);
            Mouldering.Window(ink, 104, -26, 24);
            Mouldering.Window(ink, 150, -26, 24);
        });
        // The tower leans by a turn of -2 and reaches 62 to each side, which covers the inner ends
        // of the wings, whose walls begin at 53. The gate is drawn outside the turn and so stays
        // upright.
        ink.At(0, 0, 1, -2, () => Mouldering.Tower(ink, 0, 124, 196, 96));
        Mouldering.Gate(ink, 66, 92);
    }

    public static void Crypt(Ink ink)
    {
        Mouldering.Block(ink, 0, 100, 66);
        // The gable starts at -62, just below the wall's top edge at -66, and is wider than the
        // wall, so it hides that edge.
        ink.Solid("M-62-62L0-102L62-62Z", Lit(Mouldering.Wall, .12f), 2.4f, 4);
        ink.At(0, -77, .2f, Anatomy.Skull);
        // With its foot at 8, level with the bottom of the wall, this window serves as a doorway,
        // 32 wide and 32 * 1.7 = 54.4 high.
        Mouldering.Window(ink, 0, 8, 32);
        ink.Both(() => ink.Solid(Box(32, -60, 13, 68, 3), Headstone, 1.8f, 2.5f));
    }

    public static void Grave(Ink ink)
    {
        ink.Solid(Oval(6, 8, 32, 11), 0xFF54404A, 1.4f, 3);
        ink.Solid(Arch(0, 2, 42, 58), Headstone, 1.8f, 3.5f);
        ink.Line("M-10-34H10M-11-24H11M-7-14H7", Dim(Headstone, .55f), 3);
    }

    public static void Lantern(Ink ink)
    {
        ink.Solid(Tube("M0 0V-96Q2-112 26-104", 6), Iron, 1.5f, 0);
        ink.Glow(28, -78, 110, Acid, .6f);
        ink.Opening("M16-92H40L36-62H20Z", Acid, 2.5f);
        // The lid comes last to cover the end of the arm and the top edge of the pane.
        ink.Solid("M12-91L28-104L44-91Z", Iron, 1.5f, 0);
    }

    public static void Citadel(Ink ink)
    {
        var ice = new Masonry(0xFF6E7CB0, 0xFFB8E4FA, Air);
        ink.Both(() =>
        {
            ice.Rampart(ink, 170, 220, 62);
            ice.Tower(ink, 262, 54, 112, 84);
            ice.Tower(ink, 150, 66, 164, 108);
            ink.Solid("M84 12Q150-60 104-150Q124-60 56-10Z", Parchment, 3, 4);
        });
        // The middle wall reaches 85 to each side and overlaps the side ramparts, which begin at
        // 60, so no gap shows between them.
        ice.Rampart(ink, 0, 170, 150);
        ice.Gate(ink, 84, 84);
        ink.At(0, -138, 1.7f, () => Anatomy.GlaringSkull(ink, Air));
        ink.At(0, -228, .95f, Treasure.Crown);
    }

    public static void Ribcage(Ink ink)
    {
        for (var rib = 0; rib < 4; rib++)
        {
            // Each rib steps right and slightly down and shrinks: x runs -20, 10, 40, 70 and the
            // scale 1, .87, .74, .61, which makes the cage taper away from the skull.
            ink.At(rib * 30 - 20, rib * 3 - 4, 1 - rib * .13f, () =>
                ink.Solid("M-8 2C-34-40-20-92 22-104C-4-80-10-40 8 2Z", Parchment, 2, 3));
        }
        ink.At(-62, -20, .66f, -16, Anatomy.Skull);
    }

    public static void Remains(Ink ink)
    {
        ink.At(10, -4, .62f, -14, Anatomy.Bone);
        ink.At(-12, -16, .42f, 10, Anatomy.Skull);
    }

    public static void Castle(Ink ink)
    {
        // The tower windows shine in Gold. The gate is drawn from a copy of this record that
        // differs only in its light, so the walls still match.
        var stone = new Masonry(0xFF4C3E6C, 0xFF9A1E40, Gold);
        ink.Both(() =>
        {
            stone.Tower(ink, 92, 52, 186, 96);
            stone.Rampart(ink, 140, 200, 76);
            stone.Tower(ink, 232, 58, 132, 104);
            ink.Solid("M134-70H166V-14L150-28L134-14Z", Blood, 2, 3);
        });
        stone.Tower(ink, 0, 112, 176, 122);
        (stone with { Light = Danger }).Gate(ink, 64, 88);
        // The tilt follows from the position, so bats on opposite sides lean opposite ways: x -330
        // gives -13.75 and x 400 gives about 16.7.
        foreach (var (x, y, scale) in
            new[] { (-330, -210, .6f), (-250, -270, .42f), (330, -150, .5f), (210, -262, .66f), (400, -250, .36f) })
            ink.At(x, y, scale, x / 24f, Bat);
    }

    public static void Coffin(Ink ink) => ink.At(0, 0, 1, 8, () =>
    {
        ink.Solid("M-16 4L-28-58L-14-84H14L28-58L16 4Z", 0xFF6A2A3E, 2, 4);
        ink.At(0, -50, .24f, () => Elements.Drop(ink, Gold));
    });

    public static void Volcano(Ink ink)
    {
        const uint basalt = 0xFF44283E;
        ink.Glow(0, -250, 260, Fire, .9f);
        ink.At(0, -272, 1.1f, Elements.Flame);
        // The cone is painted over the glow and the flame, so that the fire seems to rise out of
        // the crater. The lava then runs over the cone from the same rim points.
        ink.Solid("M-360 14L-210-70L-170-74L-78-240L-36-228L0-238L40-226L80-242L176-84L220-66L360 14Z", basalt, 3, 6);
        ink.Wash("M-78-240L-36-228L0-238L40-226L80-242L126-160Q104-170 100-128Q84-120 78-186Q56-200 48-172Q30-164 24-204"
            + "Q-10-212-22-186Q-40-180-48-202Q-76-190-92-110Q-112-104-108-160L-124-156Z", Lemon, Fire, Ember);
        // The horns are rooted at x 44 to 58, behind the gate's frame, which reaches 62. Drawn
        // after the gate, they would lie on top of it.
        ink.Both(() => ink.Solid("M44-70Q112-76 116-156Q156-50 58-26Z", Parchment, 3, 4));
        new Masonry(Lit(basalt, .12f), basalt, Fire).Gate(ink, 100, 116);
        // The teeth must follow the gate, since they hang inside its opening, whose top is at 10 -
        // 116 = -106.
        ink.Both(() => ink.Solid("M6-104L26-98L15-68ZM30-96L46-78L34-56Z", Parchment, 2, 1.5f));
    }

    public static void Brazier(Ink ink, SKColor flame)
    {
        ink.Glow(0, -80, 130, flame, .6f);
        ink.At(0, -86, .56f, () => Elements.Wisp(ink, flame));
        ink.Solid("M-18 4L-9-46H9L18 4Z", Stone, 2, 3);
        // The bowl is last because it hides both the root of the flame and the top of the stem.
        ink.Solid("M-30-66H30Q24-42 0-42T-30-66Z", Dusk, 2, 3);
    }

    private static void Railings(Ink ink)
    {
        ink.Line("M180-34H330M180-8H330", Iron, 4);
        // Eight stakes, from x 196 to 322, each 5 wide with a spike that ends at -62.
        for (var x = 196; x < 340; x += 18)
            ink.Fill(Svg($"M{x - 2.5f} 10V-46h-3L{x} -62l5.5 16h-3V10Z"), Iron);
    }

    private static void Bat(Ink ink) => ink.Both(() =>
    {
        ink.Fill("M-1-8L7-20L10-6Q34-34 66-16Q50-12 48 4Q34-6 26 10Q12 4-1 22Z", Night);
        ink.Fill(Circle(4, -2, 2), Danger);
    });
}
