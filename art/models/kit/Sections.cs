using System.Numerics;
using static Velmoran.Art.Models.Space;

namespace Velmoran.Art.Models;

/// <summary>Unit cross-sections on the ground, from which solids are lofted.</summary>
public static class Sections
{
    /// <summary>The well-rounded square of heads and torsos.</summary>
    public static readonly Vector3[] Soft = Chamfered(.42, .42);

    public static readonly Vector3[] Square = [V(1, 0, 1), V(1, 0, -1), V(-1, 0, -1), V(-1, 0, 1)];

    /// <summary>A regular polygon with a flat side to the front.</summary>
    public static Vector3[] Round(int sides) => [.. Enumerable.Range(0, sides).Select(i => Around((i + .5) / sides))];

    public static Vector3[] Chamfered(double cutX, double cutZ) =>
    [
        V(1 - cutX, 0, 1), V(1, 0, 1 - cutZ), V(1, 0, cutZ - 1), V(1 - cutX, 0, -1),
        V(cutX - 1, 0, -1), V(-1, 0, cutZ - 1), V(-1, 0, 1 - cutZ), V(cutX - 1, 0, 1),
    ];

    /// <summary>A regular polygon as the outline of a plate.</summary>
    public static (double X, double Y)[] Disc(int sides, double radius) =>
        [.. Round(sides).Select(p => (p.X * radius, p.Z * radius))];

    /// <summary>A star as the outline of a plate.</summary>
    public static (double X, double Y)[] Star(int points, double inner, double outer) =>
    [
        .. Enumerable.Range(1, points * 2)
            .Select(i => Around(i * .5 / points) * (float)(i % 2 == 0 ? outer : inner))
            .Select(p => ((double)p.X, (double)p.Z)),
    ];
}
