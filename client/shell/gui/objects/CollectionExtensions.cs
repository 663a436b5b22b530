/*
 * Removes a batch of items from a collection.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

public static class CollectionExtensions
{
    /// <summary>Removes one occurrence of each item.</summary>
    public static void RemoveRange<T>(this ICollection<T> collection, IEnumerable<T> items)
    {
        // The copy lets the items be a live query over the same collection.
        foreach (var item in items.ToArray())
            collection.Remove(item);
    }
}
