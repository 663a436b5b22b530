/*
 * Holds the strings by which code refers to single loot books, each "book_" plus a theme. They are
 * constants, compiled into the assemblies that use them, so a changed value needs those rebuilt
 * too.
 */
namespace Velmoran.Core.Config.Constants;

/// <summary>The aliases of the loot books.</summary>
public static class BookAliases
{
    public const string Tutorial = "book_tutorial";
    public const string Air = "book_air";
    public const string Fire = "book_fire";
    public const string Earth = "book_earth";
    public const string Water = "book_water";
    public const string Chaos = "book_chaos";
    public const string Astral = "book_astral";
    public const string Order = "book_order";
    public const string Nature = "book_nature";
    public const string Life = "book_life";
    public const string Death = "book_death";
}
