namespace Velmoran.Client.Assets.Scripts.Utils;

public static class CharacterConfigExtensions
{
    private static readonly CharacterTypes[] MonstersSayPhrases =
        [CharacterTypes.Orc, CharacterTypes.Demon, CharacterTypes.Zombie, CharacterTypes.Snake, CharacterTypes.Dragon, CharacterTypes.Vampire];

    public static bool CanSayPhrases(this CharacterConfig meta) => MonstersSayPhrases.Contains(meta.Type);

    public static bool ContainsAbility(this IEnumerable<CharacterAbilities>? abilities, CharacterAbilities ability) =>
        abilities?.Contains(ability) ?? false;
}

public static class TreasuresExtension
{
    /// <summary>It lies in a cell, and nobody carries it.</summary>
    public static bool IsOnBoard(this TreasurePackage treasure) => string.IsNullOrEmpty(treasure.CharacterId);
}

public static class FacingExtensions
{
    /// <summary>About the vertical, clockwise from <see cref="Direction.Up"/>.</summary>
    public static float ToDegrees(this Direction direction) => (int)direction * 90;

    /// <summary>Turns the object in a direction of the board.</summary>
    public static void Face(this SceneObject target, Direction direction) => target.LookTo(Vector3.Zero, Vector3.Zero.GetDirectionVector(direction));
}
