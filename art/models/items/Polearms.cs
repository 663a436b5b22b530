/*
 * Adds long-handled weapons to a given Shape as overlapping solids; Spear and Wand do so at once,
 * while Staff takes the tint of its crystal and returns the builder.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Spears, staves and wands.</summary>
public static class Polearms
{
    public static void Spear(Shape spear)
    {
        Axes.Haft(spear, -1.5, 3, Wood);
        spear.Lathe(5, Blood, (2.3, .38), (2.9, .18));
        spear.Lathe(5, Gold, (-1.6, .1), (-1.25, .21));
        spear.Plate(Steel, Edge, .14, .3, (0, 2.75), (.5, 3.3), (0, 4.55), (-.5, 3.3));
    }

    public static Action<Shape> Staff(Tint crystal) => staff =>
    {
        Axes.Haft(staff, -1.6, 2.5, Wood);
        staff.Gem(V(0, 3.3, 0), .44, .78, crystal);
        foreach (var side in staff.BothSides)
            side.Tube(4, Gold, (0, 2.3, 0, .2), (.62, 2.8, 0, .15), (.62, 3.6, 0, 0));
    };

    public static void Wand(Shape wand)
    {
        Axes.Haft(wand, -.3, 1.6, Ivory);
        // The star's outline begins at a notch, which sees all the other corners as Plate needs; a
        // tip would not.
        wand.At(0, 2, 0).Plate(Ember.Lit, Gold.Lit, .16, .3, Star(5, .34, .72));
    }
}
