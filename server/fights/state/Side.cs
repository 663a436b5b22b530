using Velmoran.Core.Config.Entities.Items;

namespace Velmoran.Server.Fights;

/// <summary>Whoever takes a turn: the player, an arena rival, or all the monsters of a room together.</summary>
public sealed class Side
{
    public required string PlayerId { get; init; }
    public AiType Type { get; init; }
    public RunePouch Runes { get; init; } = new();
}

/// <summary>A side's runes. Playing a card spends them but does not use them up.</summary>
public sealed class RunePouch
{
    public List<RuneType> Ready { get; init; } = [];

    /// <summary>The longest spent comes first, and is the first to come back.</summary>
    public List<RuneType> Spent { get; init; } = [];

    public IEnumerable<RuneType> All => Ready.Concat(Spent);

    public bool CanPay(RunesConfig? price) => Covers(Ready, price);

    public bool Owns(RunesConfig? runes) => Covers(All, runes);

    public void Pay(RunesConfig? price)
    {
        foreach (var rune in Spell(price))
        {
            Ready.Remove(rune);
            Spent.Add(rune);
        }
    }

    /// <summary>Makes up to <paramref name="count"/> spent runes ready again and returns how many it found.</summary>
    public int Restore(int count)
    {
        count = Math.Min(count, Spent.Count);
        Ready.AddRange(Spent.Take(count));
        Spent.RemoveRange(0, count);
        return count;
    }

    public int RestoreAtRandom(int count)
    {
        if (count >= Spent.Count)
            return Restore(count);

        foreach (var rune in RandomUtil.Elements(Spent, count))
        {
            Spent.Remove(rune);
            Ready.Add(rune);
        }

        return count;
    }

    public void Discard(RuneType rune)
    {
        if (!Spent.Remove(rune))
            Ready.Remove(rune);
    }

    public static IEnumerable<RuneType> Spell(RunesConfig? runes) => runes is null
        ? []
        :
        [
            .. Enumerable.Repeat(RuneType.Fire, runes.Fire),
            .. Enumerable.Repeat(RuneType.Air, runes.Air),
            .. Enumerable.Repeat(RuneType.Nature, runes.Nature),
        ];

    private static bool Covers(IEnumerable<RuneType> stock, RunesConfig? runes)
    {
        var left = stock.ToList();
        return Spell(runes).All(left.Remove);
    }
}
