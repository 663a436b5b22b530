using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

/// <summary>
/// A hand-laid room on the player's turn, with three runes of each kind. The squad is four fat zombies (100 health, 12 attack), two
/// in front and two behind; the snapper has 20 health. The altar pays for one card, and the squad's leader carries the door's key.
/// <code>
/// y=4   .       door    .
/// y=3   .       .       snapper
/// y=2   .       squad   .
/// y=1   .       .       .
/// y=0   altar   party   .
/// </code>
/// </summary>
internal static class Crypt
{
    public const string Huntress = "hero_huntress";
    public const string Wizard = "hero_wizard";
    public const string Warrior = "hero_warrior";
    public const string Snapper = "zombie_snapper";
    public const string Spear = "hero_huntress_spear";
    public const string Staff = "hero_wizard_weapon";

    private const string Fat = "zombie_fat";

    public static readonly Spot Start = new(1, 0);
    public static readonly Spot Altar = new(0, 0);
    public static readonly Spot SquadSpot = new(1, 2);
    public static readonly Spot Door = new(1, 4);

    public static Game Enter(string cards = Spear, string hero = Huntress, Action<FightState>? arrange = null) =>
        Game.InRoom("green_zombies_dungeon_1", Plan(), new Deck(hero, cards), arrange);

    public static Actor Squad(this FightState state) => state.Room.Foes[0];

    public static Character Front(this FightState state) => state.Squad().Find(state.Squad().Positions[0][0])!;

    public static Character Back(this FightState state) => state.Squad().Find(state.Squad().Positions[1][0])!;

    public static void Wall(this FightState state, Spot one, Spot other) => state.Room.Walls.Add(Edge.Between(one, other));

    public static void Lay(this FightState state, TreasureKinds kind, Spot spot, string? alias = null, int count = 1) =>
        state.Room.Floor.Add(state.NewTreasure(kind) with { Spot = spot, Alias = alias, Count = count });

    /// <summary>Hands the client a package as if the server had sent it.</summary>
    public static void Receive(this Game game, object package) => game.Do(() => game.Get<NotificationsService>().Notify(package));

    /// <summary>The messages of that type, from now on.</summary>
    public static List<T> Record<T>(this Game game)
    {
        var heard = new List<T>();
        game.Get<NotificationsService>().Subscribe<T>(heard.Add);
        return heard;
    }

    private static DungeonRoomConfig Plan() => new()
    {
        Size = new() { X = new(3), Y = new(5) },
        NoWalls = true,
        HasDoor = true,
        EntranceCells = [Cell(Start)],
        ExitCell = Cell(Door),
        JoinRunes = new() { Fire = 3, Air = 3, Nature = 3 },
        Buildings = [new() { Alias = [DungeonAliases.ElementsAltair], Cell = Cell(Altar) }],
        Monsters =
        [
            new()
            {
                Monster = new() { Character = Fat },
                Cell = Cell(SquadSpot),
                AdditionalCharacters = [new() { Monster = new() { Character = Fat }, Count = new(3) }],
            },
            new() { Monster = new() { Character = Snapper }, Cell = Cell(new(2, 3)) },
        ],
    };

    private static CellConfig Cell(Spot spot) => new() { X = (byte)spot.X, Y = (byte)spot.Y };
}
