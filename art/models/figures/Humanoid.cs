/*
 * Builds a humanoid body below the neck from a character's settings. Build is the way in: it draws
 * the trunk and skirt on the body, then a leg and an arm for each side on their own bones, and a
 * cape if there is one. Bulk is the half width, and DepthOf turns it into a half depth, so the
 * parts widen together and still meet. Dress picks the shape of the trunk and what covers the
 * limbs, while Kin and Weapon settle details such as boots, claws and spikes.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The body that people, orcs, zombies and skeletons share, from the neck down.</summary>
public static class Humanoid
{
    /// <summary>Half the thickness of the trunk, front to back.</summary>
    public static double DepthOf(Character character) => .45 + character.Bulk * .3;

    public static void Build(Shape body, Character character)
    {
        Trunk(body, character);
        Skirt(body, character);
        foreach (var leg in body.Pair(Bone.RightLeg, Bone.LeftLeg))
            Leg(leg, character);
        foreach (var arm in body.Pair(Bone.RightArm, Bone.LeftArm))
            Arm(arm, character);
        // Cape is optional; a null one means that nothing is drawn on the Tail bone here.
        if (character.Cape is { } cape)
            Cape(body.On(Bone.Tail), character, cape);
    }

    private static void Trunk(Shape body, Character character)
    {
        var (width, depth) = (character.Bulk, DepthOf(character));
        // Ribs and Belly draw their whole trunk here and return, so they get no chest, badge or
        // straps from the code below.
        switch (character.Dress)
        {
            case Dress.Ribs:
                body.Inlaid.Tube(5, Dark, (0, 1.4, 0, .45), (0, 2.9, 0, .55));
                // The ribs rise by .38 and widen upwards. At Bulk 1 they start at heights 1.85,
                // 2.23 and 2.61 with half widths .75, .88 and 1.01, and .15 of spine shows between
                // them.
                for (var rib = 0; rib < 3; rib++)
                    body.Loft(Round(6), character.Skin, (1.85 + rib * .38, width * (.75 + rib * .13), .7, 0),
                        (2.08 + rib * .38, width * (.78 + rib * .13), .72, 0));
                body.Inlaid.Slab(V(0, 2.3, -.62), V(.26, 1.3, .2), character.Skin * .9);
                return;
            case Dress.Belly:
                body.Ball(V(0, 2.15, .2), V(width * 1.07, 1.1, width * .93), character.Skin, 8);
                body.Dot(V(0, 2.05, .22 + width * .86), .1, .12, character.Skin * .4);
                return;
        }

        var chest = character.Dress == Dress.Bare ? character.Skin : character.Cloth;
        body.Loft(Soft, chest, (1.4, width * .82, depth * .9, 0), (2.5, width, depth, .05), (3.05, width * .7, depth * .7, 0));
        if (character.Dress == Dress.Plate)
        {
            // The chest bulges to depth + .05 at its widest, so the badge at depth + .07 lies just
            // in front of it.
            body.Mark(character.Accent, depth + .07, (0, 1.8), (.42, 2.35), (0, 2.75), (-.42, 2.35));
        }
        else if (character.Dress != Dress.Robe)
        {
            body.Inlaid.Tube(4, Leather, (width * .7, 2.85, depth * .8, .15),
                (width * .2, 2.35, depth + .05, .15), (-width * .55, 1.75, depth * .95, .15));
            body.Inlaid.Tube(4, Leather, (width * .7, 2.85, -depth * .75, .15),
                (width * .2, 2.35, -depth, .15), (-width * .55, 1.75, -depth * .92, .15));
        }
    }

    private static void Skirt(Shape body, Character character)
    {
        var (width, depth) = (character.Bulk, DepthOf(character));
        if (character.Dress == Dress.Robe)
        {
            body.Loft(Round(8), Gold, (.25, width * 1.42, width * 1.27, 0), (.52, width * 1.36, width * 1.21, 0));
            // The cloth starts at .5, under the hem's top at .52, so that no gap opens between
            // them.
            body.Loft(Round(8), character.Cloth, (.5, width * 1.34, width * 1.2, 0), (1.6, width * .88, depth, 0));
        }
        else
        {
            body.Loft(Soft, character.Cloth * .85, (.9, width * 1.02, depth * 1.08, 0), (1.5, width * .84, depth * .92, 0));
        }

        // The belt spans 1.38 to 1.72 and so covers the joint between the skirt's top, at 1.5 or
        // 1.6, and the chest's foot at 1.4.
        body.Inlaid.Loft(Soft, Leather, (1.38, width * .92, depth * 1.02, 0), (1.72, width * .93, depth * 1.02, 0));
        body.Slab(V(0, 1.55, depth), V(.52, .48, .24), character.Kin == Kin.Human ? Gold : Ivory);
    }

    private static void Leg(Shape leg, Character character)
    {
        var (x, bony) = (character.Bulk * .5, character.Dress == Dress.Ribs);
        // Plate wins over kin; otherwise only humans wear leather, and the rest get feet in a
        // darker shade of their skin.
        var boot = character.Dress == Dress.Plate ? Iron : character.Kin == Kin.Human ? Leather : character.Skin * .85;
        // A robe hides the legs, so only the boots are drawn under it.
        if (character.Dress != Dress.Robe)
            leg.Inlaid.Tube(5, bony ? character.Skin : character.Cloth * .55,
                (x, 1.25, 0, bony ? .18 : .38), (x + .03, .4, 0, bony ? .16 : .3));
        // The width is capped so that broad bodies don't get huge boots: Bulk .8 gives .4 * 1.7 =
        // .68, while Bulk 1 would give .85 and gets .76.
        leg.Box(V(x + .04, .28, .2), V(Math.Min(.76, x * 1.7), .56, 1.15), boot, .18, .85);
    }

    private static void Arm(Shape arm, Character character)
    {
        var frame = Frame.Upright(character);
        var (shoulder, hand) = (frame.Shoulder, frame.Hand);
        // Bare bones keep one thickness whatever the Bulk; a fleshed arm at Bulk 1 is .34.
        var thickness = character.Dress == Dress.Ribs ? .17 : .34 * character.Bulk;
        var sleeve = character.Dress is Dress.Robe or Dress.Plate ? character.Cloth : character.Skin;

        arm.Tube(5, sleeve, (shoulder.X, shoulder.Y, 0, thickness * 1.1),
            (hand.X - .12, 2.05, 0, thickness), (hand.X, hand.Y, .5, thickness));
        if (character.Dress != Dress.Ribs)
            arm.Inlaid.Tube(5, character.Dress == Dress.Robe ? Gold : Leather,
                (hand.X - .06, 1.95, .15, thickness * 1.2), (hand.X, hand.Y, .42, thickness * 1.4));
        arm.Ball(hand, .2 + .27 * character.Bulk, character.Dress == Dress.Plate ? Iron : character.Skin);

        // Empty hands grow three claws that spread from .26 apart at the root to .4 at the tip.
        if (character.Weapon is null)
        {
            for (var claw = -1; claw <= 1; claw++)
                arm.Tube(3, Ivory, (hand.X + claw * .26, hand.Y, hand.Z + .3, .22),
                    (hand.X + claw * .4, hand.Y - .75, hand.Z + 1, 0));
        }

        // Everything below belongs to the shoulder armour, so the spike needs both Pauldrons and a
        // kin other than Human.
        if (character.Pauldrons is not { } pauldron)
            return;
        arm.Ball(shoulder + V(.28, .12, 0), V(.62, .46, .68), pauldron);
        if (character.Kin != Kin.Human)
            arm.Tube(4, Ivory, (shoulder.X + .45, 3, 0, .24), (shoulder.X + 1, 3.8, 0, 0));
    }

    /// <summary>The party is mostly seen from behind, so a cape has a hem and a badge.</summary>
    private static void Cape(Shape back, Character character, Tint cloth)
    {
        var (width, behind) = (character.Bulk, -DepthOf(character));
        back.Loft(Soft, cloth, (.75, width * 1.34, .2, behind - .62), (1.9, width * 1.15, .22, behind - .25),
            (3.05, width * .85, .3, behind + .25));
        back.Loft(Soft, character.Accent, (.5, width * 1.4, .2, behind - .7), (.76, width * 1.35, .21, behind - .62));
        // The cape's outer face at height 1.45 is about .61 beyond the back, so .63 leaves the
        // badge just clear of it at any Bulk. The half turn makes it face backwards.
        back.At(Turn(-18, 180, 0) * Move(0, 1.45, behind - .63)).Mark(character.Accent, 0, (0, -.42), (.34, 0), (0, .42), (-.34, 0));
    }
}
