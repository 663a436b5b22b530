namespace Velmoran.Engine;

/// <summary>
/// A named node of a scene that carries components. A new one is inert, so a whole tree can be put together first; it comes to
/// life when it is added to a <see cref="Engine.World"/> or given a living parent.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private World? world;
    private bool isActive = true;
    private bool isMarked;

    /// <summary>A <see cref="Engine.Transform"/> among the components places the object; without one it gets a plain one.</summary>
    public SceneObject(string name, params Component[] components)
    {
        Name = name;
        Transform = components.OfType<Transform>().FirstOrDefault() ?? new Transform();
        Add(Transform);
        foreach (var component in components)
        {
            if (component != Transform)
                Add(component);
        }
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public World World => world ?? throw new InvalidOperationException($"\"{Name}\" has not been added to a world.");

    public bool IsInWorld => world is not null;

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order. The list is live, and holds doomed children until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In a world, and active together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Gone, or going at the end of this frame.</summary>
    public bool IsDoomed => isMarked || Parent is { IsDoomed: true };

    /// <summary>Gone. It can still be read and written, to no effect.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>A root object with this set outlives scene loads, with everything below it.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        if (IsDestroyed)
        {
            component.End();
        }
        else if (world is not null)
        {
            world.Register(component);
            component.Create();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>For a component that the object's layout or template promises.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become its own descendant.");
        if (world is not null && parent is { world: null })
            throw new InvalidOperationException($"\"{Path}\" lives in a world and \"{parent.Path}\" does not.");

        var placement = keepWorldPlacement ? Transform.WorldPlacement : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
        if (keepWorldPlacement)
            Transform.WorldPlacement = placement;

        if (world is null && parent?.world is not null)
            Enter(parent.world);
        else
            RefreshActivity();
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isMarked || world is null)
            return;
        isMarked = true;
        world.Doom(this);
    }

    public override string ToString() => Path;

    private List<SceneObject>? Siblings => Parent?.children ?? world?.RootList;

    internal void Enter(World target)
    {
        Join(target);
        Create();
    }

    /// <summary>The first half of entering a world: the tree can be found, but no component has been told.</summary>
    internal void Join(World target)
    {
        world = target;
        IsActiveInScene = isActive && (Parent?.IsActiveInScene ?? true);
        if (Parent is null)
            target.RootList.Add(this);
        foreach (var component in components)
            target.Register(component);
        foreach (var child in children)
            child.Join(target);
    }

    internal void Create()
    {
        foreach (var component in ComponentsOfTree())
            component.Create();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        foreach (var component in ComponentsOfTree())
            component.End();
        Siblings?.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    internal void Remove(Component component)
    {
        component.End();
        components.Remove(component);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = isMarked = true;
        IsActiveInScene = false;
        // A handler of the destruction may have added more.
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        if (!UpdateActivityFlags())
            return;
        foreach (var component in ComponentsOfTree())
            component.RefreshActivity();
    }

    private bool UpdateActivityFlags()
    {
        var active = isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? world is not null);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.UpdateActivityFlags();
        return true;
    }

    // A copy, because the handlers that are called for it may change the tree.
    private List<Component> ComponentsOfTree() => this.GetAllInTree<Component>();
}
