/*
 * Works out light in two ways that share one falloff and one shoulder. PoolAt sums the point
 * lights at a single point without a normal, as DrawList does for each figure. Shade does it for a
 * whole VertexBlock, filled beforehand through Set, then adds ambient and key light and packs the
 * result of Channel. Both divide by the square of a light's range, which Light keeps above zero.
 */
using System.Numerics;

namespace Velmoran.Engine.Rendering;

/// <summary>How light falls on scenery, worked out for as many vertices at once as the processor takes.</summary>
internal static class Lighting
{
    /// <summary>Overlapping pools level off above full light, by this much, instead of burning out.</summary>
    private const float Shoulder = 0.8f;

    /// <summary>
    /// Scenery at Y 0 or above is untouched; at -10 it is 55% void, and from about -18.2 down
    /// wholly so.
    /// </summary>
    private const float VoidPerUnitOfDepth = 0.055f;

    private static readonly Vector3 Ambient = new(0.22f, 0.2f, 0.34f);
    private static readonly Vector3 Key = new(0.2f, 0.24f, 0.34f);
    private static readonly Vector3 Void = new(0.1f, 0.08f, 0.18f);

    /// <summary>The light of all the pools at a point, from whichever side.</summary>
    public static Vector3 PoolAt(Vector3 point, ReadOnlySpan<PointLight> lights)
    {
        var pool = Vector3.Zero;
        foreach (var light in lights)
        {
            // At half the range this is 0.75, cubed 0.42; from the range outwards it is 0, so a
            // pool fades out without an edge.
            var fall = Math.Max(1 - Vector3.DistanceSquared(point, light.Position) / (light.Range * light.Range), 0);
            pool += light.Colour * (fall * fall * fall);
        }

        // One divisor for all three channels keeps the hue: a peak of 3 becomes 3 / 2.6 = 1.15,
        // and none reaches 1.25.
        return pool / (1 + Shoulder * Math.Max(Math.Max(pool.X, Math.Max(pool.Y, pool.Z)) - 1, 0));
    }

    /// <summary>The packed colours of the block's vertices.</summary>
    public static Vector<int> Shade(in VertexBlock block, ReadOnlySpan<PointLight> lights, Vector3 keyLight)
    {
        var (zero, one) = (Vector<float>.Zero, Vector<float>.One);
        var (red, green, blue) = (zero, zero, zero);
        foreach (ref readonly var light in lights)
        {
            var dx = new Vector<float>(light.Position.X) - block.X;
            var dy = new Vector<float>(light.Position.Y) - block.Y;
            var dz = new Vector<float>(light.Position.Z) - block.Z;
            // The small addend keeps the division by the root finite for a vertex right at the
            // light.
            var squared = dx * dx + dy * dy + dz * dz + new Vector<float>(1e-6f);
            var fall = Vector.MaxNative(one - squared * (1 / (light.Range * light.Range)), zero);
            // The cosine for a unit normal: 1 gives a factor of 1.1 below, 0 gives 0.35, and from
            // -0.36 down it stays 0.08.
            var facing = (dx * block.NormalX + dy * block.NormalY + dz * block.NormalZ) / Vector.SquareRoot(squared);

            // Light wraps round a little, and no side is ever quite dark.
            var strength = fall * fall * fall * Vector.MaxNative(new Vector<float>(0.35f) + facing * 0.75f, new Vector<float>(0.08f));
            red += strength * light.Colour.X;
            green += strength * light.Colour.Y;
            blue += strength * light.Colour.Z;
        }

        var level = one / (one + Vector.MaxNative(Vector.MaxNative(red, Vector.MaxNative(green, blue)) - one, zero) * Shoulder);
        var key = Vector.MaxNative(block.NormalX * keyLight.X + block.NormalY * keyLight.Y + block.NormalZ * keyLight.Z, zero);
        var depth = Vector.ClampNative(block.Y * -VoidPerUnitOfDepth, zero, one);
        return Channel(block.Red, new Vector<float>(Ambient.X) + key * Key.X + red * level, Void.X, depth, block.Glow)
            | Channel(block.Green, new Vector<float>(Ambient.Y) + key * Key.Y + green * level, Void.Y, depth, block.Glow) << 8
            | Channel(block.Blue, new Vector<float>(Ambient.Z) + key * Key.Z + blue * level, Void.Z, depth, block.Glow) << 16
            | new Vector<int>(0xFF << 24);
    }

    private static Vector<int> Channel(Vector<float> paint, Vector<float> light, float dark, Vector<float> depth, Vector<float> glow)
    {
        // Glow is mixed in last, so at 1 the paint shows as it is, whatever the light or depth.
        var colour = Vector.Lerp(Vector.Lerp(paint * light, new Vector<float>(dark), depth), paint, glow);
        // Has to come before the packing, where a value above 1 would spill into the next
        // channel's bits.
        colour = Vector.ClampNative(colour, Vector<float>.Zero, Vector<float>.One);
        return Vector.ConvertToInt32Native(colour * 255 + new Vector<float>(0.5f));
    }
}

/// <summary>A run of vertices in world space, one in each lane.</summary>
internal struct VertexBlock
{
    public Vector<float> X, Y, Z;
    public Vector<float> NormalX, NormalY, NormalZ;
    public Vector<float> Red, Green, Blue, Glow;

    /// <summary>
    /// Changes one lane and leaves the others, so a block filled again only in part still holds
    /// earlier vertices.
    /// </summary>
    public void Set(int lane, Vector3 position, Vector3 normal, Vector3 colour, float glow)
    {
        (X, Y, Z) = (X.WithElement(lane, position.X), Y.WithElement(lane, position.Y), Z.WithElement(lane, position.Z));
        NormalX = NormalX.WithElement(lane, normal.X);
        NormalY = NormalY.WithElement(lane, normal.Y);
        NormalZ = NormalZ.WithElement(lane, normal.Z);
        (Red, Green, Blue) = (Red.WithElement(lane, colour.X), Green.WithElement(lane, colour.Y), Blue.WithElement(lane, colour.Z));
        Glow = Glow.WithElement(lane, glow);
    }
}
