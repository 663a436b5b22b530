namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Decides what greets the player in the menu: the cards won, a special offer, the tutorial, unfinished purchases.</summary>
public sealed class Cabinet : Component
{
    private const int TutorialDelayMilliseconds = 300;
    private const string TutorialLabel = "BEGIN TUTORIAL";

    private static readonly TimeSpan SleepTimeout = TimeSpan.FromSeconds(480);

    private readonly Promise wonItemsSeen = new();
    private PlayerStore player = null!;
    private AssetsStore assets = null!;
    private ApiService api = null!;
    private ShopOffersService shopOffers = null!;
    private ITutorials tutorialService = null!;

    /// <summary>Resolves when the last window of cards won is closed. Rejects when there are none, or they cannot be opened.</summary>
    public IPromise WonItemsSeen => wonItemsSeen;

    protected override void OnStart()
    {
        player = World.Require<PlayerStore>();
        assets = World.Require<AssetsStore>();
        api = World.Require<ApiService>();
        shopOffers = World.Require<ShopOffersService>();
        tutorialService = World.Require<ITutorials>();

        var audio = World.Require<AudioManager>();
        audio.StopAmbience();
        audio.ClearRandom();
        World.Platform.Device.SleepTimeout = SleepTimeout;

        CheckTempScrolls();
        CheckSpecialOffers();
        WonItemsSeen.Finally(CheckTutorial);
        CheckPurchases();
        SceneObject.Notify(new CabinetEntered());
        SceneObject.Subscribe<NewShopOffer>(CheckSpecialOffers, priority: ShopOffersService.AfterListing);
    }

    private void CheckTempScrolls()
    {
        if (player.Player.TempItems is [_, ..])
            api.OpenTempItems().Then(OnTempScrollsOpened, wonItemsSeen.Reject);
        else
            OpenTempChests(whenNone: wonItemsSeen.Reject);
    }

    private void OnTempScrollsOpened(OpenTempItemsResponse response) =>
        ScrollsFoundWindow.Open(World, response.AddedItems).Then(() => OpenTempChests(whenNone: wonItemsSeen.Resolve));

    private void OpenTempChests(Callback whenNone)
    {
        if (player.Player.TempChests is [_, ..])
            api.OpenTempChests().Then(OnTempChestsOpened, whenNone);
        else
            whenNone();
    }

    private void OnTempChestsOpened(OpenTempChestsResponse response)
    {
        var window = ScrollsFoundWindow.Open(World, response.AddedItems);
        window.OpenedChests = response.OpenedChests;
        window.Then(wonItemsSeen.Resolve);
    }

    private void CheckSpecialOffers()
    {
        // It would lie over what a tutorial points at, so it waits for the next visit.
        if (!player.Player.IsDungeonTutorialFinished || tutorialService.IsAnyInProgress)
            return;

        if (shopOffers.FindSpecialOffer() is not { IsBought: false, IsViewed: false } offer)
            return;

        var popup = World.Instantiate(assets.Embeded.SpecialOfferWindow);
        popup.GetInTree<SpecialOffer>()!.SetOffer(offer);
        popup.Add<SpecialOfferWindow>().SetOffer(offer);
    }

    private void CheckTutorial()
    {
        if (player.Player.IsDungeonTutorialFinished)
            return;

        Log.Info(TutorialLabel, "Dungeon");
        SceneObject.Timeout(TutorialDelayMilliseconds, BeginTutorial);
    }

    private void BeginTutorial()
    {
        // A window that the player opened meanwhile would cover what the tutorial points at, and could no longer be closed.
        if (World.Find<WindowBehaviour>() is not null)
        {
            SceneObject.Timeout(TutorialDelayMilliseconds, BeginTutorial);
            return;
        }

        SceneObject.Notify(new CabinetScreenShow { ScreenIndex = ScreensComponent.DUNGEONS_SCREEN_INDEX });
        SceneObject.Notify(new ScrollToDungeon { Level = DungeonGroup.Orcs });
        tutorialService.DungeonTutorial.Begin().Then(OnDungeonTutorialComplete);
    }

    // This runs in the next visit to the menu, when this component is long gone.
    private void OnDungeonTutorialComplete()
    {
        Log.Info(TutorialLabel, "Cabinet");
        tutorialService.CabinetTutorial.Begin();
    }

    private void CheckPurchases() => World.Require<PurchaseService>().CheckPurchases();
}
