/*
 * Lists the weapons and shields that are made as separate items, apart from the figures that hold
 * them. Each entry pairs a bundle and a name with a function that draws the model when it is
 * called, so building the lists draws nothing. Icon is left null for an entry without a card
 * picture.
 */
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>One weapon or shield: where its template is filed, and the name of its card's picture if it has one.</summary>
public sealed record Armament(string Bundle, string Name, Action<Shape> Model, string? Icon = null);

/// <summary>Everything that a hero can hold.</summary>
public static class Armoury
{
    /// <summary>
    /// A name is unique only within its bundle: "axe" is the battle axe in Heroes and the orcish
    /// one in General, so look items up by both. The two glow entries are awakened forms and have
    /// no icon.
    /// </summary>
    public static readonly Armament[] Weapons =
    [
        new(Bundles.Heroes, "ax", Axes.Hatchet, "ax_icon"),
        new(Bundles.Heroes, "axe", Axes.Battle, "axe_icon"),
        new(Bundles.Heroes, "chaos_axe", Axes.Chaos, "chaos_axe_icon"),
        new(Bundles.Heroes, "chaos_axe_glow", Axes.AwakenedChaos),
        new(Bundles.Heroes, "spear", Polearms.Spear, "spear_icon"),
        new(Bundles.Heroes, "wizard_staff", Polearms.Staff(Air), "hero_wizard_staff"),
        new(Bundles.General, "gladius", Swords.Gladius, "gladius_icon"),
        new(Bundles.General, "poison_dagger", Swords.PoisonDagger, "poison_dagger_icon"),
        new(Bundles.General, "holy_sword", Swords.Holy, "holy_sword_icon"),
        new(Bundles.General, "death_sickle", Swords.Sickle, "death_sickle_icon"),
        new(Bundles.General, "death_sickle_glow", Swords.AwakenedSickle),
        new(Bundles.General, "order_hammer", Maces.OrderHammer, "order_hammer_icon"),
        new(Bundles.General, "club", Maces.Club, "orc_club"),
        new(Bundles.General, "mace", Maces.Flanged, "orc_mace"),
        new(Bundles.General, "axe", Axes.Orcish, "orc_axe"),
        new(Bundles.General, "double_axe", Axes.Double, "orc_double_axe"),
    ];

    /// <summary>
    /// Inside this class the bare name Shields means this array, so the class that draws them has
    /// to be written Models.Shields.
    /// </summary>
    public static readonly Armament[] Shields =
    [
        new(Bundles.General, "wooden_shield", Models.Shields.Wooden, "wooden_shield_icon"),
        new(Bundles.General, "air_shield", Models.Shields.Air, "air_shield_icon"),
        new(Bundles.General, "order_shield", Models.Shields.Order, "order_shield_icon"),
        new(Bundles.General, "water_shield", Models.Shields.Water, "water_shield_icon"),
        new(Bundles.General, "revenge_shield", Models.Shields.Revenge, "revenge_shield_icon"),
        new(Bundles.General, "holy_shield", Models.Shields.Holy, "holy_shield_icon"),
        new(Bundles.General, "shield", Models.Shields.Orcish, "orc_shield_icon"),
    ];
}
