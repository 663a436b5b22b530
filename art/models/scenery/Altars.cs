using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Sections;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Figures walk onto an altar, so it is a flat dais; the rune that floats over it goes when it is taken.</summary>
public static class Altars
{
    /// <summary>Low enough that a tap on the rune still falls on the altar's own cell.</summary>
    private const double RuneHeight = 3;

    public static TemplateNode Of(Element element) =>
        Altar(element.Tint, [element.Tint], Floating(Prop(stone => element.Rune(stone.At(Size(1.2))))));

    /// <summary>The altar of all the elements, whose three runes circle a white crystal.</summary>
    public static TemplateNode OfAll() => Altar(Holy, [.. Element.All.Select(element => element.Tint)], Floating(Prop(stones =>
    {
        stones.Gem(V(0, .2, 0), .6, 1.4, Holy.Mix(White, .4));
        foreach (var (side, element) in stones.Radial(Element.All.Length).Zip(Element.All))
            element.Rune(side.At(Size(.6) * Move(0, 0, 1.6)));
    })));

    /// <summary>Bobs and turns, so that it shows its face whichever way the camera looks.</summary>
    public static TemplateNode Floating(MeshDescription model) =>
        Node("float", Forever(Spins("model", 5, V(0, 360, 0)), Rises("model", (0, 0), (1.25, .45), (2.5, 0), (3.75, .45), (5, 0))))
            .Holding(Node("model", model));

    private static TemplateNode Altar(Tint light, Tint[] crystals, TemplateNode rune) => Root(
        Scenery(dais =>
        {
            dais.Lathe(8, Masonry * .85, (0, 3.3), (.2, 3.1));
            dais.Lathe(8, light.Glowing(.75) * .85, (.1, 2.55), (.23, 2.5));
            dais.Lathe(8, Masonry * .6, (.1, 2.3), (.27, 2.2));
            dais.At(Turn(-90, 0, 0)).Mark(light.Glowing(.6) * .7, .29, Star(4, .5, 1.8));
            foreach (var (side, i) in dais.Radial(4, 45).Select((side, i) => (side.At(0, 0, 3.75), i)))
            {
                side.Lathe(4, Masonry * 1.1, (0, .62), (.9, .42));
                side.Lathe(4, Gold.Glowing(.4) * .85, (.85, .42), (1.15, .6));
                side.Gem(V(0, 1.55, 0), .3, .6, crystals[i % crystals.Length]);
            }
        }),
        new BoxColliderDescription(V(0, .1, 0), V(7.4, .2, 7.4)))
        .Holding(Node("rune",
            new GlowDescription(light.Alpha(.4), 3.6f) { Flicker = .05f, Lift = -1.5f },
            Motes.Rising(light, MoteShape.Star, radius: 2.2, size: .28) with { Rate = 4, Lifetime = 1.6f, Speed = 1.5f })
            .Holding(rune, Node("light", new LightDescription(light * 1.3, 11)).At(0, 1.5, 0))
            .At(0, RuneHeight, 0));
}
