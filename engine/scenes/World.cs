using System.Numerics;
using Velmoran.Engine.Input;
using Velmoran.Engine.Platform;

namespace Velmoran.Engine;

/// <summary>The running game: one scene of objects, stepped a frame at a time by whoever owns it. It needs no window.</summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> Ambient = new();

    private readonly IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> scenes;
    private readonly ComponentIndex index = new();
    private readonly List<WorldSystem> systems = [];
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly MainThreadContext mainThread;
    private string? nextScene;

    /// <param name="platform">What lies outside the world.</param>
    /// <param name="scenes">The root objects of every scene, by its name.</param>
    public World(PlatformServices platform, IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> scenes)
    {
        this.scenes = scenes;
        Platform = platform;
        Time = new FrameTime(platform.Clock);
        Routines = new Routines(Log);
        mainThread = new MainThreadContext(Log);
        Ambient.Value = this;
    }

    /// <summary>The world that this flow of execution made or last stepped, for static entry points.</summary>
    public static World Current => CurrentOrNull ?? throw new InvalidOperationException("No world is running here.");

    public static World? CurrentOrNull => Ambient.Value;

    public PlatformServices Platform { get; }

    public PlatformLog Log => Platform.Log;

    public FrameTime Time { get; }

    public Pointer Pointer => System<InputSystem>().Pointer;

    public Keyboard Keyboard => System<InputSystem>().Keyboard;

    /// <summary>Empty until the first scene has been loaded.</summary>
    public string SceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal Scheduler Scheduler { get; } = new();

    internal Routines Routines { get; }

    /// <summary>Called when the components are done with a frame and the systems, such as layout, begin to end it.</summary>
    internal Action? Settling { get; set; }

    /// <summary>The world's one system of this type, made when first asked for.</summary>
    public T System<T>() where T : WorldSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T match)
                return match;
        }

        var created = new T { World = this };
        systems.Add(created);
        return created;
    }

    /// <summary>Replaces the scene at the end of the frame. Of several requests in one frame the last holds.</summary>
    public void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Brings a new tree to life, with its placement taken as local to the parent.</summary>
    public SceneObject Add(SceneObject root, SceneObject? parent = null)
    {
        if (parent is null)
            root.Enter(this);
        else
            root.SetParent(parent);
        return root;
    }

    public SceneObject Instantiate(Template template, SceneObject? parent = null) => Add(template.Build(), parent);

    /// <summary>The position and rotation are in world space.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = template.Build();
        instance.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        instance.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Transform.Rotation) * rotation;
        return Add(instance, parent);
    }

    /// <summary>The oldest component of the type on an active object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var match in index.Of<T>())
        {
            if (IsFindable(match))
                return match;
        }

        return null;
    }

    /// <summary>For a collaborator that the scene promises.</summary>
    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene \"{SceneName}\" has no {typeof(T).Name}.");

    public T[] FindAll<T>() where T : class => [.. index.Of<T>().Where(IsFindable)];

    /// <summary>The first active object of that name, depth-first.</summary>
    public SceneObject? Find(string name) => FindAmong(RootList, name);

    /// <summary>Every component of the type, running or not, as a live list that costs nothing to ask for.</summary>
    public IReadOnlyList<T> All<T>() where T : class => index.Of<T>();

    /// <summary>Tells every started component, at the beginning of the next frame.</summary>
    public void ChangeFocus(bool hasFocus) => mainThread.Post(_ =>
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsStarted))
            component.ChangeFocus(hasFocus);
    }, null);

    public void Step()
    {
        Ambient.Value = this;
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        try
        {
            RunFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    /// <summary>Destroys everything, so that components close what they hold.</summary>
    public void Dispose()
    {
        Ambient.Value = this;
        foreach (var root in RootList)
            root.Destroy();
        DestroyDoomed();
        foreach (var system in systems.OfType<IDisposable>())
            system.Dispose();
    }

    internal void Register(Component component) => index.Add(component);

    internal void Doom(SceneObject target) => doomedObjects.Enqueue(target);

    internal void Doom(Component target) => doomedComponents.Enqueue(target);

    private void RunFrame()
    {
        Time.Advance();
        Scheduler.StartPending();
        Log.DeliverPending();
        mainThread.RunPosted();
        for (var i = 0; i < systems.Count; i++)
            systems[i].BeginFrame();
        Scheduler.StartPending();

        while (Time.TakeFixedStep())
            Scheduler.Run(Phase.FixedUpdate);
        Scheduler.Run(Phase.Update);
        Routines.Resume();
        Scheduler.StartPending();
        Scheduler.Run(Phase.LateUpdate);

        DestroyDoomed();
        if (nextScene is { } name)
            SwitchScene(name);
        Settling?.Invoke();
        for (var i = 0; i < systems.Count; i++)
            systems[i].EndFrame();
    }

    private void SwitchScene(string name)
    {
        nextScene = null;
        foreach (var root in RootList.Where(root => !root.IsKeptAcrossScenes))
            root.Destroy();
        DestroyDoomed();

        SceneName = name;
        SceneObject[] roots = [.. scenes[name]()];
        foreach (var root in roots)
            root.Join(this);
        foreach (var root in roots)
            root.Create();
        Scheduler.StartPending();
    }

    private void DestroyDoomed()
    {
        if (doomedObjects.Count + doomedComponents.Count == 0)
            return;
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.SceneObject.Remove(component);
            else
                doomedObjects.Dequeue().End();
        }

        index.ForgetDestroyed();
        Scheduler.ForgetDestroyed();
    }

    private static SceneObject? FindAmong(IReadOnlyList<SceneObject> siblings, string name)
    {
        SceneObject? found = null;
        for (var i = 0; found is null && i < siblings.Count; i++)
        {
            if (siblings[i].IsActiveInScene)
                found = siblings[i].Name == name ? siblings[i] : FindAmong(siblings[i].Children, name);
        }

        return found;
    }

    private static bool IsFindable(object match) => match is Component { IsDestroyed: false, SceneObject.IsActiveInScene: true };
}
