/*
 * Sends mouse and touch input to a stage and checks which components hear of it and in what order.
 * Small recording components append words to the shared list, while others give a fixed answer
 * about what lies under the pointer or whether a control is open. Tests either call World.Pointer
 * and then step the stage, or let Stroke run a gesture through its points.
 */
using System.Numerics;
using Velmoran.Engine;
using Velmoran.Engine.Input;
using Velmoran.Engine.Ui;
using static Velmoran.Tests.Engine.Nodes;

namespace Velmoran.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Inside = new(50, 50);

    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Click_reaches_every_handler_of_the_nearest_ancestor_even_after_one_fails()
    {
        var failing = new Button();
        failing.Clicked += () => throw new InvalidOperationException("broken");
        // The failing button comes first, so the two names show that its exception does not stop
        // the others. The inner image has no click handler, which sends the search up to this box;
        // the outer one lies beyond it and hears nothing.
        var near = Box(0, 0, 100, 100, failing, Clicker("first"), Clicker("second")).WithChildren(Box(0, 0, 100, 100, new Image()));
        stage.Show(Box(0, 0, 100, 100, Clicker("far")).WithChildren(near));

        stage.Stroke((50, 50));

        Assert.Equal(["first", "second"], heard);
        Assert.Single(stage.TakeProblems());
    }

    [Fact]
    public void No_click_is_lost_in_one_frame_and_a_slip_within_a_control_is_still_one()
    {
        stage.Show(Box(0, 0, 100, 100, new Image(), Clicker("click")));
        // Thirty presses and releases with no step between them must all count.
        for (var i = 0; i < 30; i++)
        {
            stage.World.Pointer.Press(Inside);
            stage.World.Pointer.Release(Inside);
        }

        // This slip of 80 units each way stays inside the control and makes the 31st click; the
        // next stroke is released outside and makes none.
        stage.Stroke((10, 10), (90, 90));
        stage.Stroke((10, 10), (200, 200));

        Assert.Equal(31, heard.Count);
    }

    /// <summary>
    /// An expected null means that the click is used up unheard: a disabled or gated control still
    /// covers the world behind it.
    /// </summary>
    [Theory]
    [InlineData("plain", "cover")]
    [InlineData("flat", "cover")]
    [InlineData("mirrored", "cover")]
    [InlineData("inactive", "world")]
    [InlineData("no target", "world")]
    [InlineData("group", "world")]
    [InlineData("clipped", "world")]
    [InlineData("zero", "world")]
    [InlineData("disabled", null)]
    [InlineData("gated", null)]
    public void Interface_takes_a_click_before_the_world_unless_it_lets_it_through(string cover, string? expected)
    {
        stage.World.Add(new SceneObject("Ground", new Picker(), Clicker("world")));
        var button = Box(0, 0, 100, 100, new Image { IsRaycastTarget = cover != "no target" }, Clicker("cover"));
        button.Add(new Button { IsInteractable = cover != "disabled" });
        button.Transform.LocalScale = cover switch
        {
            "zero" => Vector3.Zero,
            "flat" => new(1, 1, 0),
            "mirrored" => new(1, -1, 0),
            _ => Vector3.One,
        };
        // The parent is 20 units wide and the click falls at 50, inside the button alone. A button
        // can thus be hit beyond its parent's edge, unless an enabled Clip cuts it off there.
        var parent = Box(0, 0, 20, 20, new CanvasGroup { BlocksRaycasts = cover != "group" },
            new Clip { IsEnabled = cover == "clipped" }, new Gate { IsShut = cover == "gated" });
        parent.IsActive = cover != "inactive";
        stage.Show(parent.WithChildren(button));

        stage.Stroke((50, 50));

        // SingleOrDefault also throws if both the cover and the world were heard.
        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void Drag_over_the_world_is_not_a_click()
    {
        stage.World.Add(new SceneObject("Ground", new Picker(), Clicker("world")));

        // The stroke ends where it began, but having been 100 units away is enough to rule out a
        // click.
        stage.Stroke((50, 50), (150, 50), (50, 50));

        Assert.Empty(heard);
    }

    [Fact]
    public void Drop_comes_before_the_end_of_a_drag_and_the_release_goes_to_what_was_pressed()
    {
        stage.Show(
            Box(0, 0, 100, 100, new Image(), new Listener("card", heard), Clicker("click")),
            Box(300, 0, 100, 100, new Image(), new Listener("slot", heard)));

        // The move of 5 brings no drag report of its own; the one that comes is measured from the
        // press, 350 - 50 = 300. The click recorder on the card stays silent, because the gesture
        // became a drag.
        stage.Stroke((50, 50), (55, 50), (350, 50));

        Assert.Equal(
            ["card enter", "card press", "card begin", "card drag 300",
            "card exit", "slot enter", "card release", "slot drop", "card end"],
            heard);
    }

    [Fact]
    public void Hover_ends_when_its_object_slides_away_or_the_finger_lifts()
    {
        var card = Box(0, 0, 100, 100, new Image(), new Listener("card", heard));
        stage.Show(card);

        stage.World.Pointer.Move(Inside);
        stage.Step();
        card.Rect().AnchoredPosition += new Vector2(500, 0);
        // The mouse rests while the card leaves from under it, and the exit has to come within 0.2
        // s.
        stage.Run(0.2f);
        Assert.Equal(["card enter", "card exit"], heard);

        // The card now spans 500 to 600, so this touch lands in its middle. Lifting the finger
        // ends the hover although the point is still on the card.
        stage.World.Pointer.Press(new Vector2(550, 50), isTouch: true);
        stage.World.Pointer.Release(new Vector2(550, 50));
        stage.Step();
        Assert.Equal(["card enter", "card press", "card release", "card exit"], heard[2..]);
    }

    /// <summary>
    /// A short and a long frame change how many fixed steps go with an update; neither side may
    /// miss a phase or see it twice.
    /// </summary>
    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void Updates_and_fixed_steps_each_see_a_press_once_at_any_frame_rate(float frameSeconds)
    {
        var poller = new Poller();
        stage.World.Add(new SceneObject("Poller", poller));
        stage.Step();

        stage.World.Pointer.Press(Inside, isTouch: true);
        stage.Step(20, frameSeconds);
        stage.World.Pointer.Move(Inside * 2);
        stage.Step(20, frameSeconds);
        stage.World.Pointer.Release(Inside * 2);
        stage.Step(20, frameSeconds);

        TouchPhase?[] once = [TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended];
        Assert.Equal(once, poller.InUpdates.Where(phase => phase is not (null or TouchPhase.Resting)));
        Assert.Equal(once, poller.InFixedSteps.Where(phase => phase is not (null or TouchPhase.Resting)));
    }

    private ClickRecorder Clicker(string name) => new(name, heard);

    private sealed class ClickRecorder(string name, List<string> heard) : Component, IClickHandler
    {
        public void OnClick() => heard.Add(name);
    }

    private sealed class Picker : Component, IPicker
    {
        /// <summary>
        /// Answers with its own object for any point, so the world can be hit wherever the
        /// interface lets a click through.
        /// </summary>
        public SceneObject Pick(Vector2 screenPoint) => SceneObject;
    }

    private sealed class Gate : Component, IClickGate
    {
        public bool IsShut { get; init; }

        public bool Lets(SceneObject control) => !IsShut;
    }

    private sealed class Poller : Component
    {
        public List<TouchPhase?> InUpdates { get; } = [];

        public List<TouchPhase?> InFixedSteps { get; } = [];

        protected override void OnUpdate() => InUpdates.Add(World.Pointer.Touch);

        protected override void OnFixedUpdate() => InFixedSteps.Add(World.Pointer.Touch);
    }

    private sealed class Listener(string name, List<string> heard) : Component, IHoverHandler, IPressHandler, IDragHandler, IDropHandler
    {
        public void OnEnter() => heard.Add($"{name} enter");

        public void OnExit() => heard.Add($"{name} exit");

        public void OnPress() => heard.Add($"{name} press");

        public void OnRelease() => heard.Add($"{name} release");

        public void OnDragBegin() => heard.Add($"{name} begin");

        public void OnDrag(Vector2 movement) => heard.Add($"{name} drag {(int)movement.X}");

        public void OnDragEnd() => heard.Add($"{name} end");

        public void OnDrop() => heard.Add($"{name} drop");
    }
}
