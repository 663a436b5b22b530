/*
 * Sets ten prices whose position is the level, so their order matters: index 0 is 5 cards and 10
 * coins, and index 9, equal to the default MaxCardLevel, is 5000 and 300000.
 */
namespace Velmoran.Core.Config.Seed;

/// <summary>The price of each card level, from level 0 upwards.</summary>
public static class SeedItemLevelUpCost
{
    public static void Seed(GameplayConfig config) => config.ItemLevelUpCosts =
    [
        new() { Count = 5, Coins = 10 },
        new() { Count = 10, Coins = 30 },
        new() { Count = 20, Coins = 100 },
        new() { Count = 50, Coins = 300 },
        new() { Count = 100, Coins = 1000 },
        new() { Count = 200, Coins = 3000 },
        new() { Count = 500, Coins = 10000 },
        new() { Count = 1000, Coins = 30000 },
        new() { Count = 2000, Coins = 100000 },
        new() { Count = 5000, Coins = 300000 },
    ];
}
