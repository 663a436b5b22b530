namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>What the player picked: a cell, or a character or a treasure together with its cell.</summary>
public sealed class SelectedTarget
{
    public required BoardCellPackage Cell { get; init; }
    public CharacterModel? Character { get; init; }
    public TreasurePackage? Treasure { get; init; }
}
