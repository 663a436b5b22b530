namespace Nuvrek.Core;

/// <summary>Candidates that share one weight.</summary>
public sealed class RandomWeightedItem<T>
{
    public float Chance { get; set; }

    public T[] Items { get; set; } = [];
}

/// <summary>Picks a group by its weight, then any item of that group.</summary>
public sealed class RandomWeighted<T>(params RandomWeightedItem<T>[] items)
{
    private readonly float total = items.Sum(group => group.Chance);

    public T? Random() => RandomUtil.Element(GroupAt(RandomUtil.Float(0, total)).Items);

    private RandomWeightedItem<T> GroupAt(float drawn)
    {
        foreach (var group in items)
        {
            if (drawn <= group.Chance)
                return group;

            drawn -= group.Chance;
        }

        // Rounding in the subtractions can leave a sliver past the end, which belongs to the last group that has any weight.
        return items.LastOrDefault(group => group.Chance > 0) ?? throw new InvalidOperationException("RandomWeighted class bug");
    }
}
