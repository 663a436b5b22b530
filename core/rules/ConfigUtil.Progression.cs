namespace Velmoran.Core.Config;

public static partial class ConfigUtil
{
    /// <summary>The share of a card's number that each level adds.</summary>
    public const float LEVEL_PERCENTAGE = 0.25f;

    /// <summary>The highest level that a card can be raised to: as far as the rule lets it, and as far as there are prices for.</summary>
    public static int HighestCardLevel(GameplayConfig config) => Math.Min(config.Common.MaxCardLevel, config.ItemLevelUpCosts.Length);

    /// <summary>A dungeon's place in the order of progression, or -1.</summary>
    public static int GetDugeonIndex(string? alias, GameplayConfig config) =>
        config.Dungeons.FindIndex(dungeon => dungeon.Alias == alias);

    public static DungeonConfig[] GetPrevDungeons(string? alias, GameplayConfig config) =>
        [.. config.Dungeons.Take(GetDugeonIndex(alias, config))];

    public static DungeonConfig? GetPrevDungeon(string? alias, GameplayConfig config) =>
        GetPrevDungeons(alias, config).LastOrDefault();

    /// <summary>The dungeons after the given one; all of them for an unknown alias.</summary>
    public static DungeonConfig[] GetNextDungeons(string? alias, GameplayConfig config) =>
        [.. config.Dungeons.Skip(GetDugeonIndex(alias, config) + 1)];

    public static DungeonConfig? GetNextDungeon(string? alias, GameplayConfig config) =>
        GetNextDungeons(alias, config).FirstOrDefault();

    public static int CalculateDungeonLevel(int glory, GameplayConfig config) =>
        glory <= 0 || config.Common.DungeonLevelCoef == 0 ? 0 : glory / config.Common.DungeonLevelCoef;

    /// <summary>A card's number at a level. Every level adds at least 1.</summary>
    public static int GetLevelValue(int value, byte level) =>
        value + (int)MathF.Max(MathF.Ceiling(value * LEVEL_PERCENTAGE * level), level);
}
