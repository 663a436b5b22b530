/*
 * Condenses a fight into one snapshot. Of describes the party as a single actor, with its
 * characters and backpack, and adds the player's rune total counted by element. Outcome tests in
 * order, so a fight at the Returned stage reports Returned even when the party is dead. Nothing
 * here changes the fight.
 */
namespace Velmoran.Server.Fights;

/// <summary>The summary of a fight that the backend reports and pays out from.</summary>
internal static class Progress
{
    public static DungeonProgress Of(FightState fight)
    {
        // The total is read from the rune package, so the three elements below come from one
        // reading.
        var (party, runes) = (fight.Party, fight.Player.Runes.ToPackage().Total);
        var actor = new DungeonActorDto
        {
            Id = party.Id,
            PlayerId = party.PlayerId,
            Characters = party.Characters.ConvertAll(Describe),
            Treasures = party.Backpack.ConvertAll(Describe),
        };
        // The actor's treasure list is passed a second time as the summary's own treasures.
        return new(Outcome(fight), [actor], new() { Air = runes.Air, Fire = runes.Fire, Nature = runes.Nature }, actor.Treasures);
    }

    /// <summary>An outcome stands from the action that decided it, not from its announcement a moment later.</summary>
    private static DungeonOutcome Outcome(FightState fight) =>
        fight.Stage == FightStage.Returned ? DungeonOutcome.Returned
        : !fight.Party.IsAlive ? DungeonOutcome.Defeated
        : !fight.IsPartyInRoom && fight.IsLastRoom ? DungeonOutcome.Complete
        : DungeonOutcome.Running;

    /// <summary>
    /// Each ConvertAll picks the Describe overload that fits its element type: characters here,
    /// treasures for the backpack, cards for gear.
    /// </summary>
    private static DungeonCharacterDto Describe(Character character) => new()
    {
        Id = character.Id,
        Alias = character.Card.Alias,
        Level = character.Card.Level,
        Health = (short)character.Health,
        Weapon = Describe(character.Weapon),
        Shield = character.LeftHand is { } item ? Describe(item) : null,
        Items = character.Cards.ConvertAll(Describe),
        IsSelected = character.IsHero,
    };

    private static TreasuresDto Describe(Treasure item) => new() { Kind = item.Kind, Alias = item.Alias, Count = (short)item.Count };

    private static DungeonItemDto Describe(Card card) => new() { Alias = card.Alias, Level = card.Level };
}
