/*
 * Builds the offer banners from one frame and interchangeable goods. Banner paints the gold
 * border, the tinted face and the light, then calls the drawing it was given with the origin moved
 * to the left half. Hero and Riches are the two arrangements of goods, and both draw from back to
 * front, so their centre covers the sides.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>The banners of the special offers: the goods on the left, and room on the right for the name and a button.</summary>
internal static class Offers
{
    private const float GoodsX = -240;

    public static Picture[] All =>
    [
        Banner("buy_wizzard", 0xFF3A3CB8, Air, ink => Hero(ink, "hero_wizard", Runes.OfAir, Runes.OfFire, Treasure.CoinStacks)),
        Banner("buy_warrior", 0xFFB0302E, Fire, ink => Hero(ink, "hero_warrior", Arms.Hatchet, Arms.SteelShield, Treasure.SackOfCoins)),
        Banner("upgrade_huntress", 0xFF1E8060, Nature, ink => Hero(ink, "hero_huntress", Things.Cards, LevelUp, Treasure.SackOfCoins)),
        Banner("buy_treasures_1", 0xFF1C7A98, Lemon, ink => Riches(ink, "book_nature", "book_astral", Treasure.SackOfCoins)),
        Banner("buy_treasures_2", 0xFF7A34B0, Gold, ink => Riches(ink, "book_order", "book_chaos", Treasure.OpenChest)),
        Banner("buy_treasures_3", 0xFFB42A5A, Fire, ink => Riches(ink, "book_life", "book_death", CrownedHoard)),
    ];

    private static Picture Banner(string alias, SKColor tint, SKColor light, Drawing goods) => new($"offer_{alias}", 1028, 368, ink =>
    {
        var face = Plate(1000, 340, 28);
        // The outline adds 4 on each side, which brings 1020 by 360 to exactly the picture's 1028
        // by 368.
        ink.Solid(Plate(1020, 360, 36), Gold, 4, 4);
        ink.Line(face, Night, 5);
        ink.Wash(face, Dim(tint, .5f), tint, Dim(tint, .45f));
        // The clip is needed because the rays reach 720 units, far beyond the face.
        ink.Inside(face, () => ink.At(GoodsX, 10, 1, () =>
        {
            ink.Rays(0, 20, 720, light, .6f, 18);
            ink.Glow(0, 0, 320, light, .9f);
            Backgrounds.Glitter(ink, new(-240, -160, 260, 140), 14, Lemon);
            goods(ink);
        }));
        // Comes after the goods so that it also darkens them where they meet the edge. The clip
        // keeps only the inner half of the stroke, about 7 units plus blur.
        ink.Inside(face, () => ink.Line(face, Fade(Night, .5f), 14, 8));
    })
    { Density = .75f };

    private static void Hero(Ink ink, string alias, Drawing left, Drawing right, Drawing coins)
    {
        ink.At(-168, -66, 1.05f, -14, left);
        ink.At(178, -60, 1.05f, 14, right);
        ink.Both(() => ink.At(160, 88, 1.35f, coins));
        // The figure spans -174 to 162 here, and the shift of 10 in Banner makes that -164 to 172,
        // which just fits a face from -170 to 170.
        Cameo.Stand(ink, alias, 0, 162, 336);
    }

    private static void Riches(Ink ink, string leftBook, string rightBook, Drawing centrepiece)
    {
        ink.At(-158, 16, 1.6f, -10, Book.Named(leftBook).Draw);
        ink.At(166, 12, 1.6f, 22, Book.Named(rightBook).Draw);
        ink.Fill(Oval(0, 124, 150, 18), Fade(Night, .55f), 8);
        ink.At(0, 22, 2.25f, centrepiece);
    }

    private static void LevelUp(Ink ink) => Signs.UpArrow(ink, Lemon);

    private static void CrownedHoard(Ink ink)
    {
        Treasure.Hoard(ink);
        // The scale multiplies with the 2.25 from Riches, so the crown ends up at about .95.
        ink.At(2, -52, .42f, 8, Treasure.Crown);
    }
}
