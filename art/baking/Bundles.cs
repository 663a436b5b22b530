namespace Velmoran.Art;

/// <summary>The names of the bundles, which are also the names of their files.</summary>
public static class Bundles
{
    /// <summary>Ships with the client and holds whatever a layout names. All the others are downloaded.</summary>
    public const string BuiltIn = "builtin";

    public const string Gui = "gui";
    public const string Heroes = "heroes";
    public const string General = "general";
    public const string Creatures = "creatures";
    public const string Orcs = "orcs";
    public const string Zombies = "zombies";
    public const string Skeletons = "skeletons";
    public const string Vampires = "vampires";
    public const string Demons = "demons";
    public const string Dragons = "dragons";
    public const string ZombiesEnvironment = "zombies_environment";

    public static IReadOnlyList<string> All { get; } =
        [BuiltIn, Gui, Heroes, General, Creatures, Orcs, Zombies, Skeletons, Vampires, Demons, Dragons, ZombiesEnvironment];
}
