namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The restart: destroys everything, kept objects included, so that the client is built again as at its launch.</summary>
public sealed class Init : Component
{
    protected override void OnStart()
    {
        World.Find<AssetsStore>()?.Clear();

        // Destruction waits for the end of the next frame, in which nothing may act any more or choose another scene.
        foreach (var root in World.Roots.ToArray())
        {
            root.IsActive = false;
            root.Destroy();
        }

        ScenesService.Preload();
    }
}
