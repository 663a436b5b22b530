/*
 * Paints coins, gems, chests and the key, with larger pictures made out of smaller ones. FlatCoin
 * is the coin lying down, which Heap and Stack repeat, while Coin shows its face. SackOfCoins adds
 * to Sack, and Hoard adds to OpenChest. Both chests end with the same ChestBody, painted over the
 * lid and whatever lies inside. The scatter in Heap is random but seeded, so a picture comes out
 * the same each time it is painted.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Coins, gems, chests and the key.</summary>
internal static class Treasure
{
    private const string CrownShape = "M-18 14L-21-12L-9-2L0-18L9-2L21-12L18 14Z";

    public static void Coin(Ink ink)
    {
        ink.Solid(Circle(0, 3, 43), Amber, 4);
        ink.Solid(Circle(0, -1, 42), Gold, 0, 4);
        ink.Fill(Circle(0, -1, 31), Dim(Gold, .4f));
        ink.Wash(Circle(0, 1, 29), Amber, Gold);
        // A dark copy 3 units lower, painted before the bright crown, makes it stand out from the
        // coin.
        ink.At(0, 3, 1, () => ink.Fill(CrownShape, Dim(Gold, .5f)));
        ink.Solid(CrownShape, Lemon, 0, 2);
        ink.Shine(-23, -27, 8);
    }

    public static void Crown(Ink ink)
    {
        ink.At(0, 0, 2.1f, () => ink.Solid(CrownShape, Gold, 1.5f, 1.8f));
        ink.Solid(Box(-41, 22, 82, 15, 5), Amber);
        ink.Solid(Circle(0, 6, 8), Danger, 2, 2);
        // The balls sit on the crown's tips: at 2.1 times the size, (21, -12) becomes about (44,
        // -25) and (0, -18) becomes (0, -38).
        foreach (var (x, y) in new[] { (-44, -26), (0, -39), (44, -26) })
            ink.Solid(Circle(x, y, 6), Lemon, 2.4f, 1.5f);
    }

    public static void CoinStacks(Ink ink)
    {
        // The stacks are painted in order of their foot, y 18, 26 and 28, so the nearer ones
        // overlap those behind.
        Stack(ink, 2, 18, 9);
        Stack(ink, -26, 26, 6);
        Stack(ink, 29, 28, 4);
        FlatCoin(ink, -18, 37, 8);
        ink.At(4, 17, .38f, Coin);
        ink.Sparkle(20, -28, 9, Lemon);
    }

    public static void Sack(Ink ink)
    {
        ink.Solid("M-18-18L-30-36Q0-46 30-36L18-18C52 4 54 44 0 44S-52 4-18-18Z", 0xFFB9763E, 2, 3);
        ink.At(0, -46, .72f, () => Heap(ink, 0, 3));
        ink.Solid(Box(-22, -22, 44, 8, 4), Danger, 1.6f, 1.5f);
        ink.At(0, 14, .42f, Coin);
    }

    public static void SackOfCoins(Ink ink)
    {
        Sack(ink);
        Stack(ink, -38, 38, 3);
        Stack(ink, 38, 38, 5);
        FlatCoin(ink, 18, 42, -8);
        ink.Sparkle(-32, -30, 9, Lemon);
    }

    public static void ClosedChest(Ink ink)
    {
        ink.Solid("M-45 2C-47-26-38-36-26-36H26C38-36 47-26 45 2Z", Lit(Wood, .08f), 2.4f);
        ink.Line("M-43-12H43M-39-25H39", Dim(Wood, .5f), 1.6f);
        ink.Both(() => ink.Solid("M26 2Q27-26 20-38H32Q41-26 39 2Z", Gold, 1.6f, 1.8f));
        ChestBody(ink);
    }

    public static void OpenChest(Ink ink)
    {
        ink.Solid("M-40 0L-46-34Q0-54 46-34L40 0Z", Gold, 2);
        ink.Wash("M-34-2L-38-30Q0-45 38-30L34-2Z", 0xFF4A1420, Blood);
        ink.Glow(0, -6, 34, Fire, .9f);
        Heap(ink, -26, 4);
        FlatCoin(ink, -30, -3, -14);
        FlatCoin(ink, 30, -3, 16);
        ink.At(-19, -13, .2f, -20, () => Gem(ink, Danger));
        ink.At(19, -14, .22f, 18, () => Gem(ink, Air));
        // Comes after the heap, coins and gems, so that the front rim, from y -1 to 8, hides their
        // lower edges and they seem to lie inside.
        ChestBody(ink);
        ink.Sparkle(-46, -22, 7, Lemon);
        ink.Sparkle(8, -30, 6);
    }

    public static void Hoard(Ink ink)
    {
        OpenChest(ink);
        Stack(ink, -41, 38, 4);
        Stack(ink, 42, 40, 3);
        FlatCoin(ink, 20, 44, 8);
    }

    public static void Gem(Ink ink, SKColor colour)
    {
        ink.Solid("M-26-34H26L46-8L0 44L-46-8Z", colour, 6, 0);
        // The lit top facet and the dark right one share the corner (18, -8); move it in both
        // paths.
        ink.Fill("M-26-34H26L18-8H-18Z", Lit(colour, .6f));
        ink.Fill("M18-8H46L0 44Z", Dim(colour, .35f));
    }

    public static void Key(Ink ink) => ink.At(0, 0, 1.05f, -42, () =>
    {
        ink.Solid("M-6-12H6V24H24V33H16V39H24V48H6V54H-6Z", Gold, 3, 2.5f);
        ink.Solid(Circle(0, -32, 23) + Circle(0, -34, 10), Gold, 3, 3);
        ink.Solid(Box(-11, -11, 22, 8, 4), Amber, 2.2f, 2);
        ink.Sparkle(16, -48, 8);
    });

    private static void ChestBody(Ink ink)
    {
        ink.Solid("M-44 2H44L40 42H-40Z", Wood, 2.4f);
        ink.Line("M-42 17H42M-40 29H40", Dim(Wood, .5f), 1.6f);
        ink.Both(() =>
        {
            ink.Solid("M26 2H39L36 44H24Z", Gold, 1.6f, 1.8f);
            ink.Dots("M32 16L30 38", Dim(Gold, .6f), 3.4f, 10);
        });
        ink.Solid(Box(-47, -1, 94, 9, 3), Gold, 1.8f, 1.8f);
        ink.Solid("M-11-6H11V13L0 22L-11 13Z", Gold, 1.8f, 1.8f);
        ink.Fill(Circle(0, 4, 3.6f), Night);
        ink.Line("M0 5V12", Night, 3);
    }

    private static void FlatCoin(Ink ink, float x, float y, float tilt = 0) => ink.At(x, y, 1, tilt, () =>
    {
        // The box is 28 by 16 with corner radii 14 and 6, so its ends are half ovals with 4
        // straight units between them. The oval face at y 0 fits the upper curve exactly, and
        // those 4 units show below it as the coin's thickness.
        var edge = Box(-14, -6, 28, 16, 14, 6);
        ink.Line(edge, 0xFF6A300C, 2);
        ink.Wash(edge, Gold, 0xFFD07C18);
        ink.Wash(Oval(0, 0, 14, 6), 0xFFFFF3A8, 0xFFFFD040);
        ink.Line(Oval(0, .2f, 9, 3.4f), Amber, 1.1f);
    });

    private static void Heap(Ink ink, float top, int rows)
    {
        // Seeding with the number of rows gives the same heap on every repaint, and heaps with
        // equal rows look alike.
        var random = new Random(rows);
        for (var row = 0; row < rows; row++)
        {
            for (var coin = 0; coin <= row; coin++)
                FlatCoin(ink, (coin - row / 2f) * 19 + random.Between(-2, 2), top + row * 8 + random.Between(-2, 2),
                    random.Between(-20, 20));
        }
    }

    private static void Stack(Ink ink, float x, float y, int count)
    {
        for (var coin = 0; coin < count; coin++)
            FlatCoin(ink, x + coin % 3 - 1, y - coin * 5.5f);
    }
}
