using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Space;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>The vocabulary of particles that effects are put together from. Sizes are radii in units of the board.</summary>
public static class Motes
{
    /// <summary>Enough to bring a particle from the middle of a figure to its front.</summary>
    private const float InFront = 2.5f;

    /// <summary>One bright star that opens and is gone.</summary>
    public static ParticlesDescription Flash(Tint tint, double size) =>
        Single(MoteShape.Burst, tint, .28f, [.4f, 1, .85f, .2f], size) with { Additive = .5f, Spin = 40 };

    /// <summary>The soft light round a flash.</summary>
    public static ParticlesDescription Bloom(Tint tint, double size) => Single(MoteShape.Soft, tint, .45f, [.7f, 1, 1], size);

    public static ParticlesDescription Shock(Tint tint, double size) => Single(MoteShape.Ring, tint, .4f, [.2f, .75f, 1], size);

    /// <summary>Bits thrown every way at once.</summary>
    public static ParticlesDescription Scatter(Tint tint, MoteShape shape, int count, double size) => new()
    {
        Shape = shape,
        Colours = Fading(tint),
        Radii = [(float)size, (float)size, 0],
        Additive = .3f,
        Lift = InFront,
        Burst = count,
        Lifetime = new(.45f, .8f),
        Spread = 180,
        Speed = new(11, 21),
        Drag = 3.5f,
        Gravity = 9,
    };

    /// <summary>A stream that drifts up from a disc.</summary>
    public static ParticlesDescription Rising(Tint tint, MoteShape shape, double radius, double size) => new()
    {
        Shape = shape,
        Colours = Fading(tint),
        Radii = [0, (float)size, (float)size, (float)size * .6f],
        Additive = .1f,
        Lift = 1,
        Rate = 18,
        Lifetime = new(.8f, 1.2f),
        Area = V(radius, 0, radius),
        Speed = new(3, 5.5f),
    };

    public static ParticlesDescription Flames(Tint flame, Tint heart, double size) => new()
    {
        Shape = MoteShape.Flame,
        Colours = [heart, flame, flame * .85, (flame * .6).Alpha(0)],
        Additive = .25f,
        Radii = [(float)size * .7f, (float)size, (float)size * .65f, (float)size * .2f],
        Size = new(.85f, 1.2f),
        Rate = 26,
        Lifetime = new(.4f, .6f),
        Area = V(size, 0, size) * .35f,
        Speed = new((float)size * 2.2f, (float)size * 3.4f),
    };

    public static ParticlesDescription Smoke(Tint tint, int count, double size) => new()
    {
        Shape = MoteShape.Puff,
        Colours = [tint.Alpha(.85), (tint * .8).Alpha(.55), (tint * .6).Alpha(0)],
        Additive = 0,
        Lift = 1.5f,
        Radii = [(float)size * .5f, (float)size * .9f, (float)size],
        Burst = count,
        Lifetime = new(.6f, 1),
        Spread = 180,
        Speed = new(5, 9),
        Drag = 3.5f,
        Gravity = -3,
    };

    /// <summary>Twinkles that come and go where they are.</summary>
    public static ParticlesDescription Glints(Tint tint, double radius) => new()
    {
        Shape = MoteShape.Star,
        Colours = [tint.Mix(White, .4)],
        Radii = [0, .6f, 0],
        Additive = .5f,
        Lift = 1.5f,
        Rate = 12,
        Lifetime = .55f,
        Area = V(radius, radius * .7, radius),
    };

    /// <summary>Streaks drawn in from all round.</summary>
    public static ParticlesDescription Gathering(Tint tint, double radius) => new()
    {
        Shape = MoteShape.Streak,
        Colours = [tint.Alpha(0), tint, White],
        Radii = [.36f, .2f],
        Additive = .6f,
        Lift = 1.5f,
        Rate = 28,
        Lifetime = .33f,
        Area = V(radius, radius, radius),
        FromRim = true,
        Outward = (float)radius * -3,
        Follows = true,
    };

    /// <summary>What a missile leaves in the air behind it.</summary>
    public static ParticlesDescription Wake(Tint tint, MoteShape shape, double size) => new()
    {
        Shape = shape,
        Colours = Fading(tint),
        Radii = [(float)size, (float)size * .3f],
        Additive = .4f,
        Rate = 55,
        Lifetime = new(.25f, .45f),
        Area = V(.5, .5, .5),
        Spread = 180,
        Speed = new(.5f, 2),
    };

    public static GlowDescription Halo(Tint tint, double size) => new(tint.Alpha(.75), (float)size) { Flicker = .15f };

    public static GlowDescription Kernel(Tint tint, MoteShape shape, double size) =>
        new(tint, (float)size) { Shape = shape, Additive = .15f, Flicker = .2f };

    public static TrailDescription Ribbon(Tint tint, double width) =>
        new(tint.Mix(White, .5).Alpha(.9), tint.Alpha(0), (float)width, .18f) { Additive = .6f };

    /// <summary>Ends a stream after a while, so that the effect is over before the game takes it away.</summary>
    public static ParticlesDescription For(this ParticlesDescription stream, double seconds) =>
        stream with { Duration = (float)seconds };

    private static Rgba[] Fading(Tint tint) => [tint.Mix(White, .3), tint, tint, tint.Alpha(0)];

    private static ParticlesDescription Single(MoteShape shape, Tint tint, float seconds, float[] radii, double size) => new()
    {
        Shape = shape,
        Colours = [tint, tint, tint.Alpha(0)],
        Radii = radii,
        Size = (float)size,
        Burst = 1,
        Lifetime = seconds,
        Lift = InFront,
        Follows = true,
    };
}
