/*
 * Fills the config's common part with the values for matches, cards and the free chest, then
 * copies three settings from the system part. That part must already be set when Seed runs, or
 * reading it fails on null.
 */
namespace Velmoran.Core.Config.Seed;

/// <summary>The game's constants: the defaults, overlaid with <c>config/common.json</c>. Runs after <see cref="SeedSystem"/>.</summary>
public static class SeedCommon
{
    /// <summary>A new record each time, since the overlay changes it in place.</summary>
    public static CommonConfig Default => new()
    {
        EntrancesCount = 3,
        DeckSize = 9,
        MaxPlayersInDungeon = 3,
        MaxPlayersInArena = 4,
        PlayerMeetChanse = 0.5f,
        WinGloryRange = new(4, 8),
        FailGloryRange = new(2, 4),
        DungeonLevelCoef = 8,
        MaxCharacters = 3,
        AttackCost = 1,
        HeroPoints = new() { MovePoints = 1, ActionPoints = 2 },
        CharacterPoints = new() { MovePoints = 1, ActionPoints = 1 },
        DefaultScrollMaxRange = 1,
        FightStartSeconds = 24,
        FightAddOnActionSeconds = 6,
        AllVisible = true,
        FreeChest = new() { BaseCoins = new(10, 20), AddCoins = new(5, 10), AddCoinsGameplaysCoef = 3, AddSeconds = 14400 },
        MaxCardLevel = 9,
    };

    public static void Seed(GameplayConfig config, string? folder = null)
    {
        config.Common = ConfigFile.Overlay(folder, "common.json", Default);
        // These three are copied after the overlay, so whatever common.json says about them is
        // overwritten and system.json decides. Without either file, MaxErrorsCount is 5 and
        // DungeonLifetimeMinutes is 20.
        config.Common.Platforms = config.System.Platforms;
        config.Common.MaxErrorsCount = config.System.MaxErrorsCount;
        config.Common.DungeonLifetimeMinutes = config.System.DungeonLifetimeMinutes;
    }
}
