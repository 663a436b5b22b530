namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// A modal window. Instantiate it anywhere: when it starts it moves to the main canvas, darkens the screen and slides in.
/// </summary>
public class WindowBehaviour : UiComponent
{
    private const float ANIMATION_TIME = 0.25f;

    private readonly List<Callback> opened = [];
    private readonly List<Callback> callbacks = [];

    /// <summary>Its buttons still take clicks while it slides out.</summary>
    public bool IsHiding { get; private set; }

    protected virtual bool WithAnimation => true;

    protected virtual bool WithOverlay => true;

    protected virtual AudioClip? Audio => World.Require<AssetsStore>().Gui.WindowOpen;

    /// <summary>Runs the callback when the window starts hiding.</summary>
    public void Then(Callback callback) => callbacks.Add(callback);

    /// <summary>Resolves within <see cref="Hide"/>, not at the dispatcher's next run.</summary>
    public IPromise GetPromise()
    {
        var promise = new Promise();
        Then(promise.Resolve);
        return promise;
    }

    /// <summary>Runs the callback when the window starts; one given later never runs.</summary>
    public void Opened(Callback callback) => opened.Add(callback);

    /// <inheritdoc cref="Opened(Callback)"/>
    public void Opened(Func<Task> callback) => opened.Add(() => _ = LogFailure(callback()));

    public virtual void Hide()
    {
        // Whoever opened it may only come to hide it after it went with its scene.
        if (IsDestroyed)
            return;
        IsHiding = true;
        var gui = World.Require<GuiManager>();
        if (WithOverlay && IsStarted)
            gui.HideOverlay();
        if (WithAnimation && IsStarted)
            SceneObject.MovingUi(OneScreenRight(gui), duration: ANIMATION_TIME, ease: TweenEasings.BackIn).Then(SceneObject.Destroy);
        else
            SceneObject.Destroy();

        SceneObject.Notify(new WindowHiding { Type = GetType() });
        Run(callbacks);
        opened.Clear();
    }

    protected override void OnStart()
    {
        // Hidden before it was ever shown: nobody would take its overlay away.
        if (IsHiding)
            return;
        var gui = World.Require<GuiManager>();
        if (WithOverlay)
            gui.ShowOverlay();
        SceneObject.SetParent(gui.FindCanvas().SceneObject, keepWorldPlacement: true);
        Transform.LocalScale = Vector3.One;
        if (WithAnimation)
            SceneObject.MovingUi(Vector2.Zero, -OneScreenRight(gui), ANIMATION_TIME, TweenEasings.BackOut);
        else
            Transform.LocalPosition = Vector3.Zero;

        Run(opened);
        World.Require<AudioManager>().Play(Audio);
    }

    private static Vector2 OneScreenRight(GuiManager gui) => new(gui.FindCanvas().RectTransform.Width, 0);

    // The list is emptied first, so a callback may hide the window without being run again.
    private static void Run(List<Callback> list)
    {
        var due = list.ToArray();
        list.Clear();
        foreach (var callback in due)
            callback();
    }

    private static async Task LogFailure(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.Exception is { } failure)
            Log.Error(failure.GetBaseException());
    }
}
