namespace Velmoran.Client.Assets.Scripts.Utils;

public static class CoverExtensions
{
    /// <summary>Whether a companion stands between the character and that cell.</summary>
    public static bool IsCoveredFrom(this CharacterModel character, ICell cell) =>
        DirectionUtil.IsTargetCovered(cell, character.Actor.Characters.Positions, character.Cell.ToModel(), character.Id);
}
