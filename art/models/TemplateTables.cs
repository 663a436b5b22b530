/*
 * Maps asset names to the functions that build them. ModelRecipes.Register files Environment under
 * zombies_environment, HeroEffects under heroes, and Board, Effects and Books under general; Books
 * holds only tints, which Register passes to Treasures.Book. Builders that need arguments, or have
 * optional ones, are wrapped in lambdas, since a method group with parameters does not fit
 * Func<TemplateNode>. The keys become the stored names, so respelling one renames the asset. A key
 * repeated within a table silently replaces the earlier entry, because the initialisers assign
 * through the indexer.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The templates that are neither characters nor held items, by the names that the game asks for.</summary>
public static class TemplateTables
{
    /// <summary>
    /// Shared by "heal" and "heal_lite", which differ only in strength: Blessing multiplies its
    /// rate of 14 by it, giving 18.2 signs a second against 9.8.
    /// </summary>
    private static readonly Tint Life = 0x3FE070;

    /// <summary>
    /// Go by the value rather than the key: "mobile_floor_01" is the blocked floor and the "_red"
    /// one the plain floor, while the three pillars are a brazier, a cresset and a ghost light.
    /// Three altars pass one element to Altars.Of; "elements_altair" has a builder of its own.
    /// </summary>
    public static readonly Dictionary<string, Func<TemplateNode>> Environment = new()
    {
        ["mobile_floor_01"] = Architecture.BlockedFloor,
        ["mobile_floor_01_red"] = Architecture.Floor,
        ["mobile_bottom_wall"] = Architecture.Border,
        ["mobile_bottom_wall_corner"] = Architecture.Corner,
        ["mobile_wall_corner_concave"] = Architecture.InnerCorner,
        ["wall"] = Architecture.Wall,
        ["mobile_pillar_01"] = Architecture.Brazier,
        ["mobile_pillar_02"] = Architecture.Cresset,
        ["mobile_pillar_02_b"] = Architecture.GhostLight,
        ["mobile_rocks_01"] = Decor.Rubble,
        ["mobile_rocks_02"] = Decor.Toadstools,
        ["mobile_rocks_03"] = Decor.FallenBlocks,
        ["mobile_skull_01_b"] = Decor.LoneSkull,
        ["mobile_skullpile_01"] = Decor.Crossbones,
        ["mobile_skullpile_02"] = Decor.SkullPile,
        ["mobile_scaffolding_01"] = Decor.Scaffolding,
        ["mobile_skeleton_02"] = Decor.Remains,
        ["exit"] = Exits.Well,
        ["door"] = Exits.Hatch,
        ["fire_altair"] = () => Altars.Of(Element.Fire),
        ["air_altair"] = () => Altars.Of(Element.Air),
        ["nature_altair"] = () => Altars.Of(Element.Nature),
        ["elements_altair"] = Altars.OfAll,
        ["tower_islet"] = Islets.Tower,
        ["gate_islet"] = Islets.Gate,
        ["crystal_islet"] = Islets.Crystals,
        ["column_islet"] = Islets.Columns,
    };

    /// <summary>
    /// These names share the general bundle with Effects and Books, so a new key must be free in
    /// all three. "water_rune" is built from Element.Nature, the element that "nature_altair" uses
    /// as well.
    /// </summary>
    public static readonly Dictionary<string, Func<TemplateNode>> Board = new()
    {
        ["moveable-cell"] = Markers.MoveCell,
        ["iteractable-cell"] = Markers.ActionCell,
        ["current-player-cell"] = Markers.ChosenActor,
        ["selected-character-circle"] = Markers.ChosenCharacter,
        ["exit-arrow"] = Markers.ExitArrow,
        ["actor_container"] = Markers.ActorContainer,
        ["boxes"] = Decor.Crates,
        ["loot"] = Treasures.Carrier,
        ["coins"] = Treasures.Coins,
        ["key"] = Treasures.Key,
        ["fire_rune"] = () => Treasures.Rune(Element.Fire),
        ["air_rune"] = () => Treasures.Rune(Element.Air),
        ["water_rune"] = () => Treasures.Rune(Element.Nature),
    };

    /// <summary>The jewel on each book's cover.</summary>
    public static readonly Dictionary<string, Tint> Books = new()
    {
        ["book_tutorial"] = Ember,
        ["book_fire"] = Fire,
        ["book_water"] = Air,
        ["book_earth"] = Nature,
        ["book_air"] = White,
        ["book_nature"] = Venom,
        ["book_chaos"] = Fire,
        ["book_astral"] = Arcane,
        ["book_order"] = Water,
        ["book_death"] = Ivory,
        ["book_life"] = Blood,
    };

    /// <summary>
    /// Grouped by the class that builds them: missiles, charges, impacts, then auras. Entries that
    /// share a builder, such as the four Gleaming charges, differ only in the arguments given here,
    /// so editing the builder changes them all. Where Blessing is given no strength it takes 1.
    /// </summary>
    public static readonly Dictionary<string, Func<TemplateNode>> Effects = new()
    {
        ["arrow"] = Missiles.Arrow,
        ["shuriken"] = Missiles.Shuriken,
        ["fire_fist"] = Missiles.FireFist,
        ["fire_wave"] = Missiles.FireWave,
        ["dark_missele_effect"] = Missiles.BloodOrb,
        ["green_effect"] = () => Missiles.Spark(Nature),
        ["move_trail"] = Missiles.Trail,

        ["fire"] = Charges.Burning,
        ["earth_effect"] = Charges.Stony,
        ["secret"] = Charges.Secret,
        ["death_sickle_effect"] = Charges.Reaping,
        ["water_shield_charge"] = Charges.Bubbling,
        ["revenge_charge"] = () => Charges.Gleaming(Blood, MoteShape.Flame),
        ["order_shield_charge"] = () => Charges.Gleaming(Gold, MoteShape.Ring),
        ["oreder_hammer_charge"] = () => Charges.Gleaming(Air, MoteShape.Star),
        ["holy_sword_charge"] = () => Charges.Gleaming(Holy, MoteShape.Burst),

        ["fire_strength_impact"] = Impacts.Fiery,
        ["earth_impact"] = Impacts.Earthen,
        ["dark_missele_impact"] = Impacts.Bloody,
        ["green_explosion"] = () => Impacts.Starry(Nature),
        ["corrosion"] = Impacts.Acid,
        ["creature_knight_prick_effect"] = Impacts.Piercing,
        ["creature_wolf_attack"] = Impacts.Clawed,
        ["prevent_damage"] = Impacts.Warded,

        ["heal"] = () => Auras.Blessing(Life, MoteShape.Plus, strength: 1.3),
        ["heal_lite"] = () => Auras.Blessing(Life, MoteShape.Plus, strength: .7),
        ["creature_wolf_heal"] = () => Auras.Blessing(Nature, MoteShape.Plus),
        ["extra_action_point"] = () => Auras.Blessing(Gold, MoteShape.Streak, strength: 1.3),
        ["fire_rune_take_effect"] = () => Auras.Blessing(Fire, MoteShape.Flame),
        ["air_rune_take_effect"] = () => Auras.Blessing(Air, MoteShape.Star),
        ["nature_rune_take_effect"] = () => Auras.Blessing(Nature, MoteShape.Shard),
        ["armor_sphere"] = () => Auras.Sphere(Air),
        ["order_shield_enchant"] = () => Auras.Sphere(Gold),
        ["fire_add_attack"] = Auras.Ablaze,
        ["poison_effect"] = Auras.Poisoned,
        ["lightning_affect"] = Auras.Lightning,
        ["runes_effect"] = Auras.Runes,
        ["spinning_storm"] = Auras.Whirlwind,
        ["dont_respond_effect"] = Auras.Dazed,
        ["teleport"] = Auras.Portal,
    };

    /// <summary>
    /// "heal" is a key in Effects too. Both survive because this table goes to the heroes bundle
    /// and that one to general, each with its own writer. "teleportation" is a Blessing, unlike
    /// "teleport", which is the Portal.
    /// </summary>
    public static readonly Dictionary<string, Func<TemplateNode>> HeroEffects = new()
    {
        ["wizard_attack"] = () => Missiles.Spark(Arcane),
        ["frost_effect"] = Missiles.IceBolt,
        ["frost_impact"] = Impacts.Icy,
        ["run_attack"] = Auras.Dust,
        ["run_attack_affect"] = () => Impacts.Starry(Gold),
        ["heal"] = () => Auras.Blessing(Holy, MoteShape.Plus),
        ["teleportation"] = () => Auras.Blessing(Arcane, MoteShape.Star, strength: 1.3),
    };
}
