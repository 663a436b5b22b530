using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What shoots, and what is shot.</summary>
public static class Bows
{
    private static readonly Tint Yew = 0xD0903F;

    /// <summary>It shoots to its right, the side where other weapons have their edge.</summary>
    public static void Longbow(Shape bow)
    {
        foreach (var up in new[] { -1, 1 })
            bow.Tube(5, Yew, (.45, 0, 0, .24), (.38, up * .7, 0, .23), (.02, up * 1.4, 0, .17), (-.6, up * 1.9, 0, .1));
        bow.Tube(3, Ivory.Lit, (-.55, -1.85, 0, .05), (-.55, 1.85, 0, .05));
    }

    /// <summary>It shoots the way it points, with the bolt on the side that is uppermost when levelled.</summary>
    public static void Crossbow(Shape bow)
    {
        bow.Slab(V(0, .8, -.2), V(.36, 2.6, .4), Wood);
        bow.Tube(3, Edge, (0, .9, -.48, .09), (0, 2.2, -.48, .09), (0, 2.22, -.48, .2), (0, 2.7, -.48, 0));
        foreach (var side in bow.BothSides)
        {
            side.Tube(4, Steel, (0, 1.9, -.25, .2), (.7, 1.8, -.25, .18), (1.25, 1.3, -.25, .08));
            side.Tube(3, Ivory.Lit, (1.22, 1.32, -.3, .04), (0, .85, -.45, .04));
        }
    }

    /// <summary>Unlike a held weapon, it points forwards.</summary>
    public static void Arrow(Shape arrow)
    {
        var upright = arrow.At(Turn(90, 0, 0));
        upright.Lathe(4, Yew, (-1.5, .1), (1, .1));
        upright.Lathe(4, Edge, (.8, .1), (.9, .34), (1.7, 0));
        foreach (var side in upright.Radial(2, 45).Concat(upright.Radial(2, 135)))
            side.Plate(Blood, White, .03, .8, (0, -1.45), (.42, -1.7), (.42, -1.05), (0, -.7));
    }

    /// <summary>It lies flat, to spin about its upright.</summary>
    public static void Shuriken(Shape star)
    {
        foreach (var side in star.Radial(4))
            side.At(Turn(90, 0, 0)).Plate(Steel, Edge, .1, .45, (-.3, 0), (.4, .1), (.5, .7), (-.15, 1.35));
        star.Lathe(6, Gold, (-.15, .34), (.15, .34));
    }
}
