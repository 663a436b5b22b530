/*
 * Adds trunk gear as Feature methods, which Figure runs after the body, on the Body bone and in
 * unscaled units. Most pieces are set off from the front or back by Humanoid.DepthOf, so they
 * follow the girth of the wearer; Wings and FurCollar use fixed depths.
 */
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What figures wear and carry on their trunks.</summary>
public static class Gear
{
    public static void Quiver(Shape body, Character character)
    {
        // The quiver is tilted about its own middle and only then moved behind the back; the other
        // order would swing it sideways. A cape pushes it out by .35 more.
        var quiver = body.At(Turn(0, 0, -28) * Move(0, 2.2, -Humanoid.DepthOf(character) - (character.Cape is null ? .4 : .75)));
        quiver.Lathe(6, Wood, (-.9, .3), (.7, .42));
        quiver.Lathe(6, Gold, (.55, .47), (.8, .47));
        // Shafts fan out as they rise: x = .22 becomes .33 and then .396. The sign of x also picks
        // the colour.
        foreach (var x in new[] { -.2, .02, .22 })
            quiver.Tube(3, x < 0 ? White : Blood, (x, .8, 0, .05), (x * 1.5, 1.25, -.25, .2), (x * 1.8, 1.7, -.4, .03));
    }

    public static void Apron(Shape body, Character character) => body.At(0, 0, Humanoid.DepthOf(character) + .12)
        .Plate(Leather * 1.2, Leather, .06, .9, (-.5, 2.75), (.5, 2.75), (.8, .7), (-.8, .7));

    public static void Backpack(Shape body, Character character)
    {
        var back = body.At(0, 0, -Humanoid.DepthOf(character) - .4);
        back.Box(V(0, 2.05, 0), V(1.6, 1.4, .9), Wood, .2);
        back.Slab(V(0, 2.1, -.46), V(.34, .4, .1), Gold);
        back.Tube(6, character.Accent, (-1, 2.85, -.2, .34), (1, 2.85, -.2, .34));
    }

    public static void FurCollar(Shape body, Character character)
    {
        // The stretch is applied outside the ring of tufts, so Bulk widens the collar as a whole
        // along x and leaves its depth alone.
        foreach (var side in body.At(Size(character.Bulk, 1, 1)).Radial(7, 180))
            side.Tube(4, Ivory, (0, 3, .3, .5), (0, 2.8, 1, .42), (0, 2.25, 1.35, 0));
    }

    public static void Wings(Shape body, Character character)
    {
        // Each wing goes on its own bone so that it can beat; the left one is the right one
        // mirrored.
        foreach (var wing in body.Pair(Bone.RightWing, Bone.LeftWing).Select(side => side.At(.2, 2.5, -.95)))
        {
            wing.Plate(Air.Mix(White, .4).Lit, Edge.Lit, .05, .78, (0, 0), (1.6, .2), (2.4, 1.3), (2.5, 2.5), (1.4, 2.1));
            wing.Plate(Arcane.Mix(White, .35).Lit, Edge.Lit, .05, .75, (0, 0), (.9, -1.2), (2, -1.4), (1.8, -.3));
        }
    }

    /// <summary>Spurs that have grown out of the spine.</summary>
    public static void Spurs(Shape body, Character character)
    {
        // Negative, since the back faces -z. With a depth of 1 the upper spur starts at z = -.8,
        // sunk in the trunk, and ends at -2.1.
        var behind = -Humanoid.DepthOf(character);
        foreach (var side in body.BothSides)
        {
            side.Tube(4, Ivory, (.45, 2.7, behind + .2, .3), (.8, 3.1, behind - .7, .22), (.95, 4, behind - 1.1, 0));
            side.Tube(4, Ivory, (.4, 2, behind + .1, .24), (.75, 2.3, behind - 1.1, 0));
        }
    }

    /// <summary>The remains of an earlier adventurer's attempt.</summary>
    public static void StuckSword(Shape body, Character character) =>
        Swords.Rusty(body.At(Size(.7) * Turn(120, 15, 0) * Move(-.5, 3.5, -Humanoid.DepthOf(character) - 1.3)));
}
