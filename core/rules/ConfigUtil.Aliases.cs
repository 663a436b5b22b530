/*
 * Answers questions about a card from its alias alone. The checks that take a config go through
 * FindCard and test the record it returns, so an unknown alias gives false, just as a card of the
 * wrong kind does. IsBook compares with constants and needs no config.
 */
using Velmoran.Core.Config.Constants;

namespace Velmoran.Core.Config;

public static partial class ConfigUtil
{
    /// <summary>
    /// Case matters, and the first match in list order wins if an alias occurs twice; without a
    /// match the result is null.
    /// </summary>
    public static CardConfig? FindCard(string? alias, GameplayConfig config) => config.Cards.Find(card => card.Alias == alias);

    /// <summary>A card that does not exist counts as disabled.</summary>
    public static bool IsDisabled(IEnumerable<CardConfig> cards, string? alias) =>
        cards.FirstOrDefault(card => card.Alias == alias)?.IsDisabled ?? true;

    /// <summary>
    /// The inner call takes the card, not an alias, so it binds to another overload and does not
    /// recurse.
    /// </summary>
    public static bool IsEffect(string? alias, GameplayConfig config) => FindCard(alias, config) is { } card && IsEffect(card);

    public static bool IsWeapon(string? alias, GameplayConfig config) => FindCard(alias, config) is { } card && card.IsWeapon();

    public static bool IsShield(string? alias, GameplayConfig config) => FindCard(alias, config) is { } card && card.IsShield();

    public static bool IsCreature(string? alias, GameplayConfig config) => FindCard(alias, config) is { } card && card.IsCreature();

    public static bool IsHero(string? alias, GameplayConfig config) => FindCard(alias, config) is { } card && card.IsHero();

    /// <summary>
    /// False covers a shared card, the hero's own card and an unknown alias, so it does not prove
    /// that the card exists.
    /// </summary>
    public static bool IsForOtherHero(string? alias, string? characterAlias, GameplayConfig config) =>
        FindCard(alias, config) is { } card && !card.IsShared() && card.OnlyForHero != characterAlias;

    /// <summary>Whether a product is one of the ten element books; the tutorial's book is not sold.</summary>
    public static bool IsBook(string? iapAlias) =>
        iapAlias is BookAliases.Life or BookAliases.Death or BookAliases.Chaos or BookAliases.Order or BookAliases.Nature
            or BookAliases.Astral or BookAliases.Air or BookAliases.Fire or BookAliases.Earth or BookAliases.Water;
}
