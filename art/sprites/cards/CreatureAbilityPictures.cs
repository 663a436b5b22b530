/*
 * Draws the card pictures for creature abilities. The table pairs a sprite name and a ground tint
 * with a motif, and Plaque.Card runs the motif after the ground is painted, at nine tenths of its
 * size. A motif works in units measured from the middle of the card, and later calls paint over
 * earlier ones, so their order decides what lies in front. The motifs share no state beyond a
 * stone colour.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The abilities of the creatures that fight beside a hero.</summary>
internal static class CreatureAbilityPictures
{
    private const uint Granite = 0xFF9A9488;

    /// <summary>
    /// Plaque seeds the specks on a card's ground from the length of its name, so a rename that
    /// changes the length also moves the specks.
    /// </summary>
    public static Picture[] All =>
    [
        Plaque.Card("creature_fairy_heal", 0xFFC04A98, WingedHeart),
        Plaque.Card("creature_fairy_runes", 0xFF7A3CB8, Wand),
        Plaque.Card("creature_knight_armor", 0xFFB88A2A, Arms.Breastplate),
        Plaque.Card("creature_knight_prick", 0xFFB03A32, PiercedTarget),
        Plaque.Card("creature_wolf_heal", 0xFF3E9440, HealingPaw),
        Plaque.Card("creature_wolf_attack", 0xFF3A4A9A, Bite),
        Plaque.Card("archer_double_shot", 0xFF2E8A70, DoubleShot),
        Plaque.Card("creature_smith_add_attack", 0xFFB8501E, Forge),
        Plaque.Card("creature_golem_attack", 0xFFA8702A, StoneFist),
        Plaque.Card("creature_golem_heal", 0xFF1F8A86, MendedStone),
    ];

    private static void WingedHeart(Ink ink)
    {
        Anatomy.FairyWings(ink);
        // Heart and cross share the centre (0, 6), and the smaller scale keeps the cross within
        // the heart.
        ink.At(0, 6, .62f, () => ink.Solid(Anatomy.HeartShape, 0xFFFF6A9A, 4.5f, 5));
        ink.At(0, 6, .26f, () => Signs.Cross(ink, White));
        ink.Sparkle(0, -36, 10, Lemon);
    }

    private static void Wand(Ink ink)
    {
        ink.Solid(Tube("M-42 44L4-8", 8), 0xFFFFB8D8);
        ink.At(10, -16, .66f, 14, Signs.FiveStar);
        ink.At(-30, -20, .34f, -14, Runes.OfAir);
        ink.At(32, 28, .36f, 12, Runes.OfNature);
        ink.Sparkle(0, 36, 9, Lemon);
        ink.Sparkle(42, -40, 7);
    }

    private static void PiercedTarget(Ink ink)
    {
        // The rings go from the widest to the narrowest, since a wide one painted later would hide
        // those inside it.
        foreach (var (radius, colour) in new[] { (36, Parchment), (25, Blue), (14, Parchment) })
            ink.Solid(Circle(13, -13, radius), colour, 2.2f, 2.4f);
        ink.At(13, -13, .36f, Elements.Burst);
        // The sword's middle (-16, 16) and the target's (13, -13) lie on one diagonal, which the
        // 45 degree tilt follows, so the two offsets and the tilt must change together.
        ink.At(-16, 16, .8f, 45, Arms.Sword);
    }

    private static void HealingPaw(Ink ink)
    {
        ink.At(0, 2, 1, () => Anatomy.Paw(ink, 0xFFA8B0C8));
        ink.At(0, 22, .36f, () => Signs.Cross(ink, Nature));
    }

    private static void Bite(Ink ink)
    {
        const string fang = "M-7 0H7Q6 18 0 30Q-6 18-7 0Z";
        ink.Wash(Oval(0, 0, 42, 36), 0xFF2A0A1E, 0xFF701830);
        // Only the upper jaw is written out, with fangs pointing down, and the half-turn repeat
        // supplies the lower one.
        ink.Around(2, () =>
        {
            ink.Both(() =>
            {
                ink.At(7, -36, .62f, () => ink.Solid(fang, White, 3));
                ink.At(19, -33, .66f, () => ink.Solid(fang, White, 3));
                // The outline is 2 here and 3 on the smaller fangs because it is scaled too: 3 ×
                // .62, 3 × .66 and 2 × 1.05 each come to about 2.
                ink.At(34, -28, 1.05f, 6, () => ink.Solid(fang, White, 2));
            });
            // The gum comes after the fangs to cover their flat roots.
            ink.Solid("M-48-18Q-40-48 0-48T48-18Q30-34 0-34T-48-18Z", 0xFF8890AC);
        });
    }

    private static void DoubleShot(Ink ink)
    {
        ink.At(-13, -10, .92f, 42, () => Arms.Arrow(ink, Danger));
        ink.At(13, 12, .92f, 42, () => Arms.Arrow(ink, Gold));
    }

    private static void Forge(Ink ink)
    {
        ink.At(-12, 0, .66f, Elements.Burst);
        ink.At(0, 16, .82f, Arms.Anvil);
        ink.At(10, -27, .72f, -78, Arms.Hammer);
    }

    private static void StoneFist(Ink ink)
    {
        ink.At(0, 22, .9f, Elements.Burst);
        // The crack is drawn inside the same half turn as the fist so that it stays on the stone:
        // its start (18, 12) lands near (-17, -15).
        ink.At(0, -4, .95f, 180, () =>
        {
            Anatomy.Fist(ink, Granite, Green);
            ink.Line("M18 12L8 20L12 28", Air, 2.5f);
        });
        ink.Both(() => ink.At(43, 0, 1, 20, () => ink.Solid(Star(3, 7, 5), Granite, 2, 1.5f)));
    }

    private static void MendedStone(Ink ink)
    {
        ink.Solid("M-20-44L22-46L42-18L46 26L24 46H-28L-46 20L-40-20Z", Granite, 3, 5);
        // The moss reuses the boulder's two top corners, and its other ends, (32, -32) and (-34,
        // -27), lie on the boulder's sloping sides, so a change to one outline needs the same
        // change in the other.
        ink.Solid("M-20-44L22-46L32-32Q18-24 10-32Q0-22-10-31Q-22-20-34-27Z", Green, 2, 2.5f);
        ink.Line("M-42 10L-28 6L-20 14M44 0L30 8L32 20M4 46L-2 36", Dim(Granite, .7f), 3);
        // The glow lies over the cracks but under the cross, which keeps the cross crisp.
        ink.Glow(0, 6, 44, Nature, .9f);
        ink.At(0, 6, .56f, () => Signs.Cross(ink, 0xFFB5F070));
    }
}
