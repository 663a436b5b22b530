namespace Velmoran.Art.Models;

/// <summary>The rigid parts of every figure, parents first. On four legs, the arms are the forelegs.</summary>
public enum Bone
{
    Figure,
    Body,
    Head,
    RightArm,
    LeftArm,
    RightHand,
    LeftHand,
    RightLeg,
    LeftLeg,
    Tail,
    RightWing,
    LeftWing,
}
