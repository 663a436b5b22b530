/*
 * Builds the pictures that mark places on a map: round stone nodes in three states and shields for
 * two kinds of arena. Node and Crest each hold a shared layout and take a drawing that sets one
 * marker apart, placed behind the face of a node or on top of a shield.
 */
using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;
using static Velmoran.Art.Sprites.Shape;

namespace Velmoran.Art.Sprites;

/// <summary>What marks a dungeon or an arena on a map.</summary>
internal static class Medallions
{
    private const float FaceY = -24;

    /// <summary>
    /// Each read builds the pictures anew, so a caller that needs the same instances must keep the
    /// array.
    /// </summary>
    public static Picture[] All =>
    [
        Node("node_complete", 0xFFE8E0D0, 0xFF3A9A68, _ => { }),
        Node("node_active", Gold, 0xFF2A9AD8, Radiance),
        Node("node_unavailable", Stone, 0xFF4A416B, _ => { }),
        Crest("arena_duel", Danger, ink => ink.At(0, -4, .9f, Arms.Helm)),
        Crest("arena_melee", Violet, FourHelms),
    ];

    private static Picture Node(string name, SKColor ring, SKColor tint, Drawing behind) => new(name, 240, 240, ink =>
    {
        ink.Fill(Oval(0, 62, 88, 30), Fade(Night, .55f), 7);
        ink.Solid(Box(-72, 20, 144, 62, 72, 24), Dim(Stone, .2f), 3, 3);
        ink.Solid(Oval(0, 43, 72, 23), Lit(Stone, .3f), 0, 3);
        ink.At(0, FaceY, 1, () =>
        {
            // This runs before the ring, so only what lies beyond radius 72 stays visible.
            behind(ink);
            ink.Solid(Circle(0, 0, 72), ring, 4, 4);
            ink.Line(Circle(0, 0, 60), Night, 5);
            ink.Backdrop(Circle(0, 0, 60), tint, 0, 66);
        });
    });

    private static void Radiance(Ink ink)
    {
        ink.Fill(Circle(0, 0, 82), Lemon, 5);
        // The rays reach 88. With the face raised by 24 they end 112 above the centre, inside the
        // picture's 120.
        ink.Solid(Star(12, 88, 70), Amber, 3);
    }

    private static Picture Crest(string name, SKColor field, Drawing charge) => Picture.Icon(name, 256, ink =>
    {
        ink.At(0, 0, 1.2f, Arms.CrossedSwords);
        ink.At(0, 2, .88f, () => Arms.Shield(ink, field, Gold));
        // Scales multiply: the single helm ends at .9 * .54 = .486 and each of the four at .27.
        ink.At(0, 3, .54f, charge);
    });

    private static void FourHelms(Ink ink)
    {
        // Listed from top to bottom, so lower helms overlap the ones behind.
        foreach (var (x, y) in new[] { (0, -27), (-25, -4), (25, -4), (0, 22) })
            ink.At(x, y, .5f, Arms.Helm);
    }
}
