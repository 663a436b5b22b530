/*
 * Checks what windows, overlays and toasts block, in which order they go and what they leave
 * behind. xUnit creates the class anew for each test, so the game field is a fresh game at the
 * sign-in screen, and Dispose ends it. Tests change the interface inside game.Do, then let time
 * pass with Run or UntilSeen so that starts and fades can happen. Whether "Login.ByEmail" can be
 * tapped serves as the probe for a blocked screen.
 */
namespace Velmoran.Tests.Playthroughs;

/// <summary>Windows, the overlay and toasts, over the sign-in screen as a place where nothing else happens.</summary>
public sealed class ModalTests : IDisposable
{
    private readonly Game game = Game.AtSignInScreen();

    private GuiManager Gui => game.Get<GuiManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Window_blocks_the_screen_until_it_is_closed_and_tells_of_it_before_it_is_gone()
    {
        var window = OpenLoadingWindow();
        var hidden = window.GetPromise();
        game.Run(1);
        // Until there is an outcome the window cannot be closed by hand either: the screen behind
        // it and its own button are both out of reach.
        Assert.False(game.CanTap("Login.ByEmail") || game.CanTap("LoadingWindow/OkButton"));

        game.Do(() => window.Error(ErrorKeys.NotEnoughCoins));
        game.UntilSeen(ErrorKeys.NotEnoughCoins);
        game.Tap("LoadingWindow/OkButton");
        // The order is the point here: the promise resolves while the window still exists, and
        // only half a second later are the window and its overlay gone.
        Assert.True(hidden.IsResolved && window.IsAlive());

        game.Run(0.5);
        Assert.False(window.IsAlive());
        Assert.Empty(game.All("ModalOverlay"));
        Assert.True(game.CanTap("Login.ByEmail"));
        Assert.Equal(1, game.Log.Count("[NOTIFICATION] WindowHiding"));
    }

    [Fact]
    public void Window_hidden_before_it_started_leaves_the_screen_free()
    {
        // Creation and Hide share one step, so Hide comes before the window's start. An overlay
        // put up by that start would have no window left to take it down.
        game.Do(() => Gui.CreateInstance(game.Get<EmbededAssets>().LoadingWindow).Require<LoadingWindow>().Hide());
        game.Run(1);

        Assert.Empty(game.All("ModalOverlay"));
        Assert.True(game.CanTap("Login.ByEmail"));
    }

    [Fact]
    public void Loading_window_keeps_an_outcome_that_came_before_its_start()
    {
        // The error is set in the step that creates the window, and the start that follows must
        // not put the loading state back over it.
        OpenLoadingWindow(window => window.Error(ErrorKeys.NotEnoughCoins));

        game.UntilSeen(ErrorKeys.NotEnoughCoins);
        game.Tap("LoadingWindow/OkButton");
    }

    [Fact]
    public void Failure_of_what_a_window_began_on_opening_is_logged()
    {
        game.Log.Expect("no goods");

        OpenLoadingWindow(window => window.Opened(() => Task.FromException(new InvalidOperationException("no goods"))));
    }

    [Fact]
    public void Overlay_spares_or_darkens_a_band_and_admits_no_second_one()
    {
        // The band runs from 240 to 320 above the middle of the screen. With Space it stays open:
        // solid pieces lie above 350 and below 210, with strips of 30 between them and the band.
        // Without Space only the band and its two strips are covered. Neighbouring pieces overlap
        // by half a unit, as 350 and 350.5 do, which leaves no gap.
        var band = new OverlayVerticalInterval(320, 240);
        game.Do(() => Assert.True(Gui.ShowOverlay(new OverlayOptions { Position = band, Space = band })));
        game.Do(() => Assert.False(Gui.ShowBlackOverlay()));
        Assert.Equal([(350, 960), (320, 350.5f), (210, 240.5f), (-960, 210.5f)], Spans());
        Assert.False(game.CanTap("Login.ByEmail"));

        game.Do(() =>
        {
            // Hiding and showing in one step requires that the place is free at once, not when the
            // old overlay has faded. The half second afterwards lets the old one go, since Spans
            // accepts a single overlay.
            Gui.HideOverlay();
            Gui.ShowOverlay(new OverlayOptions { Position = band });
        });
        game.Run(0.5);
        Assert.Equal([(240, 320), (319.5f, 350), (210, 240.5f)], Spans());
    }

    [Fact]
    public void Overlay_that_went_with_its_scene_is_forgotten()
    {
        game.Do(() => Gui.ShowOverlay());
        // The scene change takes the overlay away without HideOverlay being called. If the manager
        // still counted it as shown, the next ShowOverlay would return false.
        game.Do(ScenesService.Auth);

        game.Do(() => Assert.True(Gui.ShowOverlay()));
    }

    [Fact]
    public void Toasts_take_turns_and_let_taps_through()
    {
        Say(new ShowMessage { Message = "first", Timeout = 1000 });
        Say(new ShowMessage { Message = "" });
        // Another player's id does not keep the message from being shown here; it waits for the
        // first to have its turn.
        Say(new ShowMessage { Message = "second", PlayerId = "somebody" });
        game.Run(0.5);
        Assert.True(game.Sees("first"));
        Assert.False(game.World.HitUi(new Vector2(540, 1240))!.Path.Contains("Overlay", StringComparison.Ordinal));

        // This brings the time since the messages to 4 seconds, when the second is showing. One
        // second later it has gone too.
        game.Run(3.5);
        Assert.True(game.Sees("second"));
        game.Run(1);
        Assert.False(game.Sees("second"));
        Assert.Empty(game.All("ModalOverlay"));
    }

    [Fact]
    public void Toast_over_a_window_is_on_top_and_leaves_the_windows_overlay()
    {
        OpenLoadingWindow();

        Say(new ShowMessage { Message = "hello" });
        Assert.Equal("Toast", Gui.FindCanvas().SceneObject.Children[^1].Name);
        game.Run(4);

        // The toast has gone by now, so the one overlay left is the window's, which the toast must
        // not remove with itself.
        Assert.Single(game.All("ModalOverlay"));
    }

    [Fact]
    public void Message_to_the_player_outside_a_dungeon_is_a_plain_toast()
    {
        // The field's game stands at the sign-in screen, so this test needs a second one that has
        // got as far as the menu.
        using var inMenu = Game.AfterTutorial();

        inMenu.Do(() => inMenu.Get<GuiManager>().SceneObject.Notify(new ShowMessage { Message = "for you", PlayerId = inMenu.Player.Id }));

        inMenu.Until(() => inMenu.Sees("for you"));
    }

    private LoadingWindow OpenLoadingWindow(Action<LoadingWindow>? prepare = null)
    {
        // The prepare callback runs in the same step as the creation and so ahead of the window's
        // start, which the tests of early outcomes rely on.
        game.Do(() =>
        {
            var window = Gui.CreateInstance(game.Get<EmbededAssets>().LoadingWindow).Require<LoadingWindow>();
            prepare?.Invoke(window);
        });
        return game.Get<LoadingWindow>();
    }

    private void Say(ShowMessage message) => game.Do(() => Gui.SceneObject.Notify(message));

    /// <summary>The lower and upper edges of the overlay's pieces, from the middle of the screen.</summary>
    private IEnumerable<(float, float)> Spans() =>
        game.All("ModalOverlay").Single().Children
            .Select(piece => piece.Rect().WorldRect)
            .Select(box => (box.Min.Y - 960, box.Max.Y - 960));
}
