namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Questions about the canvas.</summary>
public static class GuiUtil
{
    // Long enough for something that was only just made or scrolled to have been laid out.
    private const int SettleMilliseconds = 100;

    private static int TARGET_FINDER_ID;

    public static bool IsUnderGui() => World.Current.HitUi(World.Current.Pointer.Position) is not null;

    /// <summary>Where a point in world space lies on the canvas, told a moment later.</summary>
    public static IPromise<Vector2> GetCanvasPosition(Vector3 position, Transform canvas) => Locate(() => position, canvas);

    /// <summary>Where an object's origin lies on the canvas a moment later.</summary>
    public static IPromise<Vector2> GetCanvasPosition(SceneObject target, Transform canvas) =>
        Locate(() => target.Transform.Position, canvas);

    // The wait runs on an object of its own, so that it ends with the scene whatever becomes of the target.
    private static Promise<Vector2> Locate(Func<Vector3> position, Transform canvas)
    {
        var finder = canvas.World.Add(new SceneObject(Invariant($"__targetFinder_{Interlocked.Increment(ref TARGET_FINDER_ID) - 1}")));
        var promise = finder.Promise<Vector2>();
        finder.Timeout(SettleMilliseconds, () =>
        {
            finder.Destroy();
            promise.Resolve(canvas.ToLocal(position()).AsVector2());
        });
        return promise;
    }
}
