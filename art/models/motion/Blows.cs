/*
 * Composes attack, spell and shooting animations from a few shared poses. Most acts vary Coiled
 * for the wind-up and Lunge for the strike, and leave the timing to Act.Blow or Act.Gesture;
 * DoubleChop, Spin and Loose list their own beats because they need other phases. The resting pose
 * given to the constructor opens and closes the acts. Properties build a new Act at each read, so
 * nothing is cached or shared but the static poses.
 */
using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Attacks and spells on two legs, each from a figure's own resting pose and back to it.</summary>
public sealed class Blows(Pose rest)
{
    /// <summary>
    /// The wrist pitch is Tilt + Raise, here 60, which undoes part of the shoulder's turn and keeps
    /// Tilt relative to the trunk.
    /// </summary>
    private static readonly Arm Raised = new(125, -65, Swing: 15, Lean: 12);
    private static readonly Arm Down = new(28, 92, Swing: -28);
    private static readonly Arm Guard = new(25);
    private static readonly Arm Behind = new(-35, Spread: 18, Lean: 15);

    /// <summary>
    /// Static fields are set in the order of the text, so the arms must stay above the poses: if
    /// moved below, they would be read as zero arms without an error. The negative Squash makes the
    /// figure 1.06 tall and .97 wide.
    /// </summary>
    private static readonly Pose Coiled = new()
    {
        Offset = V(0, 0, -.45),
        Body = V(-13, 28, 0),
        Head = V(8, -20, 0),
        Squash = -.06,
        Legs = (-18, 20),
        Right = Raised,
        Left = Guard,
    };

    /// <summary>
    /// Many strikes inherit from this pose, so a change here reaches every part that they do not
    /// override. Act.Blow exaggerates it after the hit: Squash .06 becomes .1 and the body's pitch
    /// of 20 becomes 23.
    /// </summary>
    private static readonly Pose Lunge = new()
    {
        Offset = V(0, 0, 1.3),
        Body = V(20, -24, 0),
        Head = V(-14, 18, 0),
        Squash = .06,
        Legs = (35, -35),
        Tail = V(28, 0, 0),
        Right = Down,
        Left = Behind,
    };

    /// <summary>
    /// With the default moment of .42, the wind-up is reached at .29, the follow-through at .58 and
    /// rest at .92; the streak runs from .32 to .5.
    /// </summary>
    public Act Chop => Act.Blow(rest, Coiled, Lunge);

    /// <summary>One blade and then the other; the second is the one that counts.</summary>
    public Act DoubleChop
    {
        get
        {
            // Lunge turned the other way: the yaws and legs change sign and the arms trade roles.
            // Left takes Down as it stands, because Pose.RotationOf does the mirroring.
            var second = Lunge with
            {
                Body = V(22, 24, 0),
                Head = V(-14, -18, 0),
                Legs = (-35, 35),
                Right = Behind with { Tilt = 70 },
                Left = Down,
            };
            // The streak belongs to the first strike at .3, while Landing marks the second at .52.
            // Landing copies the act and replaces its Events, so Swing survives the call.
            return new Act(ClipEnding.Return,
                new(0, rest),
                new(.18, Coiled, Ease.Out),
                new(.3, Lunge with { Left = Raised }, Ease.In),
                new(.38, Lunge with { Left = Raised, Offset = V(0, .3, 1.1) }),
                new(.52, second, Ease.In),
                new(.68, second with { Squash = .1 }, Ease.Out),
                new(1, rest))
            { Swing = (.2, .36) }.Landing(.52);
        }
    }

    /// <summary>A long wind-up that shows off what is gathering on the weapon, then a throw.</summary>
    public Act Hurl => Act.Blow(rest,
        Coiled with
        {
            Body = V(-18, 38, 0),
            Head = V(8, -30, 0),
            Right = Raised with { Tilt = -25 },
            Left = new(60),
            Legs = (-20, 40),
        },
        Lunge with { Offset = V(0, 0, .7), Right = new(65, 55, Swing: 5) },
        moment: .58);

    public Act Spin
    {
        get
        {
            var wide = new Arm(45, 85, Swing: 55);
            var whirl = new Pose
            {
                Offset = V(0, .5, 0),
                Right = wide,
                Left = wide with { Tilt = 40 },
                Tail = V(60, 0, 0),
                Legs = (20, -20),
            };
            // Yaw runs on from 55 through -300 to -720, since the keys hold plain angles and a
            // smaller number would turn the figure back. The last beat keeps -720, two whole
            // turns, so that it faces as it does at 0 without unwinding.
            return new Act(ClipEnding.Return,
                new(0, rest),
                new(.2, whirl with { Offset = Vector3.Zero, Whole = V(0, 55, 0), Squash = .14, Tail = Vector3.Zero }, Ease.Out),
                new(.45, whirl with { Whole = V(0, -300, 0) }, Ease.In),
                new(.85, whirl with { Whole = V(0, -720, 0), Offset = Vector3.Zero, Squash = .08 }, Ease.Out),
                new(1.1, rest with { Whole = V(0, -720, 0) }))
            { Swing = (.24, .72) }.Landing(.45);
        }
    }

