using System.Diagnostics.CodeAnalysis;

namespace Velmoran.Engine;

/// <summary>Putting trees of objects together, and searching them. The searches walk inactive objects too.</summary>
public static class SceneTree
{
    public static SceneObject With<T>(this SceneObject target, Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        configure?.Invoke(component);
        return target.With(component);
    }

    public static SceneObject With(this SceneObject target, Component component)
    {
        target.Add(component);
        return target;
    }

    public static SceneObject WithChildren(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(parent);
        return parent;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.IsActive = false;
        return target;
    }

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    /// <summary>The first component of the type on the object or, depth-first, below it.</summary>
    public static T? GetInTree<T>(this SceneObject root) where T : class
    {
        var found = root.Get<T>();
        for (var i = 0; found is null && i < root.Children.Count; i++)
            found = root.Children[i].GetInTree<T>();
        return found;
    }

    public static List<T> GetAllInTree<T>(this SceneObject root) where T : class
    {
        var found = new List<T>();
        Collect(root, found);
        return found;
    }

    /// <summary>The nearest component of the type on the object or above it.</summary>
    public static T? GetInParents<T>(this SceneObject start) where T : class => start.Get<T>() ?? start.Parent?.GetInParents<T>();

    /// <summary>The object and everything below it, depth-first.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    private static void Collect<T>(SceneObject node, List<T> found) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                found.Add(match);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }
}
