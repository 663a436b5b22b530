/*
 * Builds the small round marks of lasting effects from a ring, a tint and one motif. Boon and Bane
 * differ only in the ring's colour, Nature or Danger. Several motifs are borrowed from the spell
 * and hero cards, so a change to those drawings shows here as well.
 */
using static Velmoran.Art.Sprites.Palette;

namespace Velmoran.Art.Sprites;

/// <summary>The marks of lasting effects. They are shown small, so each is one bold sign.</summary>
internal static class EnchantMarks
{
    public static Picture[] All =>
    [
        Plaque.Boon("water_shield_max_health", Blue, ink => Raise(ink, Anatomy.Heart)),
        Plaque.Boon("gladius_effect_icon", 0xFF2E9E62, ink => Raise(ink, Sword)),
        Plaque.Boon("order_hammer_armor_permanent_icon", 0xFFB88A2A, ink => Raise(ink, Arms.SteelShield)),
        Plaque.Boon("fire_add_attack_enchant", 0xFF9A2A3A, SpellPictures.FlamingSword),
        Plaque.Boon("fixed_attack_cost_enchant", 0xFF2AA0B8, HeroAbilityPictures.WingedSword),
        Plaque.Bane("ice_bolt_slow", Blue, Elements.Snowflake),
        Plaque.Bane("order_shiled_reduce_attack", 0xFF56688C, Blunted),
        Plaque.Bane("poison", 0xFF5A2E92, SpellPictures.Poison),
        Plaque.Bane("corrosion_effect", 0xFF4A5A26, SpellPictures.CorrodedShield),
        Plaque.Bane("dont_respond", 0xFFC8A848, Disarmed),
    ];

    /// <summary>
    /// Scales multiply when this is nested: in Blunted the sword ends at 1.1 × .92, about its
    /// natural size, before Plaque shrinks the whole mark.
    /// </summary>
    private static void Sword(Ink ink) => ink.At(0, 0, 1.1f, 35, Arms.Sword);

    /// <summary>
    /// The stat is moved up and to the left to make room for the arrow, which is painted second and
    /// so overlaps it.
    /// </summary>
    private static void Raise(Ink ink, Drawing stat)
    {
        ink.At(-6, -3, .92f, stat);
        ink.At(28, 22, .62f, () => Signs.UpArrow(ink, Nature));
    }

    private static void Blunted(Ink ink)
    {
        ink.At(-6, -3, .92f, Sword);
        // The same arrow as in Raise, turned half round to point down.
        ink.At(26, 24, .62f, 180, () => Signs.UpArrow(ink, Danger));
    }

    private static void Disarmed(Ink ink)
    {
        Sword(ink);
        Signs.Forbidden(ink);
    }
}