    /// <summary>
    /// The follow-through keeps the strike's Offset, so the figure stays 1.9 up from .46 to .62 and
    /// is back on the ground at .96.
    /// </summary>
    public Act Uppercut => Act.Blow(rest,
        Coiled with
        {
            Offset = V(0, 0, .4),
            Body = V(26, 35, 0),
            Head = V(-22, -25, 0),
            Squash = .2,
            Right = new(-40, 100, Swing: 10),
        },
        Lunge with
        {
            Offset = V(0, 1.9, 1.4),
            Body = V(-16, -28, 0),
            Squash = -.16,
            Right = new(135, -10, Lean: 10),
            Legs = (55, -25),
        },
        moment: .46);

    /// <summary>A leap that comes down with both arms.</summary>
    public Act Slam => Act.Blow(rest,
        Coiled with
        {
            Offset = V(0, 3, .6),
            Body = V(-18, 0, 0),
            Head = V(12, 0, 0),
            Squash = -.12,
            Left = Raised,
            Legs = (-35, -25),
        },
        Lunge with
        {
            Offset = V(0, 0, 1.8),
            Body = V(30, 0, 0),
            Head = V(-22, 0, 0),
            Squash = .16,
            Right = Down with { Raise = 55, Tilt = 65 },
            Left = Down with { Raise = 55, Tilt = 20 },
        },
        moment: .52);

    /// <summary>
    /// Gesture sets no Swing, so the weapon's streak stays faded out. Both poses start from an
    /// empty Pose and take nothing from Coiled or Lunge.
    /// </summary>
    public Act Spell => Act.Gesture(rest,
        new()
        {
            Squash = .13,
            Body = V(12, 0, 0),
            Head = V(10, 0, 0),
            Right = new(25, 10, Swing: -30, Lean: 14),
            Left = new(25, Swing: -35),
        },
        new()
        {
            Offset = V(0, .7, 0),
            Squash = -.12,
            Body = V(-10, 0, 0),
            Head = V(-14, 0, 0),
            Tail = V(32, 0, 0),
            Legs = (-10, -18),
            Right = new(115, 12, Swing: 20, Lean: 16),
            Left = new(110, Swing: 25),
        },
        moment: .5);

    /// <summary>
    /// The wind-up is due .13 before the moment, so a moment must be greater than .13 to keep the
    /// beats in order. The clip lasts .5 beyond it.
    /// </summary>
    public Act Thrust(double moment) => Act.Blow(rest,
        Coiled with
        {
            Offset = V(0, 0, -.8),
            Body = V(-6, 38, 0),
            Head = V(4, -32, 0),
            Squash = .08,
            Right = new(-40, 92, Swing: -36),
        },
        Lunge with { Offset = V(0, 0, 1.6), Body = V(15, -32, 0), Head = V(-10, 28, 0), Right = new(62, 72, Swing: 22) },
        moment);

    /// <summary>
    /// Bow and crossbow share Loose and take effect at .5; any other aim is a throw that takes
    /// effect at .45.
    /// </summary>
    public Act Shot(Aim aim) => aim switch
    {
        Aim.Bow => Loose(new()
        {
            Body = V(0, -42, 0),
            Head = V(0, 38, 0),
            Right = new(52, Lean: 14),
            Left = new(55, Swing: -62),
            Legs = (18, -18),
        }),
        Aim.Crossbow => Loose(new()
        {
            Body = V(0, -22, 0),
            Head = V(6, 20, 8),
            Right = new(45, 90, Swing: 18),
            Left = new(45, Swing: -55),
            Legs = (18, -18),
        }),
        _ => Act.Gesture(rest,
            Coiled with { Right = new(80, -22, Lean: 12) },
            Lunge with { Offset = V(0, 0, .5), Body = V(10, -24, 0), Right = new(58, 38, Swing: 12) },
            moment: .45),
    };

    /// <summary>Takes aim, holds it, and is thrown back as the string lets go.</summary>
    private Act Loose(Pose aiming) => new Act(ClipEnding.Return,
        new(0, rest),
        new(.22, aiming, Ease.Out),
        new(.5, aiming with { Squash = .05, Body = aiming.Body + V(-5, -6, 0) }),
        new(.58, aiming with { Offset = V(0, 0, -.45), Body = aiming.Body + V(-10, 0, 0), Left = new(45, Swing: 25) }, Ease.Out),
        new(1, rest)).Landing(.5);
}
