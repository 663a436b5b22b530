namespace Nuvrek.Core;

/// <summary>The shared source of random numbers, safe on any thread. Integer ranges include both ends.</summary>
public static class RandomUtil
{
    private static readonly Random ProcessWide = new(TimeProvider.System.GetUtcNow().Millisecond);
    private static readonly AsyncLocal<Random?> Seeded = new();

    private static Random Generator => Seeded.Value ?? ProcessWide;

    /// <summary>
    /// Gives the calling flow of execution, and the tasks it starts, a repeatable sequence of its own until the result is disposed.
    /// </summary>
    public static IDisposable Seed(int seed)
    {
        var scope = new SeedScope(Seeded.Value);
        Seeded.Value = new Random(seed);
        return scope;
    }

    public static double Double()
    {
        var generator = Generator;
        lock (generator)
            return generator.NextDouble();
    }

    public static float Float() => Float(0, 1);

    /// <summary>A number from <paramref name="min"/> up to, but never reaching, <paramref name="max"/>.</summary>
    public static float Float(float min, float max)
    {
        var value = (float)(Double() * (max - min) + min);

        // Narrowing rounds the largest draws up to the excluded end.
        return value >= max && min < max ? float.BitDecrement(max) : value;
    }

    public static int Int() => Int(0, int.MaxValue - 1);

    public static int Int(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        ArgumentOutOfRangeException.ThrowIfEqual(max, int.MaxValue);

        var generator = Generator;
        lock (generator)
            return generator.Next(min, max + 1);
    }

    /// <summary>Unlike the other whole numbers, never <paramref name="max"/> itself.</summary>
    public static long Long(long min, long max)
    {
        var value = (long)(Double() * ((double)max - min) + min);
        return min < max ? long.Clamp(value, min, max - 1) : value;
    }

    public static byte Byte(byte min, byte max) => (byte)Int(min, max);

    public static short Short(short min, short max) => (short)Int(min, max);

    public static bool Boolean(float trueChance = 0.5f) => Float() < trueChance;

    /// <summary>One of the elements, or the default value when there is none.</summary>
    public static T? Element<T>(IEnumerable<T> elements)
    {
        var all = elements as IReadOnlyList<T> ?? [.. elements];
        return all.Count == 0 ? default : all[Int(0, all.Count - 1)];
    }

    /// <summary>Up to <paramref name="count"/> of the elements in random order, none of them twice.</summary>
    public static T[] Elements<T>(IEnumerable<T> elements, int count) => [.. elements.OrderBy(_ => Double()).Take(count)];

    public static T[] Elements<T>(IEnumerable<T> elements, int min, int max) => Elements(elements, Int(min, max));

    public static T Param<T>(params T[] elements) => elements[Int(0, int.Max(0, elements.Length - 1))];

    private sealed class SeedScope(Random? outer) : IDisposable
    {
        public void Dispose() => Seeded.Value = outer;
    }
}
