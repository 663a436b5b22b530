using System.Numerics;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>How an arm is held, in degrees. The left arm mirrors the right.</summary>
/// <param name="Raise">Forwards and up; at 50 the fist is level with the shoulder.</param>
/// <param name="Tilt">Of what the fist holds, against the trunk: 0 is upright and 90 points ahead.</param>
/// <param name="Swing">About the upright, outwards.</param>
/// <param name="Spread">Away from the flank.</param>
/// <param name="Lean">Of what the fist holds, outwards.</param>
public readonly record struct Arm(double Raise = 0, double Tilt = 0, double Swing = 0, double Spread = 0, double Lean = 0)
{
    public Vector3 Shoulder => V(-Raise, Swing, Spread);

    public Vector3 Wrist => V(Tilt + Raise, 0, -Lean);
}

/// <summary>A figure at one moment. Angles are degrees of pitch, yaw and roll.</summary>
public sealed record Pose
{
    /// <summary>Where the whole figure is, from where the game put it.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The turn of the whole figure about its feet.</summary>
    public Vector3 Whole { get; init; }

    /// <summary>The share by which the figure is flattened; a negative one stretches it.</summary>
    public double Squash { get; init; }

    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    public Arm Right { get; init; }

    public Arm Left { get; init; }

    /// <summary>How far each leg is swung forwards.</summary>
    public (double Right, double Left) Legs { get; init; }

    /// <summary>A cape or a tail; pitch lifts a cape and raises a tail.</summary>
    public Vector3 Tail { get; init; }

    public Vector3 Stretch => V(1 + Squash / 2, 1 - Squash, 1 + Squash / 2);

    public Vector3 RotationOf(Bone bone) => bone switch
    {
        Bone.Figure => Whole,
        Bone.Body => Body,
        Bone.Head => Head,
        Bone.RightArm => Right.Shoulder,
        Bone.RightHand => Right.Wrist,
        Bone.LeftArm => Left.Shoulder * V(1, -1, -1),
        Bone.LeftHand => Left.Wrist * V(1, -1, -1),
        Bone.RightLeg => V(-Legs.Right, 0, 0),
        Bone.LeftLeg => V(-Legs.Left, 0, 0),
        Bone.Tail => Tail,
        _ => Vector3.Zero,
    };
}
