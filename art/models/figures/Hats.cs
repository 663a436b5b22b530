/*
 * Builds cloth hats, hoods, caps, feathers and goggles around a character's head. Each method
 * draws straight into the head's shape and returns nothing, so it can be listed by name among a
 * character's Head features. Sizes are fixed numbers in the head's space and ignore Bulk; the
 * character supplies at most the tints.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Headgear of cloth.</summary>
public static class Hats
{
    public static void Pointed(Shape head, Character character)
    {
        var hat = head.At(Turn(-12, 0, -4) * Move(0, .9, 0));
        hat.Loft(Round(10), character.Cloth, (-.08, 1.8, 1.7, 0), (.05, 1.8, 1.7, 0), (.25, 1.1, 1.05, 0));
        hat.Tube(8, character.Cloth, (0, .15, 0, 1.15), (0, 1.05, 0, .68), (-.25, 1.7, -.1, .4),
            (-.85, 1.9, -.2, .22), (-1.35, 1.55, -.2, 0));
        // The band has to stay outside the cone, whose radius is about 1.12 at height .2 and .94
        // at .55, against 1.19 and 1.04 here.
        hat.Inlaid.Lathe(8, Gold, (.2, 1.19), (.55, 1.04));
        hat.Gem(V(0, .45, 1.08), .24, .34, character.Accent);
    }

    public static void Hood(Shape head, Character character)
    {
        head.Loft(Soft, character.Cloth, (-1, 1.2, .9, -.3), (-.2, 1.45, 1.05, -.35),
            (.8, 1.3, 1.1, -.2), (1.4, .7, .7, -.35), (1.6, .25, .25, -.8));
        head.Tube(5, character.Cloth * .9, (0, 1.15, -.6, .55), (0, 1.1, -1.45, .36), (0, .1, -1.8, 0));
        // The rim ends at x = 0, where the halves from the two sides meet over the brow.
        foreach (var side in head.BothSides)
            side.Tube(5, character.Cloth * 1.15, (.5, -1.1, .8, .2), (1.2, -.4, .8, .26), (1.05, .6, .85, .28), (0, 1.08, 1, .28));
    }

    /// <summary>The lock of hair that escapes from a hood.</summary>
    public static void Fringe(Shape head, Character character) =>
        head.Tube(4, character.Hair, (-.5, .85, .95, .28), (.2, .66, 1.02, .26), (.85, .3, 1, 0));

    /// <summary>
    /// Placed against the head, not the hat, so a reshaped cap or hood does not carry it along.
    /// </summary>
    public static void Feather(Shape head, Character character) =>
        head.Tube(4, Blood, (-1.05, .8, .3, .08), (-1.45, 1.6, 0, .26), (-1.65, 2.3, -.4, 0));

    /// <summary>A forester's cap, with its peak to the front.</summary>
    public static void Peaked(Shape head, Character character)
    {
        head.Loft(Round(7), character.Cloth, (.6, 1.35, 1.3, 0), (1.3, .9, 1, -.2), (1.9, 0, 0, -1));
        foreach (var side in head.BothSides)
            side.Tube(4, character.Cloth * 1.25, (0, .72, 1.9, .05), (1.1, .8, .8, .28), (1.35, 1, -.5, .36), (.3, 1, -1.3, .25));
    }

    public static void Bandana(Shape head, Character character)
    {
        Helmets.Dome(head, character.Accent);
        Helmets.Band(head, character.Accent * .85);
        // The knot hides the start of both tails, which leave from this same point.
        head.Ball(V(0, .7, -1.3), .3, character.Accent, 5);
        foreach (var side in head.BothSides)
            side.Tube(4, character.Accent, (0, .7, -1.3, .15), (.5, .4, -1.55, .28), (.9, -.2, -1.6, 0));
    }

    public static void Goggles(Shape head, Character character)
    {
        foreach (var side in head.BothSides)
        {
            side.Tube(8, Gold, (.42, .95, .9, .36), (.42, 1, 1.28, .34));
            // The glass sits at 1.33, just in front of the rim's end at 1.28, or the rim would
            // cover it.
            side.Dot(V(.42, 1, 1.33), .23, .23, Air.Lit);
        }
    }
}
