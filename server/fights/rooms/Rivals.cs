namespace Velmoran.Server.Fights;

/// <summary>The computer's heroes in an arena, each with a deck drawn to match the player's in size and level.</summary>
internal static class Rivals
{
    public static void Add(FightState fight, Spot entrance)
    {
        var hero = fight.Party.Leader!;
        var level = (byte)hero.Cards.Concat(hero.Hands).Append(hero.Card).Average(card => card.Level);
        var rival = RandomUtil.Element(fight.Config.Cards.Where(card => card.IsHero() && !card.IsDisabled))!;
        var pool = fight.Config.Cards.FindAll(card => card.CanBeFound() && (card.IsShared() || card.OnlyForHero == rival.Alias));
        CardConfig[] deck =
        [
            .. RandomUtil.Elements(pool.Where(card => card.IsShield()), hero.LeftHand is null ? 0 : 1),
            // No guards: a player can be offered only the guard, and from behind its hero covers it.
            .. RandomUtil.Elements(pool.Where(card => card.IsCreature() && !IsGuard(card)), fight.Party.Characters.Count - 1),
            .. RandomUtil.Elements(pool.Where(IsSpell), hero.Cards.Count(card => IsSpell(card.Config))),
        ];

        var side = new Side { PlayerId = IdUtil.GenerateGamerPlayerId(), Type = AiType.Gamer };
        var party = new Actor
        {
            Id = IdUtil.GenerateCharacterId(AiType.Gamer),
            PlayerId = side.PlayerId,
            Spot = entrance,
            Facing = entrance.Towards(fight.Room.Exit),
        };
        Roster.Muster(fight, party, Item(rival), deck.Select(Item));

        // The client would put a creature that a rival summons among the player's own portraits.
        party.Leader!.Cards.RemoveAll(card => card.Config.IsCreature());
        fight.Sides.Add(side);
        fight.Room.Foes.Add(party);

        DungeonItemDto Item(CardConfig card) => new() { Alias = card.Alias, Level = level };
    }

    private static bool IsSpell(CardConfig card) => card is { Character: null, Weapon: null, Shield: null };

    private static bool IsGuard(CardConfig card) => card.Character?.Abilities?.Contains(CharacterAbilities.TakeAllDamage) == true;
}
