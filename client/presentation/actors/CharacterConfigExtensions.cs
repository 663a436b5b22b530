/*
 * Answers questions about a character's type and abilities as extension methods, so that callers
 * need no null checks on the ability list.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Which characters talk, and what they are able to do.</summary>
public static class CharacterConfigExtensions
{
    private static readonly CharacterTypes[] MonstersSayPhrases =
    [
        CharacterTypes.Orc, CharacterTypes.Demon, CharacterTypes.Zombie,
        CharacterTypes.Snake, CharacterTypes.Dragon, CharacterTypes.Vampire,
    ];

    public static bool CanSayPhrases(this CharacterConfig meta) => MonstersSayPhrases.Contains(meta.Type);

    /// <summary>
    /// A null list counts as having no abilities, so the answer is false.
    /// </summary>
    public static bool ContainsAbility(this IEnumerable<CharacterAbilities>? abilities, CharacterAbilities ability) =>
        abilities?.Contains(ability) ?? false;

    /// <summary>
    /// Accepts null as well, through ContainsAbility.
    /// </summary>
    public static bool HasSecondWeapon(this IEnumerable<CharacterAbilities>? abilities) =>
        abilities.ContainsAbility(CharacterAbilities.SecondWeapon);
}
