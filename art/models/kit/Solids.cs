using System.Numerics;
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>The opaque forms that models are made of.</summary>
public static class Solids
{
    private static readonly (double Height, double Girth)[] BallRings = [(-.95, .5), (-.35, 1), (.4, .97), (.95, .5)];

    extension(Shape shape)
    {
        /// <summary>Stacks a section, each ring at its height, with its half width and half depth, shifted forwards.</summary>
        public void Loft(Vector3[] section, Tint tint, params (double Y, double X, double Z, double Forward)[] rings) =>
            shape.Skin(rings.Select(ring => section.Select(p => V(p.X * ring.X, ring.Y, (p.Z * ring.Z) + ring.Forward))), tint);

        /// <summary>A form turned about the upright.</summary>
        public void Lathe(int sides, Tint tint, params (double Y, double Radius)[] rings) =>
            shape.Loft(Round(sides), tint, [.. rings.Select(ring => (ring.Y, ring.Radius, ring.Radius, 0.0))]);

        /// <summary>A block with bevelled edges, whose top is <paramref name="taper"/> times as wide as its foot.</summary>
        public void Box(Vector3 centre, Vector3 size, Tint tint, double bevel = .14, double taper = 1)
        {
            var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
            shape.At(Move(centre)).Loft(Chamfered(bevel / x, bevel / z), tint,
                (-y, x, z, 0), (y - bevel, x * taper, z * taper, 0), (y, (x * taper) - bevel, (z * taper) - bevel, 0));
        }

        /// <summary>A block too small to need a bevel, at a quarter of the triangles.</summary>
        public void Slab(Vector3 centre, Vector3 size, Tint tint) => shape.At(Move(centre)).Loft(Square, tint,
            (-size.Y / 2, size.X / 2, size.Z / 2, 0), (size.Y / 2, size.X / 2, size.Z / 2, 0));

        public void Ball(Vector3 centre, double radius, Tint tint, int sides = 6) =>
            shape.Ball(centre, V(radius, radius, radius), tint, sides);

        public void Ball(Vector3 centre, Vector3 radii, Tint tint, int sides = 6, double roughness = 0)
        {
            shape.Skin(BallRings.Select(ring => Round(sides).Select(p => centre + (radii * Lump(p, ring)))), tint);

            Vector3 Lump(Vector3 p, (double Height, double Girth) ring) =>
                (p * (float)(ring.Girth * shape.Roll(1 - roughness, 1 + roughness)))
                + V(0, ring.Height + (shape.Roll(-roughness, roughness) * .4), 0);
        }

        /// <summary>A tube through points with a radius each: limbs, horns, hair, shafts.</summary>
        public void Tube(int sides, Tint tint, params (double X, double Y, double Z, double Radius)[] path)
        {
            Vector3[] points = [.. path.Select(p => V(p.X, p.Y, p.Z))];
            var rings = new List<Vector3[]>();
            var across = V(.02, .01, 1);
            for (var i = 0; i < points.Length; i++)
            {
                var along = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
                across = Vector3.Normalize(across - (along * Vector3.Dot(across, along)));
                var aside = Vector3.Cross(along, across);
                rings.Add([.. Round(sides).Select(p => points[i] + (((across * p.Z) + (aside * p.X)) * (float)path[i].Radius))]);
            }

            shape.Skin(rings, tint);
        }

        /// <summary>A bevelled cut-out facing forwards: blades, ears, wings. The first point should see all the others.</summary>
        public void Plate(Tint face, Tint edge, double depth, double inset, params (double X, double Y)[] outline)
        {
            Vector3[] rim = [.. outline.Select(p => V(p.X, p.Y, 0))];
            var middle = rim.Aggregate(Vector3.Add) / rim.Length;
            shape.Skin([Side(-depth), rim, Side(depth)], face, edge);

            IEnumerable<Vector3> Side(double z) => rim.Select(p => Vector3.Lerp(middle, p, (float)inset) + V(0, 0, z));
        }

        /// <summary>A flat oval facing forwards: eyes, mouths, studs.</summary>
        public void Dot(Vector3 centre, double width, double height, Tint tint, int sides = 8) =>
            shape.Face(tint, Vector3.UnitZ, Round(sides).Select(p => centre + V(p.X * width, -p.Z * height, 0)));

        /// <summary>A flat mark facing forwards: war paint, emblems. The first point must see all the others.</summary>
        public void Mark(Tint tint, double z, params (double X, double Y)[] outline) =>
            shape.Face(tint, Vector3.UnitZ, outline.Select(p => V(p.X, p.Y, z)));

        public void Gem(Vector3 centre, double radius, double height, Tint tint) => shape.At(Move(centre))
            .Lathe(5, tint.Glowing(.7), (-height, 0), (-height * .2, radius), (height * .35, radius * .85), (height, 0));

        /// <summary>A hoop facing forwards, with a hole to see through.</summary>
        public void Hoop(int sides, double radius, double thickness, Tint tint)
        {
            var rim = Disc(sides, radius);
            shape.Tube(4, tint, [.. rim.Append(rim[0]).Select(p => (p.X, p.Y, 0.0, thickness))]);
        }
    }
}
