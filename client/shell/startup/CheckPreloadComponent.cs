namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Restarts the client if its scene was opened without the preloaded assets.</summary>
public sealed class CheckPreloadComponent : Component
{
    protected override void OnCreated()
    {
        if (World.Find<AssetsStore>() is not { IsPreloaded: true })
            ScenesService.Init();
    }
}
