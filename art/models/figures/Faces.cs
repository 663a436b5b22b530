/*
 * Models humanoid heads, and the marks laid over them, in head units. Human, Orc, Zombie and Skull
 * are the faces named by Kin, which Figure runs before the character's own Head features; Maw,
 * WarPaint and EyePatch have the same signature and add to a face. Block, Eye and Brow are the
 * shared pieces. Flat details are stacked by small steps in z in front of the face, so a new one
 * needs a depth between those of its neighbours.
 */
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The heads of the humanoid peoples, about the origin, with the face on the plane z = 1.</summary>
public static class Faces
{
    private static readonly Tint Gullet = 0x3A1024;

    /// <summary>
    /// The tests for a helm or hood compare delegates, which are equal when they have the same
    /// method and target. A hat wrapped in a lambda would not be recognised, and the face or ears
    /// would be drawn beneath it.
    /// </summary>
    public static void Human(Shape head, Character character)
    {
        // A closed helm is the whole head.
        if (character.Head.Contains(Helmets.Great))
            return;

        // Kin is a record and compares by value. Fairy differs from Human only in its gait, so
        // that is what decides between pointed and blunt ears.
        var (skin, bearded, elfin) = (character.Skin, character.Beard > 0, character.Kin == Kin.Fairy);
        Block(head, skin);
        foreach (var side in head.BothSides)
        {
            Eye(side, .42, -.02, .235, White, 0x2A2350, .68);
            // Under a beard the inner end of the brow drops from .4 to .3 while the outer stays at
            // .46, which gives a thicker, sterner slant.
            Brow(side, bearded ? .3 : .4, .46, bearded ? .13 : .05, character.Hair * .8);
            if (!character.Head.Contains(Hats.Hood))
                side.Tube(4, skin, (1.05, -.15, .2, .28), (elfin ? 1.8 : 1.42, .1, .1, elfin ? 0 : .16));
            if (!bearded)
                side.Dot(V(.56, -.44, 1.012), .14, .08, skin.Mix(Blood, .4), 6);
        }

        // Beard brings its own mouth and nose, so the method ends here; going on would add the
        // clean-shaven mouth as well.
        if (bearded)
        {
            Beard(head, character);
            return;
        }

        head.Mark(0x9A3040, 1.015, (-.2, -.42), (.2, -.42), (.12, -.55), (0, -.59), (-.12, -.55));
    }

    /// <summary>
    /// The ears are sized by 1 / Scale² inside a figure already multiplied by Scale, so they end up
    /// at 1 / Scale. At .8 that is 1.5625 in head units and 1.25 in the finished figure. Scale must
    /// not be 0. The size is applied before the move, so the ear's root stays at x = 1.
    /// </summary>
    public static void Orc(Shape head, Character character)
    {
        var skin = character.Skin;
        Block(head, skin);
        head.Box(V(0, -.76, .35), V(2.3, .66, 1.9), skin * .95, .24, 1.04);
        head.Dot(V(0, -.42, 1.02), .7, .13, Dark);
        head.Ball(V(0, -.2, 1.08), V(.27, .15, .2), skin * .8, 5);
        foreach (var side in head.BothSides)
        {
            Eye(side, .44, .1, .22, 0xFFE45C, Dark, .42);
            Brow(side, .24, .52, .16, skin * .6);
            side.Tube(4, Ivory, (.72, -.55, 1.15, .2), (.88, -.15, 1.3, .14), (.85, .2, 1.3, 0));

            // The smaller the orc, the more of it is ear.
            side.At(Size(1 / (character.Scale * character.Scale)) * Turn(0, 15, 0) * Move(1, 0, 0))
                .Plate(skin.Mix(Blood, .35) * .8, skin, .14, .5, (0, -.35), (.65, -.1), (1.05, .7), (0, .4));
        }
    }

    public static void Zombie(Shape head, Character character)
    {
        var skin = character.Skin;
        Block(head, skin);
        // The eyes are placed one by one on the whole head, not through BothSides, because they
        // differ in size, height and iris. A negative x means the other side.
        Eye(head, .38, .1, .31, 0xFFF8C8, character.Accent, .3);
        Eye(head, -.45, .02, .18, 0xFFF8C8, Dark, .35);
        Brow(head.At(Mirror), .3, .3, .09, skin * .55);
        head.Dot(V(-.05, -.55, 1.02), .5, .23, Gullet.Lit);
        foreach (var (x, y) in new[] { (.2, -.43), (-.08, -.68), (-.33, -.43) })
            head.Dot(V(x, y, 1.04), .11, .15, Ivory, 4);
        head.Tube(4, skin * .9, (1.05, -.1, .2, .3), (1.5, -.2, .1, .15));
        head.Tube(4, skin * .9, (-1.05, -.1, .2, .3), (-1.5, .2, .1, .15));

        // Half a turn about the upright axis carries z = 1.02 to the back of the head, so the scar
        // and its three stitches are seen from behind.
        var scar = head.At(Turn(0, 180, 20));
        scar.Dot(V(0, 0, 1.02), .8, .06, Dark, 4);
        foreach (var x in new[] { -.34, 0, .34 })
            scar.Dot(V(x, 0, 1.02), .06, .26, Dark, 4);
    }

    public static void Skull(Shape head, Character character) => Skull(head, character.Skin, character.Accent);

