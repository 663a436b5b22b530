namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Loads what signing in needs, and then lets the bundles of the dungeons follow in the background.</summary>
public sealed class PreloadService(IMenuWarmUp menu) : Component
{
    private bool isReadyingDriver;

    public void Preload()
    {
        Log.Debug("Preload");
        new PromiseQueue(World.Require<ConfigService>().Load, World.Require<AssetsService>().Preload).Then(OnLoaded, OnFailed);
    }

    private void OnLoaded()
    {
        if (!World.Require<AssetsStore>().IsPreloaded || !World.Require<ConfigStore>().IsLoaded)
        {
            SceneObject.Notify(new LoadingFailed());
            return;
        }

        menu.Compile();
        isReadyingDriver = true;
        OnUpdate();
    }

    /// <summary>
    /// The loading screen stays until the window has readied the graphics driver. The sign-in screen and the menu have no 3D picture
    /// either, so the window would go on readying it under them, and their first frames and taps would wait for it.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!isReadyingDriver || !World.System<GraphicsWarmUp>().IsOver)
            return;
        isReadyingDriver = false;

        // Loading leaves garbage enough that the next collection tended to fall in the frame that first opens a hero, which builds
        // a great deal at once. Collected behind the loading screen, it leaves the menu's first pages room.
        GC.Collect();
        World.Require<AssetsService>().Load(AssetNames.DUNGEONS_REQUIRED_ASSESTS);
        ScenesService.Auth();
    }

    /// <summary>
    /// Once signing in has found that the menu comes next, and not a fight in progress, its pictures can be readied while the
    /// loading screen is still up.
    /// </summary>
    internal void ExpectMenu() => World.System<ForthcomingPictures>().Expect(menu.FirstPictures(World.Require<AssetsStore>()));

    private void OnFailed()
    {
        SceneObject.Notify(new LoadingFailed());
        AnalyticsUtil.CustomEvent(AnalyticsEvents.APP_START_FAILED);
    }
}
