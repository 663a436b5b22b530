/*
 * Plays the client's launch from the first scene to the menu, and checks the order of scenes, the
 * loading text, the bundle cache, the retry after a dead server and the restart after time away.
 * Each test builds and disposes its own Game, so no state passes between tests. A test sets faults
 * or replaced replies on game.Web, launches or restarts, lets time pass with Run, Step or Until,
 * and then reads the log, the stores and the request counts. Those counts run on over restarts of
 * one Game, so the expected numbers are totals.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class LaunchTests
{
    private const string GuiBundle = "GET bundles/3/android/gui";
    private const string BundleInfo = "GET api/bundles/3/android";

    [Fact]
    public void First_launch_signs_a_new_player_in_and_opens_the_menu()
    {
        using var game = Game.NewPlayer();
        game.Until(() => AssetNames.DUNGEONS_REQUIRED_ASSESTS.All(game.Get<AssetsStore>().IsLoaded));

        Assert.Equal(["Preload", "Auth", "Cabinet"], game.Log.After("[LOAD_SCENE] "));
        // An event's line may go on after its name and may come more than once, so it is cut at
        // the first space and repeats are dropped before the first three are compared.
        Assert.Equal(
            ["preload_started", "auth_started", "app_started"],
            game.Log.After("[ANALYTICS] ").Select(line => line.Split(' ')[0]).Distinct().Take(3));
        Assert.Equal("hero_huntress", game.Get<PlayerStore>().GetSelectedCharacter());
        Assert.NotEmpty(game.Get<ShopOffersService>().Offers!);
        Assert.Equal(TimeSpan.FromSeconds(480), game.Device.SleepTimeout);
        game.Log.AssertLacks(game.Device.Id, game.Get<AuthStore>().Auth!.Id);
    }

    /// <summary>
    /// The window readies the graphics driver in frames without a 3D picture, which the sign-in screen and the menu are too, and
    /// tells the world how far it has come. The loading screen shows it and stays until the driver is ready.
    /// </summary>
    [Fact]
    public void Loading_screen_counts_the_drivers_steps_and_stays_until_the_last()
    {
        using var game = new Game();
        game.Launch();
        var driver = game.World.System<GraphicsWarmUp>();
        // Reporting 0 of 3 before preloading ends keeps the driver unready, so the launch cannot
        // go on to the sign-in by itself.
        driver.Report(0, 3);
        game.Until(() => game.Get<AssetsStore>().IsPreloaded);

        var shown = new List<(string, string)>();
        // The text is read before the step is reported, so pass n sees n - 1 steps done. The
        // expected texts fit (steps done + 1) / (3 + 1): 0 done gives 25%, 2 done give 75%, and
        // the third report lets the launch go on.
        for (var done = 1; done <= 3; done++)
        {
            game.Run(seconds: 2);
            shown.Add((game.Scene, game.Get<LoadControl>().SceneObject.Require<Label>().Text));
            driver.Report(done, 3);
        }

        game.UntilScene("Cabinet");
        Assert.Equal([("Preload", "25%"), ("Preload", "50%"), ("Preload", "75%")], shown);
        Assert.Equal(["Preload", "Auth", "Cabinet"], game.Log.After("[LOAD_SCENE] "));
    }

    [Fact]
    public void Second_launch_uses_the_stored_login_and_the_cache_until_the_bundles_change()
    {
        using var game = new Game { CachesBundles = true };
        // Serves as the first launch: it signs the player up and fills the cache.
        game.Restart();
        var player = game.Player.Id;

        game.Restart();
        Assert.Equal(player, game.Player.Id);
        Assert.Equal((1, 1, 1), (game.Web.Count("POST Auth/SignUp"), game.Web.Count("GET Auth"), game.Web.Count(GuiBundle)));

        // Another checksum makes the cached bundles stale, so the next launch fetches the gui
        // bundle a second time and the stored build number goes from 1 to 2.
        game.Web.Replace(BundleInfo, """{"Checksum":"another"}""");
        game.Restart();
        Assert.Equal((2, 2), (game.Web.Count(GuiBundle), game.Preferences.GetNumber("AssetBundlesBuild")));
        game.Log.AssertLacks(game.Device.Id, game.Get<AuthStore>().Auth!.Id);
    }

    [Theory]
    [InlineData("GET Config")]
    [InlineData(BundleInfo)]
    [InlineData(GuiBundle)]
    public void Dead_server_offers_a_retry_that_works_once_it_is_back(string route)
    {
        using var game = new Game();
        game.Log.Allow(MemoryWeb.NoAnswer);
        game.Web.Break(route, "POST Error");
        game.Launch();
        game.UntilSeen("Loading.Failed");

        var calls = game.Web.Calls.Count;
        game.Run(10);
        // Ten seconds of waiting may add one call at most, so the client must not keep asking by
        // itself. The next attempt comes from the Retry button.
        Assert.InRange(game.Web.Calls.Count, calls, calls + 1);

        game.Web.Mend();
        game.Tap("Retry");
        game.UntilScene("Cabinet");
    }

    [Fact]
    public void Refused_bundle_information_leaves_the_cache_alone()
    {
        using var game = new Game { CachesBundles = true };
        game.Restart();

        // The reply arrives but carries an error in place of a checksum. Were it taken for a
        // change of bundles, the last restart would download the gui bundle again and both numbers
        // below would be 2.
        game.Web.Replace(BundleInfo, """{"Error":"Error.NotFound"}""");
        game.Launch();
        game.UntilSeen("Loading.Failed");
        game.Web.Mend();
        game.Restart();

        Assert.Equal((1, 1), (game.Web.Count(GuiBundle), game.Preferences.GetNumber("AssetBundlesBuild")));
    }

    [Fact]
    public void Load_waits_for_the_one_before_it_and_skips_what_does_not_arrive()
    {
        using var game = new Game();
        // Holding back the heroes reply lets the game reach the menu while that bundle is still on
        // its way, so the Load below meets an unfinished one.
        game.Web.ReplyFault = call => call.Route().EndsWith("/heroes", StringComparison.Ordinal) ? Fault.Late : Fault.None;
        game.Restart();
        var store = game.Get<AssetsStore>();
        Assert.False(store.IsLoaded("heroes"));

        // The list mixes a bundle already being fetched, one that does not exist and one more. The
        // promise has to resolve in spite of the missing one, and heroes must not be requested
        // twice.
        var load = game.Get<AssetsService>().Load(["heroes", "missing", "orcs"]);
        game.Until(() => load.IsResolved);

        Assert.All(AssetNames.GetAssetsForDungeon("green_orcs_dungeon_1"), name => Assert.True(store.IsLoaded(name), name));
        Assert.False(store.IsLoaded("missing"));
        Assert.Equal(1, game.Web.Count("GET bundles/3/android/heroes"));
    }

    [Theory]
    [InlineData(59.5, 1)]
    [InlineData(60.5, 2)]
    public void Client_restarts_after_more_than_a_minute_away(double secondsAway, int preloads)
    {
        using var game = new Game();
        game.Launch();
        // Gaining focus with no loss before it must not count as a return, or the 59.5 second case
        // would see two preloads.
        game.World.ChangeFocus(hasFocus: true);
        game.UntilScene("Cabinet");

        game.World.ChangeFocus(hasFocus: false);
        game.Run(secondsAway);
        game.World.ChangeFocus(hasFocus: true);
        // These frames let a restart leave the menu first. Without them UntilScene could be met at
        // once by the Cabinet that was already open.
        game.Step(3);
        game.UntilScene("Cabinet");

        Assert.Equal(preloads, game.Log.Count("Configdata loaded"));
        Assert.Single(game.World.All<NotificationsService>());
    }

    [Fact]
    public void Restart_in_any_frame_of_the_launch_ends_in_the_menu()
    {
        using var game = Game.NewPlayer();
        var (player, launchFrames) = (game.Player.Id, game.World.Time.Frame);

        // Each pass lets the launch run one frame longer than the pass before, 0, 1, 2 and so on,
        // and then starts it over, so the restart falls on successive frames of the launch.
        for (var frames = 0; frames < launchFrames; frames++)
        {
            game.Step(frames);
            game.Do(ScenesService.Init);
            // Init has to be left before the next pass counts its frames, so that they belong to
            // the new launch.
            game.Until(() => game.Scene != "Init");
        }

        game.UntilScene("Cabinet");
        Assert.Equal(player, game.Player.Id);
    }
}
