/*
 * Builds missiles from a solid body, a glow and something left behind, with Z as the way forward.
 * Only FireWave travels by its own track, from 2 to 32 in .8 seconds, and only it limits its
 * streams with For; the rest run until they are taken away.
 */
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Keys;
using static Velmoran.Art.Models.Motes;
using static Velmoran.Art.Models.Nodes;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>What flies forwards to a target. Many also wait on the weapon during the wind-up, so they look alive at rest.</summary>
public static class Missiles
{
    public static TemplateNode Arrow() => Root(Prop(Bows.Arrow), Ribbon(Ivory, .45));

    /// <summary>
    /// The star spins on a node of its own, a full turn every .22 seconds, so the ribbon on the
    /// root does not turn with it.
    /// </summary>
    public static TemplateNode Shuriken() => Root(Forever(Spins("star", .22, V(0, 360, 0))), Ribbon(Air, 1.6))
        .Holding(Node("star", Prop(star => Bows.Shuriken(star.At(Size(1.3))))));

    /// <summary>
    /// A negative Lift sets the halo behind the fist, so the glow does not cover it.
    /// </summary>
    public static TemplateNode FireFist() => Root(
        Prop(fist =>
        {
            fist.Box(V(0, 0, 0), V(1.5, 1.1, 1.2), Fire, .3);
            fist.Ball(V(-.85, -.15, .3), .36, Gold, 5);
            // Centres the four fingers across the fist, at -.6, -.2, .2 and .6.
            for (var finger = 0; finger < 4; finger++)
                fist.Ball(V(finger * .4 - .6, .1, .65), V(.24, .55, .4), Gold, 5);
        }),
        Halo(Fire, 3) with { Lift = -1.5f },
        Flames(Fire, Ember, .9) with { Rate = 60, Lifetime = new(.2f, .35f) });

    public static TemplateNode IceBolt() => Root(
        Prop(shape =>
        {
            // The bolt is modelled upright along Y and this turn lays it along the flight. The
            // three side gems inherit the turn because they are placed through bolt, not shape.
            var bolt = shape.At(Turn(90, 0, 0));
            bolt.Gem(V(0, .3, 0), .55, 1.7, Air.Mix(White, .45));
            foreach (var side in bolt.Radial(3))
                side.At(Turn(-22, 0, 0)).Gem(V(0, -.7, .3), .3, .9, Air);
        }),
        Halo(Water, 2.6) with { Lift = -1.5f },
        Ribbon(Air, 1.1),
        Wake(Air, MoteShape.Shard, .4) with { Rate = 30, Spin = new(-200, 200) });

    /// <summary>
    /// Setting Additive to 0 keeps the puffs dark, where Wake would have them glow.
    /// </summary>
    public static TemplateNode BloodOrb() => Root(
        Halo(Death, 2.8) with { Lift = -1.5f },
        Wake(Death * .7, MoteShape.Puff, .8) with { Additive = 0 },
        Token(orb => Faces.Skull(orb.At(Size(.8)), Ivory.Mix(Death, .3), Death)));

    /// <summary>
    /// Serves both "green_effect" and "wizard_attack", which differ only in tint. The wake is
    /// thinned from 55 to 30 a second.
    /// </summary>
    public static TemplateNode Spark(Tint tint) => Root(
        Halo(tint, 2.4), Kernel(tint, MoteShape.Burst, 1.2), Ribbon(tint, 1), Wake(tint, MoteShape.Star, .45) with { Rate = 30 });

    /// <summary>A wall of fire that rolls along a whole line of cells within the second that the game shows it.</summary>
    public static TemplateNode FireWave() => Root(Once(
        Track("front", Channel.Position, Ease.Linear, [(0, V(0, 0, 2)), (.8, V(0, 0, 32))]),
        Fades("front", (.75, 1), (.98, 0))))
        .Holding(Node("front",
            Halo(Fire, 4.5),
            Flames(Fire, Ember, 1.5).For(.75) with { Rate = 110, Area = V(3, 0, .6), Lifetime = new(.22f, .38f), Speed = new(5, 11) },
            Rising(Ember, MoteShape.Streak, 2.5, .3).For(.7) with { Rate = 35, Lifetime = .4f, Speed = new(8, 14) }).At(0, .8, 0));

    /// <summary>
    /// Has no body, only a streak that fades to clear within .25 seconds, so it shows only while
    /// its carrier moves.
    /// </summary>
    public static TemplateNode Trail() => Root(new TrailDescription(White.Alpha(.8), Air.Alpha(0), Width: 1.3f, Lifetime: .25f));
}
