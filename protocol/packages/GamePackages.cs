namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>Enters the game's packages in the package table. Either end calls it before it opens a connection.</summary>
public static class GamePackages
{
    private const string WireAssembly = "NetworkGame";

    public static IEnumerable<Type> All =>
        typeof(GamePackages).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(AbstractPackage)) && !type.IsAbstract);

    public static void Register() => PackageTable.Register(WireAssembly, All);
}
