/*
 * Defines the player arenas as dungeons of a single room. Arena wraps a room with its award and
 * glory bounds, while RoomForTwo and RoomForFour fix the size, entrances and central exit and
 * leave the books and altar cells to the caller. Both go through ArenaRoom, which turns the altar
 * cells into buildings and sets the joining runes. The tutorial arena takes the two-player room
 * and then replaces some of its settings.
 */
using static Velmoran.Core.Config.Constants.BookAliases;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedDungeons
{
    public static readonly DungeonConfig ArenaTutorial =
        Arena(DungeonAliases.ArenaTutorial, award: 25, minGlory: null, maxGlory: null, ArenaTutorialRoom());

    /// <summary>
    /// Cells count from 0, so the 3 by 5 room runs from (0, 0) to (2, 4). The altars mirror each
    /// other across the middle row y = 2, which leaves both entrances equally far from them.
    /// </summary>
    public static readonly DungeonConfig Arena1 = Arena(DungeonAliases.Arena1, award: 25, minGlory: 0, maxGlory: 50,
        RoomForTwo(Ground(1, VillageBooks()), altars: [Cell(0, 1), Cell(2, 1), Cell(0, 3), Cell(2, 3)]));

    public static readonly DungeonConfig Arena2 = Arena(DungeonAliases.Arena2, award: 50, minGlory: 50, maxGlory: 100,
        RoomForTwo(Ground(1, TownBooks()), altars: [Cell(0, 1), Cell(2, 1), Cell(0, 3), Cell(2, 3)]));

    /// <summary>
    /// Shares the glory bounds of Arena2 but has four entrances, with twice the award and twice the
    /// books. An altar lies diagonally next to each corner entrance.
    /// </summary>
    public static readonly DungeonConfig Arena2_4x4 = Arena(DungeonAliases.Arena2_4x4, award: 100, minGlory: 50, maxGlory: 100,
        RoomForFour(Ground(2, TownBooks()), altars: [Cell(3, 1), Cell(1, 3), Cell(1, 1), Cell(3, 3)]));

    /// <summary>
    /// Two altars remain, placed by a half turn about the centre: (0, 1) is two steps from entrance
    /// (1, 0), and (2, 3) is two steps from (1, 4).
    /// </summary>
    public static readonly DungeonConfig Arena3 = Arena(DungeonAliases.Arena3, award: 100, minGlory: 100, maxGlory: null,
        RoomForTwo(Ground(2, CapitolBooks()), altars: [Cell(0, 1), Cell(2, 3)]));

    public static readonly DungeonConfig Arena3_4x4 = Arena(DungeonAliases.Arena3_4x4, award: 200, minGlory: 100, maxGlory: null,
        RoomForFour(Ground(4, CapitolBooks()), altars: [Cell(3, 1), Cell(1, 3)]));

    private static DungeonTreasureOptionConfig[] VillageBooks() => Books(Earth, Water, Air);

    private static DungeonTreasureOptionConfig[] TownBooks() => Books(Earth, Water, Air, Fire, Nature, Chaos, Order, Astral);

    private static DungeonTreasureOptionConfig[] CapitolBooks() => Books(Nature, Chaos, Order, Astral, Life, Death);

    private static DungeonRoomConfig ArenaTutorialRoom()
    {
        var warrior = new MonsterConfig { Character = CharacterAliases.WarriorAlias, Health = 30 };
        var wolf = new MonsterConfig { Character = CharacterAliases.WolfAlias, Health = 25 };

        // The room is newly built by this call, so the changes below do not reach the other
        // arenas. The book shares cell (0, 1) with an altar, which works because altars are
        // passable.
        var room = RoomForTwo(Ground(1, Books(Water), Cell(0, 1)), altars: [Cell(0, 1), Cell(2, 1), Cell(0, 3), Cell(2, 3)]);
        // The squad stands on (1, 4), the second entrance, where an opponent would otherwise come
        // in.
        room.Monsters = [SquadAt(Cell(1, 4), warrior, PositionType.Back, With(wolf, 1, PositionType.Back))];
        // Still three runes in total, as in the other arenas, but one is fixed as air.
        room.JoinRunes = new() { Random = 2, Air = 1 };
        room.Timer = TimerType.Client;
        return room;
    }

    private static DungeonRoomConfig RoomForTwo(DungeonGroundTreasureConfig books, CellConfig[] altars) =>
        ArenaRoom(Size(3, 5), entrances: [Cell(1, 0), Cell(1, 4)], exit: Cell(1, 2), books, altars);

    private static DungeonRoomConfig RoomForFour(DungeonGroundTreasureConfig books, CellConfig[] altars) =>
        ArenaRoom(Size(5, 5), entrances: [Cell(0, 0), Cell(4, 0), Cell(0, 4), Cell(4, 4)], exit: Cell(2, 2), books, altars);

    private static DungeonRoomConfig ArenaRoom(
        SizeConfig size, CellConfig[] entrances, CellConfig exit, DungeonGroundTreasureConfig books, CellConfig[] altars) => new()
        {
            Size = size,
            EntranceCells = entrances,
            ExitCell = exit,
            Treasures = [books],
            Buildings = [.. altars.Select(cell => BuildingAt(cell, RuneAltars()))],
            JoinRunes = new() { Random = 3 },
        };

    private static DungeonConfig Arena(string alias, short award, short? minGlory, short? maxGlory, DungeonRoomConfig room) =>
        new() { Alias = alias, Rooms = [room], IsArena = true, AwardCoints = award, MinGlory = minGlory, MaxGlory = maxGlory };
}
