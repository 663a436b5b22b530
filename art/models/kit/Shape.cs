using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>
/// A place in a model at which to add to it. Every solid is a skin stretched over a stack of rings;
/// <see cref="Solids"/> and <see cref="Veils"/> hold the everyday forms.
/// </summary>
public sealed record Shape(Clay Clay)
{
    private const float InkWidth = .085f;
    private const float SmallestInkedPart = 1.25f;

    private Matrix4x4 Place { get; init; } = Matrix4x4.Identity;

    private int Bone { get; init; }

    private bool IsInked { get; init; }

    private bool HidesUndersides { get; init; }

    /// <summary>This place and its mirror image, for whatever comes in a right and a left.</summary>
    public Shape[] BothSides => [this, At(Mirror)];

    /// <summary>For parts that lie close on others, whose outline would cost triangles and never show.</summary>
    public Shape Inlaid => this with { IsInked = false };

    /// <summary>A model with an outline: whatever moves or can be picked up.</summary>
    public static Mesh Inked(Action<Shape> build) => Model(new(new Clay()) { IsInked = true }, build);

    /// <summary>A model without an outline, and without the faces that the camera above never sees.</summary>
    public static Mesh Plain(Action<Shape> build) => Model(new(new Clay()) { HidesUndersides = true }, build);

    public Shape At(Matrix4x4 place) => this with { Place = place * Place };

    public Shape At(double x, double y, double z) => At(Move(x, y, z));

    public Shape On(Bone bone) => this with { Bone = (int)bone };

    /// <summary>This place turned about its upright to evenly spread bearings.</summary>
    public IEnumerable<Shape> Radial(int count, double firstYaw = 0) =>
        Enumerable.Range(0, count).Select(i => At(Turn(0, firstYaw + (360.0 * i / count), 0)));

    public double Roll(double least, double most) => Clay.Roll(least, most);

    /// <summary>Adds a closed solid. Its two ends take <paramref name="tint"/>, and so does the rest unless told otherwise.</summary>
    public void Skin(IEnumerable<IEnumerable<Vector3>> rings, Tint tint, Tint? sides = null)
    {
        Vector3[][] placed = [.. rings.Select(ring => ring.Select(p => Vector3.Transform(p, Place)).ToArray())];
        var low = placed.SelectMany(ring => ring).Aggregate(Vector3.Min);
        var high = placed.SelectMany(ring => ring).Aggregate(Vector3.Max);
        var faces = FacesOf(placed);
        foreach (var (corners, isEnd) in faces)
        {
            var normal = Vector3.Normalize(Area(corners));
            if (HidesUndersides && normal.Y < -.9f)
                continue;

            var paint = (isEnd ? tint : sides ?? tint) * Roll(.975, 1.025);
            Clay.Fan([.. corners.Select(p => Clay.Add(new(p, normal, paint * Dimming(paint, p), paint.Glow, Bone)))]);
        }

        if (IsInked && (tint.Glow == 0 || sides?.Glow == 0) && (high - low).Length() >= SmallestInkedPart)
            Outline(faces.ConvertAll(face => face.Corners), tint);

        // Darkening each part towards its foot stands in for the shadows that parts would cast on each other.
        double Dimming(Tint paint, Vector3 p) => paint.Glow > 0 ? 1 : .85 + (.19 * (p.Y - low.Y) / (high.Y - low.Y + .001));
    }

    /// <summary>Adds one flat face, turned towards <paramref name="front"/>.</summary>
    public void Face(Tint tint, Vector3 front, params IEnumerable<Vector3> outline)
    {
        Vector3[] corners = [.. outline.Select(p => Vector3.Transform(p, Place))];
        if (Vector3.Dot(Area(corners), Vector3.TransformNormal(front, Place)) < 0)
            Array.Reverse(corners);
        var normal = Vector3.Normalize(Area(corners));
        Clay.Fan([.. corners.Select(p => Clay.Add(new(p, normal, tint, tint.Glow, Bone)))]);
    }

    /// <summary>Adds a smooth sheet over a grid of (u, v), both running from 0 to 1.</summary>
    public void Sheet(int columns, int rows, Func<double, double, (Vector3 Point, Tint Tint, double Alpha)> at)
    {
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var (point, tint, alpha) = at((double)column / columns, (double)row / rows);
                var last = Clay.Add(new(Vector3.Transform(point, Place), Vector3.UnitY, tint.Alpha(alpha), tint.Glow, Bone));
                if (column > 0 && row > 0)
                    Clay.Fan(last, last - 1, last - rows - 2, last - rows - 1);
            }
        }
    }

    private static Mesh Model(Shape shape, Action<Shape> build)
    {
        build(shape);
        return shape.Clay.ToMesh();
    }

    private static List<(Vector3[] Corners, bool IsEnd)> FacesOf(Vector3[][] rings)
    {
        var count = rings[0].Length;
        List<(Vector3[] Corners, bool IsEnd)> faces = [([.. Enumerable.Reverse(rings[0])], true), (rings[^1], true)];
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < count; i++)
                faces.Add(([lower[i], lower[(i + 1) % count], upper[(i + 1) % count], upper[i]], false));
        }

        faces = [.. faces.Select(face => (Corners: face.Corners.Distinct().ToArray(), face.IsEnd))];
        faces.RemoveAll(face => Area(face.Corners).LengthSquared() < 1e-12f);

        // A negative volume means that the solid is inside out, so mirrored parts and the order of rings need no care.
        if (faces.Sum(face => Vector3.Dot(Area(face.Corners), face.Corners[0] - rings[0][0])) < 0)
            faces.ForEach(face => Array.Reverse(face.Corners));
        return faces;
    }

    private static Vector3 Area(Vector3[] face)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            area += Vector3.Cross(face[i - 1] - face[0], face[i] - face[0]);
        return area;
    }

    private void Outline(List<Vector3[]> faces, Tint tint)
    {
        var ink = new Tint(V(.07, .04, .1) + (tint.Rgb * .07f));
        var hull = faces
            .SelectMany(face => face.Select(p => (Point: p, Normal: Vector3.Normalize(Area(face)))))
            .GroupBy(corner => corner.Point, corner => corner.Normal)
            .ToDictionary(shared => shared.Key, shared =>
            {
                var outwards = Vector3.Normalize(shared.Aggregate(Vector3.Add));
                return Clay.Add(new(shared.Key + (outwards * InkWidth), outwards, ink, Vertex.Outline, Bone));
            });
        foreach (var face in faces)
            Clay.Fan([.. Enumerable.Reverse(face).Select(p => hull[p])]);
    }
}
