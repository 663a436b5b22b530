using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>One of the three runes: its colour, the cut of its stone and the sign on it, as on the cards.</summary>
public sealed record Element(Tint Tint, (double X, double Y)[] Cut, (double X, double Y)[][] Sign)
{
    public static readonly Element Fire = new(Tints.Fire,
        Cut: [(0, 1.35), (1.2, 0), (0, -1.35), (-1.2, 0)],
        Sign: [[(0, -.55), (.36, -.35), (.4, .22), (.2, .05), (0, .7), (-.2, .05), (-.4, .22), (-.36, -.35)]]);

    public static readonly Element Air = new(Tints.Air.Mix(Water, .35),
        Cut: Disc(10, 1.15),
        Sign: [Gust(-.1, .34), Gust(.06, -.04), Gust(-.14, -.42)]);

    public static readonly Element Nature = new(Tints.Nature * .9,
        Cut: [(0, 1.25), (1.05, .62), (1.05, -.62), (0, -1.25), (-1.05, -.62), (-1.05, .62)],
        Sign: [[(-.4, -.55), (.15, -.42), (.45, 0), (.42, .58), (-.15, .42), (-.42, 0)]]);

    public static readonly Element[] All = [Fire, Air, Nature];

    /// <summary>The three runes in a ring, in a node for a clip to spin.</summary>
    public static TemplateNode Circle(string name, double radius, double size) => Node(name).Holding(
    [
        .. All.Select((element, i) =>
            Node("stone", element.Rune(size)) with { Position = Around((double)i / All.Length) * (float)radius }),
    ]);

    public MeshDescription Rune(double size) => Token(shape =>
    {
        var stone = shape.At(Size(size));
        stone.Plate(Tint.Mix(White, .12).Lit, Tint * .9, .45, .7, Cut);
        foreach (var stroke in Sign)
            stone.Mark(White.Lit, .47, stroke);
    });

    /// <summary>A streak of wind that curls up at its end.</summary>
    private static (double X, double Y)[] Gust(double x, double y) =>
        [(x + .26, y + .08), (x + .3, y + .26), (x + .54, y + .1), (x + .42, y - .09), (x - .5, y - .06), (x - .5, y + .06)];
}
