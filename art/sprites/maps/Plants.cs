/*
 * Draws trees, bushes, stones, fungi and crystals in colours that the caller picks, so the same
 * outlines can suit different regions. Each method layers its shapes from back to front and
 * derives shadows and highlights from the given colours. The methods keep no state and use no
 * random numbers, so variety has to come from the caller's scale, position and colours.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Things that grow or lie on a map. Like every prop, each stands on the origin.</summary>
internal static class Plants
{
    /// <summary>
    /// A bare outline without colour or layers, cheap enough to be repeated along the whole skyline
    /// by Sky.
    /// </summary>
    public const string FarPine = "M0-84L14-52H8L22-24H14L28 6H-28L-14-24H-22L-8-52H-14Z";

    public static void Pine(Ink ink, SKColor leaf, SKColor light)
    {
        const string tier = "M0-66Q18-28 48-4Q36 4 24-1Q12 10 0 3Q-12 10-24-1Q-36 4-48-4Q-18-28 0-66Z";
        ink.Solid(Box(-7, -22, 14, 24, 3), Dim(Wood, .3f), 1.5f, 0);
        for (var level = 0; level < 3; level++)
        {
            // Tiers are stacked from the bottom, at -16, -49 and -82 with scales 1, .79 and .58,
            // so each upper one covers the top of the one below.
            ink.At(0, -16 - level * 33, 1 - level * .21f, () =>
            {
                // The line is 4 wide, and the fill covers its inner half, which leaves a dark edge
                // of about 2.
                ink.Line(tier, Dim(leaf, .65f), 4);
                ink.Wash(tier, Dim(leaf, .25f), leaf);
                // Only the right half of the tier is lit. The lower end gets about half of the
                // light's own opacity, as an alpha of 255 gives .498, so a faint light stays
                // faint.
                ink.Wash("M0-66Q18-28 48-4Q36 4 24-1Q8-24 0-66Z", light, Fade(light, light.Alpha / 512f));
            });
        }
    }

    public static void Oak(Ink ink, SKColor leaf)
    {
        const string crown = "M-40 16Q-58 4-44-12Q-50-32-28-34Q-20-54 2-46Q24-54 32-34Q52-30 45-10"
            + "Q58 6 40 17Q32 32 14 25Q0 35-14 25Q-32 32-40 16Z";
        ink.Solid("M-12 2Q-4-20-7-50H7Q4-20 13 2Z", Dim(Wood, .25f), 1.6f, 0);
        // The crown must follow the trunk, whose top it hides.
        ink.At(0, -60, 1, () =>
        {
            ink.Solid(crown, Dim(leaf, .28f), 1.6f, 0);
            // The same outline is repeated smaller and brighter, shifted up and to the right,
            // which suggests a light from that side.
            ink.At(4, -11, .78f, () => ink.Fill(crown, leaf));
            ink.At(12, -23, .44f, () => ink.Fill(crown, Mix(leaf, Lemon, .45f)));
        });
    }

    /// <summary>
    /// Trunk and branches form one closed outline, so no inner seams show where they meet.
    /// </summary>
    public static void DeadTree(Ink ink, SKColor bark) => ink.Solid(
        "M-18 3Q-4-14-9-44Q-30-52-44-84Q-30-72-24-70L-26-96L-16-64L-6-60Q-8-92 10-128"
        + "Q4-100 6-88L24-104L8-74Q6-64 9-56Q30-58 46-86Q40-50 11-42Q8-14 22 3Z",
        bark, 1.8f, 2);

    public static void Bush(Ink ink, SKColor leaf, SKColor berry)
    {
        ink.Solid("M-34 0C-46-14-32-30-20-26C-16-48 16-46 20-26C38-30 44-8 34 0Q0 8-34 0Z", leaf, 1.4f, 4);
        // The berries are joined into one shape and filled together.
        ink.Fill(Circle(-16, -14, 3.5f) + Circle(4, -26, 3.5f) + Circle(18, -11, 3.5f), berry);
    }

    public static void Rock(Ink ink, SKColor stone)
    {
        ink.Solid("M-30 2L-24-24L-2-36L22-24L30 2Z", stone, 1.6f, 3);
        // The facet shares its upper corners with the stone and is a translucent tint, so it
        // brightens whatever colour is given. Moving one outline means moving the other.
        ink.Fill("M-24-24L-2-36L22-24L2-16Z", 0x60FFE8C0);
        ink.Solid("M16 6L22-12L38-10L44 6Z", Dim(stone, .15f), 1.6f, 3);
    }

    public static void Toadstools(Ink ink, SKColor cap)
    {
        ink.Glow(0, -18, 70, cap, .45f);
        // The smaller one is listed first so that the larger stands in front.
        foreach (var (x, scale) in new[] { (20, .6f), (-6, 1) })
        {
            ink.At(x, 0, scale, () =>
            {
                ink.Solid(Box(-6, -26, 12, 28, 5), Parchment, 1.6f, 0);
                ink.Solid("M-24-22Q-20-48 0-48T24-22Q0-14-24-22Z", cap, 1.6f, 3);
                ink.Fill(Circle(-9, -33, 4) + Circle(9, -30, 3), Fade(White, .8f));
            });
        }
    }

    public static void Crystals(Ink ink, SKColor colour)
    {
        ink.Glow(0, -30, 84, colour, .4f);
        // The side shards lean outwards and come first; the upright one covers their inner edges.
        foreach (var (x, y, scale, turn) in new[] { (-22, -18, .55f, -24), (24, -20, .62f, 22), (0, -40, 1, 0) })
            ink.At(x, y, scale, turn, () => Elements.Shard(ink, colour));
    }

    public static void Spire(Ink ink, SKColor stone, SKColor light)
    {
        ink.Solid("M-34 4L-20-50L-12-42L2-124L20-56L26-64L36 4Z", stone, 1.8f, 0);
        // The light is faint at the tip and strongest at the foot, as if it shone from below, and
        // it covers only the right flank.
        ink.Wash("M2-124L20-56L26-64L36 4H10L4-50Z", Fade(light, .1f), Fade(light, .6f));
    }
}
