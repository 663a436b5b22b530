using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>
/// The way out is a well that figures jump into, and a door is a hatch over it. The game never turns either, and the
/// exit may lie on any side of the room, where an upright gate would hide the cells behind it.
/// </summary>
public static class Exits
{
    private const double Mouth = 3.05;
    private const double Surface = -.7;

    private static readonly Tint Deep = 0x5A1FC0;

    public static TemplateNode Well() => Root(Scenery(Kerb)).Holding(Vortex());

    public static TemplateNode Hatch() => Root(
        Scenery(Kerb),
        new AnimatorDescription("impassable", new Dictionary<string, AnimationClip> { ["impassable"] = Shut(), ["passable"] = Opening() }),
        new BoxColliderDescription(V(0, .1, 0), V(7.4, .2, 7.4)))
        .Holding(
            Vortex(),
            Node("right_leaf", Prop(Leaf)).At(Mouth, .3, 0),
            Node("left_leaf", Prop(leaf => Leaf(leaf.At(Mirror)))).At(-Mouth, .3, 0),
            Node("lock").Holding(Altars.Floating(Prop(Padlock))).At(0, 2.3, 0));

    private static AnimationClip Shut() => Clip(ClipEnding.Hold, Grows("shine", (.2, 0)), Fades("light", (.2, .35)));

    private static AnimationClip Opening() => Clip(ClipEnding.Hold,
        Grows("lock", (0, 1), (.15, 1.3), (.35, 0)),
        Turns("right_leaf", (.2, V(0, 0, 0)), (.6, V(0, 0, -118)), (.8, V(0, 0, -104))),
        Turns("left_leaf", (.2, V(0, 0, 0)), (.6, V(0, 0, 118)), (.8, V(0, 0, 104))),
        Grows("shine", (.3, 0), (.8, 1)),
        Fades("light", (.2, .35), (.8, 1)));

    private static void Kerb(Shape well)
    {
        well.Sheet(12, 3, (u, v) => (Around(u) * (float)(v * 3.7) + V(0, Surface, 0), White.Mix(Arcane, Math.Min(1, v * 2.2)).Mix(Deep, v * v).Lit, 1));
        foreach (var side in well.Radial(12, 15))
            side.At(0, -1.2, 3.5).Block(V(1.95, 1.5, .85));
        foreach (var corner in well.Radial(4))
        {
            corner.Skin(new[] { -1.6, 0 }.Select(y => new[] { V(4, y, 4), V(4, y, .9), V(2.6, y, 2.6), V(.9, y, 4) }), Masonry * .75);
            var obelisk = corner.At(3.2, 0, 3.2);
            obelisk.Lathe(4, Masonry * 1.2, (0, .72), (1.5, .5), (1.75, .7), (1.95, .6));
            obelisk.Gem(V(0, 2.65, 0), .38, .8, Arcane);
        }
    }

    private static TemplateNode Vortex() => Node("vortex", Forever(Spins("arms", 3, V(0, -360, 0)))).Holding(
        Node("arms", Decal(pool =>
        {
            foreach (var side in pool.Radial(3))
                side.Stroke(.8, White.Glowing(.7), .5, [.. Enumerable.Range(0, 9).Select(i => Around(i * .07) * (.3f + i * .36f)).Select(p => ((double)p.X, (double)p.Z))]);
        })).At(0, Surface, 0),
        Node("shine",
            Veil(column => column.Beam(2.9, 4.5, Arcane.Lit, .38)),
            Motes.Rising(Arcane, MoteShape.Star, radius: 2.6, size: .34) with { Rate = 7, Lifetime = 1.6f, Swirl = -70 }),
        Node("light", new LightDescription(Arcane * 1.3, 12)).At(0, 3, 0));

    /// <summary>The right half of the hatch, hinged at the origin.</summary>
    private static void Leaf(Shape leaf)
    {
        foreach (var (x, length) in new[] { (-.45, 3.6), (-1.47, 5.4), (-2.5, 6.2) })
            leaf.Box(V(x, 0, 0), V(1, .36, length), Wood * leaf.Roll(1, 1.25), .08);
        foreach (var z in new[] { -1.3, 1.3 })
            leaf.Inlaid.Slab(V(-1.35, 0, z), V(3.1, .52, .45), Iron);
    }

    private static void Padlock(Shape padlock)
    {
        padlock.Box(V(0, -.3, 0), V(1.9, 1.5, .9), Gold, .22);
        padlock.Tube(5, Steel, (-.55, .3, 0, .2), (-.55, 1, 0, .2), (0, 1.4, 0, .2), (.55, 1, 0, .2), (.55, .3, 0, .2));
        foreach (var side in padlock.Radial(2))
        {
            side.Dot(V(0, -.15, .46), .24, .24, Dark);
            side.Mark(Dark, .46, (0, -.05), (.2, -.8), (-.2, -.8));
        }
    }
}
