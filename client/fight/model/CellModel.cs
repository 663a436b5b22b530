namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One cell of the current room, with the rules of walking and seeing through it.</summary>
public sealed class CellModel : IBoardCell
{
    public string? ActorId { get; set; }
    public int Y { get; init; }
    public int X { get; init; }
    public CellType Type { get; init; }

    /// <summary>The walls that touch this cell.</summary>
    public IReadOnlyList<Wall> Walls { get; init; } = [];

    public BuildingModel? Building { get; init; }

    /// <summary>A path may end on the exit, but never leads through it.</summary>
    public bool IsPassable => CanBeDestination && Type != CellType.Exit;

    public bool IsObstacle => Type == CellType.Obstacle || HasActor || Building is { IsObstacle: true };

    public bool CanBeDestination => Type != CellType.Abyss && Building is not { CanBeDestination: false } && !IsObstacle;

    public bool HasActor => !string.IsNullOrEmpty(ActorId);

    public bool HasWall(int toX, int toY) => Walls.Any(wall => wall.IsIt(X, Y, toX, toY));

    public bool HasWall(ICell cell) => HasWall(cell.X, cell.Y);

    public float Magnitude(BoardCellPackage characterCell) => ToPackage().Magnitude(characterCell);

    public bool IsTheSame(BoardCellPackage otherCell) => X == otherCell.X && Y == otherCell.Y;

    public bool IsTheSame(CellModel otherCell) => X == otherCell.X && Y == otherCell.Y;

    public bool IsNeighbour(ICell otherCell) => this.IsNeighbour(otherCell.X, otherCell.Y);

    public BoardCellPackage ToPackage() => new() { X = (byte)X, Y = (byte)Y, Type = Type };

    public override string ToString() => Invariant($"({X},{Y})");
}
