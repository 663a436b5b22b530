/*
 * Builds the loose props of the dungeon, from rubble and bones to crates and a scaffold, each as a
 * template node whose scenery is drawn by a lambda. The public methods place the pieces, while
 * private helpers draw the skulls, bones, barrels and crates that recur. Transforms apply from
 * left to right: a piece is sized, then turned, then moved, so its offset is not scaled with it.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What lies about a room. Whatever may land on a cell is small and dull, so that nobody takes it for loot.</summary>
public static class Decor
{
    private static readonly Tint OldBone = Ivory * .8, Timber = Wood.Mix(Masonry, .3) * .85;

    public static TemplateNode Rubble() => Root(Scenery(spot =>
    {
        spot.Boulder(0, 0, .7);
        spot.Boulder(.75, .45, .42);
        spot.Boulder(-.55, .7, .3);
        spot.Grass(-.6, -.5);
    }));

    public static TemplateNode Toadstools() => Root(Scenery(spot =>
    {
        spot.Boulder(.3, .3, .55);
        foreach (var (x, z, size) in new[] { (-.5, -.2, 1), (.15, -.65, .7), (-.65, .55, .55) })
        {
            var toadstool = spot.At(Size(size) * Move(x, 0, z));
            toadstool.Lathe(4, OldBone, (0, .17), (.6, .12));
            toadstool.Lathe(6, Air.Mix(Moss, .35).Glowing(.55) * .8, (.5, .5), (.78, .34), (.88, 0));
        }
    }));

    public static TemplateNode FallenBlocks() => Root(Scenery(spot =>
    {
        // The drop matches the tilt: half the width times the sine of 8 degrees is .75 * .14,
        // about .1, so the raised edge comes down to the floor instead of hanging over it. The
        // next block does the same with .05.
        spot.At(Turn(0, 20, 8) * Move(0, -.1, 0)).Block(V(1.5, .7, .9));
        spot.At(Turn(10, -35, 0) * Move(.5, -.05, .9)).Block(V(.7, .45, .6));
        spot.Grass(-.7, .6);
        spot.Grass(.5, -.7);
    }));

    public static TemplateNode LoneSkull() => Root(Scenery(spot => Skull(spot, 0, 0, 0)));

    public static TemplateNode Crossbones() => Root(Scenery(spot =>
    {
        Skull(spot, 0, .1, .3);
        // The second side is a mirror image, so one turn of 55 degrees gives both strokes of the
        // X.
        foreach (var side in spot.BothSides)
            LongBone(side.At(Turn(0, 55, 0) * Move(0, .2, -.4)));
    }));

    public static TemplateNode SkullPile() => Root(Scenery(spot =>
    {
        Skull(spot, -.5, 0, 0);
        Skull(spot, .5, 0, .25);
        LongBone(spot.At(Turn(0, 80, 0) * Move(0, .2, .9)));
    }));

    /// <summary>The game stands it across the border at any angle, so it is round in plan and has its own footing.</summary>
    public static TemplateNode Scaffolding() => Root(Scenery(spot =>
    {
        spot.At(0, -1.2, 0).Crag(1.7, 8);
        foreach (var side in spot.Radial(4))
        {
            // The posts start at -1.3, a little below the top of the crag at -1.2, so they are
            // rooted in their footing.
            side.Tube(4, Timber, (.95, -1.3, .95, .2), (.9, 2.9, .9, .18));
            side.Tube(4, Timber * .8, (-.95, .2, 1, .13), (.95, 2.1, 1, .13));
        }

        // Planks .74 wide at a spacing of .8 leave gaps of .06. Their tops are at 2.4 + .09 =
        // 2.49, and the barrel stands at 2.5.
        for (var plank = -1; plank <= 1; plank++)
            spot.Slab(V(plank * .8, 2.4, spot.Roll(-.15, .15)), V(.74, .18, 2.6), Timber * spot.Roll(1.05, 1.35));
        Barrel(spot.At(Size(.75) * Move(.2, 2.5, .1)));
    }));

    /// <summary>One who gave up, on a ledge outside the left border, clear of the torch of the smallest room.</summary>
    public static TemplateNode Remains() => Root(Scenery(spot =>
    {
        var ledge = spot.At(Turn(0, 170, 0) * Move(-1.1, 0, -2.6));
        ledge.Crag(1.9, 7);
        ledge.At(0, 0, -1).Block(V(1.9, 2.3, .6));
        // Each rib is a ring .18 high, set .32 above the last and .07 wider, which leaves gaps of
        // .14: they start at .35, .67 and .99.
        for (var rib = 0; rib < 3; rib++)
            ledge.Lathe(6, OldBone, (.35 + rib * .32, .5 + rib * .07), (.53 + rib * .32, .52 + rib * .07));
        Faces.Skull(ledge.At(Size(.62) * Turn(-22, 0, 14) * Move(0, 1.85, -.1)), OldBone, Dark);
        foreach (var side in ledge.BothSides)
        {
            LongBone(side.At(Size(.7) * Turn(0, 18, 0) * Move(.5, .18, .95)));
            LongBone(side.At(Size(.6) * Turn(55, 30, 0) * Move(.85, .65, .2)));
        }
    }));

    public static TemplateNode Crates() => Root(Scenery(spot =>
    {
        Crate(spot.At(Turn(0, 12, 0) * Move(-1.3, 0, .9)));
        Crate(spot.At(Size(.8) * Turn(0, -20, 0) * Move(.2, 0, -1.5)));
        Barrel(spot.At(1.6, 0, 1));
    })).Holding(Shadow(3.4));

    /// <summary>
    /// The y is the height of whatever the skull rests on; .42 is added to raise it from there. Its
    /// heading is rolled, so two skulls in one pile need not face alike.
    /// </summary>
    private static void Skull(Shape spot, double x, double y, double z) =>
        Faces.Skull(spot.At(Size(.48) * Turn(-68, spot.Roll(-40, 40), 10) * Move(x, y + .42, z)), OldBone, Dark);

    /// <summary>
    /// Lies along Z with its middle on the origin, 2.1 long, so callers can turn it without
    /// shifting it.
    /// </summary>
    private static void LongBone(Shape spot) =>
        spot.Tube(4, OldBone, (0, 0, -1.05, .24), (0, 0, -.75, .12), (0, 0, .75, .12), (0, 0, 1.05, .24));

    private static void Barrel(Shape spot)
    {
        spot.Lathe(8, Timber * 1.2, (0, .75), (.95, .95), (1.9, .75));
        // The hoops stand about .045 proud of the staves, whose radius is .82 at height .35. They
        // have the same 8 sides as the barrel, or its corners could poke through.
        spot.Lathe(8, Iron, (.35, .87), (.55, .91));
        spot.Lathe(8, Iron, (1.35, .91), (1.55, .87));
    }

    private static void Crate(Shape spot)
    {
        spot.Slab(V(0, 1.1, 0), V(2.2, 2.2, 2.2), Timber * 1.25);
        foreach (var side in spot.Radial(4))
        {
            // Posts reach out to 1.23 and up to 2.3, rails to 1.22 and 2.31. Those small steps
            // keep their faces out of one plane, where they would flicker.
            side.Slab(V(1.05, 1.15, 1.05), V(.36, 2.3, .36), Timber * .85);
            side.Slab(V(0, 2.15, 1.05), V(2, .32, .34), Timber * .85);
        }
    }
}
