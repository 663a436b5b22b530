/*
 * Models the golem as loose boulders with crystals between them, in the positions of
 * Frame.Hulking. Body spreads its pieces over the trunk, leg and arm bones, and Face puts brow,
 * jaw, moss and glowing eyes on the common head block.
 */
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>A heap of mossy boulders held together by crystals.</summary>
public static class Golem
{
    public static void Body(Shape body, Character character)
    {
        var (rock, seam, moss, crystal) = (character.Skin, character.Cloth, character.Hair, character.Accent);
        body.Ball(V(0, 2.7, -.1), V(1.5, 1.25, 1.15), rock, 7, .1);
        body.Ball(V(0, 1.45, 0), V(1, .55, .8), seam, 6, .1);
        body.Gem(V(0, 2.45, 1), .36, .55, crystal);
        // Built at the origin, then turned, then moved, so the crystal leans about its own middle.
        body.At(Turn(-40, 0, 0) * Move(0, 3.5, -1.1)).Gem(V(0, 0, 0), .45, 1.2, crystal);
        foreach (var side in body.BothSides)
            side.At(Turn(-60, 0, -25) * Move(.65, 2.8, -1.15)).Gem(V(0, 0, 0), .3, .8, crystal);
        foreach (var leg in body.Pair(Bone.RightLeg, Bone.LeftLeg))
            leg.Box(V(.7, .6, .1), V(1.15, 1.2, 1.4), rock * .9, .25, .75);
        // The shoulder boulder sits almost on the shoulder joint, (1.5, 3.3, 0), and so stays in
        // place as the arm swings. The fist belongs to the arm bone too, so turning the hand bone
        // alone does not move it.
        foreach (var arm in body.Pair(Bone.RightArm, Bone.LeftArm))
        {
            arm.Ball(V(1.5, 3.35, 0), V(.8, .75, .9), rock, 6, .14);
            arm.Ball(V(1.5, 3.9, 0), V(.64, .26, .72), moss, 6, .2);
            arm.Ball(V(1.72, 2.4, .15), V(.48, .55, .5), seam, 5, .1);
            arm.Ball(V(1.75, 1.4, .5), V(.72, .85, .85), rock, 6, .12);
            arm.Gem(V(1.6, 4.3, -.2), .24, .7, crystal);
        }
    }

    public static void Face(Shape head, Character character)
    {
        Faces.Block(head, character.Skin);
        head.Box(V(0, .5, .5), V(2.4, .55, 1.5), character.Cloth, .2);
        head.Box(V(0, -.75, .4), V(2, .6, 1.6), character.Cloth, .2);
        head.Ball(V(.2, 1, 0), V(.9, .28, .8), character.Hair, 6, .2);
        foreach (var side in head.BothSides)
        {
            side.Dot(V(.42, -.05, 1.02), .36, .3, Dark);
            side.Dot(V(.42, -.05, 1.04), .25, .18, character.Accent.Lit);
        }
    }
}
