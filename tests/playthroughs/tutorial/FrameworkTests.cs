/*
 * Runs AbstractTutorialStrategy in the real menu through the nested Script. Begin sets the target
 * and returns a promise that resolves once the target is tapped, and is rejected if the control
 * cannot be found or the script is begun again. Tapping Ok on the text leads to Point, which
 * brings up the arrow, and the tests then tap, cover, replace or remove the control. AssertOver
 * checks that a finished or aborted run has left nothing on the screen. xUnit creates a new
 * instance for each case, so the game and script are not shared between them.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Playthroughs;

/// <summary>The steps that every tutorial is made of, tried with a script of two: a text, then a tap on a control.</summary>
public sealed class FrameworkTests : IDisposable
{
    private readonly Game game = Game.AfterTutorial();
    private readonly Script script;

    /// <summary>
    /// The field initializer has already started the game when this runs, so the script can be
    /// given the game's own services.
    /// </summary>
    public FrameworkTests() => script = new Script(new TutorialCollaborators(
        game.Get<AssetsStore>(), game.Get<ApiService>(), game.Get<GuiManager>(),
        game.Get<ErrorsService>(), game.Get<NotificationsService>(), game.Get<DungeonService>()));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Tabs/Heroes", "Tabs/Shop", 1)]
    [InlineData("OpenFreeChest", "TopBar/Profile", -1)]
    public void Only_the_control_under_the_arrow_takes_a_tap(string target, string neighbour, int arrowSide)
    {
        var finished = Begin(target);
        game.Tap("Buttons/Ok");
        game.Run(1);

        var (control, arrow) = (game.All(target).Single().Rect().WorldRect, game.All("TutorialArrow").Single().Transform.Position);
        // The callbacks passed to ButtonParams run in the reverse of their order there: the last
        // argument comes first.
        Assert.Equal(["second", "first"], script.Clicks);
        Assert.Equal(control.Centre.X, arrow.X, tolerance: 1);
        // Multiplying by arrowSide makes the distance positive on the expected side. For a control
        // 120 high at Y 200, an arrow at Y 290 with side 1 gives 90, which lies within 60 to 160;
        // on the wrong side it would be -90.
        Assert.InRange((arrow.Y - control.Centre.Y) * arrowSide, control.Size.Y / 2, control.Size.Y / 2 + 100);
        Assert.False(game.CanTap(neighbour) || game.CanTap("Play"));
        // Looks at thirty successive frames, because the picture inside the arrow may move and
        // must not cover the control at any point.
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            var picture = game.All("TutorialArrow").Single().Children[0].Rect().WorldRect;
            Assert.False(Overlap(picture, control), $"The arrow at {picture} covers its target at {control}");
        }

        game.Tap(target);
        game.Run(1);
        Assert.True(finished.IsResolved);
        // The tap may either leave the dungeons screen or open something over the control. This
        // fails only if neither has happened.
        Assert.False(game.CanTap(target) && game.Get<ScreensComponent>().CurrentScreen == ScreensComponent.DUNGEONS_SCREEN_INDEX);
        Assert.Empty(game.All("TutorialArrow").Concat(game.All("Shield")));
    }

    /// <summary>Every kind of window that the menu opens, each by its own control's handler or as its reply would, and a toast.</summary>
    private static readonly Dictionary<string, Action<Game>> Openers = new()
    {
        ["free chest"] = game => game.Get<ChestComponent>().OnGetCoinsClick(),
        ["found cards"] = game => ScrollsFoundWindow.Open(game.World, [new ItemDto { Alias = "heal", Count = 2 }]),
        ["card"] = game => game.World.Instantiate(game.Get<AssetsStore>().Embeded.ScrollWindow).Require<ScrollWindow>()
            .SetData(new ScrollModel(game.Get<ConfigStore>().Card("hero_huntress_spear"), 1), isSelectable: false),
        ["shop offer"] = game => game.World.FindAll<ShopOffer>()[0].OnClick(),
        ["dungeon"] = game => game.World.FindAll<DungeonLevelComponent>()[0].OnClick(),
        ["profile"] = game => game.All("TopBar/Profile").Single().Require<OpenWindowButton>().OnClick(),
        ["error toast"] = game => game.Get<MainGuiCanvas>().SceneObject.Toast(ErrorKeys.General),
    };

    /// <summary>
    /// Pairs each of the seven openers with three moments, 21 cases in all. Only the names are
    /// passed on, and the test looks up the action itself.
    /// </summary>
    public static TheoryData<string, string> Meetings
    {
        get
        {
            var meetings = new TheoryData<string, string>();
            foreach (var window in Openers.Keys)
            {
                foreach (var when in new[] { "before the step", "over its text", "while it points" })
                    meetings.Add(window, when);
            }
            return meetings;
        }
    }

    [Theory]
    [MemberData(nameof(Meetings))]
    public void A_window_that_meets_a_step_is_answered_and_the_step_then_takes_its_tap(string window, string when)
    {
        if (when == "before the step")
            game.Do(() => Openers[window](game));
        var finished = Begin("Tabs/Heroes");
        game.Run(0.5);
        // The toast is left out, as this check is about windows that hold the step back behind
        // their own backdrop.
        if (when == "before the step" && window != "error toast")
        {
            Assert.False(game.IsTutorialAsking, "The step showed itself over a window.");
            Assert.True(
                game.All("ModalOverlay/Overlay").SingleOrDefault()?.Get<Image>() is { IsRaycastTarget: true },
                "The window lost the backdrop that keeps taps off what lies behind it.");
        }
        // Answers the text first, so that the window opens over the arrow.
        if (when == "while it points")
        {
            game.Tap("Buttons/Ok");
            game.Until(() => game.IsTutorialAsking);
        }
        if (when != "before the step")
            game.Do(() => Openers[window](game));

        // Closes whatever is open until only the tutorial's own text may remain. Windows already
        // hiding are skipped, since they need no further tap.
        while (game.World.FindAll<WindowBehaviour>().Any(open => open is not TutorialStepDescription && !open.IsHiding))
            game.Tap<RectTransform>(way => (way.SceneObject.Name == "OkButton" || way.SceneObject.Get<CloseWindowButton>() is not null)
                && way.SceneObject.GetInParents<WindowBehaviour>() is { IsHiding: false } and not TutorialStepDescription);
        // When the window came during the pointing, Ok was tapped above and the text is gone.
        if (when != "while it points")
            game.Tap("Buttons/Ok");
        game.Tap("Tabs/Heroes");

        Assert.True(finished.IsResolved);
        AssertOver();
    }

    [Fact]
    public void A_tap_in_the_first_frame_that_takes_one_leaves_nothing_behind()
    {
        Begin("Tabs/Heroes");
        game.Tap("Buttons/Ok");
        // Stops at the first frame in which the control can be tapped, and no time passes before
        // the tap below.
        game.Until(() => game.CanTap("Tabs/Heroes"));
        Assert.Single(game.All("TutorialArrow"));

        game.TapAt(game.All("Tabs/Heroes").Single().Rect().WorldRect.Centre);

        AssertOver();
    }

    /// <summary>
    /// The first name matches nothing, while the second is a control that is not shown. Both must
    /// end the run, or the player would be left waiting for a tap that cannot be made.
    /// </summary>
    [Theory]
    [InlineData("NoSuchControl")]
    [InlineData("FreeChest/Countdown")]
    public void A_control_that_is_missing_or_never_shown_is_reported_and_ends_the_tutorial(string target)
    {
        var finished = Begin(target);

        game.Tap("Buttons/Ok");
        game.Until(() => finished.IsRejected);

        AssertOver();
        Assert.Equal(1, game.ErrorReports($"Tutorial target not found '{target}'"));
    }

    [Fact]
    public void A_control_that_is_drawn_afresh_is_found_again()
    {
        var canvas = game.Get<MainGuiCanvas>().SceneObject;
        game.Do(() => canvas.WithChildren(Ui.Button("Next").At(0, -400)));
        var finished = Begin("Next");
        game.Tap("Buttons/Ok");
        // Gives the arrow time to settle on the first button, so that its replacement is what the
        // script has to notice.
        game.Run(1);

        game.Do(() =>
        {
            // The old button goes before the new one comes, as both have the same name and the
            // target is looked up by it.
            canvas.Child("Next").Destroy();
            canvas.WithChildren(Ui.Button("Next").At(0, 400));
        });
        game.Run(1);
        game.Tap("Next");

        Assert.True(finished.IsResolved);
    }

    [Fact]
    public void Beginning_again_drops_the_waits_of_the_first_run()
    {
        var first = Begin("Tabs/Heroes");
        game.Tap("Buttons/Ok");
        // Begun twice more, the first time while the earlier run is pointing and the second while
        // a text is showing, so both kinds of wait have to be dropped.
        Begin("Tabs/Shop");
        game.Run(1);
        Begin("Tabs/Shop");
        game.Run(1);
        Assert.Single(game.All("TutorialStep"));
        Assert.Single(game.All("ModalOverlay"));

        // Calls the handler directly, as the first run's target is not the one now asked for. A
        // wait left on it would end the new run here.
        game.Do(game.All("Tabs/Heroes").Single().Require<TutorialTarget>().OnClick);
        Assert.True(script.InProgress && first.IsRejected);

        game.Tap("TutorialStep/CloseButton");
        // Exactly one cancel shows that the handlers of the two dropped runs no longer listen.
        Assert.Equal(1, script.Cancels);
        AssertOver();
    }

    /// <summary>
    /// The promise is assigned inside Do, so this relies on the action having run when Do returns.
    /// Target is read only when Ok is tapped, so setting it again also affects a run that has not
    /// got that far.
    /// </summary>
    private IPromise Begin(string target)
    {
        IPromise finished = null!;
        script.Target = target;
        game.Do(() => finished = script.Begin());
        return finished;
    }

    /// <summary>
    /// The second that passes first lets the windows finish closing. A shop tab that takes taps
    /// shows that no shield is left over the menu.
    /// </summary>
    private void AssertOver()
    {
        game.Run(1);
        Assert.False(script.InProgress);
        Assert.Empty(game.All("ModalOverlay").Concat(game.All("TutorialArrow")).Concat(game.All("TutorialStep")));
        Assert.True(game.CanTap("Tabs/Shop"));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: spans 0 to 10 and
    /// 10 to 20 fail at 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private sealed class Script(TutorialCollaborators services) : AbstractTutorialStrategy(services)
    {
        public string Target { get; set; } = "";

        public List<string> Clicks { get; } = [];

        public int Cancels { get; private set; }

        protected override void BeginInternal()
        {
            // Counting is registered ahead of Abort, so that the cancel is noted before the run is
            // ended.
            Run.On<CloseTutorialWindow>(() => Cancels++);
            Run.On<CloseTutorialWindow>(Abort);
            ShowDescription("Tutorial.Arena.Step1", new ButtonParams("Ok", Point, () => Clicks.Add("first"), () => Clicks.Add("second")));
        }

        /// <summary>
        /// End comes only after the tap. If the wait is rejected, this continuation does not run.
        /// </summary>
        private void Point() => WaitClickOnUITarget(Target).Then(End);
    }
}
