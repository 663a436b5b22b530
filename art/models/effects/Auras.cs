/*
 * Builds the effects that surround a figure. Root takes the timed tracks and the particle streams,
 * and Holding adds the nodes that carry meshes or further streams. A track reaches its node by
 * name, so the "circle" in Grows and Fades must be spelled like the "circle" in Node. Keys pair a
 * time in seconds with a value. Most particles are presets from Motes, adjusted by with
 * expressions.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Motes;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What happens round a whole figure. The origin is at its feet.</summary>
public static class Auras
{
    /// <summary>
    /// The origin is at the feet, so the bubble, the bolt and its strike are raised by this much.
    /// </summary>
    private const double Chest = 3;

    private static readonly Tint Rift = 0x6A22D8;

    /// <summary>A column of light with signs floating up it. Their shape says what is given.</summary>
    public static TemplateNode Blessing(Tint tint, MoteShape sign, double strength = 1) => Root(
        Once(
            Grows("circle", (0, .3), (.35, 1)), Fades("circle", (.8, 1), (1.5, 0)),
            Grows("column", (0, .4), (.3, 1)), Fades("column", (0, 0), (.2, 1), (1.3, 0))),
        Rising(tint, sign, 2.6, .95).For(.8) with
        {
            Burst = 5,
            Lift = 2.5f,
            Rate = (float)(14 * strength),
            FromRim = true,
            Speed = new(5, 8),
            Swirl = 50,
        })
        .Holding(
            Node("circle", Decal(floor => floor.Ring(2.6, .8, tint.Glowing(.2)))),
            Node("column", Veil(column => column.Beam(2.4, 7 * strength, tint.Glowing(.55), .55))));

    /// <summary>
    /// For stops new flames at .8 seconds and the last live up to .6 more, so they are gone by 1.4,
    /// just after the ring has faded at 1.3.
    /// </summary>
    public static TemplateNode Ablaze() => Root(
        Once(Grows("circle", (0, .3), (.3, 1)), Fades("circle", (.7, 1), (1.3, 0))),
        Flames(Fire, Ember, 1).For(.8) with
        {
            Rate = 45,
            Area = V(2.2, 0, 2.2),
            FromRim = true,
            Swirl = 160,
            Speed = new(4, 8),
            Lift = 1,
        })
        .Holding(Node("circle", Decal(floor => floor.Ring(2.4, 1.4, Fire.Glowing(.6)))));

    /// <summary>
    /// A count of 0 takes away Smoke's burst, and Rate makes it a steady stream instead.
    /// </summary>
    public static TemplateNode Poisoned() => Root(
        Smoke(Venom * .6, 0, 1.8).For(1.2) with { Rate = 9, Area = V(2, 0, 2), FromRim = true, Spread = 20, Drag = 1 },
        Rising(Venom, MoteShape.Ring, 1.8, .5).For(1.4) with { Rate = 10, Lift = 2.5f });

    /// <summary>A bubble that closes round the figure, holds and bursts.</summary>
    public static TemplateNode Sphere(Tint tint) => Root(Once(
        Grows("bubble", (0, .2), (.25, 1.1), (.4, 1), (1.1, 1), (1.4, 1.25)), Fades("bubble", (1, 1), (1.4, 0))))
        .Holding(Node("bubble",
            Billboard(bubble =>
            {
                // The square root pushes the inner rings outwards: v of 1/3, 2/3 and 1 gives radii
                // of about 2.1, 3.0 and 3.7. The cube keeps the last value near .08 in the middle
                // and lifts it to .63 at the rim.
                bubble.Sheet(24, 3, (u, v) => (Around(u) * (float)(3.7 * Math.Sqrt(v)), tint.Glowing(.5), .08 + .55 * v * v * v));
                bubble.Ring(3.7, .35, tint.Mix(White, .6));
                bubble.At(Turn(0, -40, 0)).Crescent(3.1, .6, .2, White.Lit);
            }),
            Glints(tint, 3).For(1)).At(0, Chest, 0));

    /// <summary>
    /// The bolt flickers by dropping to .2 at .14 seconds and to .3 at .3, with full brightness
    /// between. The scorch is not raised to Chest, as it belongs on the floor.
    /// </summary>
    public static TemplateNode Lightning() => Root(
        Once(
            Fades("bolt", (0, 1), (.1, 1), (.14, .2), (.2, 1), (.3, .3), (.36, 1), (.6, 0)),
            Grows("scorch", (0, .3), (.35, 1.3)), Fades("scorch", (.2, 1), (.6, 0))))
        .Holding(
            Node("bolt", Billboard(sky =>
            {
                (double X, double Z)[] path = [(0, 0), (.9, 2.6), (-.8, 4.4), (1.2, 8), (-.7, 10.2), (1, 14.5), (-.3, 17), (.8, 24)];
                // A wide, faint stroke under a narrow one on the same path gives the bolt its
                // glow.
                sky.Stroke(2, Arcane.Lit, .3, path);
                sky.Stroke(.75, Ember.Mix(White, .6), 1, path);
                // The forks start from path[3], (1.2, 8), and path[4], (-.7, 10.2), so they stay
                // joined when those points move. Inserting a point earlier in the path shifts both
                // indices.
                sky.Stroke(.55, Ember, 1, path[3], (2.8, 6.4), (2.2, 5), (3.6, 3));
                sky.Stroke(.55, Ember, 1, path[4], (-2.6, 8.2), (-2.1, 7), (-3.2, 5.4));
            })).At(0, Chest, 0),
            Node("strike", Bloom(Arcane * .35, 4), Scatter(Ember, MoteShape.Streak, 10, .42)).At(0, Chest, 0),
            Node("scorch", Decal(floor => floor.Ring(2.8, 1, Ember.Lit))));

    /// <summary>The three runes, circling up.</summary>
    public static TemplateNode Runes() => Root(
        Once(
            Spins("runes", 1.6, V(0, 540, 0)),
            Rises("runes", (0, 1), (1.6, 6)),
            Grows("runes", (0, 0), (.3, 1), (1.3, 1), (1.6, 0))),
        Rising(Arcane, MoteShape.Star, 2.2, .45).For(1))
        .Holding(Element.Circle("runes", radius: 2.9, size: .8));

    public static TemplateNode Whirlwind() => Root(Once(
        Spins("gusts", 1.3, V(0, 1440, 0)),
        Fades("gusts", (0, 0), (.2, 1), (.9, 1), (1.3, 0))))
        .Holding(Node("gusts", Veil(wind =>
        {
            // The gusts sit at heights .8, 2.1, 3.4 and 4.7 and widen as they climb. Steps of 140
            // degrees face them to 0, 140, 280 and 60, so no two line up.
            for (var gust = 0; gust < 4; gust++)
                wind.At(Turn(8, gust * 140, 0) * Move(0, .8 + gust * 1.3, 0)).Crescent(2 + gust * .4, .9, .6, Air.Glowing(.5));
        })));

    /// <summary>Stars that circle a dazed head.</summary>
    public static TemplateNode Dazed() => Root().Holding(Node("stars", Rising(Holy, MoteShape.Star, 1.7, .6).For(1.2) with
    {
        Rate = 7,
        FromRim = true,
        Speed = 0,
        Swirl = 320,
        Follows = true,
    }).At(0, 6, 0));

    /// <summary>
    /// There is no For here, so the dust has no end of its own.
    /// </summary>
    public static TemplateNode Dust() => Root(Smoke(0xB5A894, 0, 1.1) with { Rate = 24, Area = V(.8, 0, .8), Spread = 60, Lift = 0 });

    /// <summary>The game sets it a unit above the floor, and opens and closes it by its scale.</summary>
    public static TemplateNode Portal() => Root(
        Forever(Spins("swirl", 1, V(0, 360, 0))),
        Rising(Arcane, MoteShape.Star, 2.2, .5) with { Swirl = 200 })
        .Holding(Node("swirl", Veil(pool =>
        {
            // The node hangs .7 below an origin that the game puts one unit up, which leaves the
            // pool .3 above the floor at full scale.
            pool.Blot(3.4, Rift, 1.6);
            pool.Ring(2.8, .6, Arcane.Mix(White, .4));
            pool.Beam(2.7, 5, Arcane.Lit, .3);
            foreach (var side in pool.Radial(3))
                side.At(0, 0, .9).Crescent(1.5, .8, .5, Arcane);
        })).At(0, -.7, 0));
}
