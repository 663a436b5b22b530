using Velmoran.Core.Config.Constants;

namespace Velmoran.Server.Fights;

public enum FightStage
{
    /// <summary>The room has been shown and its first turn has not begun.</summary>
    Entering,
    Turn,

    /// <summary>The turn was given up and the next one has not begun.</summary>
    TurnOver,
    Complete,
    Defeated,
    Returned,
}

/// <summary>
/// Everything there is to know about one player's dungeon. Whatever has a setter is saved; the rest follows from it.
/// </summary>
public sealed class FightState
{
    public required DungeonConfig Dungeon { get; init; }
    public required Actor Party { get; init; }
    public Room Room { get; set; } = new() { Id = "" };

    /// <summary>In the order of their turns, the player first.</summary>
    public List<Side> Sides { get; init; } = [];

    public int Turn { get; set; }
    public FightStage Stage { get; set; }
    public int LastTreasureId { get; set; }

    /// <summary>Seeds the next step, so a dungeon goes on after a restart exactly as it would have without one.</summary>
    public int Seed { get; set; }

    internal GameplayConfig Config { get; set; } = new();

    public DungeonRoomConfig Plan => Dungeon.Rooms[Room.Index];
    public Side Player => Sides[0];
    public Side Current => Sides[Turn];
    public bool IsPlayersTurn => Stage == FightStage.Turn && Turn == 0;
    public bool IsOver => Stage is FightStage.Complete or FightStage.Defeated or FightStage.Returned;
    public bool IsPeaceful => Room.Foes.Count == 0;
    public bool IsLastRoom => Room.Index == Dungeon.Rooms.Length - 1;
    public bool IsTutorial => Dungeon.Alias == DungeonAliases.GreenOcrsDungeon1Alias;
    public bool IsPartyInRoom => Party.IsAlive && Party.Spot != Room.Exit;

    public IEnumerable<Actor> Actors => Party.IsAlive ? Room.Foes.Prepend(Party) : Room.Foes;

    public IEnumerable<Actor> ActorsOf(Side side) => Actors.Where(actor => actor.PlayerId == side.PlayerId);

    public IEnumerable<Actor> EnemiesOf(Actor actor) => Actors.Where(other => other.PlayerId != actor.PlayerId);

    public Actor? ActorAt(Spot spot) => Actors.FirstOrDefault(actor => actor.Spot == spot);

    public Actor ActorOf(Character character) => Actors.First(actor => actor.Characters.Contains(character));

    public Side SideOf(Actor actor) => Sides.First(side => side.PlayerId == actor.PlayerId);

    public Card NewCard(string? alias, byte level = 0) => new()
    {
        Config = ConfigUtil.FindCard(alias, Config) ?? throw new InvalidOperationException($"There is no card \"{alias}\"."),
        Level = level,
    };

    public Treasure NewTreasure(TreasureKinds kind) => new(++LastTreasureId, kind);
}
