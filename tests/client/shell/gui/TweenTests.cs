/*
 * Checks the easing curves and the tweens that move, scale, turn and count on a scene object. Each
 * test starts one or more tweens on target, a labelled object in a fresh stage, then steps the
 * stage by frames of a chosen length, since a tween advances only with them. Results are read from
 * the object's transform or label, and from the promise a tween returns, which settles separately
 * from the value.
 */
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Client;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject target;

    public TweenTests()
    {
        stage.StartServices();
        target = stage.World.Add(Ui.Value("Target"));
    }

    /// <summary>
    /// Name, time and expected value for a curve from 2 to 12. Linear at 1.5 is held at 12 instead
    /// of running on to 17. The Back and Elastic curves leave the range on purpose. In and out
    /// mirror each other, so paired values add up to 14, such as 4.929 and 9.071.
    /// </summary>
    public static TheoryData<string, float, float> Easings => new()
    {
        { nameof(TweenEasings.Linear), 1.5f, 12 },
        { nameof(TweenEasings.EaseIn), 0.5f, 4.929f },
        { nameof(TweenEasings.EaseOut), 0.5f, 9.071f },
        { nameof(TweenEasings.BackIn), 0.5f, 1.123f },
        { nameof(TweenEasings.BackOut), 0.5f, 12.877f },
        { nameof(TweenEasings.EaseInElastic), 0.9f, -0.5f },
        { nameof(TweenEasings.EaseOutElastic), 0.1f, 14.5f },
        { nameof(TweenEasings.EaseInOutElastic), 0.45f, 0.75f },
        { nameof(TweenEasings.EaseInOutElastic), 0.55f, 13.25f },
    };

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Easings))]
    public void Easing_joins_its_ends_by_its_curve(string name, float time, float expected)
    {
        // Found by name because theory data holds plain values; each easing must therefore stay a
        // public method without overloads.
        var ease = typeof(TweenEasings).GetMethod(name)!.CreateDelegate<TweenEasing>();

        Assert.Equal(2, ease(2, 12, 0), tolerance: 0.001);
        Assert.Equal(12, ease(2, 12, 1), tolerance: 0.001);
        Assert.Equal(expected, ease(2, 12, time), tolerance: 0.001);
    }

    [Fact]
    public void Tween_ends_on_its_value_and_tells_so_a_frame_later()
    {
        var isTold = false;
        target.Moving(new Vector3(10, 0, 0)).Then(() => isTold = true);

        // The third frame stops at 10 instead of adding another 4.
        Assert.Equal([4, 8, 10], Trace(3, 0.1f, position => position.X));
        Assert.False(isTold);
        stage.Step();
        Assert.True(isTold);
    }

    [Fact]
    public void Hop_goes_up_and_back_and_leaves_the_other_axes_to_a_move()
    {
        target.Transform.LocalPosition = new Vector3(0, 1, 0);
        target.MoveWithSpeed(new Vector3(8, 1, 0), speed: 8, VectorTweenOnly.X);
        // Only the height of the jump's target counts; its 99s on X and Z are ignored. The
        // interval is the time for one way: the top is reached after two frames of 0.25 s and the
        // ground after four.
        target.Jump(new Vector3(99, 11, 99), interval: 0.5f);

        Assert.Equal([4, 11, 8, 1, 1], Trace(5, 0.25f, position => position.Y));
        Assert.Equal(new Vector3(8, 1, 0), target.Transform.LocalPosition);
    }

    [Fact]
    public void Stopped_tween_stays_on_its_end_value()
    {
        // Swings between the first two rotations without settling by itself; the third is where it
        // comes to rest when stopped.
        var wobble = target.Beatnik(Rotations.FromAngles(0, 0, -40), Rotations.FromAngles(0, 0, 40), Quaternion.Identity, 0.07f);
        stage.Run(1);
        Assert.False(wobble.IsResolved);

        // From within the dispatcher's run, so that the tween's own update comes before its removal.
        stage.World.Require<ThreadsafeService>().Call(() => target.TweenStop());
        stage.Step(3);

        Assert.True(wobble.IsResolved);
        Assert.Equal(Quaternion.Identity, target.Transform.LocalRotation);
    }

    [Fact]
    public void Tween_of_no_length_is_at_its_end_even_in_a_frame_of_no_length()
    {
        // Elapsed time over duration would be 0 / 0 here, so the end value must be reached without
        // that division.
        target.Scaling(new Vector3(3), duration: 0, ease: TweenEasings.Linear);

        stage.Step(1, seconds: 0);

        Assert.Equal(new Vector3(3), target.Transform.LocalScale);
    }

    [Fact]
    public void Dropped_counter_keeps_its_text_and_neither_it_nor_a_tween_of_a_gone_object_settles()
    {
        var count = target.TweenText(0, 100, 0.6f, "%");
        stage.Step(1, 0.3f);
        target.StopTweenText();
        stage.Run(1);
        // Half of the 0.6 s shows 70 and not 50, as the count is eased. The run after the stop
        // must not move it on.
        Assert.Equal("70%", target.Require<Label>().Text);

        target.Destroy();
        stage.Step();
        var late = target.Scaling(Vector3.Zero);
        stage.Run(1);
        // A dropped tween leaves its promise open for good, so code chained with Then does not
        // run.
        Assert.False(count.IsResolved || late.IsResolved);
    }

    /// <summary>
    /// The rounded reading after each frame. The list is filled at once, because every pass over
    /// the bare query would step the stage again.
    /// </summary>
    private List<float> Trace(int frames, float seconds, Func<Vector3, float> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            stage.Step(1, seconds);
            return MathF.Round(read(target.Transform.LocalPosition));
        }),
    ];
}
