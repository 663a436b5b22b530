using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>One of the three runes: its colour, the cut of its stone and the sign on it, as on the cards.</summary>
public sealed record Element(Tint Tint, (double X, double Y)[] Cut, (double X, double Y)[] Sign)
{
    public static readonly Element Fire = new(Tints.Fire,
        Cut: [(0, 1.35), (1.2, 0), (0, -1.35), (-1.2, 0)],
        Sign: [(0, -.55), (.36, -.35), (.4, .22), (.2, .05), (0, .7), (-.2, .05), (-.4, .22), (-.36, -.35)]);

    public static readonly Element Air = new(Tints.Air.Mix(Water, .35),
        Cut: Disc(10, 1.15),
        Sign: [(.06, .1), (.42, .1), (-.2, -.7), (-.06, -.1), (-.42, -.1), (.2, .7)]);

    public static readonly Element Nature = new(Tints.Nature * .9,
        Cut: [(0, 1.25), (1.05, .62), (1.05, -.62), (0, -1.25), (-1.05, -.62), (-1.05, .62)],
        Sign: [(-.4, -.55), (.15, -.42), (.45, 0), (.42, .58), (-.15, .42), (-.42, 0)]);

    public static readonly Element[] All = [Fire, Air, Nature];

    /// <summary>The rune stone, upright about the origin.</summary>
    public void Rune(Shape stone)
    {
        stone.Plate(Tint.Lit, (Tint * .75).Glowing(.5), .45, .7, Cut);
        foreach (var side in stone.Radial(2))
            side.Mark(White.Lit, .47, Sign);
    }
}
