namespace Nuvrek.Core.Collections;

/// <summary>Small operations on arrays, lists and sequences.</summary>
public static class Extensions
{
    /// <summary>A new array that ends with the element. A missing array counts as empty.</summary>
    public static T[] Append<T>(this T[]? array, T element) => [.. array ?? [], element];

    /// <summary>Takes a random element out of the list; the default value when it is empty.</summary>
    public static T? DequeueRandom<T>(this List<T> self)
    {
        var element = RandomUtil.Element(self);
        self.Remove(element!);
        return element;
    }

    public static bool In<T>(this T self, params ReadOnlySpan<T> args) => args.Contains(self, EqualityComparer<T>.Default);

    /// <summary>The position of the first item that satisfies the predicate, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(predicate);

        foreach (var (index, item) in items.Index())
        {
            if (predicate(item))
                return index;
        }

        return -1;
    }

    public static Queue<T> ToQueue<T>(this IEnumerable<T> self) => new(self);
}
