/*
 * Paints the rune stones. The three public runes pass Carve an outline, a colour and an action
 * that paints the sign; Carve paints the stone and then the sign on it, reduced and shadowed.
 * Spent wraps a finished rune in a new Drawing that shrinks it to .88 and mutes it twice.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The three runes, which differ in silhouette as well as in colour.</summary>
internal static class Runes
{
    private const uint Engraving = 0xFFFFFBE8;

    public static void OfFire(Ink ink) =>
        Carve(ink, "M0-50L47-3V3L0 50L-47 3V-3Z", Fire, () => ink.At(0, -3, .92f, () => ink.Fill(Elements.FlameShape, Engraving)));

    public static void OfAir(Ink ink) => Carve(ink, Circle(0, 0, 44), 0xFF38B0F5, () => ink.Line(Elements.WindLines, White, 11));

    public static void OfNature(Ink ink) => Carve(ink, Star(3, 49, 49), Green, () =>
    {
        ink.Fill(Elements.LeafShape, Engraving);
        ink.Line("M-34 42L-22 28", Engraving, 9);
        // The vein has the stone's own Green, so it looks like a gap in the leaf; change the two
        // together.
        ink.Line("M-20 26L16-18", Green, 7);
    });

    /// <summary>The same rune with its light gone out.</summary>
    public static Drawing Spent(Drawing rune) => ink => ink.Muted(() => ink.Muted(() => ink.At(0, 0, .88f, rune)));

    private static void Carve(Ink ink, Shape stone, SKColor colour, Action sign)
    {
        ink.Solid(stone, colour, 5, 6);
        // Signs are drawn at full motif size and brought to .58 here, so they can reuse the
        // outlines in Elements.
        ink.Shadowed(() => ink.At(0, -1, .58f, sign), 3, 1.5f);
    }
}
