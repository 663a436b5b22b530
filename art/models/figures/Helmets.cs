/*
 * Builds helmets, crowns and odder headgear around a character's head. Some methods draw at once
 * and take their tints from the character or from fixed metals. Others are given tints first and
 * return a Feature, a function that draws later and ignores the character, so one design can serve
 * several ranks. Dome and Band are the shared base of several helms, and the bandana in Hats uses
 * them too, so a change to either shows in all of those.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Headgear of metal and bone.</summary>
public static class Helmets
{
    public static void Dome(Shape head, Tint tint) =>
        head.Loft(Round(10), tint, (.55, 1.36, 1.24, 0), (1.05, 1.2, 1.1, 0), (1.45, .7, .65, 0), (1.58, .15, .15, 0));

    public static void Band(Shape head, Tint tint) => head.Loft(Soft, tint, (.56, 1.3, 1.2, 0), (.84, 1.29, 1.18, 0));

    /// <summary>An open helm with a ridge from nose to nape.</summary>
    public static Feature Ridged(Tint metal, Tint trim) => (head, _) =>
    {
        // The shell comes from Dome and Band, so the ridge's points are fitted to their sizes and
        // must follow if those change.
        Dome(head, metal);
        Band(head, trim);
        head.Inlaid.Tube(4, trim, (0, .45, 1.25, .15), (0, 1.1, 1.1, .16),
            (0, 1.56, .5, .16), (0, 1.56, -.5, .16), (0, .9, -1.2, .14));
    };

    public static Feature Spiked(Tint metal) => (head, _) =>
    {
        Dome(head, metal);
        Band(head, metal * .7);
        // The spike starts at 1.45, below the dome's top at 1.58, so its foot is buried in the
        // metal.
        head.Lathe(5, Edge, (1.45, .32), (2.45, 0));
        // Each spike is rooted at depth 1.15, a little inside the dome, which is about 1.19 deep
        // at that height.
        foreach (var side in head.Radial(5))
            side.Tube(3, Edge, (0, .72, 1.15, .2), (0, .9, 1.7, 0));
    };

    public static Feature Kettle(Tint metal) => (head, _) => head.At(Turn(-14, 0, 7))
        .Lathe(9, metal, (.55, 1.8), (.68, 1.8), (.9, 1.2), (1.4, .95), (1.7, .3));

    /// <summary>A closed helm with eyes that shine in its slit.</summary>
    public static void Great(Shape head, Character character)
    {
        head.Loft(Soft, Steel, (-1, 1.1, 1.02, .05), (-.3, 1.28, 1.14, 0),
            (.65, 1.28, 1.14, 0), (1.15, .9, .8, 0), (1.35, .3, .3, 0));
        Band(head, Gold);
        // Slit and eyes are layered by depth: the shell's front is at 1.14, the slit at 1.15 and
        // the eyes at 1.17. Keep that order, or the eyes vanish behind the slit.
        head.Dot(V(0, .08, 1.15), 1.02, .36, Dark.Lit, 4);
        head.Inlaid.Tube(4, Gold, (0, -.95, 1.12, .12), (0, .7, 1.22, .13));
        foreach (var side in head.BothSides)
        {
            side.Dot(V(.4, .08, 1.17), .15, .18, Air.Mix(White, .6).Lit);
            side.Dot(V(.4, -.55, 1.16), .07, .24, Dark, 4);
        }
    }

    public static Feature Plume(Tint feathers) => (head, _) =>
        head.Tube(5, feathers, (0, 1.2, .2, .18), (0, 1.9, 0, .45), (0, 2, -.8, .52), (0, 1.3, -1.6, .35), (0, .4, -1.7, 0));

    public static void Wings(Shape head, Character character)
    {
        foreach (var side in head.BothSides)
            side.At(Turn(0, 35, 0) * Move(1.2, .7, .1))
                .Plate(White, Steel, .1, .7, (0, 0), (.7, .1), (.95, .65), (.7, .7), (1, 1.6), (.2, .9));
    }

    public static void Crown(Shape head, Character character)
    {
        head.Loft(Round(8), Gold, (.68, 1.25, 1.15, 0), (1.15, 1.32, 1.22, 0));
        // The lining takes the cape's tint, and falls back to the cloth's when Cape is null.
        head.Ball(V(0, 1.2, 0), V(.95, .45, .9), character.Cape ?? character.Cloth);
        head.Gem(V(0, .95, 1.18), .22, .3, Blood);
        foreach (var side in head.Radial(7))
            side.Tube(4, Gold, (0, 1.1, 1.1, .36), (0, 2.05, 1.32, 0));
    }

    /// <summary>A ring of crystal shards, driven straight into the skull.</summary>
    public static void Shards(Shape head, Character character)
    {
        Band(head, Iron);
        // Roll is asked inside the loop, once per shard; moved outside, it would give all six the
        // same length.
        foreach (var side in head.Radial(6))
            side.At(Turn(16, 0, 0)).Gem(V(0, 1.55, .6), .28, side.Roll(.65, 1), character.Accent);
    }

    public static void Tiara(Shape head, Character character)
    {
        head.Loft(Round(10), Gold, (.72, 1.38, 1.3, .03), (.92, 1.33, 1.26, .03));
        head.At(Turn(-15, 0, 0) * Move(0, 1.05, 1.28))
            .Plate(character.Accent.Glowing(.5), Gold, .1, .55, (0, -.42), (.36, 0), (0, .6), (-.36, 0));
    }

    public static void Halo(Shape head, Character character) =>
        head.At(Turn(72, 0, 0) * Move(0, 2.15, -.2)).Hoop(10, .95, .13, Holy.Lit);

    /// <summary>The skull of some beast, worn as a trophy.</summary>
    public static void Trophy(Shape head, Character character)
    {
        Dome(head, Ivory);
        head.Box(V(0, .85, 1.2), V(1.1, .55, 1), Ivory, .2, .8);
        foreach (var side in head.BothSides)
        {
            side.At(Turn(-38, 28, 0) * Move(.62, 1.2, .84)).Dot(V(0, 0, .03), .24, .18, Dark, 6);
            // The fangs start at height .62, inside the snout, whose underside is near .58, so no
            // gap shows at the root.
            side.Tube(3, White, (.38, .62, 1.55, .13), (.38, .2, 1.6, 0));
        }
    }

    public static void Pot(Shape head, Character character)
    {
        var pot = head.At(Turn(-6, 0, 13));
        pot.Loft(Round(8), Rust, (.62, 1.5, 1.4, 0), (.8, 1.5, 1.4, 0), (.82, 1.2, 1.15, 0), (1.65, 1, .95, 0));
        // The handle starts at x = -1.2 with radius .16, so it reaches in to 1.04, through the
        // pot's wall at about 1.13.
        pot.Tube(4, Leather, (-1.2, 1.1, 0, .16), (-2.1, 1.15, 0, .18));
    }

    public static void Bucket(Shape head, Character character)
    {
        var bucket = head.At(Turn(-10, 0, -12));
        bucket.Lathe(8, Wood, (.6, 1.35), (1.95, 1));
        // The bucket narrows from 1.35 to 1, and both hoops follow that slope about .07 outside
        // it: at height .72 the wall is near 1.32 and the hoop 1.39. Reshape the wall and the
        // hoops must be worked out again.
        bucket.Lathe(8, Iron, (.72, 1.39), (.95, 1.33));
        bucket.Lathe(8, Iron, (1.55, 1.17), (1.78, 1.11));
    }
}
