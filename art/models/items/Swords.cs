/*
 * Builds blades by adding overlapping solids to a Shape. Most methods call Hilt for grip, pommel
 * and guard, then add a blade whose foot at .6 hides inside the guard, which spans .42 to .68.
 * Straight symmetric blades come from Blade, and the others list their own outline for Plate. The
 * sickles share a private overload with its own handle.
 */
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Blades. Like every weapon they are gripped at the origin and point up, with the edge to the right.</summary>
public static class Swords
{
    public static void Arming(Shape sword)
    {
        Hilt(sword, 1.3, Gold);
        Blade(sword, 3.3, .36, Steel, Edge);
    }

    public static void Gladius(Shape sword)
    {
        Hilt(sword, 1.05, Gold);
        // The outline has to start at the tip, since Plate fans its faces from the first point.
        // From a lower corner, the waist at .3 would block the view of the shoulder at .46.
        sword.Plate(Steel, Edge, .13, .35, (0, 3), (-.46, 2.25), (-.3, 1.3), (-.38, .6), (.38, .6), (.3, 1.3), (.46, 2.25));
        sword.Gem(V(0, .6, 0), .32, .34, Water);
    }

    public static void Holy(Shape sword)
    {
        Hilt(sword, .9, Gold);
        // Tints.Holy needs its prefix, because the plain name means this method here.
        Blade(sword, 3.9, .42, Tints.Holy.Glowing(.5), White);
        sword.Gem(V(0, .65, 0), .32, .42, Air);
        foreach (var side in sword.BothSides)
            side.Plate(White, Gold, .13, .6, (.3, .42), (.85, .45), (1.1, .85), (1.2, 1.4), (.7, .95), (.3, .8));
    }

    public static void Royal(Shape sword)
    {
        Hilt(sword, 1.7, Gold);
        Blade(sword, 4, .5, Iron, Edge);
        sword.Gem(V(0, .62, 0), .34, .42, Blood);
    }

    public static void Sabre(Shape sword)
    {
        Hilt(sword, .9, Gold);
        sword.Plate(Steel, Edge, .12, .55, (.5, 2.1), (.25, 2.8), (-.55, 3.4), (-.25, 2.4), (-.18, .6), (.24, .6));
    }

    public static void Rusty(Shape sword)
    {
        Hilt(sword, 1.2, Iron);
        // The first point is the nick in the right edge; as an inward corner, it must be the one
        // from which the faces fan out.
        sword.Plate(Rust, Steel, .12, .55, (.12, 1.9), (.42, 2.15), (.42, 2.7),
            (-.1, 3.2), (-.4, 2.7), (-.3, .6), (.3, .6), (.38, 1.65));
    }

    public static void PoisonDagger(Shape dagger)
    {
        Hilt(dagger, 1, 0x7431A8);
        dagger.Plate(Venom * .7, Venom.Mix(White, .5), .12, .45, (.45, 1.5), (.2, 2.1),
            (-.3, 2.65), (-.15, 1.6), (-.3, .6), (.3, .6));
        dagger.Gem(V(0, .58, 0), .28, .3, Venom);
    }

    public static void Sickle(Shape sickle) => Sickle(sickle, Iron, Edge);

    public static void AwakenedSickle(Shape sickle) => Sickle(sickle, Death.Lit, Death.Mix(White, .6).Lit);

    private static void Sickle(Shape sickle, Tint blade, Tint edge)
    {
        sickle.Tube(5, 0x7C6798, (0, -.9, 0, .15), (-.15, 1.2, 0, .17), (0, 2.7, 0, .17));
        sickle.Plate(blade, edge, .12, .62, (1.15, 3.05), (0, 3.1), (0, 2.35), (.9, 2.4), (1.6, 2), (2.05, 1.2), (2, 2.35));
        // Scaled first and then moved, the skull sits at 2.8, over the joint where the handle,
        // ending at 2.7, meets the blade.
        Faces.Skull(sickle.At(Size(.4) * Move(0, 2.8, 0)), Ivory, Death);
    }

    private static void Hilt(Shape sword, double guard, Tint metal)
    {
        sword.Lathe(5, Leather, (-.6, .15), (.5, .16));
        sword.Lathe(4, metal, (-.95, 0), (-.7, .3), (-.5, .1));
        sword.Slab(V(0, .55, 0), V(guard, .26, .38), metal);
    }

    /// <summary>
    /// Length is the height of the tip above the origin, not the length of the steel, and width is
    /// half the broadest span. For 3.3 and .36, the foot is .27 to each side at .6, the shoulders
    /// .36 at 2.65. A length of 1.25 or less would bring the shoulders down to the foot.
    /// </summary>
    private static void Blade(Shape sword, double length, double width, Tint flat, Tint edge) =>
        sword.Plate(flat, edge, .12, .45, (-width * .75, .6), (width * .75, .6),
            (width, length - .65), (0, length), (-width, length - .65));
}
