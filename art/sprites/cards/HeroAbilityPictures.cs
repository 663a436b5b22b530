/*
 * Draws the card pictures for hero abilities and common attacks. The table ties each sprite name
 * to a tint and a motif, which Plaque.Card calls once the ground is in place. The motifs are
 * mostly a weapon, boot or fist from the shared drawings, set among streaks, bursts and sparkles
 * that show its movement. Painting runs from back to front, so moving a call changes what covers
 * what.
 */
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The abilities of the huntress, the warrior and the wizard, and the attacks that anyone may make.</summary>
internal static class HeroAbilityPictures
{
    public static Picture[] All =>
    [
        Plaque.Card("default_attack", 0xFFB8602A, Slash),
        Plaque.Card("fixed_attack_cost_icon", 0xFF2AA0B8, WingedSword),
        Plaque.Card("jump_attack_icon", 0xFF8A4AB8, Plunge),
        Plaque.Card("throw_weapon", 0xFF56688C, ThrownSword),
        Plaque.Card("run_attack", 0xFF2A8A9A, Charge),
        Plaque.Card("jump", 0xFF2C93C8, Jump),
        Plaque.Card("extra_action_point", 0xFF6A48C8, ExtraAction),
        Plaque.Card("ax_throw_icon", 0xFF6E8A2E, ThrownHatchet),
        Plaque.Card("spin_attack_icon", 0xFF3A78B0, Spin),
        Plaque.Card("uppercut_icon", 0xFFA8447E, Uppercut),
        Plaque.Card("damage_wave", 0xFF8E2448, FireWave),
        Plaque.Card("ice_bolt_icon", Blue, IceBolt),
        Plaque.Card("hero_wizard_restore_runes", 0xFF4A3CA8, RuneCircle),
        Plaque.Card("hero_wizard_prevent_damage", 0xFF3A6AD0, Ward),
    ];

    /// <summary>
    /// Also used by EnchantMarks for the mark of the same effect, so it must still read at that
    /// smaller size.
    /// </summary>
    public static void WingedSword(Ink ink)
    {
        ink.Both(() =>
        {
            ink.At(-6, 20, .92f, -6, Anatomy.Wing);
            ink.Streaks("M20-46V-28M30-50V-38");
        });
        ink.At(0, 0, .92f, Arms.Sword);
    }

    private static void Slash(Ink ink)
    {
        // The sweep narrows to a point at (46, -14), where the sparkle below is set. The first
        // streak runs just inside its upper edge, so the three belong together.
        ink.Wash("M-34-50Q22-56 46-14L-10 16Q-14-16-34-50Z", Fade(Lemon, .1f), Fade(Lemon, .7f), White);
        ink.Streaks("M-30-50Q20-54 44-18M-14-34Q12-32 26-12");
        ink.At(-1, 14, .98f, 60, Arms.Sword);
        ink.Sparkle(46, -14, 12);
    }

    private static void Plunge(Ink ink)
    {
        ink.Dots("M-46 36Q-44-46-4-44", Lemon, 7, 13);
        ink.At(20, 22, .6f, Elements.Burst);
        ink.At(14, -6, .84f, 170, Arms.Sword);
        // The ground is painted after the sword and the burst, so the blade, tilted 10 degrees
        // short of straight down, seems to sink into it.
        ink.Solid("M-16 50Q-8 36 6 42L20 36L32 42Q46 36 52 50Z", Stone);
    }

    private static void ThrownSword(Ink ink)
    {
        ink.Streaks("M-48-16L-14-28M-40-32L-20-39M-24 38L18 23M-2 44L22 35");
        ink.At(0, 0, .95f, 70, Arms.Sword);
        ink.Sparkle(44, -18, 10);
    }

    private static void Charge(Ink ink)
    {
        // Each value is the height of one arrowhead's tail: -24 gives the path M-52 -24L-8
        // -31V-17Z, 44 units long and 14 high at its wide end.
        foreach (var y in new[] { -24, -4, 16 })
            ink.Solid(Svg($"M-52 {y}L-8 {y - 7}V{y + 7}Z"), Lemon, 2, 1.5f);
        ink.At(6, 0, .92f, -14, () => Anatomy.Boot(ink, Danger));
    }

