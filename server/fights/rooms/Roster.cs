using Velmoran.Core.Config.Constants;

namespace Velmoran.Server.Fights;

/// <summary>Turns cards into characters, and a hero's deck into a party.</summary>
internal static class Roster
{
    /// <summary>A creature or monster, with the weapon, shield and abilities that its card names, all at the card's level.</summary>
    public static Character Create(FightState fight, string id, Card card, short? health = null)
    {
        var kind = card.Config.Character!;
        var items = (kind.Items ?? []).Select(alias => fight.NewCard(alias, card.Level));
        var shield = string.IsNullOrEmpty(kind.Shield) ? null : fight.NewCard(kind.Shield, card.Level);
        var abilities = items.Where(item => !item.IsGear && item.Config.Character is null);
        return Create(fight, id, card, health, OwnWeapon(fight, card), shield, abilities);
    }

    /// <summary>The hero sets out holding the deck's first weapon and first shield, with its first creatures at its side.</summary>
    public static void Muster(FightState fight, Actor party, DungeonItemDto heroCard, IEnumerable<DungeonItemDto> deck)
    {
        var card = fight.NewCard(heroCard.Alias, heroCard.Level);
        // A card that the content has withdrawn since the dungeon was entered is left out, as the deck leaves it out.
        var row = deck
            .Where(item => ConfigUtil.FindCard(item.Alias, fight.Config) is not null)
            .Select(item => fight.NewCard(item.Alias, item.Level))
            .SelectMany(item => (item.Config.BonusItems ?? []).Select(alias => fight.NewCard(alias, item.Level)).Prepend(item))
            .Where(item => !item.Config.IsHero())
            .DistinctBy(item => item.Alias)
            .ToList();

        var hero = Create(fight, party.Id, card, null, row.Find(item => item.Config.IsWeapon()) ?? OwnWeapon(fight, card), null, row);
        hero.Cards.Remove(hero.Weapon);
        hero.LeftHand = hero.Cards.Find(item => hero.CanHold(item.Config, TargetHand.Left));
        hero.Cards.RemoveAll(item => item == hero.LeftHand);

        party.Join(hero, PositionType.Back);
        foreach (var creature in hero.Cards.Where(item => item.Config.IsCreature() && Casts.CanSummon(fight, party, item)))
            Summon(fight, party, creature);
    }

    public static Character Summon(FightState fight, Actor party, Card card)
    {
        var creature = Create(fight, IdUtil.GenerateCreatureId(), card.Copy());
        party.Join(creature, UsualRank(creature));
        return creature;
    }

    public static PositionType UsualRank(Character character) => character.Shoots ? PositionType.Back : PositionType.Front;

    private static Card OwnWeapon(FightState fight, Card card)
    {
        var alias = card.Config.Character!.Weapon;
        return fight.NewCard(ConfigUtil.IsWeapon(alias, fight.Config) ? alias : CharacterAliases.HandAlias, card.Level);
    }

    private static Character Create(
        FightState fight, string id, Card card, short? health, Card weapon, Card? leftHand, IEnumerable<Card> cards)
    {
        var character = new Character
        {
            Id = id,
            Card = card,
            Weapon = weapon,
            LeftHand = leftHand,
            Cards = [.. cards],
            BaseHealth = health ?? card.Scale(card.Config.Character!.Health),
        };
        (character.Health, character.ActionPoints) = (character.MaxHealth, Costs.ActionPointsOf(fight, character));
        return character;
    }
}
