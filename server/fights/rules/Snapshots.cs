/*
 * Builds the packages that tell clients about a fight, reading the live state and changing none of
 * it. A whole room is put together from the smaller conversions: actors go through one shared
 * generic method, which calls those for cells and characters, and these call those for cards and
 * enchants. Turn starts, refusals and effects need only some of these pieces and call them
 * directly. Numbers are narrowed by plain casts that do not clamp, so state values have to fit the
 * package types.
 */
namespace Velmoran.Server.Fights;

/// <summary>
/// The state as the client is told it. Packages share nothing with the state, which goes on changing while they wait.
/// </summary>
public static class Snapshots
{
    public static NextRoomPackage ToRoomPackage(this FightState fight)
    {
        var room = fight.Room;
        var party = fight.Describe<PlayerActorPackage>(fight.Party);
        // Only the party's package is given a backpack; foes are described without one.
        party.Treasures = fight.Party.BackpackPackages();
        // Chunking the cells by the room's height makes one line per column: a room 3 wide and 5
        // high gives 3 lines of 5 cells. This relies on the room listing its spots column by
        // column, as Sight.GetCols does too. A dead party is left out, while its side still
        // appears among the players.
        return new NextRoomPackage
        {
            Id = room.Id,
            Players = [.. fight.Sides.Select(side => new PlayerPackage { PlayerId = side.PlayerId, Runes = side.Runes.ToPackage() })],
            // The client's portrait bar shows every actor listed here, so rivals travel with the monsters.
            PlayerActors = fight.Party.IsAlive ? [party] : [],
            VisibleActors = fight.FoePackages(),
            VisibleTreasures = fight.FloorPackages(),
            Cells = [.. room.Spots.Select(fight.ToPackage).Chunk(room.Height).Select(line => new BoardLinePacakge { Cells = line })],
            Walls = [.. room.Walls.Select(ToPackage)],
            Timer = fight.Plan.Timer,
            IsLastRoom = fight.IsLastRoom,
        };
    }

    /// <summary>
    /// Reads the side whose turn it is now, so the turn index must be moved and the points renewed
    /// before the call. The seconds are the configured length, not a running countdown.
    /// </summary>
    public static FightNextPlayer ToTurnPackage(this FightState fight) => new()
    {
        PlayerId = fight.Current.PlayerId,
        Actions = [.. fight.ActorsOf(fight.Current).Select(ToActions)],
        SecondsLeft = fight.Config.Common.FightStartSeconds,
        Runes = fight.Current.Runes.ToPackage(),
    };

    /// <summary>
    /// The exit is tested before the entrances, so a cell that is both is sent as the exit. A
    /// building counts as used when the fight's player has used it, whoever's turn it is.
    /// </summary>
    public static BoardCellPackage ToPackage(this FightState fight, Spot spot) => new()
    {
        X = (byte)spot.X,
        Y = (byte)spot.Y,
        Type = spot == fight.Room.Exit ? CellType.Exit : fight.Room.Entrances.Contains(spot) ? CellType.Entrance : CellType.Common,
        Building = fight.Room.BuildingAt(spot) is { } building
            ? new BoardBuildingPackage
            {
                Alias = building.Config.Alias,
                IsPassable = building.IsPassable,
                IsUsed = building.UsedBy.Contains(fight.Player.PlayerId),
            }
            : null,
    };

    public static ActorPackage ToPackage(this FightState fight, Actor actor) => fight.Describe<ActorPackage>(actor);

    public static ActorPackage[] FoePackages(this FightState fight) => [.. fight.Room.Foes.Select(fight.ToPackage)];

    public static TreasurePackage[] FloorPackages(this FightState fight) => [.. fight.Room.Floor.Select(item => item.ToPackage())];

    /// <summary>
    /// The carrier sent with each item is the actor's id, which stays the same after its leader
    /// falls.
    /// </summary>
    public static TreasurePackage[] BackpackPackages(this Actor actor) => [.. actor.Backpack.Select(item => item.ToPackage(actor.Id))];

    /// <summary>
    /// Copies row by row, because Actor.Join writes into the rows in place and would otherwise
    /// alter a package already built.
    /// </summary>
    public static string?[][] CopyPositions(this Actor actor) => [.. actor.Positions.Select(row => row.ToArray())];

