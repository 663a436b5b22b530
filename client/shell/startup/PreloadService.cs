using Velmoran.Client.Layouts;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Loads what signing in needs, and then lets the bundles of the dungeons follow in the background.</summary>
public sealed class PreloadService : Component
{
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

        World.Require<AssetsService>().Load(AssetNames.DUNGEONS_REQUIRED_ASSESTS);
        ExpectMenu();
        CodeWarmUp.Start();
        ScenesService.Auth();
    }

    /// <summary>Signing in comes next and then the menu, so its pictures can be readied while the loading screen is up.</summary>
    private void ExpectMenu()
    {
        var assets = World.Require<AssetsStore>();
        World.System<ForthcomingPictures>().Expect(
        [
            .. CabinetScene.FirstSight(),
            .. Enum.GetValues<DungeonGroup>().Select(assets.Embeded.GetDungeonIcon),
            .. CabinetScene.FirstFaces().Select(assets.Gui.GetCharacterImage).OfType<Sprite>(),
            .. CabinetScene.CardWindow(),
        ]);
    }

    private void OnFailed()
    {
        SceneObject.Notify(new LoadingFailed());
        AnalyticsUtil.CustomEvent(AnalyticsEvents.APP_START_FAILED);
    }
}
