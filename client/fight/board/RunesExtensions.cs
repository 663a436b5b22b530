/*
 * Adds rune counts into an existing package, changing it in place, and compares a price with the
 * runes at hand, each kind by itself: a surplus of one does not make up for another.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Sums and comparisons of rune counts.</summary>
public static class RunesExtensions
{
    public static void Add(this RunesPackage self, RunesPackage runes)
    {
        self.Air += runes.Air;
        self.Fire += runes.Fire;
        self.Nature += runes.Nature;
    }

    /// <summary>
    /// The count is cast to a byte, so keep it within 0 to 255. An unlisted rune type adds nothing.
    /// </summary>
    public static void Add(this RunesPackage self, RuneType rune, int count) => self.Add(rune switch
    {
        RuneType.Fire => new RunesPackage { Fire = (byte)count },
        RuneType.Air => new RunesPackage { Air = (byte)count },
        RuneType.Nature => new RunesPackage { Nature = (byte)count },
        _ => new RunesPackage(),
    });

    /// <summary>Whether the runes pay this price.</summary>
    public static bool Enoungh(this RunesConfig self, RunesPackage runes) =>
        runes.Air >= self.Air && runes.Fire >= self.Fire && runes.Nature >= self.Nature;
}
