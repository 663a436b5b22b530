namespace Velmoran.Core.Config.Seed;

/// <summary>Adds the heroes, creatures and monsters, each with the cards of its weapon, shield and abilities.</summary>
public static partial class SeedCharacters
{
    /// <summary>The weapon of a character that holds none.</summary>
    public static readonly CardConfig Hand = new()
    {
        Alias = CharacterAliases.HandAlias,
        Weapon = new() { MeleeAttack = 2, Type = WeaponTypes.No },
    };

    public static void Seed(GameplayConfig config) =>
        config.Cards = [.. config.Cards ?? [], .. Heroes(), .. Creatures(), .. Monsters(), Hand];
}
