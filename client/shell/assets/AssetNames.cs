/*
 * Maps a dungeon's alias to the bundles it needs. GetAssetsForDungeon starts from the bundles that
 * all dungeons share and appends the monster bundle that GetAssetForDungeon finds in Families. A
 * new dungeon needs its alias in that table, or it is logged as unknown and gets only the shared
 * bundles.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The bundles of the content host, and which of them each dungeon needs.</summary>
public static class AssetNames
{
    public const string GUI = "gui";
    public const string HEROES = "heroes";
    public const string GENERAL = "general";
    public const string CREATURES = "creatures";
    public const string ORCS = "orcs";
    public const string ZOMBIES = "zombies";
    public const string SKELETONS = "skeletons";
    public const string VAMPIRES = "vampires";
    public const string DEMONS = "demons";
    public const string DRAGONS = "dragons";
    public const string ZOMBIES_ENVIRONMENT = "zombies_environment";

    public static readonly IReadOnlyList<string> PRELOAD_ASSESTS = [GUI];
    public static readonly IReadOnlyList<string> DUNGEONS_REQUIRED_ASSESTS = [HEROES, GENERAL, CREATURES, ZOMBIES_ENVIRONMENT];

    /// <summary>
    /// The null row holds known aliases without a monster bundle, which keeps them from being
    /// logged as unknown.
    /// </summary>
    private static readonly (string? Family, string[] Dungeons)[] Families =
    [
        (ORCS, ["green_orcs_dungeon_1", "green_orcs_dungeon_2", "red_orcs_dungeon_1", "red_orcs_dungeon_2", "white_orcs_dungeon_1", "white_orcs_dungeon_2"]),
        (ZOMBIES, ["blue_zombies_dungeon_1", "blue_zombies_dungeon_2", "green_zombies_dungeon_1", "green_zombies_dungeon_2", "black_zombies_dungeon_1", "black_zombies_dungeon_2"]),
        (SKELETONS, ["white_skeletons_dungeon_1", "white_skeletons_dungeon_2", "red_skeletons_dungeon", "blue_skeletons_dungeon_1", "blue_skeletons_dungeon_2"]),
        (VAMPIRES, ["green_vampires_dungeon", "white_vampires_dungeon_1", "white_vampires_dungeon_2", "pink_vampires_dungeon_1", "pink_vampires_dungeon_2"]),
        (DEMONS, ["blue_demons_dungeon", "yellow_demons_dungeon_1", "yellow_demons_dungeon_2", "red_demons_dungeon_1", "red_demons_dungeon_2"]),
        (null, ["arena_1", "arena_2", "arena_3", "arena_2_4x4", "arena_3_4x4", "arena_tutorial"]),
    ];

    /// <summary>The bundle of the dungeon's monsters. An arena has none.</summary>
    public static string? GetAssetForDungeon(string alias)
    {
        foreach (var (family, dungeons) in Families)
        {
            // The alias must match exactly: red_skeletons_dungeon has no number, so
            // red_skeletons_dungeon_1 would be unknown.
            if (dungeons.Contains(alias))
                return family;
        }

        Log.Error("GetAssetForDungeon error. Unknown dungeon " + alias);
        return null;
    }

    /// <summary>
    /// Builds a new list on each call, so a caller may change it without touching the shared one.
    /// For green_orcs_dungeon_1 it holds the four shared bundles and then orcs; for arena_1, the
    /// four alone.
    /// </summary>
    public static List<string> GetAssetsForDungeon(string alias) =>
        GetAssetForDungeon(alias) is { } family ? [.. DUNGEONS_REQUIRED_ASSESTS, family] : [.. DUNGEONS_REQUIRED_ASSESTS];
}
