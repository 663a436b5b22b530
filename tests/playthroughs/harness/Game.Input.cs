using Velmoran.Engine.Rendering;

namespace Velmoran.Tests.Playthroughs;

// Everything here goes through the pointer, the keyboard and the hit test, as a player's input does. A path is a list of object
// names, each at any depth below the one before: "EmailPanel/Button".
public sealed partial class Game
{
    private const int DragSteps = 6;

    // Where to try on a control whose middle is covered.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>The active objects at the path.</summary>
    public IEnumerable<SceneObject> All(string path) =>
        path.Split('/')
            .Aggregate(World.Roots.AsEnumerable(), (tops, name) => tops.SelectMany(SceneTree.Tree).Where(node => node.Name == name))
            .Where(node => node.IsActiveInScene && !node.IsDoomed)
            .Distinct();

    public bool CanTap(string path) => All(path).Any(CanTap);

    public bool CanTap(SceneObject target) => Aim(target) is not null;

    /// <summary>Waits until something at the path can be tapped and has stopped moving, and taps it.</summary>
    public void Tap(string path) => Tap(() => All(path), path);

    public void Tap(SceneObject target) => Tap(() => [target], target.Path);

    /// <summary>As <see cref="Tap(string)"/>, unless the game has gone on without the tap before it could be made.</summary>
    public void TapUnless(string path, Func<bool> hasGoneOn) => Tap(() => All(path), path, hasGoneOn);

    /// <summary>Taps an object that carries such a component.</summary>
    public void Tap<T>(Func<T, bool>? where = null) where T : Component =>
        Tap(() => World.FindAll<T>().Where(where ?? (_ => true)).Select(component => component.SceneObject), typeof(T).Name);

    /// <summary>Waits until a tap at one of the points of the 3D world would go to an object that is wanted, and taps there.</summary>
    public void TapWhere(Func<IEnumerable<Vector3>> worldPoints, Func<SceneObject, bool> isWanted, string what)
    {
        var camera = World.Require<Camera>();
        if (TapSteady(() => Points().Where(IsWanted).Cast<Vector2?>().FirstOrDefault()))
            return;

        var hits = Points().Select(point => World.Hit(point)?.Path ?? "nothing").Distinct();
        throw Failure($"Cannot tap {what}: taps there go to {string.Join(", ", hits)}.");

        bool IsWanted(Vector2 point) => World.ClickTargetAt(point) is { } taker && isWanted(taker);

        IEnumerable<Vector2> Points() => worldPoints().Select(camera.WorldToScreen).Where(Screen.Contains);
    }

    /// <summary>Taps where the control shows at once, whether or not the game lets the tap through to it.</summary>
    public void TapWhereShown(SceneObject control)
    {
        var rect = ((RectTransform)control.Transform).WorldRect;
        var points = Aims.Select(rect.At).Where(Screen.Contains).ToList();
        TapAt(points.FirstOrDefault(point => World.HitUi(point)?.IsWithin(control) == true, rect.Centre));
    }

    /// <param name="point">In canvas units from the lower left corner.</param>
    public void TapAt(Vector2 point)
    {
        World.Pointer.Press(point);
        World.Pointer.Release(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        World.Pointer.Press(from);
        for (var step = 1; step <= DragSteps; step++)
        {
            Step();
            World.Pointer.Move(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        World.Pointer.Release(to);
        Step();
    }

    /// <summary>Taps the input field at the path, and replaces what it holds.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        var field = World.Keyboard.Focus as InputField ?? throw Failure($"\"{path}\" did not take the keyboard.");

        World.Keyboard.Press(Key.End);
        for (var left = field.Text.Length; left > 0; left--)
            World.Keyboard.Press(Key.Backspace);
        World.Keyboard.Type(text);
        Step();
    }

    private void Tap(Func<IEnumerable<SceneObject>> targets, string what, Func<bool>? hasGoneOn = null)
    {
        if (!TapSteady(Find, hasGoneOn))
            throw Failure($"Cannot tap \"{what}\": {Obstacle(targets().FirstOrDefault())}.");

        Vector2? Find()
        {
            var point = targets().Select(Aim).FirstOrDefault(aim => aim is not null);
            if (point is null)
                ScrollTo(targets().FirstOrDefault());
            return point;
        }
    }

    /// <summary>Taps the point once it has been found in about the same place in two frames running.</summary>
    /// <returns>Whether it did, or the game went on without it.</returns>
    private bool TapSteady(Func<Vector2?> find, Func<bool>? hasGoneOn = null)
    {
        Vector2? point = null;
        var isNeedless = hasGoneOn ?? (() => false);
        if (!Within(Patience, () => isNeedless() || IsSteady()))
            return false;

        if (!isNeedless())
            TapAt(point!.Value);
        return true;

        bool IsSteady()
        {
            (var before, point) = (point, find());
            return point is { } now && before is { } then && Vector2.Distance(now, then) < Pointer.DragThreshold / 2;
        }
    }

    private static void ScrollTo(SceneObject? target)
    {
        if (target?.Transform is RectTransform rect)
            target.Parent?.GetInParents<ScrollView>()?.Reveal(rect);
    }

    /// <summary>A point of the screen at which a press reaches the target.</summary>
    public Vector2? Aim(SceneObject target)
    {
        foreach (var point in PointsOn(target).Where(Screen.Contains))
        {
            var taker = World.ClickTargetAt(point) ?? World.HitUi(point)?.GetInParents<InputField>()?.SceneObject;
            if (taker is not null && (taker.IsWithin(target) || (target.IsWithin(taker) && taker.Transform is RectTransform)))
                return point;
        }

        return null;
    }

    private IEnumerable<Vector2> PointsOn(SceneObject target) => target switch
    {
        { IsActiveInScene: false } => [],
        { Transform: RectTransform rect } => Aims.Select(rect.WorldRect.At),
        _ => target.GetAllInTree<Collider>()
            .Select(collider => World.Require<Camera>().WorldToScreen(collider.Transform.ToWorld(collider.Centre))),
    };

    private string Obstacle(SceneObject? target) =>
        target is not { IsActiveInScene: true } ? "there is no such active object"
        : PointsOn(target).Where(Screen.Contains).ToArray() is not [var point, ..] ? $"\"{target.Path}\" is not on the screen"
        : World.Hit(point) is { } hit ? $"a tap there hits \"{hit.Path}\" and goes to \"{World.ClickTargetAt(point)?.Path ?? "nothing"}\""
        : "nothing there takes a tap";
}
