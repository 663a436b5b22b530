/*
 * Draws the card pictures for the spells. The table gives each sprite name a tint and a motif, and
 * Plaque.Card runs the motif over a finished ground. The public motifs serve EnchantMarks too,
 * where the same drawing appears on a small disc. Motifs layer their shapes from back to front,
 * and the only randomness, in the wall, has a fixed seed.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The spells that any hero can learn.</summary>
internal static class SpellPictures
{
    public static Picture[] All =>
    [
        Plaque.Card("fire_strength_icon", 0xFF3E8A4E, Earthquake),
        Plaque.Card("shuriken_icon", Blue, Shuriken),
        Plaque.Card("fire_fist_icon", 0xFFA0203C, FireFist),
        Plaque.Card("lightning_icon", Violet, Lightning),
        Plaque.Card("blood_ritual_icon", 0xFF7A1F52, BloodRitual),
        Plaque.Card("heal_icon", 0xFF2E9E62, Heal),
        Plaque.Card("heal_lite_icon", 0xFF1F9A98, Potion),
        Plaque.Card("armor_sphere_icon", 0xFF2F5CC0, ArmourSphere),
        Plaque.Card("corrosion_icon", 0xFF5C7A26, CorrodedShield),
        Plaque.Card("fire_add_attack_icon", 0xFF9A2A3A, FlamingSword),
        Plaque.Card("poison_attack_icon", 0xFF5A2E92, Poison),
        Plaque.Card("wall_icon", 0xFF3A8AB0, Wall),
    ];

    public static void CorrodedShield(Ink ink) => ink.At(0, -3, .96f, () =>
    {
        const string slime = "M0-48Q18-36 41-37L41-4Q36 6 31-4Q28-14 24-6V12Q17 22 11 12V-10Q6-20 1-10Q-5 0-11-10"
            + "Q-15-20-19-10V2Q-25 11-30 2Q-30-18-41-16V-37Q-18-36 0-48Z";
        Arms.Shield(ink, Stone, Steel);
        ink.Line("M-6 6L4 16L-4 26L2 44M4 16L18 18", Night, 3);
        // The slime follows the cracks so that it runs over them where they meet.
        ink.Solid(slime, Acid);
        // The drop is shrunk to about a quarter, so its line and depth are written large: 9 and 8
        // come out near 2.2 and 1.9.
        ink.At(36, 30, .24f, () => ink.Solid(Elements.DropShape, Acid, 9, 8));
        ink.Shine(-20, -28, 7, -15);
    });

    public static void FlamingSword(Ink ink)
    {
        ink.At(6, -10, .88f, 24, Elements.Flame);
        ink.At(-2, 3, .98f, 36, Arms.Sword);
    }

    public static void Poison(Ink ink)
    {
        ink.Solid(Elements.DropShape, 0xFF8ADB2E, 3, 4);
        ink.At(0, 15, .5f, Anatomy.Skull);
        // The bubbles rise outside the drop's narrow top, clear of the skull.
        foreach (var bubble in new[] { Circle(33, -26, 8), Circle(-31, -22, 5.5f), Circle(22, -43, 4) })
            ink.Solid(bubble, Nature, 2.2f, 1.5f);
    }

    private static void Earthquake(Ink ink)
    {
        Elements.Peaks(ink);
        ink.Both(() => ink.At(31, -34, 1, 20, () => ink.Solid(Star(3, 7, 5), 0xFFCB9A62, 2, 1.5f)));
    }

    private static void Shuriken(Ink ink)
    {
        // One blade is written out and repeated at quarter turns.
        ink.Around(4, () =>
        {
            ink.Line("M16-45A48 48 0 0 1 42-23", Fade(Air, .8f), 3.5f);
            ink.Solid("M-13-10Q-20-34 2-53Q2-28 18-13L0 4Z", Blade);
            // The shade shares the blade's tip (2, -53) and its whole right edge, so the two paths
            // must be edited together.
            ink.Fill("M2-53Q2-28 18-13L0 4Q-10-26 2-53Z", Shade);
        });
        // The hub hides the inner points where the blades meet, and so has to follow them.
        ink.Solid(Circle(0, 0, 14), Gold);
        ink.Fill(Circle(0, 0, 6), Night);
    }

    private static void FireFist(Ink ink)
    {
        ink.At(0, -3, 1.1f, () =>
        {
            ink.Solid(Elements.FlameShape, Ember);
            // The glow's radius of 58 reaches past the flame, so it is clipped to the flame's
            // shape.
            ink.Inside(Elements.FlameShape, () => ink.Glow(0, 12, 58, Amber, 1));
        });
        // At .86 against 1.1 this inner flame leaves a band of the red one showing round it.
        ink.At(0, 4, .86f, () => ink.Wash(Elements.FlameShape, Gold, Lemon, White));
        ink.At(0, 13, .76f, 10, () => Anatomy.Fist(ink, 0xFF5E6490, Steel));
    }

    private static void Lightning(Ink ink)
    {
        ink.Line("M-24-34L-38-20L-30-14L-44 4M30 10L42 18L32 26L40 40", Ice, 3);
        Elements.Bolt(ink);
        ink.Sparkle(36, -34, 10);
    }

    private static void BloodRitual(Ink ink)
    {
        ink.Line(Circle(0, 0, 43), 0xFFFF8A9A, 2.5f);
        // Each diamond is centred about 43 units from the middle, which is the ring's radius, so
        // the eight sit on the ring like beads.
        ink.Around(8, () => ink.Solid("M0-51L5-43L0-36L-5-43Z", Gold, 1.5f, 1));
        ink.At(0, -3, .8f, () => Elements.Drop(ink, Blood));
        ink.At(0, 10, .36f, Anatomy.Skull);
    }

    private static void Heal(Ink ink)
    {
        Anatomy.Heart(ink);
        ink.At(0, 2, .45f, () => Signs.Cross(ink, White));
        ink.Sparkle(38, 30, 10, Nature);
    }

    /// <summary>
    /// Flask and cross tilt as one group, which keeps the cross square to the glass.
    /// </summary>
    private static void Potion(Ink ink) => ink.At(0, 0, 1, 14, () =>
    {
        Things.Flask(ink, Green);
        ink.At(0, 22, .28f, () => Signs.Cross(ink, White));
    });

    private static void ArmourSphere(Ink ink)
    {
        var sphere = Circle(0, 0, 46);
        ink.Wash(sphere, Fade(Air, .25f), Fade(Air, .8f));
        ink.At(0, 1, .66f, Arms.SteelShield);
        // Two lines on one circle: the pale one, 3.5 wide, lies over the dark one, 8 wide, and
        // leaves 2.25 of dark on either side.
        ink.Line(sphere, Night, 8);
        ink.Line(sphere, Ice, 3.5f);
        ink.Line("M-37-10A38 38 0 0 1-14-36", White, 4.5f);
        ink.Sparkle(33, 31, 11);
    }

    private static void Wall(Ink ink)
    {
        (int Left, int Bricks)[] courses = [(-48, 4), (-36, 3), (-48, 4), (-36, 3)];
        // The fixed seed gives the bricks the same colours at each painting. One number is drawn
        // per brick, so adding a brick recolours those after it.
        var random = new Random(2);
        // Courses run from the bottom up, with tops at 22, 1, -20 and -41. Four bricks from -48
        // reach 48 and three from -36 reach 36, so the joints are staggered by 12, half a brick.
        foreach (var (course, (left, bricks)) in courses.Index())
        {
            for (var brick = 0; brick < bricks; brick++)
                ink.Solid(Box(left + brick * 24, 22 - course * 21, 24, 21, 4),
                    Mix(0xFFC8866A, 0xFF9A7A8C, random.NextSingle()), 1.8f, 2.4f);
        }
    }
}
