using Velmoran.Engine.Rendering;

namespace Velmoran.Tests.Playthroughs;

// Where things are drawn on the screen, in canvas units from the lower left corner, as the window would draw them this frame.
public sealed partial class Game
{
    /// <summary>The box around every vertex drawn of the figure and of what it holds, outline included.</summary>
    public Rect Drawn(CharacterComponent figure)
    {
        var meshes = figure.SceneObject.GetAllInTree<MeshRenderer>().Select(renderer => renderer.Mesh).ToHashSet();
        var list = new DrawList();
        list.Collect(World);
        var camera = World.Require<Camera>();
        var stand = new Vector2(figure.Transform.Position.X, figure.Transform.Position.Z);
        var points = new List<Vector2>();
        foreach (var draw in list.Figures)
        {
            var pose = list.Bones.Slice(draw.FirstBone, draw.BoneCount);
            var root = pose[^1].Translation;

            // Twins share a mesh; each stands on a place of its own, and the places are farther apart than this.
            if (!meshes.Contains(draw.Mesh) || Vector2.Distance(new(root.X, root.Z), stand) > 2)
                continue;
            foreach (var vertex in draw.Mesh.Vertices)
                points.Add(camera.WorldToScreen(Vector3.Transform(vertex.Position, pose[Math.Min(vertex.Bone, pose.Length - 1)])));
        }

        return points.Count > 0 ? Around(points) : throw Failure($"\"{figure.SceneObject.Path}\" is not drawn.");
    }

    /// <summary>The box around every vertex of the meshes of a building, as they stand now.</summary>
    public Rect Drawn(BuildingComponent building)
    {
        var camera = World.Require<Camera>();
        var points = (from renderer in building.SceneObject.GetAllInTree<MeshRenderer>()
                      where renderer.IsRunning && renderer.Material.Shading != Shading.Ground
                      from vertex in renderer.Mesh.Vertices
                      select camera.WorldToScreen(Vector3.Transform(vertex.Position, renderer.Pose(vertex.Bone)))).ToList();
        return points.Count > 0 ? Around(points) : throw Failure($"\"{building.SceneObject.Path}\" is not drawn.");
    }

    /// <summary>A piece of interface that stands in the world, which is drawn flat at the size of its place's depth.</summary>
    public Rect Drawn(RectTransform piece)
    {
        var canvas = piece.SceneObject.GetInParents<Canvas>() ?? throw Failure($"\"{piece.SceneObject.Path}\" is on no canvas.");
        var camera = World.Require<Camera>();
        var origin = canvas.Transform.Position;
        var middle = camera.WorldToScreen(origin);
        var zoom = camera.WorldToScreen(origin + camera.Transform.Right * canvas.WorldUnit!.Value).X - middle.X;
        var (rect, flat) = (piece.WorldRect, new Vector2(origin.X, origin.Y));
        return new(middle + (rect.Min - flat) * zoom, middle + (rect.Max - flat) * zoom);
    }

    /// <summary>The square of a cell of the board, as it lies on the ground.</summary>
    public Rect Drawn(int x, int y)
    {
        var camera = World.Require<Camera>();
        var (middle, half) = (BoardCellExtensions.GetVector(x, y), BoardCellConsts.CELL_SIZE / 2f);
        return Around([.. from dx in new[] { -half, half } from dz in new[] { -half, half }
            select camera.WorldToScreen(middle + new Vector3(dx, 0, dz))]);
    }

    /// <summary>Moves the pointer onto a point of the screen at which the target takes it, as a mouse hovering there would.</summary>
    public void Hover(SceneObject target)
    {
        var camera = World.Require<Camera>();
        var points = target.GetAllInTree<Collider>()
            .SelectMany(collider => Around(collider.Transform.ToWorld(collider.Centre)))
            .Select(camera.WorldToScreen)
            .Where(point => World.Hit(point) is { } hit && hit.IsWithin(target))
            .ToList();
        if (points is not [var point, ..])
            throw Failure($"Nowhere on \"{target.Path}\" does the pointer reach it.");
        World.Pointer.Move(point);
        Step();

        static IEnumerable<Vector3> Around(Vector3 centre) =>
            from x in new[] { 0f, -1, 1, -2, 2 } from z in new[] { 0f, -1, 1, -2, 2 } select centre + new Vector3(x, 0, z);
    }

    private static Rect Around(List<Vector2> points) =>
        new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
