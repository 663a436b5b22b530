/*
 * Defines the skeleton monsters with their loot, and the five skeleton dungeons from the white
 * ones to the king's. Each dungeon has three room entries: a first room without monsters, a middle
 * entry that stands for several rooms, and a last room. The difficulty grows through the number of
 * middle rooms, the mix of white and blue skeletons and the leader of the last room. The monsters
 * must stay above the dungeons, because static fields are set in written order and the squads read
 * them while being built.
 */
using static Velmoran.Core.Config.Constants.BookAliases;
using static Velmoran.Core.Config.Constants.CharacterAliases;
using static Velmoran.Core.Config.Constants.DungeonAliases;
using static Velmoran.Core.Config.Constants.ItemAliases;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedDungeons
{
    /// <summary>
    /// Coins are the only loot of the ordinary skeletons. Their health, attack and armour belong to
    /// the character cards with the same aliases, so a change of strength is made there and not
    /// here.
    /// </summary>
    public static readonly MonsterConfig SkeletonWhiteSwordman = Monster(SkeletonWhiteSwordmanAlias, coins: [0, 1, 2]);
    public static readonly MonsterConfig SkeletonWhiteArcher = Monster(SkeletonWhiteArcherAlias, coins: [0, 1, 2]);
    public static readonly MonsterConfig SkeletonWhiteGrunt = Monster(SkeletonWhiteGruntAlias, coins: [1, 2]);
    public static readonly MonsterConfig SkeletonBlueSwordman = Monster(SkeletonBlueSwordmanAlias, coins: [1, 2]);
    public static readonly MonsterConfig SkeletonBlueArcher = Monster(SkeletonBlueArcherAlias, coins: [1, 2]);
    public static readonly MonsterConfig SkeletonBlueGrunt = Monster(SkeletonBlueGruntAlias, coins: [1, 2, 3]);
    /// <summary>
    /// The three books are options of one treasure, so the mage's loot has a single book entry
    /// beside the coins. The same three books lie on the floors of these dungeons.
    /// </summary>
    public static readonly MonsterConfig SkeletonMage = Monster(SkeletonMageAlias, coins: [3, 4], books: [Fire, Nature, Air]);
    /// <summary>
    /// The field says red boss, but the alias is that of the skeleton king, so the king's card
    /// decides how it fights.
    /// </summary>
    public static readonly MonsterConfig SkeletonRedBoss = Monster(SkeletonKingAlias, coins: [6, 7, 8, 9], books: [Fire, Nature, Air]);

    /// <summary>
    /// The middle rooms keep archers and swordsmen in separate squads without companions; only in
    /// the last room may an archer join a swordsman. The shield row lists the orc shield twice, so
    /// whichever option is taken the result is the same. Books in the last room use 0..1 and may be
    /// absent, while the first room has one for certain.
    /// </summary>
    public static readonly DungeonConfig WhiteSkeletonsDungeon1 = Dungeon(WhiteSkeletonsDungeon1Alias,
        FirstRoom(x: 4, y: 3..4,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Books(Fire, Nature, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ]),
        Room(x: 3..4, y: 4, count: 2,
            treasures: [Coins(2..3, each: 1..2), Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias))],
            squads: [Squad(SkeletonWhiteArcher, 2..3), Squad(SkeletonWhiteSwordman, 2)]),
        Room(x: 4, y: 4,
            treasures:
            [
                Coins(2..3, each: 1..2),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(0..1, Books(Fire, Nature, Air)),
            ],
            squads: [Squad(SkeletonWhiteSwordman, 2..3, With(SkeletonWhiteArcher, 0..1))]));

    /// <summary>
    /// The number of middle rooms is itself a range here, 2..3, where the other skeleton dungeons
    /// fix it. The grunt in the last room passes null, so its squad count stays absent, and it has
    /// no companions.
    /// </summary>
    public static readonly DungeonConfig WhiteSkeletonsDungeon2 = Dungeon(WhiteSkeletonsDungeon2Alias,
        FirstRoom(x: 3..4, y: 3,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Books(Fire, Nature, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ]),
        Room(x: 3..4, y: 4..5, count: 2..3,
            treasures: [Coins(2..3, each: 1..2), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads: [Squad(SkeletonWhiteSwordman, 2..3, With(SkeletonWhiteArcher, 0..1))]),
        Room(x: 5, y: 5,
            treasures:
            [
                Coins(2..3, each: 1..2),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(0..1, Books(Fire, Nature, Air)),
            ],
            squads: [Squad(SkeletonWhiteGrunt, null), Squad(SkeletonWhiteSwordman, 2..3, With(SkeletonWhiteArcher, 0..1))]));

    /// <summary>
    /// Three middle rooms, and the first skeleton dungeon whose last room has a door. Up to three
    /// kinds of companion may join a blue swordsman, and as their ranges start at 0 the swordsman
    /// can also stand alone. The blue archer's white companion has a count of 1 and is therefore
    /// not optional.
    /// </summary>
    public static readonly DungeonConfig BlueSkeletonsDungeon1 = Dungeon(BlueSkeletonsDungeon1Alias,
        FirstRoom(x: 3..4, y: 4,
            treasures:
            [
                Coins(2..3, each: 2..4),
                Ground(1, Books(Fire, Nature, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ]),
        Room(x: 4..5, y: 4, count: 3,
            treasures: [Coins(2..3, each: 1..2), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads:
            [
                Squad(SkeletonBlueSwordman, 1..2, With(SkeletonBlueArcher, 0..1), With(SkeletonWhiteSwordman, 0..1), With(SkeletonWhiteArcher, 0..1)),
                Squad(SkeletonBlueArcher, 1, With(SkeletonWhiteArcher, 1)),
            ]),
        Room(x: 4..5, y: 4, hasDoor: true,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(0..1, Books(Fire, Nature, Air)),
            ],
            squads:
            [
                Squad(SkeletonBlueGrunt, null),
                Squad(SkeletonBlueSwordman, 1..2, With(SkeletonBlueArcher, 0..1), With(SkeletonWhiteSwordman, 0..1), With(SkeletonWhiteArcher, 0..1)),
            ]));

    /// <summary>
    /// Four middle rooms with one kind of squad, led by blue swordsmen. In the last room the mage
    /// is sure of one blue swordsman, while its other three companions are optional. Books rise to
    /// 1..2 in the first and last rooms, so here the last room has at least one.
    /// </summary>
    public static readonly DungeonConfig BlueSkeletonsDungeon2 = Dungeon(BlueSkeletonsDungeon2Alias,
        FirstRoom(x: 3..4, y: 4,
            treasures:
            [
                Coins(2..3, each: 2..4),
                Ground(1..2, Books(Fire, Nature, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ]),
        Room(x: 4..5, y: 4..5, count: 4,
            treasures: [Coins(2..3, each: 1..2), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads:
            [
                Squad(SkeletonBlueSwordman, 2..3, With(SkeletonBlueArcher, 0..1), With(SkeletonWhiteSwordman, 0..1), With(SkeletonWhiteArcher, 0..1)),
            ]),
        Room(x: 4..5, y: 4, hasDoor: true,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(1..2, Books(Fire, Nature, Air)),
            ],
            squads:
            [
                Squad(SkeletonMage, null, With(SkeletonBlueSwordman, 1), With(SkeletonBlueArcher, 0..1), With(SkeletonWhiteSwordman, 0..1), With(SkeletonWhiteArcher, 0..1)),
                Squad(SkeletonBlueSwordman, 1..2, With(SkeletonBlueArcher, 0..1), With(SkeletonWhiteArcher, 0..1)),
            ]));

    /// <summary>
    /// The blue grunt, which guards the last room of the first blue dungeon, is an ordinary entry
    /// of the four middle rooms here. The king brings exactly one blue and one white archer, a
    /// group of three, and the swordsman squads beside it are counted separately. Coin piles in the
    /// first room are the largest of the skeleton dungeons by their lower bound, 3 against 2.
    /// </summary>
    public static readonly DungeonConfig RedSkeletonsDungeon = Dungeon(RedSkeletonsDungeonAlias,
        FirstRoom(x: 3..4, y: 4,
            treasures:
            [
                Coins(2..3, each: 3..4),
                Ground(1..2, Books(Fire, Nature, Air)),
                Ground(1, Shields(OrcShieldAlias, OrcShieldAlias)),
                Ground(1, Weapons(OrcClubAlias, OrcAxeAlias)),
            ]),
        Room(x: 4..5, y: 4, count: 4,
            treasures: [Coins(2..3, each: 1..2), Ground(1, Weapons(OrcClubAlias, OrcAxeAlias))],
            squads:
            [
                Squad(SkeletonBlueSwordman, 2..3, With(SkeletonBlueArcher, 0..1), With(SkeletonWhiteArcher, 0..1)),
                Squad(SkeletonBlueGrunt, null),
            ]),
        Room(x: 4..5, y: 4, hasDoor: true,
            treasures:
            [
                Coins(2..3, each: 2..3),
                Ground(1, Weapons(OrcAxeAlias, OrcMaceAlias)),
                Ground(1..2, Books(Fire, Nature, Air)),
            ],
            squads:
            [
                Squad(SkeletonBlueSwordman, 2..3, With(SkeletonBlueArcher, 0..1), With(SkeletonWhiteArcher, 0..1)),
                Squad(SkeletonRedBoss, null, With(SkeletonBlueArcher, 1), With(SkeletonWhiteArcher, 1)),
            ]));
}
