namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A thing that stands on a cell, where the tutorial can point at it.</summary>
public interface IWithCell
{
    BoardCellPackage Cell { get; }
}

/// <summary>Marks the exit of a room that has no door.</summary>
public sealed class ExitCellComponent : Component, IWithCell
{
    public required BoardCellPackage Cell { get; init; }
}

/// <summary>Names a wall by the two cells that it parts.</summary>
public sealed class WallComponent : Component
{
    public required string Wall { get; init; }
}
