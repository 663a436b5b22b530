namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The icon of a treasure that floats up from the board.</summary>
public sealed class FloatTreasureComponent : Component
{
    public TreasurePackage Treasure { get; set; } = null!;
}
