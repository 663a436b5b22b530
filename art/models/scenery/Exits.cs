/*
 * Builds the exit of a room, either as an open well or as one closed by a hatch. Both share the
 * kerb with its arch, and the vortex in the pool; Hatch adds two leaves, a padlock, a collider and
 * an animator that starts in "impassable". Clips find their targets by node name, so "lock",
 * "shine", "light" and the leaves must keep the same names in the clips and in the tree.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>
/// The way out is a well that figures jump into, and a door is a hatch over it. The exit may lie on any side of the
/// room, so the arch that marks it is slim and open, and hides next to nothing of the cells behind.
/// </summary>
public static class Exits
{
    /// <summary>
    /// Distance of each hinge from the middle. A leaf reaches 2.825 inwards, so the two meet with a
    /// gap of .05.
    /// </summary>
    private const double Mouth = 2.85;
    private const double Surface = -.7;

    /// <summary>The radius of the arch, and the height at which its curve begins.</summary>
    private const double Span = 3.45, Spring = 3.9;

    private static readonly Tint Deep = 0x5A1FC0;

    public static TemplateNode Well() => Root(Scenery(Kerb)).Holding(Vortex());

    public static TemplateNode Hatch() => Root(
        Scenery(Kerb),
        new AnimatorDescription("impassable", new Dictionary<string, AnimationClip>
        {
            ["impassable"] = Shut(),
            ["passable"] = Opening(),
        }),
        new BoxColliderDescription(V(0, .1, 0), V(7.4, .2, 7.4)))
        .Holding(
            Vortex(),
            Node("right_leaf", Prop(Leaf)).At(Mouth, .3, 0),
            Node("left_leaf", Prop(leaf => Leaf(leaf.At(Mirror)))).At(-Mouth, .3, 0),
            Node("lock").Holding(Floating(Token(Padlock))).At(0, 2.6, 0));

    /// <summary>
    /// Hides the shine and dims the light to .35. It has no keys for the lock or the leaves, and
    /// counts on them being as built.
    /// </summary>
    private static AnimationClip Shut() => Clip(ClipEnding.Hold, Grows("shine", (.2, 0)), Fades("light", (.2, .35)));

    /// <summary>
    /// Starts from the values Shut holds, so nothing jumps. The lock swells and vanishes by .35
    /// while the leaves, moving from .2, swing their free edges up to 90 degrees and settle back to
    /// 82. The signs differ because the hinges face each other.
    /// </summary>
    private static AnimationClip Opening() => Clip(ClipEnding.Hold,
        Grows("lock", (0, 1), (.15, 1.3), (.35, 0)),
        Turns("right_leaf", (.2, V(0, 0, 0)), (.6, V(0, 0, -90)), (.8, V(0, 0, -82))),
        Turns("left_leaf", (.2, V(0, 0, 0)), (.6, V(0, 0, 90)), (.8, V(0, 0, 82))),
        Grows("shine", (.3, 0), (.8, 1)),
        Fades("light", (.2, .35), (.8, 1)));

    private static void Kerb(Shape well)
    {
        // A flat disc of radius 3.7, running under the ring of blocks so that no gap shows. Its
        // colour goes by v: white in the middle, mostly Arcane at 1/3, and wholly Deep at the rim.
        well.Sheet(12, 3, (u, v) => (Around(u) * (float)(v * 3.7) + V(0, Surface, 0),
            White.Mix(Arcane, Math.Min(1, v * 2.2)).Mix(Deep, v * v).Lit, 1));
        foreach (var side in well.Radial(12, 15))
            side.At(0, -1.2, 3.5).Block(V(1.95, 1.5, .85));
        // Eight pieces, two to a side, fill the floor between the round kerb and the square edge
        // of the cell at 4.
        foreach (var corner in well.Radial(4).SelectMany(side => side.BothSides))
            corner.Skin(new[] { -1.6, 0 }.Select(y => new[] { V(0, y, 4), V(4, y, 4), V(2.6, y, 2.6), V(0, y, 3.6) }), Masonry * .75);
        Arch(well);
    }

    private static void Arch(Shape arch)
    {
        var stone = (Masonry.Mix(Arcane, .2) * 1.15).Glowing(.35);
        foreach (var side in arch.BothSides)
        {
            // The three boxes stack without gaps, from 0 to 1, to 3.4 and to 3.9, which is Spring,
            // where the curve takes over.
            side.Box(V(Span, .5, 0), V(1.3, 1, 1.7), stone * .85, .2);
            side.Box(V(Span, 2.2, 0), V(.95, 2.4, 1.15), stone * .9, .16);
            side.Box(V(Span, Spring - .25, 0), V(1.3, .5, 1.5), stone, .16);
            // Each stone is raised by Span, turned about the origin, then lifted to Spring, which
            // sets it on a circle. At 22 degrees it lands at x = 1.29, y = 7.10.
            foreach (var roll in new[] { 22, 49, 76 })
                side.At(Move(0, Span, 0) * Turn(0, 0, -roll) * Move(0, Spring, 0))
                    .Box(V(0, 0, 0), V(1.35, .9, 1.1), stone * side.Roll(.88, 1.05), .15, 1.25);
        }

        arch.Box(V(0, Spring + Span + .1, 0), V(1.1, 1.4, 1.4), stone, .18, 1.3);
        arch.Gem(V(0, Spring + Span + 1.5, 0), .5, 1, Arcane);
    }

    private static TemplateNode Vortex() => Node("vortex", Forever(Spins("arms", 3, V(0, -360, 0)))).Holding(
        Node("arms", Decal(pool =>
        {
            // Nine points wind out through .56 of a turn, from radius .3 to 3.18, which stays
            // inside the pool's 3.7.
            var spiral = Enumerable.Range(0, 9).Select(i => Around(i * .07) * (.3f + i * .36f));
            foreach (var side in pool.Radial(3))
                side.Stroke(.8, White.Glowing(.5), .4, [.. spiral.Select(p => (p.X, p.Z))]);
        })).At(0, Surface, 0),
        Node("shine",
            Veil(column => column.Beam(2.8, 7, Arcane.Lit, .45)),
            Motes.Rising(Arcane, MoteShape.Star, radius: 2.6, size: .34) with { Rate = 7, Lifetime = 1.6f, Swirl = -70 }),
        Node("light", new LightDescription(Arcane * 1.3, 12)).At(0, 4, 0));

    /// <summary>The right half of the hatch, hinged at the origin.</summary>
    private static void Leaf(Shape leaf)
    {
        // Boards lengthen away from the hinge to follow the round mouth: the middle of each end
        // lies about 3.1 from the well's centre.
        foreach (var (x, length) in new[] { (-.4, 3.8), (-1.37, 5.5), (-2.35, 6.2) })
            leaf.Box(V(x, 0, 0), V(.95, .36, length), Wood * leaf.Roll(1, 1.25), .08);
        foreach (var z in new[] { -1.3, 1.3 })
            leaf.Inlaid.Slab(V(-1.35, 0, z), V(2.8, .52, .45), Iron);
    }

    private static void Padlock(Shape padlock)
    {
        padlock.Box(V(0, -.3, 0), V(1.9, 1.5, .9), Gold, .22);
        padlock.Tube(5, Steel, (-.55, .3, 0, .2), (-.55, 1, 0, .2), (0, 1.4, 0, .2), (.55, 1, 0, .2), (.55, .3, 0, .2));
        // The body's front is at .45, so the keyhole at .46 lies just clear of it.
        padlock.Dot(V(0, -.15, .46), .24, .24, Dark);
        padlock.Mark(Dark, .46, (0, -.05), (.2, -.8), (-.2, -.8));
    }
}
