/*
 * Holds the resting joints that both the modelling and the animation bones of a figure rely on.
 * Figure takes the hierarchy from ParentOf and the positions from JointOf, and places heads with
 * Head. Values are in unscaled units; Figure multiplies them by the character's Scale.
 */
using System.Numerics;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Where a figure's joints are when it stands at rest. Paired joints are given for the right side.</summary>
public sealed record Frame(
    Vector3 Waist, Vector3 Neck, Vector3 Shoulder, Vector3 Hand, Vector3 Hip, Vector3 Tail, double HeadSize = 1.04)
{
    /// <summary>
    /// Fixed frames ignore Bulk, so the bodies built on them carry matching fixed coordinates.
    /// </summary>
    public static readonly Frame Hulking =
        new(V(0, 1.3, 0), V(0, 3.2, .5), V(1.5, 3.3, 0), V(1.8, 1.4, .5), V(.7, 1.2, 0), V(0, 3, -1), HeadSize: .85);

    public static readonly Frame FourLegged =
        new(V(0, 1.6, -.3), V(0, 2, .9), V(.6, 1.6, .65), V(.68, .3, .8), V(.6, 1.6, -1.2), V(0, 1.7, -1.6), HeadSize: .96);

    /// <summary>From the middle of the head, which is about 1 in radius, into the figure.</summary>
    public Matrix4x4 Head => Move(0, .95, 0) * Size(HeadSize) * Move(Neck);

    /// <summary>
    /// Bulk moves joints only sideways: at 1 the hand is at x = 1.55, at 1.5 it is at 2.05.
    /// </summary>
    public static Frame Upright(Character character) => new(
        Waist: V(0, 1.2, 0),
        Neck: V(0, 3, 0),
        Shoulder: V(character.Bulk * .95, 2.65, 0),
        Hand: V(character.Bulk + .55, 1.85, .7),
        Hip: V(character.Bulk * .48, 1.25, 0),
        Tail: V(0, 3, -.55));

    public static Frame Hunched(Character character) => Upright(character) with { Neck = V(0, 2.9, .15) };

    /// <summary>
    /// A parent must come before its children in Bone, because Figure.Posed reads the parent's
    /// finished matrix while going through them in order.
    /// </summary>
    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Figure => null,
        Bone.Body or Bone.RightLeg or Bone.LeftLeg => Bone.Figure,
        Bone.RightHand => Bone.RightArm,
        Bone.LeftHand => Bone.LeftArm,
        _ => Bone.Body,
    };

    /// <summary>
    /// Wings share the Tail joint through the last case, so on an upright figure they hinge at (0,
    /// 3, -.55).
    /// </summary>
    public Vector3 JointOf(Bone bone) => bone switch
    {
        Bone.Figure => Vector3.Zero,
        Bone.Body => Waist,
        Bone.Head => Neck + V(0, .7, 0),
        Bone.RightArm => Shoulder,
        Bone.RightHand => Hand,
        Bone.RightLeg => Hip,
        Bone.LeftArm => Vector3.Transform(Shoulder, Mirror),
        Bone.LeftHand => Vector3.Transform(Hand, Mirror),
        Bone.LeftLeg => Vector3.Transform(Hip, Mirror),
        _ => Tail,
    };
}
