/*
 * Layers bursts from Motes into short effects that need no For, since bursts are not streams.
 * Warded and Slashed add a mesh on a named node, scaled and faded by tracks. Piercing and Clawed
 * supply only the shape of the cut and its tint, and leave the timing to Slashed.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Motes;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What a blow or a curse looks like where it lands. The game turns these at will, so none has an up of its own.</summary>
public static class Impacts
{
    /// <summary>
    /// Negative gravity sends the flames upwards, where Scatter's own 9 would drop them.
    /// </summary>
    public static TemplateNode Fiery() => Root(
        Smoke(0x4A3040, 5, 1.5),
        Bloom(Fire * .8, 3.8),
        Scatter(Fire, MoteShape.Flame, 12, 1) with { Gravity = -10 },
        Flash(Ember, 2.2),
        Scatter(Ember, MoteShape.Streak, 9, .4));

    public static TemplateNode Icy() => Root(
        Bloom(Water * .7, 3.2),
        Shock(Water, 3.2),
        Flash(Air, 1.8),
        Scatter(Air, MoteShape.Shard, 11, .75) with { Spin = new(-300, 300), Gravity = 22 });

    /// <summary>
    /// Without the additive share the clods look solid instead of glowing, and 34 in place of
    /// Scatter's 9 brings them down fast.
    /// </summary>
    public static TemplateNode Earthen() => Root(
        Smoke(0xB59A74, 8, 1.6),
        Shock(Nature, 4),
        Flash(Nature, 3),
        Scatter(Leather * 1.3, MoteShape.Shard, 14, 1) with { Additive = 0, Spin = new(-400, 400), Gravity = 34 });

    public static TemplateNode Bloody() => Root(
        Smoke(Death * .6, 4, 1.1),
        Shock(Death, 4),
        Flash(Death, 2.8),
        Scatter(Death, MoteShape.Puff, 14, .36) with { Additive = 0, Gravity = 30 });

    public static TemplateNode Starry(Tint tint) =>
        Root(Bloom(tint, 4), Shock(tint, 3.2), Flash(tint, 2.2), Scatter(tint, MoteShape.Star, 10, .6));

    /// <summary>
    /// Drops fall while rings rise. The rings start .15 seconds late and live up to 1.3, so the
    /// effect is over by about 1.45.
    /// </summary>
    public static TemplateNode Acid() => Root(
        Smoke(Venom * .7, 7, 2),
        Shock(Venom, 3.6),
        Scatter(Venom, MoteShape.Puff, 12, .42) with { Additive = 0, Speed = new(8, 15), Gravity = 30 },
        Scatter(Venom, MoteShape.Ring, 8, .6) with { Delay = .15f, Speed = new(6, 11), Gravity = -12, Lifetime = new(.8f, 1.3f) });

    /// <summary>
    /// Of the 8 steps round, u * 4 is whole at every second one, which puts four points at 4.2 and
    /// four notches at .7. Eighths are exact in binary, so the comparison with 0 holds; another
    /// step count could break it.
    /// </summary>
    public static TemplateNode Piercing() => Slashed(
        cut => cut.At(Size(.35, 1, 1) * Turn(0, 55, 0)).Sheet(8, 1, (u, v) =>
            (Around(u) * (float)(v * (u * 4 % 1 == 0 ? 4.2 : .7)), White.Mix(Ember, v), 1)),
        Ember);

    public static TemplateNode Clawed() => Slashed(
        cut =>
        {
            // The offsets are -5.55, -4.6 and -3.65. Moving before turning keeps the three cuts
            // parallel.
            for (var claw = -1; claw <= 1; claw++)
                cut.At(Move(0, 0, claw * .95 - 4.6) * Turn(0, -50, 0)).Crescent(5, .8, .19, Blood);
        },
        Blood);

    /// <summary>A shield that flares up before its bearer and stops the blow.</summary>
    public static TemplateNode Warded() => Root(
        Once(Grows("ward", (0, .3), (.15, 1.2), (.3, 1), (.8, 1), (1.1, 1.4)), Fades("ward", (.7, 1), (1.1, 0))),
        Shock(Holy, 4.5), Scatter(Holy, MoteShape.Star, 8, .55))
        .Holding(Node("ward", Billboard(ward =>
        {
            (double X, double Z)[] outline = [(0, 2.2), (1.8, 1.7), (1.7, -.5), (0, -2.4), (-1.7, -.5), (-1.8, 1.7), (0, 2.2)];
            // The outline repeats its first point to close itself, so 7 points make 6 sides.
            var sides = outline.Length - 1;
            ward.Sheet(sides, 1, (u, v) =>
            {
                // Rounding matters: u * 6 can fall just short of a whole number, and a bare cast
                // would then take the previous point.
                var (x, z) = outline[(int)Math.Round(u * sides)];
                return (V(x * v, 0, z * v), Air.Mix(Water, v), .35 + v * .35);
            });
            ward.Stroke(.65, Holy, 1, outline);
        })));

    /// <summary>
    /// The cut goes on growing to 1.15 while it fades, and both end at .6 seconds.
    /// </summary>
    private static TemplateNode Slashed(Action<Shape> cut, Tint tint) => Root(
        Once(Grows("cut", (0, .4), (.12, 1), (.6, 1.15)), Fades("cut", (.3, 1), (.6, 0))),
        Bloom(tint, 3.5), Scatter(tint, MoteShape.Streak, 8, .38))
        .Holding(Node("cut", Billboard(cut)));
}
