/*
 * Maps the name of each scene to a function that makes its objects, so nothing is built until the
 * function is called, and each call builds a fresh set. The long-lived services belong to the
 * Preload scene alone. The three scenes after it open with an object from Preloaded, which carries
 * a check component and whatever services only that scene needs. GameClient.Launch passes the
 * table to the World.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Client;

/// <summary>The five scenes: what each needs to work, followed by its layout.</summary>
internal static class SceneTable
{
    public static Dictionary<string, Func<IEnumerable<SceneObject>>> For(BuildSettings settings) => new()
    {
        [nameof(ScenesService.Init)] = () => [new SceneObject("Init", new Init())],
        [nameof(ScenesService.Preload)] = () => [Services(settings), .. PreloadScene.Build()],
        [nameof(ScenesService.Auth)] = () => [Preloaded(new DeepLinkService()), .. AuthScene.Build()],
        [nameof(ScenesService.Cabinet)] = () => [Preloaded(), .. CabinetScene.Build()],
        [nameof(ScenesService.Dungeon)] = () => [Preloaded(new ThreadsafeQueueService()), .. DungeonScene.Build()],
    };

    /// <summary>What lives from one restart to the next. It starts in this order, and before any screen.</summary>
    private static SceneObject Services(BuildSettings settings) => new(
        "Services",
        new DontDestroyComponent(),
        new NotificationsService(),
        new ThreadsafeService(),

        new SettingsStore(settings),
        new ConfigStore(),
        new AuthStore(),
        new PlayerStore(),
        new DungeonStore(),
        new TesterStore(),
        new LocalizationStore(),
        EmbededLayouts.Build(),
        new AssetsStore(),
        new EffectsStore(),

        new HttpService(),
        new ApiService(),
        new ErrorsService(),
        new ConfigService(),
        new AssetsService(),
        new PreloadService(new MenuWarmUp()),
        new ReloadService(),
        new AuthService(),
        new PlayerService(),
        new DungeonService { OpenCompleteWindow = DungeonCompleteWindow.Open },
        new ShopOffersService { OpenFoundWindow = ScrollsFoundWindow.Open },
        new PurchaseService(),
        new GuiManager(),
        new AudioManager(),
        new TutorialService());

    /// <summary>
    /// The check stands ahead of the scene's own services, so keep it first. Without arguments, as
    /// for the Cabinet, the object holds the check alone.
    /// </summary>
    private static SceneObject Preloaded(params Component[] services) =>
        new("SceneServices", [new CheckPreloadComponent(), .. services]);
}
