namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The door or altar on a cell.</summary>
public sealed class BuildingModel
{
    public required string Alias { get; init; }
    public bool IsPassable { get; set; }

    /// <summary>The local player has had this altar's gift: its rune, or its free cast.</summary>
    public bool IsEffectApplyed { get; set; }

    /// <summary>Absent in a cell that was made from a package and serves only as a coordinate.</summary>
    public BuildingConfig? Config { get; init; }

    public bool IsObstacle => Config is { IsObstacle: true };
    public bool CanBeDestination => IsPassable && !IsObstacle;
    public BuildingEffectType? Type => Config?.Effect?.Type;
}
