namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>
/// Enters the game's packages in the package table. Either end calls it before it opens a connection. A package's name on the
/// wire is its class's full name with this assembly label, so renaming a package class or this namespace breaks every peer.
/// </summary>
public static class GamePackages
{
    private const string WireAssembly = "NetworkGame";

    public static IEnumerable<Type> All =>
        typeof(GamePackages).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(AbstractPackage)) && !type.IsAbstract);

    public static void Register() => PackageTable.Register(WireAssembly, All);
}
