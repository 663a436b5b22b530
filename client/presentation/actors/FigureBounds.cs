using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Where a figure is drawn, to keep the interface clear of it: every vertex of its body and what it holds, each carried by its bone
/// as it stands now, so that a head turned by a facing or bowed by the idle carries its hair, plume or helmet with it. The ring and
/// the shadow on the ground hide nothing and are left out.
/// </summary>
public static class FigureBounds
{
    /// <summary>In canvas units; none when nothing of it is drawn.</summary>
    public static Rect? OnScreen(this CharacterComponent figure, Camera camera) =>
        figure.SceneObject.OnScreen(camera, renderer => renderer.Material.Shading == Shading.Figure);

    /// <summary>The box around the vertices of the meshes below the object that are let in, each as its bones hold it now.</summary>
    public static Rect? OnScreen(this SceneObject thing, Camera camera, Func<MeshRenderer, bool> isLetIn)
    {
        Vector2? low = null, high = null;
        foreach (var renderer in thing.GetAllInTree<MeshRenderer>())
        {
            if (!isLetIn(renderer))
                continue;
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var seen = camera.WorldToScreen(Vector3.Transform(vertex.Position, renderer.Pose(vertex.Bone)));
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
}
