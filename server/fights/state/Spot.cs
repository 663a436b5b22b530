using Nuvrek.Algorithms.Core.Board;

namespace Velmoran.Server.Fights;

/// <summary>The coordinates of one cell of a room.</summary>
public readonly record struct Spot(int X, int Y) : ICell
{
    public IEnumerable<Spot> Neighbours => Enum.GetValues<Direction>().Select(Step);

    public static Spot Of(CellPackage cell) => new(cell.X, cell.Y);

    public static Spot Of(CellConfig cell) => new(cell.X, cell.Y);

    public Spot Step(Direction direction) => direction switch
    {
        Direction.Up => new(X, Y + 1),
        Direction.Right => new(X + 1, Y),
        Direction.Down => new(X, Y - 1),
        _ => new(X - 1, Y),
    };

    public Direction Towards(Spot other) => DirectionUtil.DetermineDirection(this, other) ?? Direction.Up;

    /// <summary>The length of the walk to another cell, were there nothing in the way.</summary>
    public int StepsTo(Spot other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    public override string ToString() => FormattableString.Invariant($"({X},{Y})");
}

/// <summary>The edge between two neighbouring cells, the same from whichever side it is named.</summary>
public readonly record struct Edge(Spot Low, Spot High)
{
    public static Edge Between(Spot one, Spot other) => one.X + one.Y < other.X + other.Y ? new(one, other) : new(other, one);
}
