using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmoran.Server.Storage;

/// <summary>A record that a table keeps as JSON, under its own id.</summary>
internal interface IStoredRecord
{
    string Id { get; }

    /// <summary>
    /// The longest text that a record of its kind may be stored as, well above the longest that the game writes. One that is
    /// longer is damaged, and refused before a byte of it is read, so that no stored text makes the server hold more.
    /// </summary>
    static abstract int LongestText { get; }

    /// <summary>The rule of its own or of the content that the record breaks, in words; null if it keeps them all.</summary>
    string? BrokenRule(GameplayConfig content) => null;
}

/// <summary>
/// Whether a record read back is whole. JSON that parses may still lack what the game needs, and a record that is used as if
/// it were whole fails later, on every request that meets it. So every member that is not marked as one that may be null must
/// be there, at any depth and in every list, and the record must be the one its row is for and keep its own rules.
/// </summary>
internal static class Wholeness
{
    private static readonly ConcurrentDictionary<(Type, Reach), Member[]> Members = [];

    /// <returns>What is missing or broken, in words; null if the record is whole.</returns>
    public static string? Flaw(IStoredRecord record, string rowId, GameplayConfig content) =>
        FindGap(record, Reach.Record) is { } gap ? $"${gap} is missing"
        : record.Id != rowId ? $"it holds the id {record.Id}"
        : record.BrokenRule(content);

    /// <returns>The path to the first member that is missing, such as ".Heroes[2].Alias"; null if none is.</returns>
    public static string? FindGap(object value, Reach reach)
    {
        foreach (var member in Members.GetOrAdd((value.GetType(), reach), Read))
        {
            var name = member.Property.Name;
            switch (member.Property.GetValue(value))
            {
                case null when !member.MayBeNull:
                    return $".{name}";
                case IList items:
                    for (var index = 0; index < items.Count; index++)
                    {
                        var item = items[index];
                        var gap = item is null ? (member.ItemsMayBeNull ? null : "")
                            : reach.LooksInto(item.GetType()) ? FindGap(item, reach) : null;
                        if (gap is not null)
                            return $".{name}[{index}]{gap}";
                    }

                    break;
                case { } inner when reach.LooksInto(inner.GetType()) && FindGap(inner, reach) is { } gap:
                    return $".{name}{gap}";
            }
        }

        return null;
    }

    private static Member[] Read((Type Type, Reach Reach) key)
    {
        var (type, reach) = key;
        // A context is not safe on two threads, and this runs once a type.
        var context = new NullabilityInfoContext();
        return
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property =>
                    property.GetMethod is not null && property.GetIndexParameters() is [] && !property.PropertyType.IsValueType
                    && reach.Holds(property))
                .Select(property =>
                {
                    var nullability = context.Create(property);
                    return new Member(property, nullability.ReadState != NullabilityState.NotNull, ItemsMayBeNull(nullability));
                }),
        ];
    }

    private static bool ItemsMayBeNull(NullabilityInfo list) =>
        (list.ElementType ?? list.GenericTypeArguments.FirstOrDefault())?.ReadState != NullabilityState.NotNull;

    private sealed record Member(PropertyInfo Property, bool MayBeNull, bool ItemsMayBeNull);
}

/// <summary>What <see cref="Wholeness"/> looks at: which members of a value, and into which values it goes on.</summary>
internal sealed class Reach(Func<PropertyInfo, bool> holds, Func<Type, bool> looksInto)
{
    /// <summary>A record as it is stored: every member it has, and everything of the game's within it.</summary>
    public static readonly Reach Record = new(
        _ => true,
        type => type is { IsClass: true, Namespace: { } space } && space.StartsWith("Velmoran.", StringComparison.Ordinal));

    public bool Holds(PropertyInfo property) => holds(property);

    public bool LooksInto(Type type) => looksInto(type);
}
