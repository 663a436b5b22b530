/*
 * Picks what grows on a temperate page: the methods draw on the caller's Random at once and return
 * a Drawing with the choice already settled, so running it again paints the same plant or rock.
 */
using static Velmoran.Art.Sprites.Palette;

namespace Velmoran.Art.Sprites;

/// <summary>What grows in the temperate regions.</summary>
internal static class Woodland
{
    /// <summary>
    /// Needs at least one choice: for an empty list Next(0) gives 0 and the index throws.
    /// </summary>
    public static Drawing OneOf(Random random, params Drawing[] choices) => choices[random.Next(choices.Length)];

    public static Drawing Tree(Random random)
    {
        // Both colours are rolled before the kind is chosen, so a tree takes three numbers from
        // random either way; one in five is an oak.
        var needles = Mix(0xFF1E6A58, 0xFF3E9A52, random.NextSingle());
        var autumn = Mix(0xFFE8A030, 0xFFD85A34, random.NextSingle());
        return random.Next(5) == 0 ? ink => Plants.Oak(ink, autumn) : ink => Plants.Pine(ink, needles, 0x90F0E880);
    }

    public static Drawing Undergrowth(Random random) => OneOf(
        random,
        ink => Plants.Rock(ink, 0xFF948CA8),
        ink => Plants.Bush(ink, 0xFF4EA452, Fire),
        ink => Plants.Bush(ink, 0xFF3E9456, Parchment));
}
