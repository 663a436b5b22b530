/*
 * Builds the drifting ruins seen round a room. Each public method passes a radius, a glow and a
 * lambda to Islet, which lays the rock, hangs a crag beneath it, runs the lambda on top and adds
 * the glow. The top of the rock is at height 0, so buildings are drawn upwards from there.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>
/// What is left of the rest of the keep, adrift round a room. No torch reaches them and they cast no light, so whatever burns on them is
/// painted bright.
/// </summary>
public static class Islets
{
    private static readonly Tint Moonlit = 0xB8A8E8, Shingle = 0xD060B0, Lamplight = 0xFFB84A;

    public static TemplateNode Tower() => Islet(2.9, Lamplight, glowHeight: 3, rock =>
    {
        rock.Lathe(8, Moonlit, (0, 2.1), (.6, 1.8), (4.4, 1.65), (4.9, 2.15), (5.5, 2.15));
        rock.Lathe(8, Shingle, (5.5, 2.5), (6.6, 1.2), (8.8, 0));
        // The wall is at most 1.74 in radius at the height of the windows, so marks at 1.82 clear
        // it.
        foreach (var side in rock.Radial(4))
            side.Mark(Lamplight.Lit, 1.82, (0, 3.9), (.42, 3.4), (.42, 2.2), (-.42, 2.2), (-.42, 3.4));
    });

    public static TemplateNode Gate() => Islet(3.6, Fire, glowHeight: 1.5, rock =>
    {
        foreach (var side in rock.BothSides)
        {
            side.Box(V(2.2, .4, 0), V(1.7, .8, 1.7), Moonlit);
            // Each side draws half the arch, ending at x = 0, and the block at 6.2 covers the
            // join.
            side.Tube(4, Moonlit, (2.2, .8, 0, .8), (2.2, 4, 0, .8), (1.5, 5.4, 0, .8), (0, 6, 0, .8));
        }

        rock.Box(V(0, 6.2, 0), V(1.2, 1.6, 1.5), Moonlit * 1.1);
        foreach (var side in rock.Radial(2))
            side.Mark(Blood.Glowing(.45) * .8, .2, (0, 3.3), (.9, 2.7), (.9, 5.3), (-.9, 5.3), (-.9, 2.7));
        rock.Lathe(6, Iron, (0, .4), (.8, .85));
        rock.Lathe(5, Lamplight.Lit, (.8, .55), (1.15, .6), (2.1, 0));
    });

    public static TemplateNode Crystals() => Islet(2.5, Water, glowHeight: 1.5, rock =>
    {
        rock.Gem(V(0, 1.6, 0), .85, 2.2, Air.Mix(Water, .5));
        // The tilt comes after the turn round the rock, so each crystal leans outwards, by 22 to
        // 40 degrees.
        foreach (var side in rock.Radial(4, 20))
            side.At(Turn(side.Roll(22, 40), 0, 0)).Gem(V(0, 1, .7), .5, side.Roll(.9, 1.5), Water.Mix(Arcane, side.Roll(0, .7)));
    });

    public static TemplateNode Columns() => Islet(3, Nature, glowHeight: .5, rock =>
    {
        // The height of the break is rolled for each column. It must stay above .6, where the base
        // ends, or the profile would fold back on itself.
        foreach (var side in rock.Radial(3))
            side.At(0, 0, 1.7).Lathe(6, Moonlit, (0, .85), (.5, .85), (.6, .6), (side.Roll(1.6, 5), .55));
        rock.Gem(V(0, .5, 0), .4, .8, Nature * .8);
        rock.Grass(1.6, 1.2);
        rock.Grass(-1.4, 1.1);
    });

    /// <summary>
    /// The crag starts at -.9, level with the bottom of the slab, and its depth follows the radius:
    /// 2.9 gives 7.54.
    /// </summary>
    private static TemplateNode Islet(double radius, Tint glow, double glowHeight, Action<Shape> build) => Root(Scenery(rock =>
    {
        rock.Lathe(7, Moonlit * .8, (-.9, radius), (-.25, radius * 1.05), (0, radius * .92));
        rock.At(0, -.9, 0).Crag(radius, radius * 2.6);
        build(rock);
    })).Holding(Node("glow", new GlowDescription(glow.Alpha(.24), 3.2f)).At(0, glowHeight, 0));
}
