/*
 * Adds hair, horns and the like as Feature methods listed in a character's Head, which Figure runs
 * after the face, about the middle of the head. Most are tapering tubes whose last radius of 0
 * closes them to a point. Parted builds on Nape and on the dome of a helmet; the others stand
 * alone and can be combined.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What grows on heads, or out of them.</summary>
public static class Hair
{
    /// <summary>The hair that shows at the back, under a hat.</summary>
    public static void Nape(Shape head, Character character)
    {
        // Half-depth and offset nearly cancel in front, .58 - .58 = 0, so the hair covers only the
        // back half and reaches z = -1.16, outside the head block.
        head.Loft(Soft, character.Hair, (-.45, 1.22, .58, -.58), (.75, 1.2, .55, -.52));
        for (var strand = -1; strand <= 1; strand++)
            head.Tube(4, character.Hair * (strand == 0 ? 1.06 : .92), (strand * .66, .3, -.85, .56),
                (strand * .74, -.45, -.9, .48), (strand * .85, -1.15, -1.05, 0));
    }

    /// <summary>A full head of hair, parted over the brow.</summary>
    public static void Parted(Shape head, Character character)
    {
        // The helmet's dome in the colour of hair serves as the crown. Both side locks start at x
        // = 0, which makes the parting.
        Helmets.Dome(head, character.Hair);
        Nape(head, character);
        foreach (var side in head.BothSides)
            side.Tube(5, character.Hair, (0, 1.05, .85, .3), (.7, .78, .95, .36), (1.12, .1, .8, .26), (1.1, -.85, .75, 0));
    }

    public static void Ponytail(Shape head, Character character)
    {
        head.Tube(6, character.Hair * 1.08, (0, 1.3, -.4, .3), (-.1, 2, -.8, .52),
            (-.5, 1.85, -1.5, .6), (-.8, .7, -1.85, .45), (-1, -.6, -1.7, 0));
        // The band follows the first stretch of the tail with a larger radius, so it encloses the
        // hair; moving the tail means moving the band.
        head.Tube(6, character.Accent, (0, 1.36, -.43, .48), (-.04, 1.66, -.6, .5));
    }

    public static void Braids(Shape head, Character character)
    {
        foreach (var side in head.BothSides)
        {
            side.Tube(5, character.Hair * 1.1, (1.15, .5, -.5, .35), (1.55, -.1, -.6, .42),
                (1.6, -.8, -.7, .24), (1.65, -1.2, -.8, .34), (1.7, -1.8, -.9, 0));
            // The ring surrounds the braid's narrowest point, radius .24 at y = -.8, and at .33
            // stands clear of it.
            side.Tube(5, Gold, (1.6, -.68, -.68, .33), (1.61, -.92, -.72, .33));
        }
    }

    public static void Buns(Shape head, Character character)
    {
        foreach (var side in head.BothSides)
            side.Ball(V(1.1, 1.4, -.1), .6, character.Hair, 7);
    }

    public static void Mohawk(Shape head, Character character)
    {
        // The spikes turn about the middle of the head, at 25, -3, -31, -59 and -87 degrees, from
        // before the crown to the back, each .05 shorter than the last.
        for (var spike = 0; spike < 5; spike++)
            head.At(Turn(25 - spike * 28, 0, 0)).Tube(4, character.Hair, (0, .85, 0, .44), (0, 2.05 - spike * .05, -.25, 0));
    }

    public static void Topknot(Shape head, Character character)
    {
        head.Tube(5, character.Hair, (0, .9, -.1, .4), (0, 1.4, -.2, .26), (0, 1.95, -.5, .5), (0, 1.7, -1.2, .4), (0, .7, -1.55, 0));
        head.Tube(5, Gold, (0, 1.15, -.15, .4), (0, 1.45, -.22, .38));
    }

    public static void Tufts(Shape head, Character character)
    {
        // All three tufts grow on the +x side only; their tips spread to x = .7, .9 and 1.1 and
        // get lower.
        for (var tuft = 0; tuft < 3; tuft++)
            head.Tube(3, character.Hair, (.5, .85, tuft * .4 - .4, .27), (.7 + tuft * .2, 1.7 - tuft * .12, tuft * .5 - .4, 0));
    }

    public static void Brain(Shape head, Character character)
    {
        // The remainder moves the middle lobe back to z = -.25 while the outer two stay at .3. The
        // colour is fixed and takes nothing from the character.
        for (var lobe = 0; lobe < 3; lobe++)
            head.Ball(V(-.15 - lobe * .28, 1.02 - lobe * .1, .3 - lobe % 2 * .55), V(.45, .36, .5), 0xF58AA6);
    }

    public static void Horns(Shape head, Character character)
    {
        foreach (var side in head.BothSides)
            side.Tube(6, Ivory, (1, .9, 0, .38), (1.6, 1.1, 0, .33), (1.9, 1.7, .1, .22), (1.7, 2.35, .2, 0));
    }

    public static void RamHorns(Shape head, Character character)
    {
        // The last two points bring the horn forward again, from z = -.3 to .5, which closes the
        // curl.
        foreach (var side in head.BothSides)
            side.Tube(5, character.Accent, (.6, .9, .4, .36), (1.2, 1.55, .1, .4),
                (1.7, 1.2, -.5, .34), (1.75, .4, -.3, .24), (1.8, .3, .5, 0));
    }

    public static void Antlers(Shape head, Character character)
    {
        foreach (var side in head.BothSides)
        {
            side.Tube(4, Ivory, (.7, 1, 0, .28), (1.35, 1.6, -.1, .24), (1.6, 2.7, -.2, 0));
            // Both tines start close to the bend of the main beam at (1.35, 1.6, -.1), so they
            // seem to branch from it, one outwards and one inwards.
            side.Tube(4, Ivory, (1.2, 1.45, -.1, .2), (2.05, 1.9, .1, 0));
            side.Tube(4, Ivory, (1.3, 1.6, -.1, .18), (.85, 2.35, .2, 0));
        }
    }
}
