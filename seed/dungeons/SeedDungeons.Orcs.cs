/*
 * Defines the orc monsters with their loot, and the orc dungeons from the tutorial to the white
 * orc boss. A monster here adds coins and books to a character alias, while its health and weapon
 * come from the card of that alias. Dungeons list their room entries in order, usually a first
 * room, a middle entry that may stand for several rooms, and a last one. Static fields are set in
 * the order they are written, so the monsters must stay above the dungeons that use them; moved
 * below, they would still be unset when the squads are built.
 */
using static Velmoran.Core.Config.Constants.BookAliases;
using static Velmoran.Core.Config.Constants.CharacterAliases;
using static Velmoran.Core.Config.Constants.DungeonAliases;
using static Velmoran.Core.Config.Constants.ItemAliases;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedDungeons
{
    /// <summary>
    /// The coin list is handed over as written, repeats included: 0 stands twice and 1 once.
    /// Dropping the repeated 0 would change the mix and not merely tidy it. The squads below refer
    /// to this one definition, so an edit to its loot reaches all of the dungeons that use it.
    /// </summary>
    public static readonly MonsterConfig OrcGreenMicro = Monster(OrcGreenMicroAlias, coins: [0, 0, 1]);
    public static readonly MonsterConfig OrcGreenGrunt = Monster(OrcGreenGruntAlias, coins: [0, 0, 1]);
    public static readonly MonsterConfig OrcGreenFighter = Monster(OrcGreenFighterAlias, coins: [0, 1]);
    public static readonly MonsterConfig OrcRedFighter = Monster(OrcRedFighterAlias, coins: [0, 1]);
    /// <summary>
    /// The two books become the options of a single treasure with a count of 1, not two treasures.
    /// </summary>
    public static readonly MonsterConfig OrcRedBoss = Monster(OrcRedBossAlias, coins: [3, 4], books: [Water, Earth]);
    public static readonly MonsterConfig OrcWhiteArcher = Monster(OrcWhiteArcherAlias, coins: [0, 1]);
    public static readonly MonsterConfig OrcWhiteFighter = Monster(OrcWhiteFighterAlias, coins: [0, 1]);
    /// <summary>
    /// Carries the richest coin list among the orcs, and the same pair of books as the red boss.
    /// </summary>
    public static readonly MonsterConfig OrcWhiteBoss = Monster(OrcWhiteBossAlias, coins: [5, 7], books: [Water, Earth]);

    /// <summary>The tutorial walks through these rooms, so everything in them has a fixed cell.</summary>
    public static readonly DungeonConfig GreenOcrsDungeon1 = Dungeon(GreenOcrsDungeon1Alias,
        TutorialRoom(TimerType.NoTimer, exit: Cell(2, 1),
            treasures: [Ground(1, Gold(), Cell(1, 0), each: 20), Ground(1, Books(Tutorial), Cell(1, 1))]),
        TutorialRoom(TimerType.NoTimer, exit: Cell(2, 0),
            squads: [SquadAt(Cell(0, 1), OrcGreenMicro, position: null)],
            buildings: [BuildingAt(Cell(0, 1), AirAltair), BuildingAt(Cell(1, 1), FireAltair), BuildingAt(Cell(2, 1), NatureAltair)]),
        TutorialRoom(TimerType.Client, exit: null,
            squads:
            [
                SquadAt(Cell(1, 0), OrcGreenGrunt, PositionType.Back, With(OrcGreenMicro, 1, PositionType.Back)),
                SquadAt(Cell(1, 1), OrcGreenMicro, PositionType.Front, With(OrcGreenMicro, 1, PositionType.Back)),
            ]));

    /// <summary>
    /// Repeating an alias adds another option: the shields of the first two entries have three
    /// options, two of them the orc shield, while the last entry has one of each. The later shields
    /// use 0..1, so a room may have none. In the last entry, each: null leaves the size of a coin
    /// pile unset instead of giving it a range. These are also the only orc rooms that state their
    /// number of entrances.
    /// </summary>
    public static readonly DungeonConfig GreenOcrsDungeon2 = Dungeon(GreenOcrsDungeon2Alias,
        FirstRoom(x: 3, y: 3,
            treasures:
            [
                Coins(1..2, each: 1..2),
                Ground(1, Books(Earth)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias, WoodenShieldAlias)),
            ]),
        Room(x: 2, y: 3..4, count: 1, entrances: 1,
            treasures:
            [
                Coins(1..2, each: 1..2),
                Ground(1, Weapons(OrcClubAlias, OrcMaceAlias)),
                Ground(0..1, Shields(OrcShieldAlias, OrcShieldAlias, WoodenShieldAlias)),
            ],
            squads: [Squad(OrcGreenMicro, 1..2), Squad(OrcGreenGrunt, 1..2, With(OrcGreenMicro, 0..1))]),
        Room(x: 3, y: 3, entrances: 1,
            treasures:
            [
                Coins(1..2, each: null),
                Ground(1, Weapons(OrcClubAlias, OrcMaceAlias)),
                Ground(0..1, Shields(OrcShieldAlias, WoodenShieldAlias)),
            ],
            squads:
            [
                Squad(OrcGreenGrunt, 1..2, With(OrcGreenMicro, 0..1)),
                Squad(OrcGreenFighter, 1..2, With(OrcGreenMicro, 0..1)),
            ]));

    /// <summary>
    /// The middle entry covers two rooms between the first and the last. There is neither a boss
    /// nor a door; the last room is harder through its 2..3 squads led by red fighters.
    /// </summary>
    public static readonly DungeonConfig RedOcrsDungeon1 = Dungeon(RedOcrsDungeon1Alias,
        FirstRoom(x: 3, y: 3,
            treasures: [Coins(1..2, each: 1..3), Ground(1, Weapons(OrcClubAlias, OrcMaceAlias)), Ground(1, Books(Earth, Water))]),
        Room(x: 2..3, y: 3, count: 2,
            treasures: [Coins(2..3, each: 1..2), Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias))],
            squads:
            [
                Squad(OrcRedFighter, 1, With(OrcGreenMicro, 0..1), With(OrcGreenGrunt, 0..1)),
                Squad(OrcGreenGrunt, 1..2, With(OrcGreenMicro, 0..1)),
            ]),
        Room(x: 3..4, y: 3..4,
            treasures: [Coins(1..2, each: 1..3), Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias))],
            squads: [Squad(OrcRedFighter, 2..3, With(OrcGreenMicro, 0..1), With(OrcGreenGrunt, 0..1))]));

    /// <summary>
    /// The boss squad passes null, so its count stays absent, and its companions are fixed at one
    /// micro orc and one red fighter, three monsters in all. The other squad's companion is
    /// optional because its range starts at 0.
    /// </summary>
    public static readonly DungeonConfig RedOcrsDungeon2 = Dungeon(RedOcrsDungeon2Alias,
        FirstRoom(x: 3, y: 3..4,
            treasures: [Coins(1..2, each: 1..3), Ground(1, Weapons(OrcClubAlias, OrcMaceAlias)), Ground(1, Books(Earth, Water))]),
        Room(x: 3, y: 3, count: 2,
            treasures: [Coins(2..3, each: 1..2), Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias))],
            squads:
            [
                Squad(OrcRedFighter, 1..2, With(OrcGreenMicro, 0..1), With(OrcGreenGrunt, 0..1)),
                Squad(OrcGreenGrunt, 1..2, With(OrcGreenMicro, 0..1)),
            ]),
        Room(x: 4, y: 4, hasDoor: true,
            treasures: [Coins(1..2, each: 1..3), Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias))],
            squads:
            [
                Squad(OrcRedBoss, null, With(OrcGreenMicro, 1), With(OrcRedFighter, 1)),
                Squad(OrcRedFighter, 1, With(OrcGreenGrunt, 0..1)),
            ]));

    /// <summary>
    /// Two entries are led by a red fighter on purpose of their companions: one may bring a green
    /// fighter, the other a micro orc, and a single entry could not keep these apart. The elements
    /// altar is asked for in the middle rooms only, in addition to their rune altar. The last room
    /// lays out books again, which the red dungeons do only in their first room.
    /// </summary>
    public static readonly DungeonConfig WhiteOcrsDungeon1 = Dungeon(WhiteOcrsDungeon1Alias,
        FirstRoom(x: 3..4, y: 3..4,
            treasures: [Coins(1..3, each: 1..3), Ground(1, Weapons(OrcDoubleAxeAlias)), Ground(1, Books(Earth, Water))]),
        Room(x: 3..4, y: 3..4, count: 2, hasElementsAltar: true,
            treasures: [Coins(1..2, each: 1..2), Ground(1, Weapons(OrcAxeAlias, OrcDoubleAxeAlias))],
            squads:
            [
                Squad(OrcRedFighter, 1, With(OrcGreenFighter, 0..1)),
                Squad(OrcWhiteArcher, 1..2, With(OrcRedFighter, 0..1)),
                Squad(OrcRedFighter, 1, With(OrcGreenMicro, 0..1)),
            ]),
        Room(x: 4, y: 4, count: 1, hasDoor: true,
            treasures:
            [
                Coins(1..2, each: 1..3),
                Ground(1, Books(Earth, Water)),
                Ground(1, Weapons(OrcAxeAlias, OrcDoubleAxeAlias)),
            ],
            squads:
            [
                Squad(OrcWhiteFighter, 1..2, With(OrcGreenMicro, 0..1)),
                Squad(OrcWhiteFighter, 1..2, With(OrcWhiteArcher, 0..1), With(OrcRedFighter, 0..1), With(OrcGreenMicro, 0..1)),
            ]));

    /// <summary>
    /// Three middle rooms make this one longer than the dungeon before it. An archer there always
    /// has a white fighter beside it, since that count is 1 and not 0..1. In the last room the boss
    /// comes with exactly one archer and one fighter, and two further entries add squads led by
    /// white fighters.
    /// </summary>
    public static readonly DungeonConfig WhiteOcrsDungeon2 = Dungeon(WhiteOcrsDungeon2Alias,
        FirstRoom(x: 3..4, y: 3..4,
            treasures: [Coins(1..3, each: 1..3), Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)), Ground(1, Books(Earth, Water))]),
        Room(x: 3..4, y: 3..4, count: 3, hasElementsAltar: true,
            treasures: [Coins(1..2, each: 1..2), Ground(1, Weapons(OrcAxeAlias, OrcDoubleAxeAlias))],
            squads:
            [
                Squad(OrcWhiteFighter, 1, With(OrcRedFighter, 0..1), With(OrcGreenFighter, 0..1)),
                Squad(OrcWhiteArcher, 1, With(OrcWhiteFighter, 1), With(OrcGreenFighter, 0..1), With(OrcRedFighter, 0..1)),
            ]),
        Room(x: 3..4, y: 3..4, count: 1, hasDoor: true,
            treasures:
            [
                Coins(1..2, each: 1..3),
                Ground(1, Books(Earth, Water)),
                Ground(1, Weapons(OrcAxeAlias, OrcDoubleAxeAlias)),
            ],
            squads:
            [
                Squad(OrcWhiteBoss, null, With(OrcWhiteArcher, 1), With(OrcWhiteFighter, 1)),
                Squad(OrcWhiteFighter, 1, With(OrcGreenMicro, 0..1)),
                Squad(OrcWhiteFighter, 1, With(OrcWhiteArcher, 0..1), With(OrcRedFighter, 0..1)),
            ]));
}
