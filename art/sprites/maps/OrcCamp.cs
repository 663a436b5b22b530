/*
 * Draws the camp of the orcs, from a fire and a totem to a fort, out of timber, horn and hide
 * colours. Each public method paints around the origin from back to front. The fort is put
 * together from a keep, a palisade and a watchtower, and both the keep and the tower are capped by
 * the same tiered roof at different scales.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>What the orcs have built.</summary>
internal static class OrcCamp
{
    private const uint Timber = 0xFF8A5234;

    public static void Hut(Ink ink)
    {
        ink.Solid("M-52 0L-48-44H48L52 0Q0 16-52 0Z", Timber, 2.2f, 4);
        ink.Line("M-36-40V4M-22-40V6M22-40V6M36-40V4", 0x60301018, 2.5f);
        ink.Wash(Arch(0, 8, 30, 37), Night, Fire);
        // The horns come before the roof, which covers their roots.
        ink.Both(() => ink.Solid("M6-84Q30-88 32-116Q46-78 20-68Z", Parchment, 2, 2));
        ink.Solid("M0-92Q46-84 66-36L48-40L38-28L20-36L0-26L-20-36L-38-28L-48-40L-66-36Q-46-84 0-92Z", 0xFFC04434, 2.2f, 5);
        ink.Line("M-40-58L-26-66L-14-54L0-66L14-54L26-66L40-58", Parchment, 4);
    }

    public static void Campfire(Ink ink)
    {
        ink.Glow(0, -10, 130, Fire);
        ink.Both(() => ink.Solid(Tube("M-26 4L22-8", 11), Wood, 2));
        ink.At(0, -30, .56f, Elements.Flame);
    }

    public static void Totem(Ink ink)
    {
        ink.Solid(Box(-5, -70, 10, 72), Wood, 2);
        ink.Solid("M-22-62H22V-16L0-26L-22-16Z", Danger, 2);
        ink.At(0, -76, .46f, Anatomy.Skull);
    }

    public static void Fort(Ink ink)
    {
        ink.Solid("M-84 0L-72-196H72L84 0Z", 0xFF5E4460, 3, 5);
        // At this scale the lowest tier ends near -170, so it hides the keep's top edge at -196.
        ink.At(0, -180, 1.6f, Roof);
        ink.Both(() =>
        {
            // The stakes come first, since the tower stands in front of them from x 132 to 212.
            Palisade(ink);
            Watchtower(ink);
            ink.Solid("M30-150Q92-146 96-226Q126-128 40-116Z", Parchment, 3, 4);
        });
        ink.Opening(Arch(0, 14, 100, 110), Fire, 6);
        // The bars are drawn over the lit opening, so the fire shows between them.
        ink.Line("M-30-84V-30M-10-94V-26M10-94V-26M30-84V-30M-48-52H48", Night, 6);
        ink.At(0, -136, 1.14f, () => Anatomy.GlaringSkull(ink, Fire));
    }

    private static void Palisade(Ink ink)
    {
        // Logs run from the outermost to the innermost, so each overlaps its outer neighbour. Even
        // ones peak at -96 and odd ones at -86, while the shade goes 0, .27, .18, .09 and repeats
        // every four logs.
        for (var log = 8; log >= 0; log--)
            ink.Solid(Svg($"M{60 + log * 24} 14V{log % 2 * 10 - 72}l12 -24l12 24V14Z"), Dim(Timber, log * 7 % 4 * .09f), 2, 3);
        ink.Solid(Box(60, -40, 218, 10), 0xFF4A3040, 2);
        ink.Solid(Box(72, -22, 10, 36), Wood, 2);
        ink.Glow(77, -38, 70, Fire);
        ink.At(77, -38, .34f, Elements.Flame);
    }

    private static void Watchtower(Ink ink)
    {
        ink.Solid("M132 16L142-140H202L212 16Z", Dim(Timber, .12f), 3, 4);
        ink.Line("M144-96L204 4M200-96L140 4", 0xFF40242C, 6);
        ink.Solid(Box(128, -160, 88, 52, 4), Timber, 3, 4);
        ink.Glow(172, -134, 64, Fire);
        ink.Solid(Box(158, -148, 28, 26, 6), Lemon, 2, 0);
        // The tower is built around x 172, so moving it means shifting its roof, lamp, banner and
        // skull as well.
        ink.At(172, -154, .92f, Roof);
        ink.Solid("M152-108H192V-44L172-58L152-44Z", Danger, 2, 3);
        ink.At(172, -84, .26f, Anatomy.Skull);
    }

    private static void Roof(Ink ink)
    {
        const string tier = "M-20-34H20Q40-10 68-2L50 4L36-1L18 6L0 0L-18 6L-36-1L-50 4L-68-2Q-40-10-20-34Z";
        ink.Solid("M-4-54L0-76L4-54Z", Parchment, 1.4f, 1);
        // Tiers go up by 19 at scales 1, .7 and .4, from the bottom, so that each eave lies over
        // the tier beneath.
        for (var level = 0; level < 3; level++)
            ink.At(0, -level * 19, 1 - level * .3f, () => ink.Solid(tier, 0xFFB83636, 1.8f, 3));
    }
}
