using static Velmoran.Core.Config.ConfigUtil;

namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>Where a card can go in a deck that has room for only so many cards, weapons, shields and creatures.</summary>
public static class DeckSlots
{
    private const int Hands = 2;

    /// <summary>The cards of a hero's deck, without the aliases that name none.</summary>
    public static List<CardConfig> Cards(this CharacterDto hero, GameplayConfig config) =>
        [.. hero.Items.Select(alias => FindCard(alias, config)).OfType<CardConfig>()];

    /// <summary>The test for the cards that the offered one may replace; none when it can simply be added.</summary>
    public static Predicate<CardConfig>? FindReplaceable(CardConfig offered, CharacterDto hero, GameplayConfig config)
    {
        var deck = hero.Cards(config);
        var isTwoHanded = FindCard(hero.Alias, config)?.Character?.Abilities?.Contains(CharacterAbilities.SecondWeapon) ?? false;
        var hasShield = deck.Exists(IsShield);
        var hasTwoWeapons = isTwoHanded && deck.Count(IsWeapon) >= Hands;

        // A weapon always takes the place of something, even in a deck with room.
        if (offered.IsWeapon())
        {
            if (isTwoHanded && hasShield)
                return card => IsWeapon(card) || IsShield(card);

            return (isTwoHanded ? hasTwoWeapons : deck.Exists(IsWeapon)) ? IsWeapon : IsAny;
        }

        if (offered.IsShield() && (hasShield || hasTwoWeapons))
            return hasShield ? IsShield : IsWeapon;

        // The hero is one of the party.
        if (offered.IsCreature() && deck.Count(IsCreature) + 1 >= config.Common.MaxCharacters)
            return IsCreature;

        if (hero.Items.Count < config.Common.DeckSize)
            return null;

        return hasTwoWeapons ? IsAny : card => !IsWeapon(card);
    }

    private static bool IsAny(CardConfig card) => true;
}
