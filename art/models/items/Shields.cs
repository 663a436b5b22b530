/*
 * Builds shields from a flat board about the origin, its front towards positive z, with ornaments
 * sunk into it or laid on top. All but Wooden get their board from Board, which also covers the
 * back. Methods that take a Tint return a builder, so that one form serves several colours; the
 * other public ones are builders themselves.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Shields: upright, about the origin, facing forwards.</summary>
public static class Shields
{
    /// <summary>
    /// Depth at which ornaments sit: .01 in front of an unscaled board, whose flat front is at .16,
    /// so that a flat mark does not flicker against it.
    /// </summary>
    private const double Face = .17;

    private static readonly (double X, double Y)[] Heater = [(0, 1.15), (.95, .9), (.88, -.3), (0, -1.3), (-.88, -.3), (-.95, .9)];

    public static Action<Shape> Kite(Tint field) => shield =>
    {
        Board(shield, field, Gold, Heater);
        Emblem(shield.At(Size(.8, 1, 1)), White, Star(4, .2, .68));
    };

    public static Action<Shape> Buckler(Tint field) => shield =>
    {
        Board(shield, field, Steel, Disc(9, 1));
        Boss(shield, Gold, .65);
    };

    public static void Wooden(Shape shield)
    {
        shield.Plate(Wood * 1.2, Iron, .16, .84, Disc(10, 1.15));
        // The outer straps are shorter to stay on the flat front: their corners lie about .91 from
        // the centre, and its sides about .92 (.84 * 1.15 * cos 18°).
        foreach (var (x, height) in new[] { (-.5, .74), (0, .9), (.5, .74) })
            shield.Mark(Leather, Face, (x - .03, -height), (x + .03, -height), (x + .03, height), (x - .03, height));
        Boss(shield, Steel, .42);
    }

    public static void Orcish(Shape shield)
    {
        Board(shield, 0x8E3040, Iron, Disc(6, 1.15));
        Boss(shield, Ivory, 1);
        // Disc puts its first corner half a step from the top, here 30 degrees, so these angles
        // grow a tusk from each corner.
        for (var tusk = 0; tusk < 6; tusk++)
            shield.At(Turn(0, 0, 30 + tusk * 60)).Tube(3, Ivory, (0, .95, 0, .2), (0, 1.55, .1, 0));
    }

    public static void Air(Shape shield)
    {
        Board(shield, Tints.Air, Edge, Disc(10, 1.05));
        for (var gust = 0; gust < 3; gust++)
            shield.At(Turn(0, 0, gust * 120)).Tube(4, White, (0, 0, Face, .13),
                (.36, .2, Face, .14), (.36, .58, Face, .1), (0, .72, Face, 0));
        foreach (var side in shield.BothSides)
            side.Plate(White, Steel, .08, .7, (.85, 0), (1.3, .1), (1.55, .6), (1.6, 1.2), (.75, .65));
    }

    public static void Order(Shape shield)
    {
        Board(shield, Edge, Gold, (0, 1.35), (.9, 1.1), (.9, -1), (0, -1.35), (-.9, -1), (-.9, 1.1));
        shield.Slab(V(0, 0, Face), V(.34, 1.8, .1), 0x2F6FDB);
        // The crossbar is .02 thicker than the upright, so its front lies at .23 against .22 and
        // the two do not share a plane where they cross.
        shield.Slab(V(0, .3, Face), V(1.25, .34, .12), 0x2F6FDB);
    }

    public static void Water(Shape shield)
    {
        Board(shield, 0x1F5FC8, 0x8FE8E0, (0, 1.5), (.7, .6), (1.05, -.2), (.75, -.95),
            (0, -1.25), (-.75, -.95), (-1.05, -.2), (-.7, .6));
        Emblem(shield, Tints.Air.Glowing(.6), (0, .65), (.42, -.2), (.3, -.58), (0, -.7), (-.3, -.58), (-.42, -.2));
    }

    public static void Revenge(Shape shield)
    {
        Board(shield, 0x43203F, Blood, Heater);
        Faces.Skull(shield.At(Size(.45, .45, .3) * Move(0, .1, .2)), Ivory, Fire);
        foreach (var side in shield.BothSides)
        {
            side.Tube(4, Fire, (.75, .75, 0, .24), (1.2, 1.1, 0, .17), (1.2, 1.65, 0, 0));
            side.Tube(4, Fire, (.75, -.25, 0, .2), (1.4, -.35, 0, 0));
        }
    }

    public static void Holy(Shape shield)
    {
        Board(shield.At(Size(1.08)), Gold, White, Heater);
        Emblem(shield, White.Lit, Star(8, .4, .7));
        shield.Gem(V(0, 0, .26), .26, .32, Tints.Air);
    }

    /// <summary>The back is bare wood whatever the field, since its bearer is so often seen from behind.</summary>
    private static void Board(Shape shield, Tint field, Tint rim, params (double X, double Y)[] outline)
    {
        shield.Plate(field, rim, .16, .78, outline);
        // Scaling to .74 keeps the wood within the flat of the plate, which is inset to .78. The
        // half turn swaps left and right, so an outline has to be symmetric for the back to match
        // the front.
        shield.At(Size(.74, .74, 1) * Turn(0, 180, 0)).Mark(Wood, Face + .01, outline);
    }

    /// <summary>
    /// The foot at .1 is buried in the board, and the tip closes to a point at reach, which must
    /// exceed .32 or the tube would fold back into itself.
    /// </summary>
    private static void Boss(Shape shield, Tint metal, double reach) =>
        shield.Tube(6, metal, (0, 0, .1, .36), (0, 0, .32, .26), (0, 0, reach, 0));

    private static void Emblem(Shape shield, Tint tint, params (double X, double Y)[] outline) =>
        shield.At(0, .04, Face).Plate(tint, tint * .9, .08, .3, outline);
}
