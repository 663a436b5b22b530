/*
 * Gives code fixed strings for particular buildings, arenas and dungeons, so that it need not
 * repeat the literals. The value is what gets compared, not the C# name, and the two can differ in
 * spelling. Since these are constants, an assembly that uses one keeps the old value until it is
 * rebuilt.
 */
namespace Velmoran.Core.Config.Constants;

/// <summary>The aliases of buildings, arenas and dungeons.</summary>
public static class DungeonAliases
{
    /// <summary>
    /// The aliases of buildings come first; "arena_last_door" is among them, so the prefix "arena_"
    /// alone does not mark an arena.
    /// </summary>
    public const string DoorAlias = "door";
    public const string ArenaLastDoorAlias = "arena_last_door";
    public const string FireAltair = "fire_altair";
    public const string AirAltair = "air_altair";
    public const string NatureAltair = "nature_altair";
    public const string ElementsAltair = "elements_altair";

    /// <summary>
    /// Compare whole strings: "arena_2" is also the start of "arena_2_4x4", and "arena_3" of
    /// "arena_3_4x4".
    /// </summary>
    public const string ArenaTutorial = "arena_tutorial";
    public const string Arena1 = "arena_1";
    public const string Arena2 = "arena_2";
    public const string Arena2_4x4 = "arena_2_4x4";
    public const string Arena3 = "arena_3";
    public const string Arena3_4x4 = "arena_3_4x4";

    /// <summary>
    /// The names of the orc dungeons say Ocrs but their values say "orcs", so a value cannot be
    /// derived from its name.
    /// </summary>
    public const string GreenOcrsDungeon1Alias = "green_orcs_dungeon_1";
    public const string GreenOcrsDungeon2Alias = "green_orcs_dungeon_2";
    public const string RedOcrsDungeon1Alias = "red_orcs_dungeon_1";
    public const string RedOcrsDungeon2Alias = "red_orcs_dungeon_2";
    public const string WhiteOcrsDungeon1Alias = "white_orcs_dungeon_1";
    public const string WhiteOcrsDungeon2Alias = "white_orcs_dungeon_2";
    public const string GreenZombiesDungeon1Alias = "green_zombies_dungeon_1";
    public const string GreenZombiesDungeon2Alias = "green_zombies_dungeon_2";
    public const string BlueZombiesDungeon1Alias = "blue_zombies_dungeon_1";
    public const string BlueZombiesDungeon2Alias = "blue_zombies_dungeon_2";
    public const string BlackZombiesDungeon1Alias = "black_zombies_dungeon_1";
    public const string BlackZombiesDungeon2Alias = "black_zombies_dungeon_2";
    public const string WhiteSkeletonsDungeon1Alias = "white_skeletons_dungeon_1";
    public const string WhiteSkeletonsDungeon2Alias = "white_skeletons_dungeon_2";
    public const string BlueSkeletonsDungeon1Alias = "blue_skeletons_dungeon_1";
    public const string BlueSkeletonsDungeon2Alias = "blue_skeletons_dungeon_2";
    /// <summary>
    /// This one has no number, like the green vampires and the blue demons below, while the other
    /// dungeons come as pairs ending in 1 and 2. An alias built from a colour, a race and a number
    /// would miss these three.
    /// </summary>
    public const string RedSkeletonsDungeonAlias = "red_skeletons_dungeon";
    public const string PinkVampiresDungeon1Alias = "pink_vampires_dungeon_1";
    public const string PinkVampiresDungeon2Alias = "pink_vampires_dungeon_2";
    public const string WhiteVampiresDungeon1Alias = "white_vampires_dungeon_1";
    public const string WhiteVampiresDungeon2Alias = "white_vampires_dungeon_2";
    public const string GreenVampiresDungeonAlias = "green_vampires_dungeon";
    public const string YellowDemonsDungeon1Alias = "yellow_demons_dungeon_1";
    public const string YellowDemonsDungeon2Alias = "yellow_demons_dungeon_2";
    public const string RedDemonsDungeon1Alias = "red_demons_dungeon_1";
    public const string RedDemonsDungeon2Alias = "red_demons_dungeon_2";
    public const string BlueDemonsDungeonAlias = "blue_demons_dungeon";
}
