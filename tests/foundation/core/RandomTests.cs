/*
 * Tests random draws: seeded replay, the bounds of each range, picks without repetition, weighted
 * choice and use from several threads. RandomUtil.Seed makes the draws of the current flow
 * repeatable until it is disposed, and a nested seed gives way to the outer one again. Draw takes
 * 4000 samples, enough for the statistical checks to see each possible value; where counts matter,
 * a fixed seed makes them repeat.
 */
namespace Velmoran.Tests.Foundation;

public sealed class RandomTests
{
    [Fact]
    public void Seeded_flows_replay_side_by_side_and_nest()
    {
        var expected = Play();

        // Each parallel turn first draws once under an inner seed. If that draw or another turn
        // touched the outer sequence, the 4000 numbers would differ from the undisturbed ones.
        Parallel.For(0, 16, _ => Assert.Equal(expected, Play(interrupted: true)));

        static int[] Play(bool interrupted = false)
        {
            using var seed = RandomUtil.Seed(7);
            if (interrupted)
            {
                using var inner = RandomUtil.Seed(8);
                RandomUtil.Int();
            }

            return Draw(RandomUtil.Int);
        }
    }

    [Fact]
    public void Whole_ranges_reach_both_ends_and_the_others_stop_short()
    {
        using var seed = RandomUtil.Seed(1);

        Assert.Equal([2, 3, 4], Draw(new Range(2, 4).Random).Distinct().Order());
        Assert.Equal([254, 255], Draw(() => (int)RandomUtil.Byte(254, 255)).Distinct().Order());
        // Neither -3 nor 0 may come up here, unlike the inclusive ranges above.
        Assert.Equal([-2L, -1L], Draw(() => RandomUtil.Long(-3, 0)).Distinct().Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtil.Int(1, 0));

        // Between two neighbouring floats, half of all draws round up to the excluded end.
        Assert.DoesNotContain(1f, Draw(() => RandomUtil.Float(float.BitDecrement(1), 1)));
    }

    [Fact]
    public void Picks_never_repeat_a_position_and_bear_an_empty_source()
    {
        // Asking for more than there is gives each element once, not ten picks.
        Assert.Equal([1, 2, 3, 4, 5], RandomUtil.Elements([1, 2, 3, 4, 5], 10).Order());
        Assert.Equal(2, RandomUtil.Elements([1, 2, 3], 2).Distinct().Count());
        Assert.Null(RandomUtil.Element<string>([]));
    }

    [Fact]
    public void Weighted_pick_follows_the_weights()
    {
        using var seed = RandomUtil.Seed(1);
        var weighted = new RandomWeighted<char>(
            new() { Chance = 1, Items = ['a'] }, new() { Chance = 3, Items = ['b', 'c'] }, new() { Chance = 0, Items = ['d'] });

        var counts = Draw(weighted.Random).CountBy(pick => pick).ToDictionary();

        // The weights add up to 4, so of 4000 draws about 1000 go to 'a'. The other 3000 are
        // shared by 'b' and 'c', about 1500 each, and a weight of 0 is never picked.
        Assert.InRange(counts['a'], 900, 1100);
        Assert.InRange(counts['c'], 1400, 1600);
        Assert.DoesNotContain('d', counts.Keys);
    }

    [Fact]
    public void Draw_that_rounding_leaves_past_the_last_weight_goes_to_the_last_weighted_group()
    {
        // Beside so large a weight the small ones count in the total, yet subtracting one from the draw changes nothing.
        var crumbs = Enumerable.Repeat(new RandomWeightedItem<char> { Chance = 0.4f, Items = ['a'] }, 10_000);
        // The total is 10,000 * 0.4 + 16,777,216 = 16,781,216. A draw above 0.9999 of it is still
        // some 2,300 above the large weight once the small ones have left it unchanged, so it runs
        // past 'b' too. It must not land on 'c', which was given no chance.
        var weighted = new RandomWeighted<char>([.. crumbs, new() { Chance = 1 << 24, Items = ['b'] }, new() { Items = ['c'] }]);
        // Looks for a seed whose first number is that high, which relies on RandomUtil producing
        // the same first number as Random for the same seed.
        var drawsHigh = Enumerable.Range(0, int.MaxValue).First(candidate => new Random(candidate).NextDouble() > 0.9999);
        using var seed = RandomUtil.Seed(drawsHigh);

        Assert.Equal('b', weighted.Random());
    }

    [Fact]
    public async Task Threads_that_share_a_generator_neither_lose_nor_repeat_a_draw()
    {
        const int Draws = 400_000;

        // The shares are joined and sorted, so only the set of numbers counts, not which thread
        // drew them. A lost or repeated draw would make the two arrays differ.
        Assert.Equal(await DrawOn(threads: 1), await DrawOn(threads: 4));

        // Threads of their own that start together: a busy pool would run the shares one after another.
        static async Task<int[]> DrawOn(int threads)
        {
            // Seeded before the threads start, so that they inherit this one generator.
            using var seed = RandomUtil.Seed(1);
            using var start = new Barrier(threads);
            var shares = await Task.WhenAll(
                Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(DrawShare, TaskCreationOptions.LongRunning)));
            return [.. shares.SelectMany(share => share).Order()];

            int[] DrawShare()
            {
                start.SignalAndWait();
                return [.. Enumerable.Range(0, Draws / threads).Select(_ => RandomUtil.Int())];
            }
        }
    }

    /// <summary>
    /// Collects into an array at once, so the draws are done before the caller's seed is disposed.
    /// </summary>
    private static T[] Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 4000).Select(_ => draw())];
}