    /// <summary>
    /// Move points belong to the actor as a whole and action points to each character, hence the
    /// two levels.
    /// </summary>
    public static ActorActionsPackage ToActions(this Actor actor) => new()
    {
        ActorId = actor.Id,
        MovePoints = (byte)actor.MovePoints,
        Characters =
        [
            .. actor.Characters.Select(character => new CharacterActionsPackage
            {
                Id = character.Id,
                ActionPoints = (byte)character.ActionPoints,
                Armor = (short)character.Armor,
            }),
        ],
    };

    /// <summary>
    /// The caller settles the facing, since a character's own may be null. Attack and armour are
    /// worked out from gear and enchants at the moment they are read here. Whatever the left hand
    /// holds is sent as the shield, even a second weapon.
    /// </summary>
    public static CharacterPackage ToPackage(this Character character, Direction facing) => new()
    {
        Id = character.Id,
        Alias = character.Card.Alias,
        MeleeAttack = (short)character.MeleeAttack,
        RangeAttack = (short)character.RangeAttack,
        Health = (short)character.Health,
        Armor = (short)character.Armor,
        ActionPoints = (byte)character.ActionPoints,
        Weapon = character.Weapon.ToPackage(),
        Shield = character.LeftHand?.ToPackage(),
        Scrolls = [.. character.Cards.Select(ToPackage)],
        Enchants = [.. character.Enchants.Select(ToPackage)],
        Abilities = [.. character.Abilities],
        Direction = facing,
    };

    public static ItemPackage ToPackage(this Card card) => new() { Alias = card.Alias, Level = card.Level, Cooldown = card.Cooldown };

    /// <summary>
    /// The cell comes from the treasure's own spot and is null without one. Floor items are sent
    /// with no carrier.
    /// </summary>
    public static TreasurePackage ToPackage(this Treasure treasure, string? carrierId = null) => new()
    {
        TreasureId = treasure.Id,
        Kind = treasure.Kind,
        RuneType = treasure.Rune,
        Count = (short)treasure.Count,
        Cell = treasure.Spot is { } spot ? new BoardCellPackage { X = (byte)spot.X, Y = (byte)spot.Y } : null,
        CharacterId = carrierId,
        Alias = treasure.Alias,
        Level = treasure.Level,
    };

    public static PlayerRunesPackage ToPackage(this RunePouch runes) =>
        new() { Active = Count(runes.Ready), Total = Count(runes.All) };

    private static BoardWallPackage ToPackage(Edge wall) =>
        new() { X1 = wall.Low.X, Y1 = wall.Low.Y, X2 = wall.High.X, Y2 = wall.High.Y };

    /// <summary>
    /// A null turn count, which marks an enchant that does not run out by turns, is sent as 0.
    /// </summary>
    private static EnchantPackage ToPackage(Enchant enchant) =>
        new() { ScrollAlias = enchant.Alias, TurnsLeft = (short)(enchant.TurnsLeft ?? 0) };

    /// <summary>
    /// Fire, Fire and Air give 2, 1 and 0; a rune of any other type would enter no count.
    /// </summary>
    private static RunesPackage Count(IEnumerable<RuneType> runes) => new()
    {
        Fire = (byte)runes.Count(rune => rune == RuneType.Fire),
        Air = (byte)runes.Count(rune => rune == RuneType.Air),
        Nature = (byte)runes.Count(rune => rune == RuneType.Nature),
    };

    /// <summary>
    /// A character's own facing wins over its squad's: in a squad facing Up, one that last struck
    /// to the Left is sent as Left and the others as Up.
    /// </summary>
    private static T Describe<T>(this FightState fight, Actor actor) where T : ActorPackage, new() => new()
    {
        Id = actor.Id,
        PlayerId = actor.PlayerId,
        Cell = fight.ToPackage(actor.Spot),
        Direction = actor.Facing,
        MovePoints = (byte)actor.MovePoints,
        Characters = new ActorCharactersPackage
        {
            List = [.. actor.Characters.Select(character => character.ToPackage(character.Facing ?? actor.Facing))],
            Positions = actor.CopyPositions(),
        },
    };
}
