using System.Numerics;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The translucent forms: shadows, rings, beams and slashes. The flat ones lie on the ground.</summary>
public static class Veils
{
    extension(Shape shape)
    {
        /// <summary>A disc that fades towards its rim.</summary>
        public void Blot(double radius, Tint tint, double alpha) =>
            shape.Sheet(12, 2, (u, v) => (Around(u) * (float)(radius * v), tint, alpha * (1 - v * v)));

        /// <summary>A ring with soft edges. With few sides it is a polygon.</summary>
        public void Ring(double radius, double width, Tint tint, double alpha = 1, int sides = 24) =>
            shape.Sheet(sides, 3, (u, v) => (Around(u) * (float)(radius + (v - .5) * width), tint, v is 0 or 1 ? 0 : alpha));

        /// <summary>A wall of light that rises from a circle and fades upwards.</summary>
        public void Beam(double radius, double height, Tint tint, double alpha, double flare = 1) => shape.Sheet(16, 2, (u, v) =>
            (Around(u) * (float)(radius * double.Lerp(1, flare, v)) + V(0, height * v, 0), tint, alpha * (1 - v) * (1 - v)));

        /// <summary>The sweep of a blade through a share of a turn: white along its outer edge, and pointed at both ends.</summary>
        public void Crescent(double radius, double width, double turns, Tint tint) => shape.Sheet(12, 2, (u, v) =>
        {
            var reach = radius - v * width * Wave(u * u / 2);
            return (Around((u - .5) * turns) * (float)reach, v == 0 ? White.Glowing(tint.Glow) : tint,
                Math.Min(1, u * 3) * (1 - v * v));
        });

        /// <summary>A band of even width through points on the ground.</summary>
        public void Stroke(double width, Tint tint, double alpha, params (double X, double Z)[] path) =>
            shape.Sheet(path.Length - 1, 3, (u, v) =>
            {
                var i = (int)Math.Round(u * (path.Length - 1));
                var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
                var aside = Vector3.Normalize(V(after.Z - before.Z, 0, before.X - after.X));
                return (V(path[i].X, 0, path[i].Z) + aside * (float)((v - .5) * width), tint, v is 0 or 1 ? 0 : alpha);
            });
    }
}