    /// <summary>
    /// Takes plain colours, so a skull can be made without a Character; the overload above passes
    /// skin as bone and accent as eyes.
    /// </summary>
    public static void Skull(Shape head, Tint bone, Tint eyes)
    {
        head.Loft(Soft, bone, (-.55, .8, .8, .2), (-.3, 1.15, 1, 0), (.5, 1.18, 1.02, -.02),
            (.92, .95, .85, -.05), (1.15, .5, .45, -.05));
        head.Box(V(0, -.92, .35), V(1.3, .3, 1.3), bone * .92, .1);
        head.Inlaid.Slab(V(0, -.66, .3), V(1.1, .3, 1.25), Dark);
        // The teeth stand at x = -.39, -.13, .13 and .39, evenly about the middle.
        for (var tooth = 0; tooth < 4; tooth++)
            head.Dot(V(-.39 + tooth * .26, -.62, 1.02), .15, .22, bone, 4);
        head.Dot(V(0, -.3, 1.02), .13, .16, Dark, 3);
        // The crack is on the back, where the skull reaches 1.02 + .02 = 1.04 deep at its widest,
        // so 1.05 just clears the bone.
        head.At(Turn(0, 180, 0)).Mark(bone * .45, 1.05, (.1, .15), (.3, .5), (.14, .5), (-.04, .15), (.2, -.25));
        foreach (var side in head.BothSides)
        {
            side.Dot(V(.43, .1, 1.02), .35, .37, Dark.Lit);
            side.Dot(V(.4, .06, 1.04), .14, .16, eyes.Lit);
            Brow(side, .33, .56, .11, bone);
        }
    }

    /// <summary>A jaw too big for its owner, over the mouth of a zombie.</summary>
    public static void Maw(Shape head, Character character)
    {
        head.Box(V(0, -1.05, .65), V(2.3, .55, 2), character.Skin * .9, .2, 1.06);
        head.Inlaid.Slab(V(0, -.6, .6), V(1.9, .42, 1.3), Gullet.Lit);
        // Five teeth from x = -.84 to .84. The outermost two, where the absolute value is 2, rise
        // to y = -.05 as tusks, the others to -.35.
        for (var tooth = -2; tooth <= 2; tooth++)
            head.Tube(3, Ivory, (tooth * .42, -.85, 1.48, .2), (tooth * .45, Math.Abs(tooth) == 2 ? -.05 : -.35, 1.52, 0));
    }

    public static void WarPaint(Shape head, Character character)
    {
        // The depth 1.008 is ahead of the face at 1 but behind the eyes, which start at 1.015, so
        // the paint shows around them.
        foreach (var side in head.BothSides)
            side.Mark(character.Accent, 1.008, (.2, .55), (.66, .55), (.6, -.4), (.3, -.4));
    }

    public static void EyePatch(Shape head, Character character)
    {
        // At 1.08 the patch lies in front of all four layers of an eye, the last of which is at
        // 1.06.
        head.Dot(V(-.44, .08, 1.08), .34, .34, Dark);
        head.Inlaid.At(Turn(0, 0, 22) * Move(0, .28, 0)).Loft(Soft, Dark, (-.06, 1.24, 1.07, 0), (.06, 1.24, 1.07, 0));
    }

    /// <summary>
    /// Depth plus offset gives the front: .96 + .04 and 1 + 0 both make 1, so the face is flat from
    /// y = -.62 to .55, where the features go.
    /// </summary>
    public static void Block(Shape head, Tint skin) =>
        head.Loft(Soft, skin, (-1, .65, .6, .15), (-.62, 1.08, .96, .04), (.55, 1.15, 1, 0), (1.02, .78, .68, 0));

    /// <summary>An eye whose iris is a share of its radius. Wide, friendly ones get a glint.</summary>
    public static void Eye(Shape head, double x, double y, double radius, Tint ball, Tint iris, double share)
    {
        // Rim, ball, iris and glint go at 1.015, 1.03, 1.045 and 1.06, each in front of the last.
        // Multiplying x by .9 draws the iris towards the nose on either side: .42 becomes .378 and
        // -.45 becomes -.405.
        head.Dot(V(x, y + .02, 1.015), radius + .045, radius * 1.15 + .05, Dark);
        head.Dot(V(x, y, 1.03), radius, radius * 1.15, ball.Glowing(.75));
        head.Dot(V(x * .9, y - .01, 1.045), radius * share, radius * share * 1.3, iris);
        if (share > .5)
            head.Dot(V(x * .9 + .06, y + .09, 1.06), .06, .06, White.Lit, 5);
    }

    /// <summary>
    /// An inner height below the outer one makes a frown. The x values are positive, so the other
    /// brow needs a mirrored shape.
    /// </summary>
    public static void Brow(Shape side, double inner, double outer, double thickness, Tint tint) =>
        side.Tube(4, tint, (.1, inner, 1.05, thickness), (.76, outer, 1.02, thickness * .85));

    private static void Beard(Shape head, Character character)
    {
        var length = character.Beard;
        // Length lowers only the two bottom sections, the second by .55 of it: a beard of .5 has
        // them at -1.4 and -1.075, while the upper two stay on the jaw.
        head.Loft(Soft, character.Hair, (-.9 - length, .2, .1, 1.1), (-.8 - length * .55, .8, .4, .85),
            (-.95, 1.12, .6, .6), (-.5, 1.2, .62, .42));
        // The beard is .6 + .6 = 1.2 deep at y = -.95, so the mouth at 1.25 stays in front of it.
        head.Dot(V(0, -.8, 1.25), .27, .15, 0x5A1626, 6);
        head.Ball(V(0, -.3, 1.15), V(.22, .19, .22), character.Skin.Mix(Blood, .2), 5);
        foreach (var side in head.BothSides)
            side.Tube(4, character.Hair.Mix(White, .15), (0, -.45, 1.22, .15), (.48, -.58, 1.28, .24), (.85, -1.1, 1.25, 0));
    }
}
