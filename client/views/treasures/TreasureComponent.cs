namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A treasure that lies on the board.</summary>
public sealed class TreasureComponent : Component
{
    public TreasurePackage Treasure { get; set; } = null!;
}
