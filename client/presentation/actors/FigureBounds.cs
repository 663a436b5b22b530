using System.Runtime.CompilerServices;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Where a figure is drawn, near enough to keep the interface clear of it: its meshes' boxes as they stand at rest.</summary>
public static class FigureBounds
{
    private static readonly ConditionalWeakTable<Mesh, Tuple<Vector3, Vector3>> Boxes = [];

    /// <summary>In canvas units; none when nothing of it is drawn.</summary>
    public static Rect? OnScreen(this CharacterComponent figure, Camera camera)
    {
        Vector2? low = null, high = null;
        foreach (var renderer in figure.SceneObject.GetAllInTree<MeshRenderer>())
        {
            var (min, max) = Boxes.GetValue(renderer.Mesh, Measure).ToValueTuple();
            var place = renderer.Transform.LocalToWorld;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var seen = camera.WorldToScreen(Vector3.Transform(point, place));
                (low, high) = (Vector2.Min(low ?? seen, seen), Vector2.Max(high ?? seen, seen));
            }
        }

        return low is { } from && high is { } to ? new Rect(from, to) : null;
    }

    /// <summary>How much of the others the box covers, in square canvas units.</summary>
    public static float Covers(this Rect box, IEnumerable<Rect> others) => others.Sum(other =>
    {
        var size = Vector2.Max(Vector2.Min(box.Max, other.Max) - Vector2.Max(box.Min, other.Min), Vector2.Zero);
        return size.X * size.Y;
    });

    private static Tuple<Vector3, Vector3> Measure(Mesh mesh) => mesh.Vertices.Length == 0
        ? Tuple.Create(Vector3.Zero, Vector3.Zero)
        : Tuple.Create(
            mesh.Vertices.Aggregate(new Vector3(float.MaxValue), (low, vertex) => Vector3.Min(low, vertex.Position)),
            mesh.Vertices.Aggregate(new Vector3(float.MinValue), (high, vertex) => Vector3.Max(high, vertex.Position)));
}
