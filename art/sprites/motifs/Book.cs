/*
 * Paints spell books from one binding, varied by the cover colour and emblem in the record. All is
 * the table of books, Named looks one up, and Draw paints it in layers: pages, binding, then a
 * round medallion with the emblem in it. The emblems are motifs of full size that Draw scales
 * down, so a new book needs only a new entry in All.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>A spell book: one binding, told apart by the colour of its cover and the emblem on it.</summary>
internal sealed record Book(string Alias, SKColor Cover, Drawing Emblem)
{
    public static readonly Book[] All =
    [
        new("book_tutorial", 0xFFC98A3C, ink => ink.Solid(Star(5, 50, 24), Lemon, 4, 4)),
        new("book_earth", 0xFF8A5A3A, Elements.Peaks),
        new("book_water", 0xFF2A6ED8, ink => Elements.Drop(ink, Air)),
        new("book_air", 0xFF3FB8D0, Elements.Wind),
        new("book_fire", 0xFFD23A2E, Elements.Flame),
        new("book_nature", 0xFF4E9A3A, Elements.Leaf),
        new("book_chaos", 0xFFA82A78, ink => ink.Solid(Star(8, 50, 20), Fire, 4, 4)),
        new("book_astral", 0xFF6A44D0, ink => ink.Solid(Star(4, 52, 17), White, 4, 4)),
        new("book_order", 0xFFD8D0BC, ink => Arms.Shield(ink, Blue, Gold)),
        new("book_death", 0xFF3E3A52, Anatomy.Skull),
        new("book_life", 0xFF24A888, Anatomy.Heart),
    ];

    /// <summary>
    /// Single throws if no book has the alias or if two do, so aliases in All have to stay unique.
    /// The comparison is case-sensitive.
    /// </summary>
    public static Book Named(string alias) => All.Single(book => book.Alias == alias);

    public void Draw(Ink ink) => ink.At(0, -3, .96f, -7, () =>
    {
        // The pages go under the cover. They reach x 40 and y 48 while the cover stops at 31 and
        // 35, so they show as a strip on the right and below.
        Pages(ink);
        Binding(ink);
        ink.Solid(Circle(2, -6, 21), Gold, 1.2f, 1.4f);
        ink.Fill(Circle(2, -6, 17.5f), Dim(Cover, .65f));
        ink.Glow(2, -6, 20, Cover, .8f);
        // At .3 a motif of 100 units becomes 30 wide and fits the disc, which is 35 across; the
        // centre (2, -6) has to match the circles above.
        ink.At(2, -6, .3f, Emblem);
    });

    private void Pages(Ink ink)
    {
        // The back cover, which extends 4 units past the paper on the right and 5 below.
        ink.Solid(Box(-33, -38, 73, 86, 7), Dim(Cover, .35f), 2);
        ink.Solid(Box(-30, -38, 66, 81, 4), Parchment, 1, 1);
        ink.Line("M-26 39H33V-32", 0xFFB8A27A, .9f);
        ink.Solid("M-14 36H-2V56L-8 51L-14 56Z", Danger, 1.4f, 1);
    }

    private void Binding(Ink ink)
    {
        ink.Solid(Box(-38, -47, 69, 82, 6), Cover, 2, 2);
        ink.Solid("M-27-47V35Q-38 35-36 44Q-41 42-41 34V-39Q-41-47-33-47Z", Dim(Cover, .25f), 1.4f, 1.6f);
        ink.Line(Box(-20, -40, 44, 68, 3), Fade(Gold, .85f), 1.3f);
        // Naming the type Shape[] lets path strings and boxes share one list: three bands on the
        // spine, two corners, and a clasp that sticks out 11 units past the cover's edge at x 31.
        Shape[] fittings =
        [
            Box(-42, -35, 16, 5, 2), Box(-42, -9, 16, 5, 2), Box(-42, 17, 16, 5, 2),
            "M15-48H32V-31Q26-42 15-48Z", "M15 36H32V19Q26 30 15 36Z", Box(22, -12, 20, 12, 3),
        ];
        foreach (var fitting in fittings)
            ink.Solid(fitting, Gold, 1.2f, 1.2f);
    }
}
