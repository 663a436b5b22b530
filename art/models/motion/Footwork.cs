/*
 * Supplies the basic movements of a two-legged figure. The gait picks Rest once, at construction,
 * and chooses between variants of Idle and Run; the other acts have one form for every gait. Loops
 * go through Act.Cycle, which closes them by repeating the first pose, whereas Jump, Flinch and
 * Fall list their beats. Lurch and Step take a side of 1, 0 or -1: right leg forward, legs
 * passing, left leg forward.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Standing, going, flinching and falling on two legs.</summary>
public sealed class Footwork(Gait gait)
{
    /// <summary>The chin is up, so that the camera high above still sees a face.</summary>
    public Pose Rest { get; } = gait == Gait.Shamble
        ? new() { Body = V(5, 0, 4), Head = V(-16, 0, 11), Right = new(28, -4, Lean: 22), Left = new(45), Legs = (10, -10) }
        : new() { Head = V(-12, 0, 0), Right = new(Tilt: -3, Lean: 20), Left = new(Tilt: -4, Lean: 6), Legs = (-5, 5) };

    /// <summary>
    /// Cycle shares the time out evenly, so the eight poses of the default take 1.1 seconds each.
    /// Rest stands between the breaths to bring the head back before the next glance.
    /// </summary>
    public Act Idle => gait switch
    {
        Gait.Shamble => Act.Cycle(3,
            Rest,
            Rest with
            {
                Body = V(8, 5, -5),
                Head = V(-16, 0, -7),
                Right = Rest.Right with { Raise = 38 },
                Left = new(33),
                Squash = .025,
            }),
        Gait.Flutter => Act.Cycle(1.8,
            Rest with { Left = new(Spread: 22), Legs = (-20, -8) },
            Rest with { Offset = V(0, .55, 0), Head = V(-14, 0, 5), Left = new(Spread: 40), Legs = (-8, -20) }),
        _ => Act.Cycle(8.8, Rest, Breath(9), Rest, Breath(-48), Rest, Breath(-7), Rest, Breath(40)),
    };

    /// <summary>
    /// The shamble lifts just one of its two passing poses, which gives it a limp.
    /// </summary>
    public Act Run => gait switch
    {
        Gait.Shamble => Act.Cycle(.9, Lurch(1), Lurch(0) with { Offset = V(0, .18, 0) }, Lurch(-1), Lurch(0)),
        Gait.Flutter => Act.Cycle(.7, Glide, Glide with { Offset = V(0, .4, 0) }),
        _ => Stride(.48, lean: 9, weaponTilt: 25),
    };

    public Act Charge => Stride(.28, lean: 22, weaponTilt: 66);

    /// <summary>
    /// Airborne has no Offset of its own, so the height is all in these beats: up to 1.6 at .32 and
    /// down again at .58, before the squash of landing.
    /// </summary>
    public Act Jump => new(ClipEnding.Return,
        new(0, Rest with { Squash = .16 }),
        new(.14, Airborne with { Squash = -.14 }, Ease.Out),
        new(.32, Airborne with { Offset = V(0, 1.6, 0), Body = V(14, 0, 0), Legs = (60, 35) }),
        new(.58, Airborne with { Legs = (15, -15) }, Ease.In),
        new(.68, Rest with { Squash = .18 }, Ease.Out),
        new(.9, Rest));

    public Act Flinch => new(ClipEnding.Return,
        new(0, Rest),
        new(.07, Struck, Ease.Out),
        new(.2, Struck with { Squash = -.03 }),
        new(.5, Rest))
    { IsHit = true };

    /// <summary>
    /// The body first meets the ground at .62, where the death is marked, then bounces to .75 + .35
    /// = 1.1 and settles. Act.Aloft reads Events[0] of an act that ends in Hold, so Landing must
    /// stay.
    /// </summary>
    public Act Fall => new Act(ClipEnding.Hold,
        new(0, Rest),
        new(.1, Struck, Ease.Out),
        new(.36, Struck with { Offset = V(0, .9, .3), Whole = V(-32, 8, 0), Squash = -.05 }, Ease.Out),
        new(.62, Fallen with { Squash = .06 }, Ease.In),
        new(.76, Fallen with { Offset = Fallen.Offset + V(0, .35, 0), Legs = (65, 45) }, Ease.Out),
        new(.95, Fallen, Ease.In))
    { IsHit = true }.Landing(.62, AnimationEvent.Die);

    private static Pose Airborne => new()
    {
        Right = new(55, 20, Spread: 25, Lean: 40),
        Left = new(55, Spread: 25, Lean: 25),
        Legs = (-25, -40),
        Tail = V(45, 0, 0),
    };

    private static Pose Struck => new()
    {
        Offset = V(0, 0, -.6),
        Body = V(-20, 0, 7),
        Head = V(-16, 0, 8),
        Squash = .1,
        Legs = (25, -8),
        Tail = V(22, 0, 0),
        Right = new(25, 10, Spread: 28, Lean: 55),
        Left = new(30, Spread: 28, Lean: 25),
    };

    /// <summary>On its back, and slid forwards so that it lies over the spot where it stood.</summary>
    private static Pose Fallen => new()
    {
        Offset = V(0, .75, 1.9),
        Whole = V(-86, 12, 0),
        Head = V(6, 28, 0),
        Legs = (22, 8),
        Tail = V(-12, 0, 0),
        Right = new(-25, 0, Spread: 45, Lean: 75),
        Left = new(-25, 0, Spread: 40, Lean: 40),
    };

    /// <summary>
    /// The head pitches back by 28 against the body's 24, so the face does not sink with the dive.
    /// </summary>
    private Pose Glide => Rest with { Body = V(24, 0, 0), Head = V(-28, 0, 0), Left = new(-35, Spread: 25), Legs = (-35, -45) };

    /// <summary>A wide glance shows the camera a face even from behind.</summary>
    private Pose Breath(double glance) => Rest with
    {
        Squash = .035,
        Body = V(0, glance / 2, 0),
        Head = Rest.Head + V(2, glance, 0),
        Tail = V(5, 0, 0),
        Right = Rest.Right with { Raise = 7, Tilt = 1 },
        Left = Rest.Left with { Raise = 5, Spread = 4 },
    };

    /// <summary>
    /// For side 1 the right leg goes to 30 and the left to -30, while the right arm drops to 42 and
    /// the left rises to 62.
    /// </summary>
    private Pose Lurch(int side) => Rest with
    {
        Whole = V(0, 0, side * 6),
        Body = V(12, side * 9, 0),
        Head = V(-20, 0, side * -12),
        Legs = (side * 30, side * -30),
        Right = new(52 - side * 10, 25, Lean: 14),
        Left = new(52 + side * 10),
    };

    /// <summary>
    /// Each pose lasts a quarter of the time: .12 of a run's .48 seconds.
    /// </summary>
    private Act Stride(double seconds, double lean, double weaponTilt)
    {
        return Act.Cycle(seconds, Step(1), Step(0), Step(-1), Step(0));

        // Arms swing against the legs: for side 1 the right leg is at 50 and the right arm at 12 -
        // 28 = -16, with the left arm at 44. The figure is lifted while the legs are apart and
        // squashed as they pass.
        Pose Step(int side) => new()
        {
            Offset = V(0, side == 0 ? 0 : .4, 0),
            Squash = side == 0 ? .06 : -.04,
            Legs = (side * 50, side * -50),
            Body = V(lean, side * 9, 0),
            Head = V(-lean - 6, side * -7, 0),
            Tail = V(24 + lean + side * 7, 0, 0),
            Right = new(12 - side * 28, weaponTilt, Lean: 12),
            Left = new(12 + side * 32, -lean),
        };
    }
}
