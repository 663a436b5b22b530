/*
 * Looks heroes up among the caller's own, unlocks new ones for a price or for free, and stores
 * decks on them. Both unlock routes meet in one private method, and both deck routes in Equip,
 * which holds the rules of a legal deck. Handlers change caller.Player in memory only; the router
 * saves it after they return.
 */
using Velmoran.Api.Network.Character;
using Velmoran.Api.Network.Deck;

namespace Velmoran.Server.Backend;

/// <summary>Choosing and unlocking heroes, and their decks.</summary>
internal sealed class HeroRoutes(GameplayConfig config, Rewards rewards)
{
    private const int Hands = 2;

    public CharacterResponse Get(Caller caller, CharacterRequest request) => new() { Character = HeroOf(caller, request.CharacterId) };

    public EmptyResponse Select(Caller caller, SelectedCharacterRequest request)
    {
        // Looked up before the loop, so an unknown id is refused with no selection changed.
        var chosen = HeroOf(caller, request.CharacterId);
        foreach (var hero in caller.Player.Heroes)
            hero.IsSelected = hero == chosen;
        return new();
    }

    public UnlockCharacterResponse Unlock(Caller caller, UnlockCharacterRequest request) =>
        Unlock(caller.Player, request.Alias, isFree: false);

    public UnlockCharacterResponse UnlockForTester(Caller caller, UnlockCharacterRequest request) =>
        Unlock(caller.Player, request.Alias, isFree: true);

    public DeckResponse SaveDeck(Caller caller, DeckRequest request)
    {
        var deck = Found(request.Scrolls, ErrorKeys.BadRequest);
        Equip(HeroOf(caller, request.CharacterId), deck);
        // Equip has already set the deck by now, but a refusal throws before the router saves the
        // player.
        Require(deck.TrueForAll(alias => caller.Player.FindCard(alias) is not null), ErrorKeys.NotEnoughItems);
        return new();
    }

    /// <summary>The testing window offers every card, whether the player owns it, or has it in the deck already, or not.</summary>
    public DeckResponse SaveTesterDeck(Caller caller, DeckRequest request)
    {
        // Repeats are dropped first, as Equip refuses a deck that has any.
        Equip(HeroOf(caller, request.CharacterId), [.. Found(request.Scrolls, ErrorKeys.BadRequest).Distinct()]);
        return new();
    }

    private static CharacterDto HeroOf(Caller caller, string? id) => Found(caller.Player.Heroes.Find(hero => hero.Id == id));

    private UnlockCharacterResponse Unlock(PlayerRecord player, string? alias, bool isFree)
    {
        var hero = player.FindHero(alias);
        // A hero already owned skips the payment, so a repeated request costs nothing and returns
        // the current state.
        if (hero is null)
        {
            var card = Found(ConfigUtil.FindCard(alias, config));
            // A card that is no hero, is disabled or has no unlock cost is refused as not found,
            // for testers too.
            var cost = Found(card.IsHero() && !card.IsDisabled ? card.Character?.UnlockCost : null);
            if (!isFree)
            {
                player.PayCoins(cost.Coins);
                foreach (var item in cost.Items)
                    player.PayCards(item.ItemAlias, item.Count);
            }

            hero = rewards.AddHero(player, card.Alias);
        }

        return new() { Character = hero, CoinsLeft = player.Coins, Items = player.Cards };
    }

    private void Equip(CharacterDto hero, List<string> deck)
    {
        Require(deck.Count <= config.Common.DeckSize && deck.Distinct().Count() == deck.Count, ErrorKeys.BadRequest);

        var cards = deck.ConvertAll(alias => Found(ConfigUtil.FindCard(alias, config)));
        Require(cards.TrueForAll(card => card.CanBeFound() && !card.IsHero()), ErrorKeys.BadRequest);
        Require(!deck.Exists(alias => ConfigUtil.IsForOtherHero(alias, hero.Alias, config)), ErrorKeys.ForOtherHero);

        var abilities = ConfigUtil.FindCard(hero.Alias, config)?.Character?.Abilities ?? [];
        var weapons = cards.Count(card => card.IsWeapon());
        var shields = cards.Count(card => card.IsShield());
        // Two weapons need the SecondWeapon ability; a shield beside them makes 3, which the next
        // check refuses as more than Hands.
        Require(weapons <= (abilities.Contains(CharacterAbilities.SecondWeapon) ? Hands : 1), ErrorKeys.BadRequest);
        Require(shields <= 1 && weapons + shields <= Hands, ErrorKeys.BadRequest);
        // Strictly less: a MaxCharacters of 4 allows 3 creatures.
        Require(cards.Count(card => card.IsCreature()) < config.Common.MaxCharacters, ErrorKeys.BadRequest);

        hero.Items = deck;
    }
}
