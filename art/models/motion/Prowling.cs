/*
 * Animates four-legged figures with the same Pose and Act types as the two-legged ones: Right and
 * Left move the forelegs and Legs the hind ones. A handful of static poses is combined into loops
 * by Act.Cycle, into attacks by Act.Blow or Act.Gesture, and into the rest by explicit beats. Each
 * property builds its Act anew when read.
 */
using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Everything that is done on four legs.</summary>
public static class Prowling
{
    private static readonly Pose Rest = new() { Head = V(-10, 0, 0) };

    private static readonly Pose Crouch = new()
    {
        Offset = V(0, 0, -.7),
        Squash = .16,
        Body = V(9, 0, 0),
        Head = V(-6, 0, 0),
        Right = new(32),
        Left = new(32),
        Legs = (22, 22),
        Tail = V(18, 0, 0),
    };

    /// <summary>
    /// Forelegs reach forwards and hind legs back; Gathered reverses both. The two sides differ by
    /// some degrees so that a pair does not move as one.
    /// </summary>
    private static readonly Pose Stretched = new()
    {
        Offset = V(0, .6, 0),
        Body = V(-7, 0, 0),
        Head = V(5, 0, 0),
        Right = new(58),
        Left = new(44),
        Legs = (-55, -42),
        Tail = V(-50, 0, 0),
    };

    private static readonly Pose Gathered = new()
    {
        Squash = .06,
        Body = V(8, 0, 0),
        Head = V(-6, 0, 0),
        Right = new(-36),
        Left = new(-24),
        Legs = (42, 30),
        Tail = V(-15, 0, 0),
    };

    /// <summary>
    /// Needs Crouch to be set already, so it must stay below it; above, Crouch would still be null
    /// and the type would fail to initialise.
    /// </summary>
    private static readonly Pose Struck = Crouch with { Body = V(-10, 12, 0), Head = V(-20, 0, 14), Tail = V(-80, 0, 0) };

    /// <summary>
    /// The roll of 86 turns about the feet, so Offset lifts the body and shifts it sideways to make
    /// up for that.
    /// </summary>
    private static readonly Pose Fallen = new()
    {
        Offset = V(1.5, .8, 0),
        Whole = V(0, 0, 86),
        Head = V(12, 0, 0),
        Right = new(25),
        Left = new(-10),
        Legs = (-25, 10),
        Tail = V(-70, 0, 0),
    };

    /// <summary>
    /// Six poses take .4 seconds each. Keep their number even, or the tail would stop alternating
    /// where the loop starts over.
    /// </summary>
    public static Act Idle => Act.Cycle(2.4, Wag(1, 0), Wag(-1, 6), Wag(1, 10), Wag(-1, 4), Wag(1, -5), Wag(-1, -8));

    public static Act Leap => new(
        ClipEnding.Return,
        new(0, Crouch),
        new(.25, Stretched, Ease.Out),
        new(.62, Gathered),
        new(.85, Rest));

    public static Act Flinch => new(ClipEnding.Return, new(0, Rest), new(.08, Struck, Ease.Out), new(.5, Rest)) { IsHit = true };

    /// <summary>
    /// Death is marked at the first contact, .58, ahead of the small bounce. Act.Aloft needs that
    /// event in an act that holds its last pose.
    /// </summary>
    public static Act Fall => new Act(ClipEnding.Hold,
        new(0, Rest),
        new(.25, Struck with { Offset = V(0, .8, -.4), Whole = V(0, 0, 20) }, Ease.Out),
        new(.58, Fallen, Ease.In),
        new(.7, Fallen with { Offset = Fallen.Offset + V(0, .3, 0) }, Ease.Out),
        new(.88, Fallen, Ease.In))
    { IsHit = true }.Landing(.58, AnimationEvent.Die);

    /// <summary>
    /// The wind-up is the leap itself, 2.2 up at .37; the strike brings it down 2.2 ahead at .5.
    /// </summary>
    public static Act Pounce => Act.Blow(Rest,
        Stretched with { Offset = V(0, 2.2, .4), Whole = V(-24, 0, 0) },
        Crouch with { Offset = V(0, 0, 2.2), Head = V(18, 0, 0) },
        moment: .5);

    /// <summary>
    /// Ends on -360 instead of 0, which looks the same but avoids a turn backwards.
    /// </summary>
    public static Act Spin => new Act(ClipEnding.Return,
        new(0, Rest),
        new(.2, Crouch with { Whole = V(0, 35, 0) }, Ease.Out),
        new(.65, Stretched with { Whole = V(0, -360, 0) }),
        new(.9, Rest with { Whole = V(0, -360, 0) })).Landing(.45);

    public static Act Howl => Act.Gesture(Rest,
        Crouch with { Offset = Vector3.Zero, Head = V(14, 0, 0) },
        new() { Body = V(-18, 0, 0), Head = V(-42, 0, 0), Squash = -.08, Right = new(-18), Left = new(-18), Legs = (18, 18) },
        moment: .5);

    public static Act Gallop(double seconds) => Act.Cycle(seconds, Stretched, Gathered);

    /// <summary>
    /// As the wind-up comes .13 before it, the moment must be greater than that.
    /// </summary>
    public static Act Bite(double moment) => Act.Blow(Rest,
        Crouch with { Head = V(-22, 0, 0) },
        Stretched with { Offset = V(0, .4, 2.1), Head = V(20, 0, 16) },
        moment);

    private static Pose Wag(int side, double glance) =>
        new() { Squash = side * .012, Head = Rest.Head + V(side, glance, 0), Tail = V(0, 0, side * 20) };
}
