using Velmoran.Core.Config.Seed;

namespace Velmoran.Tests.Server.Fights;

/// <summary>The default content, and the decks that the tests take into it.</summary>
internal static class Decks
{
    public const string HeroId = "hero";

    public static GameplayConfig Config { get; } = SeedGameplay.Create(null);

    public static Entrant Starter { get; } = Of("hero_huntress", 0, "hero_huntress_spear creature_knight shuriken heal_lite");

    public static Entrant Huntress(byte level) => Of("hero_huntress", level,
        "hero_huntress_spear wooden_shield creature_knight creature_wolf "
        + "shuriken heal_lite run_attack extra_action_point fire_fist");

    public static Entrant Wizard(byte level) => Of("hero_wizard", level,
        "hero_wizard_weapon holy_shield creature_golem creature_archer "
        + "damage_wave ice_bolt lightning hero_wizard_restore_runes hero_wizard_prevent_damage");

    public static Entrant Warrior(byte level) => Of("hero_warrior", level,
        "chaos_axe ax creature_knight creature_fairy "
        + "uppercut spin_attack blood_ritual corrosion fire_add_attack");

    public static Entrant Of(string hero, byte level, string deck) =>
        new("player", HeroId, Item(hero, level), [.. deck.Split(' ').Except([""]).Select(alias => Item(alias, level))]);

    public static Fight Start(string dungeon, Entrant entrant, int seed) =>
        Fight.Start(Config, Config.Dungeons.Single(found => found.Alias == dungeon), entrant, seed);

    private static DungeonItemDto Item(string alias, byte level) => new() { Alias = alias, Level = level };
}