    private static void Jump(Ink ink)
    {
        ink.Streaks("M-14 42V50M2 44V54M18 44V50");
        ink.At(10, -2, .92f, 14, () => Anatomy.Boot(ink, Wood));
        // The wing follows the boot so that it lies over the ankle.
        Anatomy.Wing(ink);
    }

    private static void ExtraAction(Ink ink)
    {
        ink.At(-8, 0, 1, -10, Things.Hourglass);
        ink.At(30, 8, .48f, () => Signs.Cross(ink, Nature));
    }

    private static void ThrownHatchet(Ink ink)
    {
        ink.Streaks("M-46 6A46 46 0 0 1-8-46M-35 0A36 36 0 0 1-16-32M44 20A46 46 0 0 1 4 48M30 24A36 36 0 0 1 10 36");
        ink.At(0, 2, .95f, 28, Arms.Hatchet);
    }

    private static void Spin(Ink ink)
    {
        // One curved arrow is written out and repeated a half turn on, which makes the pair chase
        // each other round the sword.
        ink.Around(2, () => ink.Solid("M-47 8C-52-36-4-60 30-36L36-44L44-12L12-16L19-23C-6-42-40-26-47 8Z", Air));
        ink.At(0, 0, .7f, 40, Arms.Sword);
    }

    private static void Uppercut(Ink ink)
    {
        ink.At(0, -13, .92f, Elements.Burst);
        ink.Both(() => ink.Streaks("M33 24V42M43 16V30"));
        ink.At(0, 6, .86f, () => Anatomy.Fist(ink, Skin, Steel));
    }

    private static void FireWave(Ink ink)
    {
        const string wave = "M-48 40Q-52 16-42 0L-37 10Q-42-16-24-32L-23-20Q-12-46 14-48L8-39C36-42 52-20 44 0"
            + "C36-16 12-14 12 6C12 26 34 28 48 22Q44 42 20 42Z";
        // The flames go on from the outside in, dark to bright. Each later shape is smaller and
        // leaves a rim of the one before, so the order cannot be changed.
        ink.Solid(wave, Ember);
        ink.Wash("M-36 38C-34-10-8-38 30-25C-4-24-6 28 30 36Z", Gold, Fire, Gold);
        ink.Wash("M-22 38Q-24 8-6-10Q-12 24 8 37Z", Lemon, White);
    }

    private static void IceBolt(Ink ink)
    {
        // The bolt is laid out upright and the whole group is turned by 45 degrees, so positions
        // inside are those before the turn. The sparkles stand outside the group and keep their
        // plain positions.
        ink.At(0, 0, 1, 45, () =>
        {
            ink.Both(() =>
            {
                ink.Streaks("M13 46V58");
                ink.At(22, 16, .58f, 8, () => Elements.Shard(ink, Air));
            });
            // The large shard comes last to cover the inner edges of the small ones beside it.
            ink.At(0, -4, 1.18f, () => Elements.Shard(ink, Ice));
        });
        ink.Sparkle(-26, -30, 11);
        ink.Sparkle(36, 28, 8);
    }

    private static void RuneCircle(Ink ink)
    {
        // Both circles are joined into one shape, so a single call paints the two edges of the
        // ring.
        ink.Solid(Circle(0, 4, 35) + Circle(0, 4, 29), Gold, 2.4f, 1);
        ink.Sparkle(0, 5, 13);
        // The runes sit on the ring: their middles are 31 and 33 units from its centre (0, 4),
        // between the radii 29 and 35.
        ink.At(0, -27, .48f, Runes.OfFire);
        ink.At(-28, 22, .48f, Runes.OfAir);
        ink.At(28, 22, .48f, Runes.OfNature);
    }

    private static void Ward(Ink ink)
    {
        // The wings come first so that their inner ends, at 16 units from the middle, are tucked
        // behind the shield.
        ink.Both(() => ink.Solid("M16-14Q36-18 52-38Q56-18 44-10L52-10Q50 4 38 7L44 10Q34 24 16 18Z", White));
        ink.At(0, 4, .8f, () =>
        {
            Arms.Shield(ink, Blue, Gold);
            ink.Solid(Star(4, 25, 8), Lemon, 1.5f);
        });
    }
}
