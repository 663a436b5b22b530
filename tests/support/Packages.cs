/*
 * Builds game packages with fixed ids, so that a test can name "hero" or "orc" without setting
 * them up. The small builders feed the larger ones: At makes the cells, Character fills Party and
 * Squad, and Room places both on a board, while Walk reuses Party to describe a move. Nothing is
 * cached, so each call builds its packages anew.
 */
using Velmoran.Core;
using Velmoran.Core.Config.Constants;
using Velmoran.Core.Config.Entities;
using Velmoran.Core.Exceptions;
using Velmoran.Game.Network.Binary.Packages;

namespace Velmoran.Tests.Support;

/// <summary>Short ways to write what the game server sends.</summary>
public static class Packages
{
    public const string Me = "me";
    public const string Monsters = "monsters";
    public const string Refused = ErrorKeys.NotEnoughRunes;

    /// <summary>
    /// Coordinates must lie within 0 to 255 to survive the cast to byte.
    /// </summary>
    public static BoardCellPackage At(int x, int y) => new() { X = (byte)x, Y = (byte)y };

    public static BoardWallPackage Between(int x1, int y1, int x2, int y2) => new() { X1 = x1, Y1 = y1, X2 = x2, Y2 = y2 };

    /// <summary>
    /// Party and Squad both take their characters from here, so a change to these numbers reaches
    /// heroes and orcs alike.
    /// </summary>
    public static CharacterPackage Character(string id, string alias) => new()
    {
        Id = id,
        Alias = alias,
        Health = 10,
        MeleeAttack = 2,
        ActionPoints = 1,
        Weapon = new ItemPackage { Alias = "gladius" },
        Scrolls = [new ItemPackage { Alias = "heal" }],
    };

    /// <summary>The player's "hero" and "wolf".</summary>
    public static PlayerActorPackage Party(int x, int y) => new()
    {
        Id = "hero",
        PlayerId = Me,
        Cell = At(x, y),
        MovePoints = 2,
        Characters = new ActorCharactersPackage
        {
            List = [Character("hero", "hero_huntress"), Character("wolf", "creature_wolf")],
            Positions = [["hero", "wolf"], [null, null]],
        },
    };

    /// <summary>Orcs, led by the first of them.</summary>
    public static ActorPackage Squad(int x, int y, params string[] ids) => new()
    {
        Id = ids[0],
        PlayerId = Monsters,
        Cell = At(x, y),
        Characters = new ActorCharactersPackage { List = [.. ids.Select(id => Character(id, "orc_green_grunt"))], Positions = [ids] },
    };

    /// <summary>Four cells by four: the party at (0,0) on the altar of free casts, "orc" and "mate" at (2,2), the exit at (3,3).</summary>
    public static NextRoomPackage Room(params BoardWallPackage[] walls)
    {
        // The first index is x and the second y. ToArray matters: the two cells changed below must
        // be the same objects that Cells carries, and a lazy sequence would make new ones on each
        // pass.
        var columns = Enumerable.Range(0, 4).Select(x => Enumerable.Range(0, 4).Select(y => At(x, y)).ToArray()).ToArray();
        columns[0][0].Building = new BoardBuildingPackage { Alias = DungeonAliases.ElementsAltair, IsPassable = true };
        columns[3][3].Type = CellType.Exit;
        return new NextRoomPackage
        {
            Players = [new PlayerPackage { PlayerId = Monsters }, new PlayerPackage { PlayerId = Me }],
            PlayerActors = [Party(0, 0)],
            VisibleActors = [Squad(2, 2, "orc", "mate")],
            Cells = [.. columns.Select(cells => new BoardLinePacakge { Cells = cells })],
            Walls = walls,
        };
    }

    /// <summary>
    /// The path holds only the cell of arrival, with the same coordinates as the actor's, however
    /// far the party has come.
    /// </summary>
    public static FightMoveResult Walk(int x, int y, params TreasurePackage[] carried) =>
        new() { PlayerId = Me, CharacterId = "hero", Actor = Party(x, y), Path = [At(x, y)], TreasuresLeft = carried };

    /// <summary>
    /// The target also stands as the acting character. Effects given as next nest inside this one,
    /// so a chain is written from the outside in.
    /// </summary>
    public static FightEffectResult Effect(EffectType type, string targetId, params FightEffectResult[] next) =>
        new() { Type = type, CharacterId = targetId, TargetId = targetId, Next = next };

    /// <summary>
    /// The count must fit a short, so 32767 is the largest that keeps its value.
    /// </summary>
    public static TreasurePackage Gold(int count) => new() { Kind = TreasureKinds.Gold, Count = (short)count };

    public static TreasurePackage Book(string alias) => new() { Kind = TreasureKinds.Book, Alias = alias, Count = 1 };
}
