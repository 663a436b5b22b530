/*
 * Builds the wolf and the hedgehog from simple solids in unscaled figure units, with y up and z
 * forwards. Kin holds each body and face as a pair; Figure runs the body on the Body bone and the
 * face about the middle of the head. Both bodies end in the shared Legs, which moves its work onto
 * the four limb bones. The coordinates are fitted to Frame.FourLegged, so the two must change
 * together.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Those that go on four legs. Cloth is their dark fur and hair their pale fur.</summary>
public static class Beasts
{
    private static readonly Tint Pink = 0xE89AA8;

    public static void WolfBody(Shape body, Character character)
    {
        body.Tube(7, character.Skin, (0, 1.5, -1.7, .45), (0, 1.55, -1.1, .8), (0, 1.7, .4, 1), (0, 1.9, 1, .7));
        body.Tube(6, character.Hair, (0, 2.2, .9, .95), (0, 1.5, 1.2, .75), (0, .7, 1.4, 0));
        for (var tuft = 0; tuft < 3; tuft++)
            body.Tube(4, character.Cloth, (0, 2.35 - tuft * .16, .1 - tuft * .5, .62 - tuft * .08),
                (0, 2.95 - tuft * .24, -.75 - tuft * .45, 0));

        // The tail has its own bone, and its first ring lies on that bone's joint in
        // Frame.FourLegged, (0, 1.7, -1.6), so it swings from the root without coming away.
        var tail = body.On(Bone.Tail);
        tail.Tube(5, character.Cloth, (0, 1.7, -1.6, .2), (0, 2.2, -2.15, .5), (0, 2.95, -2.25, .4));
        tail.Tube(5, character.Hair, (0, 2.9, -2.25, .42), (0, 3.75, -2, 0));
        Legs(body, character);
    }

    public static void WolfFace(Shape head, Character character)
    {
        Faces.Block(head, character.Skin);
        head.Box(V(0, -.45, 1.3), V(1.05, .62, 1.3), character.Hair, .22, .85);
        head.Ball(V(0, -.2, 1.9), V(.27, .19, .2), Dark, 5);
        foreach (var side in head.BothSides)
        {
            Faces.Eye(side, .45, .17, .2, Gold, Dark, .55);
            Faces.Brow(side, .32, .54, .11, character.Cloth);
            side.Plate(character.Cloth, character.Cloth, .22, .45, (.2, .85), (1.15, .5), (1.05, 2));
            // The pink triangle lies wholly inside the outline of the ear above, which leaves a
            // rim of fur around it.
            side.Mark(Pink, .23, (.55, 1), (.97, .85), (.92, 1.52));
            side.Tube(4, character.Hair, (.7, -.4, .4, .55), (1.75, -.65, .1, 0));
            side.Tube(3, White, (.36, -.7, 1.7, .11), (.36, -1.08, 1.72, 0));
        }
    }

    public static void HedgehogBody(Shape body, Character character)
    {
        var back = body.At(0, 2.1, -.4);
        back.Ball(V(0, 0, 0), V(1.5, 1.5, 1.7), character.Cloth, 8);
        // Five rows, at pitches 5, -21, -47, -73 and -99, run over the back, with nine spines in
        // each.
        for (var pitch = 5; pitch > -100; pitch -= 26)
        {
            for (var roll = -90; roll <= 90; roll += 22)
                back.At(Turn(pitch, 0, roll + pitch % 2 * 10))
                    .Tube(4, character.Cloth * back.Roll(.85, 1.35), (0, 1.2, 0, .45), (0, 3, -.2, 0));
        }

        Legs(body, character);
    }

    public static void HedgehogFace(Shape head, Character character)
    {
        Faces.Block(head, character.Skin);
        head.Tube(6, character.Hair, (0, -.5, .8, .58), (0, -.35, 1.8, .2));
        head.Ball(V(0, -.3, 1.85), .25, Dark, 5);
        foreach (var side in head.BothSides)
        {
            Faces.Eye(side, .45, .2, .22, White, Dark, .75);
            side.At(.95, .85, .3).Plate(Pink, character.Skin, .14, .6, Disc(7, .42));
        }
    }

    private static void Legs(Shape body, Character character)
    {
        // Pair mirrors the left limb, so a leg is modelled once, as the right one. Only z comes
        // from the frame, .65 for the fore pair and -1.2 for the hind; the x values below are
        // fixed and have to match its shoulders and hips.
        var fore = body.Pair(Bone.RightArm, Bone.LeftArm).Select(leg => leg.At(0, 0, Frame.FourLegged.Shoulder.Z));
        var hind = body.Pair(Bone.RightLeg, Bone.LeftLeg).Select(leg => leg.At(0, 0, Frame.FourLegged.Hip.Z));
        foreach (var leg in fore.Concat(hind))
        {
            leg.Tube(5, character.Skin, (.6, 1.7, 0, .48), (.68, .3, 0, .26));
            leg.Box(V(.68, .2, .14), V(.64, .4, .85), character.Hair);
        }
    }
}
