namespace Velmoran.Core.Config.Seed;

/// <summary>Runs every seed step, in an order that gives each what it reads.</summary>
public static class SeedGameplay
{
    /// <param name="folder">The folder whose <c>config/</c> holds the override files; null for the plain defaults.</param>
    /// <exception cref="ConfigFileException">An override file cannot be read.</exception>
    public static GameplayConfig Create(string? folder = null)
    {
        var config = new GameplayConfig();
        SeedSystem.Seed(config, folder);
        SeedCommon.Seed(config, folder);
        SeedStartup.Seed(config);
        SeedItemLevelUpCost.Seed(config);
        SeedCharacters.Seed(config);
        SeedItems.Seed(config);
        SeedBooks.Seed(config);
        SeedShopConfig.Seed(config);
        SeedDungeons.Seed(config);
        return config;
    }
}
