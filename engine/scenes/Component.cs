using System.Collections;

namespace Velmoran.Engine;

/// <summary>
/// One piece of data or behaviour on a <see cref="SceneObject"/>. It is created at once when its object enters the world, and
/// starts later in that frame or at its first activation, so whoever made it can set its fields in between.
/// </summary>
public abstract class Component
{
    private bool isEnabled = true;
    private bool isAwake;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public World World => SceneObject.World;

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component neither starts, updates nor draws, whatever its object does.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning => isEnabled && IsCreated && !IsDestroyed && SceneObject.IsActiveInScene;

    public bool IsStarted { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy()
    {
        if (SceneObject.IsInWorld)
            World.Doom(this);
    }

    /// <summary>Runs the routine up to its first yield, then one step every frame for as long as this component lives.</summary>
    public void StartRoutine(IEnumerable routine) => World.Routines.Start(this, routine);

    /// <summary>Every object that entered the world together with this one exists, but may not have been told so yet.</summary>
    protected virtual void OnCreated() { }

    /// <summary>The component began running: after its creation and after every pause.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, before the first update. Components start in the order of their creation.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every <see cref="FrameTime.FixedStep"/> seconds of frame time.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>After every update of the frame, for what follows something else.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnDeactivated() { }

    protected virtual void OnDestroyed() { }

    internal static string HandlerName(Phase phase) => phase switch
    {
        Phase.Update => nameof(OnUpdate),
        Phase.FixedUpdate => nameof(OnFixedUpdate),
        _ => nameof(OnLateUpdate),
    };

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Guarded(static component => component.OnCreated());
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (isAwake == IsRunning)
            return;
        isAwake = !isAwake;
        if (!isAwake)
        {
            Guarded(static component => component.OnDeactivated());
            return;
        }

        if (!IsStarted)
            World.Scheduler.QueueStart(this);
        Guarded(static component => component.OnActivated());
    }

    internal void Start()
    {
        IsStarted = true;
        Guarded(static component => component.OnStart());
    }

    internal void Run(Phase phase) => Guarded(phase switch
    {
        Phase.Update => static component => component.OnUpdate(),
        Phase.FixedUpdate => static component => component.OnFixedUpdate(),
        _ => static component => component.OnLateUpdate(),
    });

    internal void ChangeFocus(bool hasFocus) => Guarded(component => component.OnFocusChanged(hasFocus));

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        if (IsCreated)
            Guarded(static component => component.OnDestroyed());
    }

    private void Guarded(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception);
        }
    }
}
