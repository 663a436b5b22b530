namespace Velmoran.Client;

/// <summary>The client's entry point.</summary>
public static class GameClient
{
    /// <summary>The game at its launch. The caller steps the world once a frame, and disposes of it to quit.</summary>
    public static World Launch(PlatformServices platform, BuildSettings settings)
    {
        var world = new World(platform, SceneTable.For(settings));
        AllowInBundles(world.System<BundleLoader>().Components);
        ScenesService.Preload();
        return world;
    }

    /// <summary>The only components of the game that a downloaded template may name.</summary>
    private static void AllowInBundles(ComponentTable components) => components.Allow<CharacterEnchantsComponents>();
}
