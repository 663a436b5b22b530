using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>What every component asks of scene objects: their descendants, timeouts, promises and clicks.</summary>
public static class SceneObjectExtensions
{
    public static SceneObject? FindChildByName(this SceneObject? target, string name) => target.FindChildrenByName(name).FirstOrDefault();

    /// <summary>
    /// Each step of a path such as "Button/Text" matches the topmost descendants of that name, at any depth, active or not.
    /// </summary>
    public static List<SceneObject> FindChildrenByName(this SceneObject? target, string name)
    {
        var found = new List<SceneObject>();
        if (target.IsAlive())
            Collect(target, name, found);
        return found;
    }

    /// <summary>The first match of the path that carries a component of every given type.</summary>
    public static SceneObject? FindChild(this SceneObject? target, string name, params Type[] types) =>
        target.FindChildrenByName(name).Find(match => types.All(type => match.Components.Any(type.IsInstanceOfType)));

    /// <summary>For a descendant that the object's layout promises.</summary>
    public static SceneObject Child(this SceneObject target, string name) =>
        target.FindChildByName(name) ?? throw new InvalidOperationException($"\"{target.Path}\" has no \"{name}\".");

    /// <summary>For a component that the object's layout promises on a descendant.</summary>
    public static T Child<T>(this SceneObject target, string name) where T : class => target.Child(name).Require<T>();

    /// <summary>A copy of the list of children, safe to walk while they are moved.</summary>
    public static SceneObject[] GetChildren(this SceneObject? target) => target.IsAlive() ? [.. target.Children] : [];

    public static void RemoveAllChildren(this SceneObject? target, params SceneObject[] exclude)
    {
        foreach (var child in target.GetChildren().Except(exclude))
            child.Destroy();
    }

    public static MeshRenderer? GetFirstMeshRenderer(this SceneObject target) => target.GetInTree<MeshRenderer>();

    public static void LookTo(this SceneObject target, Vector3 point) => target.LookTo(target.Transform.Position, point);

    /// <summary>Turns the object the way that leads from one point to the other. With no way between them it stays as it is.</summary>
    public static void LookTo(this SceneObject target, Vector3 from, Vector3 point)
    {
        if (point != from)
            target.Transform.Rotation = Rotations.Look(point - from);
    }

    public static Promise Promise(this SceneObject target) => target.World.Require<ThreadsafeService>().CreatePromise();

    public static Promise<T> Promise<T>(this SceneObject target) => target.World.Require<ThreadsafeService>().CreatePromise<T>();

    /// <summary>Counted in frame time while the object is active, and dropped with it.</summary>
    public static Timeout Timeout(this SceneObject target, int milliseconds, Callback callback) =>
        target.GetOrAdd<TimeoutComponent>().Begin(milliseconds / 1000f, callback);

    public static void Click(this SceneObject target, Callback callback) => target.GetOrAdd<ClickComponent>().Subscribe(callback);

    private static void Collect(SceneObject parent, string path, List<SceneObject> found)
    {
        var steps = path.Split('/', 2);
        foreach (var child in parent.Children)
        {
            if (child.Name != steps[0])
                Collect(child, path, found);
            else if (steps is [_, var rest] && !string.IsNullOrWhiteSpace(rest))
                Collect(child, rest, found);
            else
                found.Add(child);
        }
    }
}
