/*
 * Answers queries by type from lists that are filled once and then kept current. Of builds a list
 * on first request, and Add puts each new component into every list whose type it fits. Destroyed
 * components stay listed until ForgetDestroyed runs.
 */
using System.Collections;

namespace Velmoran.Engine;

/// <summary>The living components in order of creation, with a ready list for every type that has been asked for.</summary>
internal sealed class ComponentIndex
{
    private readonly List<Component> all = [];
    private readonly Dictionary<Type, (IList Matches, Action ForgetDestroyed)> queries = [];
    private readonly Dictionary<Type, IList[]> listsByComponentType = [];

    public void Add(Component component)
    {
        all.Add(component);
        foreach (var list in ListsFor(component.GetType()))
            list.Add(component);
    }

    /// <summary>
    /// Returns the kept list itself, not a copy: it changes with later calls, and callers must not
    /// alter it.
    /// </summary>
    public List<T> Of<T>() where T : class => queries.TryGetValue(typeof(T), out var query) ? (List<T>)query.Matches : AddQuery<T>();

    public void ForgetDestroyed()
    {
        all.RemoveAll(IsDestroyed);
        foreach (var query in queries.Values)
            query.ForgetDestroyed();
    }

    private List<T> AddQuery<T>() where T : class
    {
        List<T> matches = [.. all.OfType<T>()];
        queries[typeof(T)] = (matches, () => matches.RemoveAll(IsDestroyed));
        // The cached arrays lack the new list, so they are dropped and found again at the next
        // Add.
        listsByComponentType.Clear();
        return matches;
    }

    private IList[] ListsFor(Type type)
    {
        if (!listsByComponentType.TryGetValue(type, out var lists))
            listsByComponentType[type] = lists = FindLists(type);
        return lists;
    }

    private IList[] FindLists(Type type) =>
        [.. queries.Where(query => query.Key.IsAssignableFrom(type)).Select(query => query.Value.Matches)];

    private static bool IsDestroyed(object component) => ((Component)component).IsDestroyed;
}
