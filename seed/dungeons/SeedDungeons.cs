namespace Velmoran.Core.Config.Seed;

/// <summary>
/// The buildings, monsters, arenas and dungeons. They are built once and shared by every configuration, so nobody may change them.
/// </summary>
/// <remarks>The files of this class are initialised in no set order: a monster stands in the same file as its dungeons.</remarks>
public static partial class SeedDungeons
{
    static SeedDungeons()
    {
        foreach (var room in InProgressionOrder().SelectMany(dungeon => dungeon.Rooms))
            room.Id = RoomId++;
    }

    /// <summary>The id that a further room would get.</summary>
    public static int RoomId { get; }

    public static void Seed(GameplayConfig config)
    {
        config.Buildings = [Door, ArenaLastDoor, FireAltairConfig, AirAltairConfig, NatureAltairConfig, ElementsAltairConfig];
        config.Dungeons = InProgressionOrder();
    }

    private static List<DungeonConfig> InProgressionOrder() =>
    [
        ArenaTutorial, Arena1, Arena2, Arena2_4x4, Arena3, Arena3_4x4,
        GreenOcrsDungeon1, GreenOcrsDungeon2, RedOcrsDungeon1, RedOcrsDungeon2, WhiteOcrsDungeon1, WhiteOcrsDungeon2,
        GreenZombiesDungeon1, GreenZombiesDungeon2, BlueZombiesDungeon1, BlueZombiesDungeon2, BlackZombiesDungeon1, BlackZombiesDungeon2,
        WhiteSkeletonsDungeon1, WhiteSkeletonsDungeon2, BlueSkeletonsDungeon1, BlueSkeletonsDungeon2, RedSkeletonsDungeon,
    ];
}
