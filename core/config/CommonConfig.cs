namespace Velmoran.Core.Config.Entities;

/// <summary>The constants of the game.</summary>
public sealed class CommonConfig
{
    public byte EntrancesCount { get; set; }
    public byte DeckSize { get; set; }
    public byte MaxPlayersInDungeon { get; set; }
    public byte MaxPlayersInArena { get; set; }
    public float PlayerMeetChanse { get; set; }
    public Range WinGloryRange { get; set; }
    public Range FailGloryRange { get; set; }

    /// <summary>Glory per dungeon level.</summary>
    public byte DungeonLevelCoef { get; set; }

    public byte MaxCharacters { get; set; }
    public byte AttackCost { get; set; }
    public PointsConfig HeroPoints { get; set; }
    public PointsConfig CharacterPoints { get; set; }
    public byte DefaultScrollMaxRange { get; set; }
    public byte FightStartSeconds { get; set; }
    public byte FightAddOnActionSeconds { get; set; }
    public bool AllVisible { get; set; }
    public FreeChestConfig FreeChest { get; set; }

    /// <summary>Like the next two, a copy of its namesake in <see cref="SystemConfig"/>.</summary>
    public PlatformConfig[] Platforms { get; set; }

    public byte MaxErrorsCount { get; set; }
    public byte DungeonLifetimeMinutes { get; set; }
    public byte MaxCardLevel { get; set; }
}

/// <summary>What a character gets each turn.</summary>
public sealed class PointsConfig
{
    public byte MovePoints { get; set; }
    public byte ActionPoints { get; set; }
}

/// <summary>The coins in the free chest, and the wait for the next one.</summary>
public sealed class FreeChestConfig
{
    public Range BaseCoins { get; set; }
    public Range AddCoins { get; set; }
    public int AddCoinsGameplaysCoef { get; set; }
    public int AddSeconds { get; set; }
}

/// <summary>The hero and the cards that a new player starts with.</summary>
public sealed class StartupConfig
{
    public string Character { get; set; }
    public string[] Cards { get; set; }
}

/// <summary>The copies and the coins that one level of a card costs.</summary>
public sealed class ItemLevelUpCostConfig
{
    public int Count { get; set; }
    public int Coins { get; set; }
}
