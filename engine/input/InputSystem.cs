namespace Velmoran.Engine.Input;

/// <summary>
/// Holds back what the devices report and plays it in order at the beginning of the next frame, so that no click is lost however
/// short it was, and typing never overtakes the click that chose its field.
/// </summary>
internal sealed class InputSystem : WorldSystem
{
    private readonly Queue<Action> pending = new();

    public Pointer Pointer => field ??= new Pointer(this);

    public Keyboard Keyboard => field ??= new Keyboard(this);

    public void Queue(Action happening) => pending.Enqueue(happening);

    /// <summary>Calls every running handler on the object; one that fails is logged and does not stop the others.</summary>
    public void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        // A copy: a handler that is added by an event is not meant to hear that same event, while one that it
        // switches off, as a button does that hides itself, still is.
        foreach (var component in target?.Components.Where(each => each is T && each.IsRunning).ToArray() ?? [])
        {
            try
            {
                if (component is T handler && !component.IsDestroyed)
                    call(handler);
            }
            catch (Exception exception)
            {
                World.Log.Exception(exception);
            }
        }
    }

    protected internal override void BeginFrame()
    {
        for (var left = pending.Count; left > 0; left--)
            pending.Dequeue()();
        Pointer.Refresh();
    }
}
