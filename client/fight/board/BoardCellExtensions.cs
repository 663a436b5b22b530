namespace Velmoran.Client.Assets.Scripts.Utils;

public static class BoardCellConsts
{
    /// <summary>The edge of a cell, in world units.</summary>
    public const byte CELL_SIZE = 8;

    /// <summary>In cells, and more than any room has: only obstacles end a line of sight.</summary>
    public const byte SightRadius = 100;
}

/// <summary>Where a cell lies in the world, and how the cells of packages lie to each other.</summary>
public static class BoardCellExtensions
{
    public static Vector3 ToVector(this ICell cell) => GetVector(cell.X, cell.Y);

    public static Vector3 ToVector(this CellPackage cell) => GetVector(cell.X, cell.Y);

    public static Vector3 GetVector(int x, int y) => new(x * BoardCellConsts.CELL_SIZE, 0, y * BoardCellConsts.CELL_SIZE);

    /// <summary>A free-standing cell that serves as a coordinate. The room's own cells are in the <see cref="BoardStore"/>.</summary>
    public static CellModel ToModel(this BoardCellPackage cell) =>
        new() { X = cell.X, Y = cell.Y, Type = cell.Type, Building = cell.Building.ToModel() };

    public static BuildingModel? ToModel(this BoardBuildingPackage? building) =>
        building is null ? null : new BuildingModel { Alias = building.Alias, IsPassable = building.IsPassable };

    public static BoardCellPackage Add(this BoardCellPackage cell, int x, int y) =>
        new() { X = (byte)(cell.X + x), Y = (byte)(cell.Y + y) };

    public static bool IsTheSame(this BoardCellPackage cell, BoardCellPackage? otherCell) =>
        otherCell is not null && cell.X == otherCell.X && cell.Y == otherCell.Y;

    /// <summary>Diagonal cells are not neighbours.</summary>
    public static bool IsNeighbour(this BoardCellPackage cell, BoardCellPackage otherCell) =>
        Math.Abs(cell.X - otherCell.X) + Math.Abs(cell.Y - otherCell.Y) == 1;

    public static bool AtLine(this BoardCellPackage cell, BoardCellPackage otherCell) =>
        cell.X == otherCell.X || cell.Y == otherCell.Y;

    public static float Magnitude(this BoardCellPackage cell, BoardCellPackage other) =>
        new Vector2(cell.X - other.X, cell.Y - other.Y).Length();

    public static string ToStr(this BoardCellPackage cell) => Invariant($"{{{cell.X},{cell.Y}}}");

    public static BoardCellPackage[] ToPackage(this IEnumerable<ICell> cells) =>
        [.. cells.Select(cell => new BoardCellPackage { X = (byte)cell.X, Y = (byte)cell.Y })];
}
