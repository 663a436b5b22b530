/*
 * Builds the fixed rooms in which fights are measured, from a number of columns and of orcs. Enter
 * turns the plan into a dungeon configuration, starts a playthrough in it and checks that the
 * expected figures are really there. The trials use the same two sizes, so their figures describe
 * the same scenes.
 */
using static Velmoran.Core.Config.Seed.SeedDungeons;

namespace Velmoran.Bench;

/// <summary>A room with altars and loot, in which a wizard and two creatures face squads of orcs. Everybody is in sight.</summary>
internal sealed record Room(int Columns, int Orcs)
{
    public static readonly Room Small = new(Columns: 3, Orcs: 6);
    public static readonly Room Large = new(Columns: 5, Orcs: 13);

    private const int Rows = 5;
    private const int PartySize = 3;
    private const int SquadSize = 3;
    private const int LastingHealth = 99;

    private static readonly MonsterConfig[] Kinds = [OrcGreenGrunt, OrcGreenFighter, OrcGreenMicro];

    /// <summary>
    /// The small room has 3 + 6 = 9 figures, the large one 3 + 13 = 16.
    /// </summary>
    public int Figures => PartySize + Orcs;

    public override string ToString() => $"{Columns} x {Rows} room, {Figures} figures";

    public Playthrough Enter()
    {
        var game = Playthrough.InRoom(DungeonAliases.GreenOcrsDungeon2Alias, Plan(), Deck.Wizard(), state =>
            state.Party.Leader!.Health = LastingHealth);
        // A squad that was not fully placed would make the frames cheaper unnoticed, so a wrong
        // count ends the trial.
        var shown = game.World.FindAll<CharacterComponent>().Length;
        return shown == Figures ? game : throw game.Failure($"The room shows {shown} figures, not {Figures}.");
    }

    private static CellConfig Cell(int x, int y) => new() { X = x, Y = y };

    /// <summary>
    /// Kinds take turns and are cut into threes: 13 orcs give four full squads and one of a single
    /// orc.
    /// </summary>
    private DungeonRoomConfig Plan() => new()
    {
        Size = new() { X = new(Columns), Y = new(Rows) },
        NoWalls = true,
        HasDoor = true,
        EntranceCells = [Cell(Columns / 2, 0)],
        ExitCell = Cell(Columns - 1, Rows - 1),
        JoinRunes = new() { Fire = 3, Air = 3, Nature = 3 },
        Treasures = [new() { Options = Gold(), ItemsCount = new(1), Count = new(2), Cell = Cell(0, 1) }],
        Buildings =
        [
            new() { Alias = [DungeonAliases.FireAltair], Cell = Cell(0, 0) },
            new() { Alias = [DungeonAliases.ElementsAltair], Cell = Cell(Columns - 1, 1) },
        ],
        Monsters = [.. Enumerable.Range(0, Orcs).Select(orc => Kinds[orc % Kinds.Length]).Chunk(SquadSize).Select(Squad)],
    };

    /// <summary>
    /// The first member leads and the others are added to it. Squads fill row 3 from the left, then
    /// row 2: with three columns, index 3 lands on (0, 2). More than two rows of squads would reach
    /// row 1, where the treasure and an altar stand.
    /// </summary>
    private DungeonMonsterActorConfig Squad(MonsterConfig[] members, int index) => new()
    {
        Monster = members[0],
        Count = new(1),
        Cell = Cell(index % Columns, 3 - index / Columns),
        AdditionalCharacters = [.. members[1..].Select(member => new DungeonMonsterConfig { Monster = member, Count = new(1) })],
    };
}
