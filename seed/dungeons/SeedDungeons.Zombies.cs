/*
 * Builds the zombie monsters and the six dungeons that place them, as static values made once when
 * the class is first used. Field initialisers run from top to bottom, so the monsters stand above
 * the dungeons that pass them to Squad and With; one moved below would still hold its default
 * value there. The static constructor runs after these fields and numbers the rooms in the order
 * of InProgressionOrder, and Seed hands that same list to the config. A dungeon added here must
 * also be listed there to get its room ids and reach the config, and its place shifts the ids of
 * the rooms after it.
 */
using static Velmoran.Core.Config.Constants.BookAliases;
using static Velmoran.Core.Config.Constants.CharacterAliases;
using static Velmoran.Core.Config.Constants.DungeonAliases;
using static Velmoran.Core.Config.Constants.ItemAliases;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedDungeons
{
    /// <summary>
    /// The coins are a list of entries, not a minimum and a maximum: 1 stands twice here and 0
    /// twice for the green grunt, so removing a repeat changes the data. Of the dungeons below,
    /// only the two green ones place this monster.
    /// </summary>
    public static readonly MonsterConfig ZombieSnapper = Monster(ZombieSnapperAlias, coins: [0, 1, 1]);
    /// <summary>
    /// Placed in all six dungeons below, from the main squads of the green ones to a companion in
    /// the black ones, so a change here is felt in each of them.
    /// </summary>
    public static readonly MonsterConfig ZombieGreenGrunt = Monster(ZombieGreenGruntAlias, coins: [0, 0, 1]);
    public static readonly MonsterConfig ZombieBlueGrunt = Monster(ZombieBlueGruntAlias, coins: [0, 1, 1]);
    /// <summary>
    /// Leads squads in both blue dungeons and in BlackZombiesDungeon1, but comes into
    /// BlackZombiesDungeon2 only as a companion through With.
    /// </summary>
    public static readonly MonsterConfig ZombieBlueSwordman = Monster(ZombieBlueSwordmanAlias, coins: [0, 1, 2]);
    /// <summary>
    /// Four coin entries where the other zombies have three, so the length of the list is not
    /// fixed.
    /// </summary>
    public static readonly MonsterConfig ZombieBlackSwordman = Monster(ZombieBlackSwordmanAlias, coins: [0, 1, 2, 3]);
    /// <summary>
    /// This monster and the two bosses are the zombies here that have books, and their coin lists
    /// hold no 0. The lists climb in steps that touch: 3 to 5 here, 5 to 7 for the blue boss, 7 to
    /// 9 for the black one.
    /// </summary>
    public static readonly MonsterConfig ZombieFat = Monster(ZombieFatAlias, coins: [3, 4, 5], books: [Earth, Water, Air]);
    public static readonly MonsterConfig ZombieBlueBoss = Monster(ZombieBlueBossAlias, coins: [5, 6, 7], books: [Earth, Water, Air]);
    public static readonly MonsterConfig ZombieBlackBoss = Monster(ZombieBlackBossAlias, coins: [7, 8, 9], books: [Earth, Water, Air]);

    /// <summary>
    /// The only one of the six whose first room has no squads. Its shield list names the same alias
    /// twice, while GreenZombiesDungeon2 names it once, so the repeat is a difference in the data
    /// between the two.
    /// </summary>
    public static readonly DungeonConfig GreenZombiesDungeon1 = Dungeon(GreenZombiesDungeon1Alias,
        FirstRoom(x: 4, y: 3..4,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Books(Earth, Water, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcAxeAlias, OrcClubAlias, OrcMaceAlias)),
            ]),
        Room(x: 3..4, y: 4, count: 2,
            treasures: [Coins(1..3, each: 1..2), Ground(1, Weapons(OrcAxeAlias, OrcClubAlias, OrcMaceAlias))],
            squads: [Squad(ZombieSnapper, 1..2), Squad(ZombieGreenGrunt, 2..4, With(ZombieSnapper, 0..1))]),
        Room(x: 4, y: 4,
            treasures:
            [
                Coins(1..3, each: 1..2),
                Ground(1, Weapons(OrcAxeAlias, OrcClubAlias, OrcMaceAlias)),
                Ground(0..1, Books(Earth, Water, Air)),
            ],
            squads: [Squad(ZombieGreenGrunt, 2..3, With(ZombieSnapper, 0..1))]));

    /// <summary>
    /// The second dungeon of each colour sets hasDoor on its last room, and the first leaves it
    /// out. From here on the mace is offered only in the last room, where it takes the place of the
    /// club. ZombieFat gets a count of 2 here, but null in the later dungeons that place it.
    /// </summary>
    public static readonly DungeonConfig GreenZombiesDungeon2 = Dungeon(GreenZombiesDungeon2Alias,
        FirstRoom(x: 3..4, y: 3,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Books(Earth, Water, Air)),
                Ground(1, Shields(OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ],
            squads: [Squad(ZombieSnapper, 1)]),
        Room(x: 3..4, y: 4..5, count: 2,
            treasures: [Coins(1..3, each: 1..2), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads: [Squad(ZombieGreenGrunt, 2..3, With(ZombieSnapper, 0..1))]),
        Room(x: 5, y: 5, hasDoor: true,
            treasures:
            [
                Coins(1..3, each: 1..2),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(0..1, Books(Earth, Water, Air)),
            ],
            squads: [Squad(ZombieFat, 2), Squad(ZombieGreenGrunt, 2..3, With(ZombieSnapper, 0..1))]));

    /// <summary>
    /// The first dungeon whose squads take two companions: each With carries its own range, so the
    /// blue and the green grunts beside a swordman are set apart from each other. ZombieFat is
    /// given null instead of a count.
    /// </summary>
    public static readonly DungeonConfig BlueZombiesDungeon1 = Dungeon(BlueZombiesDungeon1Alias,
        FirstRoom(x: 3..4, y: 4,
            treasures:
            [
                Coins(1..3, each: 1..4),
                Ground(1, Books(Earth, Water, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ],
            squads: [Squad(ZombieGreenGrunt, 1)]),
        Room(x: 4..5, y: 4, count: 2,
            treasures: [Coins(1..3, each: 1..2), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads:
            [
                Squad(ZombieBlueGrunt, 1..2, With(ZombieGreenGrunt, 0..1)),
                Squad(ZombieBlueSwordman, 1, With(ZombieBlueGrunt, 0..1), With(ZombieGreenGrunt, 0..1)),
            ]),
        Room(x: 4..5, y: 4,
            treasures:
            [
                Coins(1..3, each: 1..3),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(0..1, Books(Earth, Water, Air)),
            ],
            squads:
            [
                Squad(ZombieFat, null),
                Squad(ZombieBlueSwordman, 1..2, With(ZombieBlueGrunt, 0..1), With(ZombieGreenGrunt, 0..1)),
            ]));

    /// <summary>
    /// The middle room is the only one here whose count is a range, 2..3, rather than a fixed
    /// number. Books are 1..2 in both the first and the last room, against 1 and 0..1 in
    /// BlueZombiesDungeon1.
    /// </summary>
    public static readonly DungeonConfig BlueZombiesDungeon2 = Dungeon(BlueZombiesDungeon2Alias,
        FirstRoom(x: 3..4, y: 4,
            treasures:
            [
                Coins(1..3, each: 1..4),
                Ground(1..2, Books(Earth, Water, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ],
            squads: [Squad(ZombieBlueGrunt, 1)]),
        Room(x: 4..5, y: 4..5, count: 2..3,
            treasures: [Coins(1..3, each: 1..2), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads:
            [
                Squad(ZombieBlueGrunt, 1..3, With(ZombieGreenGrunt, 0..1)),
                Squad(ZombieBlueSwordman, 1, With(ZombieBlueGrunt, 0..1), With(ZombieGreenGrunt, 0..1)),
            ]),
        Room(x: 4..5, y: 4, hasDoor: true,
            treasures:
            [
                Coins(1..3, each: 1..3),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(1..2, Books(Earth, Water, Air)),
            ],
            squads:
            [
                Squad(ZombieBlueBoss, null),
                Squad(ZombieBlueSwordman, 1..2, With(ZombieBlueGrunt, 0..1), With(ZombieGreenGrunt, 0..1)),
            ]));

    /// <summary>
    /// Has neither a boss nor ZombieFat; its last room relies on one squad led by each kind of
    /// swordman. In the middle rooms the black swordman's blue grunt is a fixed 1, where the other
    /// squads with that companion use 0..1.
    /// </summary>
    public static readonly DungeonConfig BlackZombiesDungeon1 = Dungeon(BlackZombiesDungeon1Alias,
        FirstRoom(x: 3..4, y: 4,
            treasures:
            [
                Coins(2..3, each: 2..4),
                Ground(1, Books(Earth, Water, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ],
            squads: [Squad(ZombieBlueGrunt, 1)]),
        Room(x: 4..5, y: 4, count: 2,
            treasures: [Coins(1..2, each: 2..4), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads:
            [
                Squad(ZombieBlueGrunt, 1..3, With(ZombieGreenGrunt, 0..1)),
                Squad(ZombieBlackSwordman, 1, With(ZombieBlueGrunt, 1), With(ZombieGreenGrunt, 0..1)),
            ]),
        Room(x: 4..5, y: 4,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(0..1, Books(Earth, Water, Air)),
            ],
            squads:
            [
                Squad(ZombieBlueSwordman, 1..2, With(ZombieBlueGrunt, 0..1), With(ZombieGreenGrunt, 0..1)),
                Squad(ZombieBlackSwordman, 1..2, With(ZombieBlueGrunt, 0..1), With(ZombieGreenGrunt, 0..1)),
            ]));

    /// <summary>
    /// The last room holds three squads, more than any other room here. The boss and ZombieFat are
    /// given null for a count, yet the boss still has a companion with a count of its own, one blue
    /// swordman.
    /// </summary>
    public static readonly DungeonConfig BlackZombiesDungeon2 = Dungeon(BlackZombiesDungeon2Alias,
        FirstRoom(x: 3..4, y: 4,
            treasures:
            [
                Coins(1..3, each: 2..4),
                Ground(1..2, Books(Earth, Water, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ],
            squads: [Squad(ZombieBlueGrunt, 1)]),
        Room(x: 4..5, y: 4..5, count: 3,
            treasures: [Coins(1..3, each: 2..3), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads:
            [
                Squad(ZombieBlueGrunt, 2..3, With(ZombieGreenGrunt, 0..1)),
                Squad(ZombieBlackSwordman, 1, With(ZombieBlueGrunt, 0..1), With(ZombieGreenGrunt, 0..1)),
            ]),
        Room(x: 4..5, y: 4, hasDoor: true,
            treasures:
            [
                Coins(1..2, each: 3..5),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(1..2, Books(Earth, Water, Air)),
            ],
            squads:
            [
                Squad(ZombieBlackBoss, null, With(ZombieBlueSwordman, 1)),
                Squad(ZombieFat, null),
                Squad(ZombieBlackSwordman, 1, With(ZombieBlueSwordman, 1), With(ZombieBlueGrunt, 0..1)),
            ]));
}
