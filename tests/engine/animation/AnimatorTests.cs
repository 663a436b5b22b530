/*
 * Steps an animator through three short clips and checks an arm's pose, the current state and the
 * events raised. xUnit makes a new instance for each test, so each one begins in idle with an
 * empty event list. The constructor builds the figure, and the tests then alternate between Play
 * and steps of the stage.
 */
using System.Numerics;
using Velmoran.Engine;
using Velmoran.Engine.Animation;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Bundles;

namespace Velmoran.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> events = [];
    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        // Position keys are added to the arm's rest position: at 0.4 s chop gives 4 × 0.4 = 1.6,
        // which with a rest of 1 puts the arm at 2.6.
        var states = new Dictionary<string, AnimationClip>
        {
            ["idle"] = new(1, ClipEnding.Loop, [new("absent", Channel.Scale, [new(0, Vector3.Zero)])]),
            ["chop"] = new(1, ClipEnding.Return, [new("arm", Channel.Position, [new(0, Vector3.Zero), new(1, new(4, 0, 0), Ease.Linear)])])
            {
                Events = [new(0.5f, AnimationEvent.Effect)],
            },
            ["die"] = new(1, ClipEnding.Hold, [new("arm", Channel.Rotation, [new(0, Vector3.Zero), new(1, new(0, 90, 0))])])
            {
                Events = [new(1, AnimationEvent.Die)],
            },
        };
        var figure = stage.World.Instantiate(new ComponentTable().ToTemplate(new("figure")
        {
            Components = [new AnimatorDescription("idle", states)],
            Children = [new("arm") { Position = new(1, 2, 0) }],
        }));
        (animator, arm) = (figure.Require<Animator>(), figure.Children[0].Transform);
        // Subscribed before any listener a test adds, so the list already holds the current event
        // when such a listener runs.
        animator.EventRaised += events.Add;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_blow_raises_its_event_once_and_returns_to_idle()
    {
        animator.Play("chop");
        stage.Step(4, 0.1f);
        Assert.Empty(events);
        Assert.Equal(2.6f, arm.LocalPosition.X, 0.001f);

        stage.Step(10, 0.1f);
        Assert.Equal([AnimationEvent.Effect], events);
        Assert.Equal(("idle", new Vector3(1, 2, 0)), (animator.State, arm.LocalPosition));
    }

    [Fact]
    public void Dying_holds_its_last_pose_even_when_asked_for_again()
    {
        animator.Play("die");
        stage.Step(5, 0.3f);
        animator.Play("die");
        stage.Step(2, 0.3f);

        Assert.Equal([AnimationEvent.Die], events);
        // A turn of 90 degrees about Y brings forward from Z to X.
        Assert.Equal(1, arm.Forward.X, 0.001f);
    }

    [Fact]
    public void An_interrupted_clip_raises_nothing_and_blends_away()
    {
        animator.Play("chop");
        stage.Step(4, 0.1f);
        animator.Play("idle");
        stage.Step(1, 0.05f);
        // After 0.05 s of idle, half of the 1.6 offset is left: 1 + 0.8.
        Assert.Equal(1.8f, arm.LocalPosition.X, 0.001f);

        stage.Run(2);
        Assert.Empty(events);
    }

    [Fact]
    public void A_listener_may_begin_the_same_blow_again()
    {
        // The count is 1 at the first effect and 2 at the second, so chop plays twice and then
        // die, which takes about 0.5 + 0.5 + 1 s of the 3 s run.
        animator.EventRaised += _ => animator.Play(events.Count == 1 ? "chop" : "die");
        animator.Play("chop");
        stage.Run(3);

        Assert.Equal([AnimationEvent.Effect, AnimationEvent.Effect, AnimationEvent.Die], events);
    }

    [Fact]
    public void An_unknown_state_is_a_warning()
    {
        animator.Play("dance");

        Assert.Equal("idle", animator.State);
        Assert.Contains("dance", Assert.Single(stage.TakeProblems()));
    }
}
