using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Figures walk onto an altar, so it is a flat dais; the rune that floats over it goes when it is taken.</summary>
public static class Altars
{
    /// <summary>Low enough that a tap on the rune still falls on the altar's own cell.</summary>
    private const double RuneHeight = 3;

    public static TemplateNode Of(Element element) => Altar(element.Tint, [element.Tint], Floating(element.Rune(1.35)));

    /// <summary>The altar of all the elements, whose three runes circle a white crystal.</summary>
    public static TemplateNode OfAll() => Altar(Holy, [.. Element.All.Select(element => element.Tint)],
        Node("crystal", Prop(crystal => crystal.Gem(V(0, .3, 0), .7, 1.7, Holy.Mix(White, .4))),
            Forever(Spins("stones", 6, V(0, 360, 0))))
            .Holding(Element.Circle("stones", radius: 1.9, size: .7)));

    private static TemplateNode Altar(Tint light, Tint[] crystals, TemplateNode rune) => Root(
        Scenery(dais =>
        {
            dais.Lathe(8, Masonry * .85, (0, 3.3), (.2, 3.1));
            dais.Lathe(8, light.Mix(White, .15).Lit, (.1, 2.55), (.23, 2.5));
            dais.Lathe(8, Masonry * .5, (.1, 2.3), (.27, 2.2));
            foreach (var ray in dais.Radial(4))
                ray.Face(light.Glowing(.6) * .7, Vector3.UnitY, V(0, .29, 0), V(.4, .29, .4), V(0, .29, 1.85), V(-.4, .29, .4));
            foreach (var (side, i) in dais.Radial(4, 45).Select((side, i) => (side.At(0, 0, 3.75), i)))
            {
                side.Lathe(4, Masonry * 1.1, (0, .62), (.9, .42));
                side.Lathe(4, Gold.Glowing(.4) * .85, (.85, .42), (1.15, .6));
                side.Gem(V(0, 1.55, 0), .3, .6, crystals[i % crystals.Length]);
            }
        }),
        new BoxColliderDescription(V(0, .1, 0), V(7.4, .2, 7.4)))
        .Holding(Node("rune",
            new GlowDescription(light.Alpha(.7), 4) { Flicker = .05f, Lift = -1.5f },
            Motes.Rising(light, MoteShape.Star, radius: 2.2, size: .28) with { Rate = 4, Lifetime = 1.6f, Speed = 1.5f })
            .Holding(
                rune,
                Node("column", Veil(column => column.Beam(2.4, 3.2, light.Lit, .4))).At(0, .3 - RuneHeight, 0),
                Node("light", new LightDescription(light * 1.3, 11)).At(0, 1.5, 0))
            .At(0, RuneHeight, 0));
}
