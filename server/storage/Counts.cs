namespace Velmoran.Server.Storage;

/// <summary>
/// Sums that a stored record keeps. None may wrap: a count that passed the largest number stored would come back below zero and
/// refuse the whole record for ever.
/// </summary>
internal static class Counts
{
    /// <summary>
    /// What a player has: coins, copies of a card, books. A change that would take it past the largest is refused, and nothing of
    /// it is kept, so that nothing paid for, found or given is lost: the gift, the chest or the purchase waits where it was
    /// until there is room, where capping would throw the rest away unseen.
    /// </summary>
    /// <exception cref="RefusalException">With "Error.NotSaved", once it is logged.</exception>
    public static int Sum(int count, long added, string whose, string what)
    {
        var sum = count + added;
        if (sum <= int.MaxValue)
            return (int)sum;

        Log.Warning($"A change of the player {whose} is not saved: {what} would come to {sum}, more than can be stored.");
        throw new RefusalException(ErrorKeys.NotSaved);
    }

    /// <summary>
    /// What a player has done: wins, fails, games, glory and sign-ins. It stops at the largest, since it buys nothing, and a
    /// refusal there would keep its player from leaving a dungeon or signing in.
    /// </summary>
    public static int Tally(int count, int added) => (int)Math.Clamp((long)count + added, 0, int.MaxValue);
}
