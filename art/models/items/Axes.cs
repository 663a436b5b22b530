/*
 * Draws axes standing upright along y, with the haft running from a little below the origin to
 * above it. Each public axe calls Haft, then adds a Bit or Cleaver blade that points to positive
 * x; BothSides repeats the blade for a double axe.
 */
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Axes, from the warrior's hatchet to a chieftain's double blade.</summary>
public static class Axes
{
    private static readonly Tint Cheek = 0x8797B8;

    public static void Hatchet(Shape axe)
    {
        Haft(axe, -.6, 2.1, Wood);
        // The blade shrinks to .85 of its size, so its edge reaches about 1.19 instead of 1.4. Its
        // height must match the socket's below.
        Bit(axe.At(Size(.85) * Move(0, 1.55, 0)), Cheek, Edge);
        axe.Box(V(0, 1.55, 0), V(.55, .6, .45), Blood, .1);
    }

    public static void Battle(Shape axe)
    {
        Haft(axe, -.9, 2.9, Wood);
        axe.Box(V(0, 2.45, 0), V(.52, .85, .48), Gold, .1);
        // The point starts at 2.85, below the haft's end at 2.9, and is wider than the haft, so it
        // caps it.
        axe.Lathe(4, Steel, (2.85, .2), (3.6, 0));
        foreach (var side in axe.At(0, 2.45, 0).BothSides)
            Bit(side, Cheek, Edge);
    }

    public static void Orcish(Shape axe)
    {
        Haft(axe, -.7, 2.5, Leather * 1.2);
        Cleaver(axe.At(0, 1.85, 0));
        axe.Tube(4, Ivory, (0, 1.9, 0, .28), (-.6, 1.95, 0, .2), (-1, 2.35, 0, 0));
    }

    public static void Double(Shape axe)
    {
        Haft(axe, -.9, 3, Leather * 1.2);
        axe.Box(V(0, 2.35, 0), V(.55, .9, .5), Blood * .8, .1);
        axe.Lathe(4, Ivory, (2.9, .24), (3.7, 0));
        foreach (var side in axe.At(0, 2.35, 0).BothSides)
            Cleaver(side);
    }

    public static void Chaos(Shape axe) => Chaos(axe, 0x5A2148, Fire.Glowing(.6));

    /// <summary>
    /// Only the blade's tints differ from the plain axe, so both forms keep the same outline.
    /// </summary>
    public static void AwakenedChaos(Shape axe) => Chaos(axe, Fire.Lit, Ember.Lit);

    public static void Haft(Shape weapon, double from, double to, Tint wood) => weapon.Lathe(5, wood, (from, .14), (to, .17));

    /// <summary>
    /// The blades differ front and back, a large one to 1.75 and a spur to -1.15, so they are drawn
    /// singly and not through BothSides.
    /// </summary>
    private static void Chaos(Shape axe, Tint cheek, Tint edge)
    {
        Haft(axe, -.9, 3, 0x7C6798);
        var head = axe.At(0, 2.3, 0);
        head.Plate(cheek, edge, .14, .68, (.8, .2), (0, .4), (0, -.35), (.65, -.45), (.6, -1.4), (1.45, -.7),
            (1.35, -.3), (1.75, .1), (1.4, .45), (1.5, .9), (.7, 1.45));
        head.Plate(cheek, edge, .12, .5, (0, .35), (-1.15, .55), (0, -.35));
        head.Gem(V(0, 0, 0), .4, .55, Blood);
    }

    private static void Bit(Shape head, Tint cheek, Tint edge) =>
        head.Plate(cheek, edge, .13, .7, (.55, .32), (0, .28), (0, -.28), (.55, -.36),
            (.85, -.95), (1.3, -.45), (1.4, .1), (1.25, .6), (.9, .92));

    private static void Cleaver(Shape head) =>
        head.Plate(Iron, Steel, .14, .72, (1.05, .1), (1.4, .3), (1.3, .85), (0, .4), (0, -.35), (1.15, -.95), (1.42, -.15));
}
