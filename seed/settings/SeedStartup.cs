/*
 * Replaces the startup part of the config with one character and three cards, all named by alias.
 */
namespace Velmoran.Core.Config.Seed;

/// <summary>What a new player starts with.</summary>
public static class SeedStartup
{
    public static void Seed(GameplayConfig config) => config.Startup = new()
    {
        Character = CharacterAliases.HuntressAlias,
        Cards = [CharacterAliases.KnightAlias, ItemAliases.ShurikenAlias, ItemAliases.HealLiteAlias],
    };
}
