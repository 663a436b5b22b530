namespace Velmoran.Server.Storage;

/// <summary>A player's dungeon: what the backend fixed when it was created, and what the fight has saved since.</summary>
public sealed record DungeonRecord : IStoredRecord
{
    /// <summary>32 hexadecimal digits.</summary>
    public required string Id { get; init; }

    public required string PlayerId { get; init; }
    public required string Alias { get; init; }
    public required DateTime CreatedAt { get; init; }

    /// <summary>The source of all of the fight's randomness.</summary>
    public required int Seed { get; init; }

    public required string HeroId { get; init; }
    public required DungeonItemDto Hero { get; init; }

    /// <summary>The hero's cards in deck order, at the levels they had on entry.</summary>
    public required List<DungeonItemDto> Deck { get; init; }

    /// <summary>The game server's own text, which nobody else reads; null until the fight has begun.</summary>
    public string? FightState { get; init; }

    public required DungeonProgress Progress { get; init; }

    static int IStoredRecord.LongestText => DungeonRules.LongestText;

    string? IStoredRecord.BrokenRule() => DungeonRules.Broken(this);
}

/// <summary>What the backend needs to know of a fight.</summary>
/// <param name="Outcome">How the fight stands.</param>
/// <param name="Actors">The player's parties. A client gives the dungeon up when no main character in them is alive.</param>
/// <param name="Runes">The player's runes.</param>
/// <param name="Treasures">What the player carries. Its gold and books are paid out unless the player is defeated.</param>
public sealed record DungeonProgress(DungeonOutcome Outcome, List<DungeonActorDto> Actors, RunesDto Runes, List<TreasuresDto> Treasures);

public enum DungeonOutcome
{
    Running,
    Complete,
    Defeated,
    Returned,
}
