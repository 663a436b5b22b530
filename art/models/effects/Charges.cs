/*
 * Composes glows and particle streams from Motes into charges. Burning, Stony, Gleaming and
 * Bubbling set no duration, so they last until removed, whereas the sign in Secret and the parts
 * of Reaping are timed.
 */
using System.Numerics;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Motes;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What gathers on a weapon or shield before a blow, until the game takes it away.</summary>
public static class Charges
{
    public static TemplateNode Burning() => Root(Halo(Fire, 2.4), Flames(Fire, Ember, .9) with { Rate = 40, Lift = 1.5f });

    /// <summary>
    /// Gathering is tuned for streaks of light, so stone swaps the shape, enlarges the radii and
    /// drops the additive share. The inward pull stays: 2.4 * 3 is 7.2 a second, which over .33
    /// seconds covers about 2.4, so shards die as they reach the middle.
    /// </summary>
    public static TemplateNode Stony() => Root(
        Halo(Nature, 2.2),
        Gathering(Wood * 1.4, 2.4) with { Shape = MoteShape.Shard, Radii = [.6f, .4f], Additive = 0, Spin = new(-300, 300) });

    public static TemplateNode Gleaming(Tint tint, MoteShape heart) =>
        Root(Halo(tint, 2.5), Kernel(tint, heart, 1.2), Gathering(tint, 2.4));

    /// <summary>
    /// The burst shows bubbles at once, before the stream has built up.
    /// </summary>
    public static TemplateNode Bubbling() => Root(
        Halo(Water, 2.5), Kernel(Air, MoteShape.Ring, 1.4), Rising(Air, MoteShape.Ring, 1.3, .7) with { Burst = 5, Lifetime = .6f });

    /// <summary>A question mark: something was cast, but not what.</summary>
    public static TemplateNode Secret() => Root(
        Once(Grows("sign", (0, 0), (.25, 1.2), (.4, 1), (1.2, 1), (1.45, 0))),
        Halo(Arcane, 2.6),
        Glints(Arcane, 1.8))
        .Holding(Node("sign", Billboard(sign =>
        {
            // The points run from the left end of the hook over its top at 2.3 and down to .3; the
            // blot below is the dot.
            sign.Stroke(.85, Holy, 1, (-.7, 1.5), (-.55, 2.05), (0, 2.3), (.6, 2.05), (.68, 1.45), (.1, .95), (0, .3));
            sign.At(0, 0, -.3).Blot(.42, Holy, 1.5);
        })));

    /// <summary>Wisps of life that stream back to the caster from whoever stands ahead.</summary>
    public static TemplateNode Reaping() => Root().Holding(
        Node("victim", Wake(Death, MoteShape.Flame, 1.2).For(.9) with
        {
            Rate = 22,
            Lifetime = .55f,
            Area = V(2.6, 2, 1),
            Direction = -Vector3.UnitZ,
            Spread = 6,
            Speed = 13,
            Lift = 2,
        }).At(0, 1, 8),
        Node("reaper", Bloom(Death, 4) with { Delay = .5f, Lifetime = .9f }, Shock(Death, 3.5) with { Delay = 1 }).At(0, 2.5, 0));
}
