/*
 * Supplies the helpers that turn the short rows of the dungeon tables into configuration objects.
 * Amount parameters accept a single number or a range, and ToRange gives both the same stored
 * form. Small helpers build treasures, squads, buildings and cells, and the room helpers combine
 * these with the settings their kind of room shares. Optional amounts pass through ?. so that null
 * stays null.
 */
using static Velmoran.Core.Config.Constants.DungeonAliases;

namespace Velmoran.Core.Config.Seed;

// The words in which the dungeon tables are written. A count of null is absent, which is not the same as 0.
public static partial class SeedDungeons
{
    /// <summary>
    /// A constant has its value before any static field is set, so the dungeon fields can rely on
    /// it from whichever part of the class they start.
    /// </summary>
    private const int FirstRoomAltars = 5;

    public static DungeonTreasureOptionConfig[] Gold() => [new() { TreasureKind = TreasureKinds.Gold }];

    public static DungeonTreasureOptionConfig[] Books(params string[] aliases) => Options(TreasureKinds.Book, aliases);

    public static DungeonTreasureOptionConfig[] Weapons(params string[] aliases) => Options(TreasureKinds.Weapon, aliases);

    public static DungeonTreasureOptionConfig[] Shields(params string[] aliases) => Options(TreasureKinds.Shield, aliases);

    /// <summary>
    /// Order and repeats are kept: three aliases give three options even if two are equal.
    /// </summary>
    private static DungeonTreasureOptionConfig[] Options(TreasureKinds kind, string[] aliases) =>
        [.. aliases.Select(alias => new DungeonTreasureOptionConfig { TreasureKind = kind, Alias = alias })];

    /// <summary>
    /// Piles is how many lie in the room, each is how much one holds. Without a cell the place is
    /// left open.
    /// </summary>
    private static DungeonGroundTreasureConfig Ground(
        Amount piles, DungeonTreasureOptionConfig[] options, CellConfig? cell = null, Amount? each = null) =>
        new() { Options = options, ItemsCount = piles.ToRange(), Count = each?.ToRange(), Cell = cell };

    private static DungeonGroundTreasureConfig Coins(Amount piles, Amount? each) => Ground(piles, Gold(), each: each);

    /// <summary>
    /// Several books become the options of one treasure, and null books leave the treasures unset.
    /// </summary>
    private static MonsterConfig Monster(string character, short[] coins, string[]? books = null) => new()
    {
        Character = character,
        Loot = new() { Coins = coins, Treasures = books is null ? null : [new() { Options = Books(books), Count = new(1) }] },
    };

    /// <summary>
    /// An empty list of companions is stored as null, so a lone leader has no list at all.
    /// </summary>
    private static DungeonMonsterActorConfig Squad(MonsterConfig leader, Amount? squads, params DungeonMonsterConfig[] others) =>
        new() { Monster = leader, Count = squads?.ToRange(), AdditionalCharacters = others is [] ? null : others };

    private static DungeonMonsterActorConfig SquadAt(
        CellConfig cell, MonsterConfig leader, PositionType? position, params DungeonMonsterConfig[] others)
    {
        // The count is 1 because a fixed cell describes one particular squad.
        var squad = Squad(leader, 1, others);
        squad.Cell = cell;
        squad.Position = position;
        return squad;
    }

    private static DungeonMonsterConfig With(MonsterConfig monster, Amount count, PositionType? position = null) =>
        new() { Monster = monster, Count = count.ToRange(), Position = position };

    private static string[] RuneAltars() => [FireAltair, AirAltair, NatureAltair];

    /// <summary>
    /// Sets a count and no cell; BuildingAt does the reverse.
    /// </summary>
    private static DungeonRoomBuilding Scattered(int count, params string[] aliases) => new() { Alias = aliases, Count = new(count) };

    private static DungeonRoomBuilding BuildingAt(CellConfig cell, params string[] aliases) => new() { Alias = aliases, Cell = cell };

    private static CellConfig Cell(int x, int y) => new() { X = x, Y = y };

    private static SizeConfig Size(Amount x, Amount y) => new() { X = x.ToRange(), Y = y.ToRange() };

    private static DungeonConfig Dungeon(string alias, params DungeonRoomConfig[] rooms) => new() { Alias = alias, Rooms = rooms };

    /// <summary>Where a party arrives alone and gathers its runes.</summary>
    private static DungeonRoomConfig FirstRoom(
        Amount x, Amount y, DungeonGroundTreasureConfig[] treasures, DungeonMonsterActorConfig[]? squads = null) => new()
        {
            Size = Size(x, y),
            EntrancesCount = 1,
            Treasures = treasures,
            Monsters = squads,
            Buildings = [Scattered(FirstRoomAltars, RuneAltars())],
        };

    /// <summary>
    /// A rune altar entry is always present, and the elements altar comes as a second entry, so it
    /// never takes the rune altar's place.
    /// </summary>
    private static DungeonRoomConfig Room(
        Amount x, Amount y, DungeonGroundTreasureConfig[] treasures, DungeonMonsterActorConfig[] squads,
        Amount? count = null, byte? entrances = null, bool hasDoor = false, bool hasElementsAltar = false) => new()
        {
            Size = Size(x, y),
            Count = count?.ToRange(),
            EntrancesCount = entrances,
            HasDoor = hasDoor,
            Treasures = treasures,
            Monsters = squads,
            Buildings = hasElementsAltar ? [Scattered(1, RuneAltars()), Scattered(1, ElementsAltair)] : [Scattered(1, RuneAltars())],
        };

    /// <summary>
    /// The room is fixed at 3 by 2, so cells given by callers must keep x within 0 to 2 and y
    /// within 0 to 1.
    /// </summary>
    private static DungeonRoomConfig TutorialRoom(
        TimerType timer, CellConfig? exit,
        DungeonGroundTreasureConfig[]? treasures = null, DungeonMonsterActorConfig[]? squads = null,
        DungeonRoomBuilding[]? buildings = null) => new()
        {
            Size = Size(3, 2),
            EntrancesCount = 1,
            NoWalls = true,
            Timer = timer,
            ExitCell = exit,
            Treasures = treasures,
            Monsters = squads,
            Buildings = buildings,
        };
}
