namespace Velmoran.Server.Fights;

/// <summary>A party or a squad: up to four living characters on one cell. It keeps its leader's id after the leader falls.</summary>
public sealed class Actor
{
    public const int Places = 4;

    public required string Id { get; init; }
    public required string PlayerId { get; init; }
    public Spot Spot { get; set; }
    public Direction Facing { get; set; }
    public int MovePoints { get; set; }
    public List<Character> Characters { get; init; } = [];
    public List<Treasure> Backpack { get; init; } = [];

    /// <summary>The formation as it lies on the board: row 0 is the lower one, column 0 the right one.</summary>
    public string?[][] Positions { get; set; } = [[null, null], [null, null]];

    public bool IsAlive => Characters.Count > 0;
    public Character? Leader => Find(Id);

    public Character? Find(string? characterId) => Characters.Find(character => character.Id == characterId);

    /// <summary>Takes a character into the rank it asks for or, when that is full, into the other.</summary>
    public void Join(Character character, PositionType rank)
    {
        var front = RankFacing(Facing);
        var back = RankFacing(DirectionUtil.GetOposite(Facing));
        var places = rank == PositionType.Front ? front.Concat(back) : back.Concat(front);
        var (row, column) = places.First(place => Positions[place.Row][place.Column] is null);
        Positions[row][column] = character.Id;
        Characters.Add(character);
    }

    public void Remove(Character character)
    {
        Characters.Remove(character);
        Positions = [.. Positions.Select(row => row.Select(id => id == character.Id ? null : id).ToArray())];
    }

    public void Turn(Direction direction)
    {
        TurnFormation(direction);
        Facing = direction;
    }

    public void TurnFormation(Direction direction)
    {
        Positions = DirectionUtil.RotatePositions(Positions, Facing, direction);
        Characters.ForEach(character => character.Facing = null);
    }

    public bool Covers(Character character, Spot from) =>
        DirectionUtil.IsTargetCoveredInternal(from.Towards(Spot), Positions, character.Id, from, Spot);

    /// <summary>Those who stand shoulder to shoulder with a character as seen from a cell, itself included.</summary>
    public IEnumerable<Character> RankOf(Character character, Spot from)
    {
        var near = RankFacing(Spot.Towards(from)).Select(place => Positions[place.Row][place.Column]).ToArray();
        return Characters.Where(other => near.Contains(other.Id) == near.Contains(character.Id));
    }

    private static (int Row, int Column)[] RankFacing(Direction direction) => direction switch
    {
        Direction.Up => [(1, 0), (1, 1)],
        Direction.Right => [(0, 0), (1, 0)],
        Direction.Down => [(0, 0), (0, 1)],
        _ => [(0, 1), (1, 1)],
    };
}
