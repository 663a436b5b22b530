namespace Velmoran.Tests.Server.Fights;

/// <summary>
/// A hand-laid room on the player's turn, with three runes of each kind. Four fat zombies (100 health, 12 attack) stand beside the
/// party, a and b in front of c and d; e, an orc with 30 health and 20 armour, carries the key of the door.
/// <code>
/// y=2   .      .      .      .      .
/// y=1   party  a-d    .      e      .
/// y=0   altar  .      .      .      door
/// </code>
/// </summary>
internal sealed class Skirmish
{
    private readonly Dictionary<string, Character> names = [];
    private readonly Mirror mirror = new();

    public Skirmish(string deck, string hero = "hero_huntress", byte level = 0, Action<Skirmish>? arrange = null)
    {
        Fight = Fight.Start(Decks.Config, Dungeon, Decks.Of(hero, level, deck), seed: 1);
        var squads = State.Room.Foes.OrderBy(squad => squad.Spot.X).SelectMany(squad => squad.Characters);
        foreach (var (name, character) in "abcde".Select(letter => $"{letter}").Zip(squads).Concat(PartyNames.Zip(Party.Characters)))
            names[name] = character;

        this["e"].Loot.AddRange(this["a"].Loot);
        this["a"].Loot.Clear();
        arrange?.Invoke(this);
        mirror.Follow(Fight.Show());
        Settle();
    }

    public Fight Fight { get; }
    public FightState State => Fight.State;
    public Actor Party => State.Party;
    public IReadOnlyDictionary<string, Character> Named => names;

    public Character this[string name] => names[name];

    private static string[] PartyNames => ["hero", "ally", "third"];

    private static DungeonConfig Dungeon { get; } = new()
    {
        Alias = "skirmish",
        Rooms =
        [
            new()
            {
                Size = new() { X = new(5), Y = new(3) },
                NoWalls = true,
                HasDoor = true,
                EntranceCells = [new() { X = 0, Y = 1 }],
                ExitCell = new() { X = 4, Y = 0 },
                JoinRunes = new() { Fire = 3, Air = 3, Nature = 3 },
                Buildings = [new() { Alias = ["elements_altair"], Cell = new() { X = 0, Y = 0 } }],
                Monsters =
                [
                    new()
                    {
                        Monster = new() { Character = "zombie_fat" },
                        Cell = new() { X = 1, Y = 1 },
                        AdditionalCharacters = [new() { Monster = new() { Character = "zombie_fat" }, Count = new(3) }],
                    },
                    new() { Monster = new() { Character = "orc_red_boss" }, Cell = new() { X = 3, Y = 1 } },
                ],
            },
        ],
    };

    public static BoardCellPackage[] Path(params (int X, int Y)[] cells) =>
        [.. cells.Select(cell => new BoardCellPackage { X = (byte)cell.X, Y = (byte)cell.Y })];

    public FightMovePackage Move(params (int X, int Y)[] path) => new() { ActorId = Party.Id, CharacterId = Party.Id, Path = Path(path) };

    public FightMovePackage Jump(int x, int y) =>
        new() { ActorId = Party.Id, CharacterId = Party.Id, Path = Path((x, y)), ScrollAlias = "jump" };

    public FightAttackPackage Attack(string target, string? card = null, string by = "hero", params (int X, int Y)[] path) => new()
    {
        ActorId = Party.Id,
        CharacterId = this[by].Id,
        TargetCharacterId = this[target].Id,
        ScrollAlias = card,
        MoveCells = Path(path),
    };

    public FightCastPackage Play(
        string card, string? target = null, string by = "hero", (int X, int Y)? cell = null, TargetHand? hand = null) => new()
        {
            ActorId = Party.Id,
            CharacterId = this[by].Id,
            ScrollAlias = card,
            TargetId = target is null ? null : this[target].Id,
            TargetCell = cell is { } at ? Path(at)[0] : null,
            TargetHand = hand,
        };

    public EnvironmentActionPackage OpenDoor(params (int X, int Y)[] path) =>
        new() { ActorId = Party.Id, CharacterId = Party.Id, TargetCell = Path((4, 0))[0], Path = Path(path) };

    public DropTreasurePackage Drop(RuneType rune) => new() { ActorId = Party.Id, RuneType = rune, Count = 1 };

    public UseTreasurePackage Use(string alias, TargetHand hand) =>
        new() { ActorId = Party.Id, TreasureId = Party.Backpack.First(item => item.Alias == alias).Id, TargetHand = hand };

    public void Lay(TreasureKinds kind, string? alias, int x, int y) =>
        State.Room.Floor.Add(State.NewTreasure(kind) with { Alias = alias, Spot = new Spot(x, y) });

    /// <summary>
    /// Sends requests that must succeed, plays on to the player's next say after each, and returns all that was sent back.
    /// </summary>
    public List<AbstractPackage> Do(params AbstractPackage[] requests)
    {
        var packages = new List<AbstractPackage>();
        foreach (var request in requests)
        {
            var answers = Fight.Handle(request);
            Assert.Null((answers.ElementAtOrDefault(0) as AbstractActionResultPackage)?.ErrorCode);
            packages.AddRange([.. Follow(answers), .. Settle()]);
        }

        return packages;
    }

    public string? Refusal(AbstractPackage request) =>
        Assert.IsAssignableFrom<AbstractActionResultPackage>(Assert.Single(Fight.Handle(request))).ErrorCode;

    private List<AbstractPackage> Settle()
    {
        var packages = new List<AbstractPackage>();
        while (Fight.HasStep)
            packages.AddRange(Follow(Fight.Advance()));
        return packages;
    }

    private IReadOnlyList<AbstractPackage> Follow(IReadOnlyList<AbstractPackage> packages)
    {
        foreach (var package in packages)
            mirror.Follow(package);
        mirror.AssertMatches(State);
        return packages;
    }
}
