/*
 * Draws buttons from two bodies, a rounded key and a round disc, which the table's entries size
 * and colour. FightHud borrows the disc for its dial. Bodies are raised a little because their
 * shadows hang below them, and the sizes are chosen so that outline and shadow still fit the
 * picture.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>Things to press. Each has a lip along its lower edge, so its face is centred a little above the middle.</summary>
internal static class Buttons
{
    public static Picture[] All =>
    [
        Plain("button_green", Green),
        Plain("button_blue", Blue),
        Plain("button_red", Danger),
        Plain("button_amber", Amber),
        Plain("button_gold", Gold),
        Plain("button_violet", Violet),
        Plain("button_dusk", Dusk),
        Grand("button_play", Green),
        Grand("button_battle", Danger),
        Round("round_dusk", 0xFF6656A8),
        Round("round_red", Danger),
        Round("round_blue", Blue),
        new("button_close", 104, 104, Close) { Density = 1.5f },
    ];

    /// <summary>A glossy disc in a gold ring.</summary>
    public static void Disc(Ink ink, float radius, SKColor face)
    {
        // The shadow is 3 wider and 5 lower than the disc, so a user needs radius + 8 below the
        // centre: for the round buttons 57 + 8 - 2 is 63, within the half height of 64.
        ink.Fill(Circle(0, 5, radius + 3), Night);
        ink.Solid(Circle(0, 0, radius), Gold, 3.5f, 2.5f);
        // The face is 9 smaller in radius, which leaves the gold ring showing.
        ink.Solid(Circle(0, 0, radius - 9), face, 1.8f, 3.5f);
        ink.Wash(Oval(0, -radius * .38f, radius * .56f, radius * .34f), Fade(White, .28f), Fade(White, .04f));
    }

    /// <summary>
    /// The key fills its picture exactly: 103 plus the 9 wide outline is 112, and the height runs
    /// from -52 to 52 with the shift of -2 and the shadow 4 lower. A larger key would be cut off.
    /// </summary>
    private static Picture Plain(string name, SKColor colour) =>
        new(name, 112, 104, ink => ink.At(0, -2, 1, () => Key(ink, 103, 91, 24, colour))) { Border = new(36, 30, 36, 40) };

    private static Picture Grand(string name, SKColor colour) => new(name, 200, 176, ink => ink.At(0, -3, 1, () =>
    {
        ink.DropShadow(Plate(190, 162, 50), 6);
        ink.Solid(Plate(190, 162, 50), Gold, 4, 4);
        // The key is 30 smaller than the gold plate both ways, so 15 units of gold surround it.
        Key(ink, 160, 132, 37, colour);
    }))
    { Border = new(72, 62, 72, 68) };

    private static Picture Round(string name, SKColor face) =>
        new(name, 128, 128, ink => ink.At(0, -2, 1, () => Disc(ink, 57, face))) { Density = 1.5f };

    private static void Close(Ink ink)
    {
        ink.At(0, -2, 1, () => Key(ink, 92, 91, 26, Danger));
        // The sign is centred on the face, not the key: a shift of 2 and half of the lip, about
        // 5.5, bring it to roughly -7.
        ink.At(0, -7, .66f, Signs.Close);
    }

    private static void Key(Ink ink, float width, float height, float corner, SKColor colour)
    {
        var (left, top, lip) = (-width / 2, -height / 2, height * .12f);
        var body = Plate(width, height, corner);
        ink.At(0, 4, 1, () => ink.Line(body, Fade(Night, .45f), 9));
        // The outline is centred on the edge, and the fill below covers its inner half, so about
        // 4.5 units stay visible.
        ink.Line(body, Night, 9);
        ink.Fill(body, Dim(colour, .45f));
        // The face is shorter than the body by the lip, about 11 units on a key 91 high, and the
        // dimmed body shows there.
        ink.Solid(Box(left, top, width, height - lip, corner), colour, 0, 3.5f);
        ink.Wash(Box(left + 8, top + 7, width - 16, height * .38f, corner * .7f), Fade(White, .3f), Fade(White, .04f));
        ink.Shine(left + corner * .75f, top + corner * .58f, corner * .26f);
    }
}
