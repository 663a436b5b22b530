using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>A square, parallel view: the point in its middle, half its side, and the angles from which it looks.</summary>
/// <param name="Yaw">0 looks the model in the face; a positive angle walks round to its right.</param>
public sealed record View(Vector3 Centre, double Reach, double Yaw, double Pitch)
{
    /// <summary>Into a space whose X is right, Y up and Z away from the viewer.</summary>
    public Matrix4x4 Matrix => Move(-Centre) * Turn(0, 180 - Yaw, 0) * Turn(-Pitch, 0, 0);

    /// <summary>The view from these angles that the mesh just fills.</summary>
    public static View Fitting(Mesh mesh, double yaw, double pitch)
    {
        const double Margin = 1.05;
        var matrix = new View(Vector3.Zero, 1, yaw, pitch).Matrix;
        var seen = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, matrix));
        var (low, high) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        var centre = Vector3.Transform((low + high) / 2, Matrix4x4.Transpose(matrix));
        return new(centre, Math.Max(high.X - low.X, high.Y - low.Y) / 2 * Margin, yaw, pitch);
    }
}

/// <summary>Draws a solid mesh on a clear ground without a graphics card, lit much as figures are in the game.</summary>
public sealed class Rasteriser
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 2;

    /// <summary>Outlines sit back, so they show on silhouettes and not in every crease.</summary>
    private const float OutlineSetback = .22f;

    private static readonly Vector3 Ambient = V(.68, .63, .69);
    private static readonly Vector3 Key = V(.6, .58, .46), TowardsKey = Vector3.Normalize(V(-.45, .55, -.72));
    private static readonly Vector3 Rim = V(.3, .46, .68), TowardsRim = Vector3.Normalize(V(.8, .5, .33));

    /// <summary>Warm light from below, without which every chin looks unshaven.</summary>
    private static readonly Vector3 Bounce = V(.42, .3, .24);

    private readonly int side;
    private readonly float[] depths;
    private readonly Vector4[] colours;

    private Rasteriser(int pixels)
    {
        side = pixels * Samples;
        colours = new Vector4[side * side];
        depths = new float[side * side];
        Array.Fill(depths, float.MaxValue);
    }

    public static SKImage Draw(Mesh mesh, View view, int pixels)
    {
        var canvas = new Rasteriser(pixels);
        var matrix = view.Matrix;
        var corners = Array.ConvertAll(mesh.Vertices, vertex => canvas.Project(vertex, matrix, (float)view.Reach));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            canvas.Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        return canvas.Resolve(pixels);
    }

    private static float Winding(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private Corner Project(Vertex vertex, Matrix4x4 view, float reach)
    {
        var (place, normal) = (Vector3.Transform(vertex.Position, view), Vector3.TransformNormal(vertex.Normal, view));
        var grazing = 1 - Math.Max(-normal.Z, 0);
        var paint = vertex.Colour.ToRgb();
        var lit = paint * (Ambient + Key * Math.Max(Vector3.Dot(normal, TowardsKey), 0) + Bounce * Math.Max(-normal.Y, 0))
            + Rim * (grazing * grazing * Math.Max(Vector3.Dot(normal, TowardsRim), 0));
        return new(
            new((1 + place.X / reach) * side / 2, (1 - place.Y / reach) * side / 2, place.Z + (vertex.Glow > 1 ? OutlineSetback : 0)),
            new(Vector3.Min(Vector3.Lerp(lit, paint, Math.Min(vertex.Glow, 1)), Vector3.One), 1));
    }

    // A bake is over before the runtime would get round to optimising this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Corner a, Corner b, Corner c)
    {
        var area = Winding(a.Place, b.Place, c.Place.X, c.Place.Y);
        if (area <= 0)
            return;

        var low = Vector3.Max(Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place)), new(side - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var shares = new Vector3(
                    Winding(b.Place, c.Place, x, y), Winding(c.Place, a.Place, x, y), Winding(a.Place, b.Place, x, y)) / area;
                var depth = Vector3.Dot(shares, new(a.Place.Z, b.Place.Z, c.Place.Z));
                if (Vector3.LessThanAny(shares, Vector3.Zero) || depth >= depths[y * side + x])
                    continue;
                depths[y * side + x] = depth;
                colours[y * side + x] = a.Colour * shares.X + b.Colour * shares.Y + c.Colour * shares.Z;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SKImage Resolve(int pixels)
    {
        var sums = new Vector4[pixels * pixels];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                sums[y / Samples * pixels + x / Samples] += colours[y * side + x];
        }

        var bytes = new byte[sums.Length * 4];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)MathF.Round(sums[i / 4][i % 4] * byte.MaxValue / (Samples * Samples));
        return SKImage.FromPixelCopy(new(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
    }

    private readonly record struct Corner(Vector3 Place, Vector4 Colour);
}
