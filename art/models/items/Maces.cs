/*
 * Builds crushing weapons by adding closed solids to the Shape passed in, which carries both the
 * placement and the Clay that collects the triangles. Parts overlap instead of being joined, so
 * each spike or fitting has to start inside the part that carries it, or a gap would show.
 */
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Weapons that crush.</summary>
public static class Maces
{
    public static void Club(Shape club)
    {
        club.Lathe(6, Wood, (-.7, .2), (.6, .2), (2.2, .6), (2.7, .52), (2.9, .2));
        club.Lathe(6, Ivory * .85, (.45, .27), (.85, .33));
        foreach (var side in club.Radial(5))
        {
            // The spikes start .4 from the axis, just under the wood, whose flat sides are about
            // .41 away at a height of 1.7.
            var height = side.Roll(1.7, 2.5);
            side.Tube(3, Steel, (0, height, .4, .18), (0, height + .15, 1, 0));
        }
    }

    public static void Flanged(Shape mace)
    {
        Axes.Haft(mace, -.6, 2.7, Leather * 1.2);
        mace.Lathe(4, Steel, (2.6, .24), (3.15, 0));
        // A plate reaches .8 to both sides of the axis, so three of them make six flanges.
        foreach (var side in mace.Radial(3))
            side.Plate(Iron, Steel, .12, .65, (0, 1.35), (.8, 2.05), (.55, 2.65), (-.55, 2.65), (-.8, 2.05));
    }

    public static void Morgenstern(Shape mace)
    {
        Axes.Haft(mace, -.6, 2, Wood);
        var ball = mace.At(0, 2.3, 0);
        ball.Ball(V(0, 0, 0), .66, Iron);
        ball.Lathe(4, Steel, (.5, .24), (1.2, 0));
        foreach (var side in ball.Radial(4))
        {
            side.Tube(3, Steel, (0, .2, .45, .24), (0, .5, 1.1, 0));
            side.Tube(3, Steel, (.32, -.2, .32, .24), (.78, -.5, .78, 0));
        }
    }

    public static void Sledge(Shape hammer)
    {
        Axes.Haft(hammer, -.7, 2, Wood);
        hammer.Box(V(0, 2.2, 0), V(1.7, 1.05, 1.05), Steel, .2);
        // Only because it is thicker than the head, 1.2 against 1.05, does this band show.
        hammer.Box(V(0, 2.2, 0), V(.45, 1.2, 1.2), Iron, .1);
    }

    public static void OrderHammer(Shape hammer)
    {
        Axes.Haft(hammer, -.8, 2.2, 0x2F6FDB);
        hammer.Lathe(4, Gold, (2.8, .26), (3.5, 0));
        hammer.Box(V(0, 2.4, 0), V(1.5, .9, .85), Edge, .15);
        foreach (var side in hammer.BothSides)
            side.Box(V(.85, 2.4, 0), V(.42, 1.25, 1.15), Gold, .14);
        foreach (var side in hammer.Radial(2))
            side.Gem(V(0, 2.4, .4), .27, .38, Air);
    }
}
