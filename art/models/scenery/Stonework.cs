/*
 * Adds masonry to Shape: paving, courses, blocks, crags, boulders and grass, varied by rolls so
 * that repeats differ. Course lays a row by calling Block for each stone. Pave lays a bed of grout
 * and hands a square to Split, which calls itself on ever smaller quads until Flag draws each as a
 * chipped stone.
 */
using System.Numerics;
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The ways in which the dungeon's masons lay stone.</summary>
public static class Stonework
{
    /// <summary>
    /// Half the side of a cell. Architecture derives its border from it, but the 3.86 in Pave and
    /// the 4 in the kerb of Exits are written out, and have to change with it.
    /// </summary>
    public const double HalfCell = 4;

    private static readonly Tint Flagstone = 0x7C7B80, Sandy = 0x948468, Slate = 0x68748E, Grout = 0x2C2638, Bedrock = 0x77708F;

    extension(Shape shape)
    {
        /// <summary>Covers a cell with flagstones, leaving a wider joint round it so that the grid shows.</summary>
        public void Pave(double brightness)
        {
            // The top of the grout is at -.15 and the flagstones go down to -.16, so they sit in
            // it with no gap beneath.
            shape.Slab(V(0, -.9, 0), V(HalfCell * 2, 1.5, HalfCell * 2), Grout);
            Split(shape, [.. Square.Select(corner => corner * 3.86f)], brightness);
        }

        /// <summary>One course of blocks along X, centred on the origin.</summary>
        public void Course(double height, double thickness, params double[] blocks)
        {
            // Lengths 2.1, 2.7 and 2.2 add up to 7, so the row starts at -3.5 and the blocks
            // centre on -2.45, -.05 and 2.4.
            var start = -blocks.Sum() / 2;
            foreach (var length in blocks)
            {
                var size = V(length - .06, height * shape.Roll(.95, 1.12), thickness * shape.Roll(.92, 1.08));
                shape.At(start + length / 2, 0, 0).Block(size);
                start += length;
            }
        }

        /// <summary>A weathered block standing on the origin.</summary>
        public void Block(Vector3 size)
        {
            // How far the top edges are worn in. A block must be higher than this and more than
            // twice as wide and deep, or its top would turn inside out.
            const double Wear = .18;
            var tint = Masonry.Mix(Moss * .85, shape.Roll(0, 1) < .12 ? .3 : 0) * shape.Roll(.88, 1.12);
            var (x, z) = (size.X / 2, size.Z / 2);
            shape.At(Turn(0, shape.Roll(-2, 2), 0)).Loft(Square, tint, (0, x, z, 0),
                (size.Y - Wear, x, z, 0), (size.Y, x - Wear, z - Wear, 0));
        }

        /// <summary>A tooth of the rock on which the room floats, hanging from the origin.</summary>
        public void Crag(double radius, double depth) => shape.Tube(5, Bedrock * shape.Roll(.9, 1.1),
            (0, 0, 0, radius), (0, -depth * shape.Roll(.3, .45), 0, radius * .85), (shape.Roll(-.5, .5), -depth, -.6, 0));

        // The centre is at .4 of the radius and the half-height is .75, so the lowest .35 is sunk
        // in the floor.
        public void Boulder(double x, double z, double radius) =>
            shape.Ball(V(x, radius * .4, z), V(radius, radius * .75, radius), Masonry * shape.Roll(.85, 1.15), 5, .2);

        public void Grass(double x, double z)
        {
            // The roots are .14 apart and the tips .4, so the blades fan out; they start at -.1 to
            // stay rooted.
            for (var blade = 0; blade < 4; blade++)
                shape.At(x, 0, z).Tube(3, Moss * shape.Roll(.8, 1.2), (blade * .14 - .2, -.1, 0, .17),
                    (blade * .4 - .6, shape.Roll(.6, 1.1), shape.Roll(-.4, .4), 0));
        }
    }

    /// <summary>Halves a quad with slanted cuts until the pieces are the size of a stone.</summary>
    private static void Split(Shape floor, Vector3[] quad, double brightness)
    {
        // Shifts the corners round by one so that the first edge is the longer, since the cut goes
        // across it. Their order round the quad is kept.
        if (Vector3.Distance(quad[0], quad[1]) < Vector3.Distance(quad[1], quad[2]))
            quad = [quad[1], quad[2], quad[3], quad[0]];
        // The limit is rolled afresh for each piece, so sizes vary. A whole cell is 7.72 wide and
        // is always cut; a piece 3.86 long may stop or be cut again.
        if (Vector3.Distance(quad[0], quad[1]) < floor.Roll(3.2, 4.2))
        {
            Flag(floor, quad, brightness);
            return;
        }

        var cut = floor.Roll(.38, .62);
        // The two ends of the cut are rolled apart, which slants it. Both run the same way along
        // their edges, between .34 and .66, so every piece shrinks and the recursion ends.
        var near = Vector3.Lerp(quad[0], quad[1], (float)(cut + floor.Roll(-.04, .04)));
        var far = Vector3.Lerp(quad[3], quad[2], (float)(cut + floor.Roll(-.04, .04)));
        Split(floor, [quad[0], near, far, quad[3]], brightness);
        Split(floor, [near, quad[1], quad[2], far], brightness);
    }

    private static void Flag(Shape floor, Vector3[] quad, double brightness)
    {
        var middle = quad.Aggregate(Vector3.Add) / quad.Length;
        // A corner stays whole with a chance of .45; otherwise two points replace it, first
        // towards the previous corner, then towards the next, which keeps the rim in order.
        Vector3[] rim = [.. quad.SelectMany((corner, i) => floor.Roll(0, 1) < .45 ? [corner] : new[] { Chip(i, 3), Chip(i, 1) })];
        var top = V(0, floor.Roll(-.02, .08), 0);
        var tint = Flagstone.Mix(floor.Roll(0, 1) < .5 ? Sandy : Slate, floor.Roll(0, .45)) * (brightness * floor.Roll(.93, 1.05));
        floor.Skin([rim.Select(p => Towards(p, middle, .02) - V(0, .16, 0)), rim.Select(p => Towards(p, middle, .22) + top)], tint);

        Vector3 Chip(int corner, int step) => Towards(quad[corner], quad[(corner + step) % 4], floor.Roll(.15, .55));
    }

    /// <summary>
    /// Moves by a distance, not a fraction: from 0 towards 4 by .22 gives .22. The points must
    /// differ, as a zero vector has no direction to normalize.
    /// </summary>
    private static Vector3 Towards(Vector3 from, Vector3 to, double by) => from + Vector3.Normalize(to - from) * (float)by;
}
