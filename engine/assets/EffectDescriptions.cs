using System.Numerics;

namespace Velmoran.Engine.Assets;

/// <summary>The outline of a glow or a particle. Each faces the camera.</summary>
public enum MoteShape
{
    /// <summary>A disc that fades from its middle: haloes, embers, magic.</summary>
    Soft,

    /// <summary>A full disc with a soft edge: smoke, dust, drops.</summary>
    Puff,

    /// <summary>A four-pointed twinkle with a white heart.</summary>
    Star,

    /// <summary>An eight-pointed flash with a white heart: an impact.</summary>
    Burst,

    /// <summary>A thin soft ring: shock waves, bubbles.</summary>
    Ring,

    /// <summary>A crisp diamond: ice, chips, leaves.</summary>
    Shard,

    /// <summary>A crisp plus sign: healing.</summary>
    Plus,

    /// <summary>A tongue that points up the screen, with a bright heart.</summary>
    Flame,

    /// <summary>A thin line along the particle's flight: sparks, wind.</summary>
    Streak,
}

/// <summary>A number drawn evenly from a range; a plain number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
}

/// <summary>A halo at the object. The colour's alpha is its strength; the radius follows the object's scale.</summary>
public sealed record GlowDescription(Rgba Colour, float Radius) : ComponentDescription
{
    public MoteShape Shape { get; init; } = MoteShape.Soft;

    /// <summary>0 paints over what lies behind, 1 adds light to it.</summary>
    public float Additive { get; init; } = 1;

    /// <summary>The share by which its radius wavers.</summary>
    public float Flicker { get; init; }

    /// <summary>How far it is drawn towards the camera, so that the thing that glows does not cut it.</summary>
    public float Lift { get; init; } = 2;
}

/// <summary>
/// Emits particles from the moment its object starts. Lengths and directions are in the object's space and follow its
/// scale; times are in seconds. An object may carry several.
/// </summary>
public sealed record ParticlesDescription : ComponentDescription
{
    public MoteShape Shape { get; init; } = MoteShape.Soft;

    /// <summary>The colours that a particle passes through, evenly over its life. End on alpha 0 to fade out.</summary>
    public Rgba[] Colours { get; init; } = [Rgba.White, Rgba.White.WithAlpha(0)];

    /// <summary>The radii that a particle passes through, evenly over its life.</summary>
    public float[] Radii { get; init; } = [0.3f];

    /// <summary>A factor on <see cref="Radii"/>, drawn for each particle.</summary>
    public Between Size { get; init; } = new(0.7f, 1.2f);

    /// <summary>0 paints over what lies behind, 1 adds light to it.</summary>
    public float Additive { get; init; } = 1;

    /// <summary>The wait before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles sent at once when the delay ends.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on; 0 is for as long as the object lives.</summary>
    public float Duration { get; init; }

    public Between Lifetime { get; init; } = 1;

    /// <summary>The radii of the ellipsoid in which particles are born; (r, 0, r) is a disc on the floor.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Particles are born on the rim of <see cref="Area"/>, not inside it.</summary>
    public bool FromRim { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Extra speed away from the middle of <see cref="Area"/>; a negative one gathers particles in.</summary>
    public float Outward { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away, per second; 4 stops a burst in about half a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that particles circle the upright axis through their emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>Degrees a second that a particle turns on the screen. One that spins also starts at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Particles travel with the object; otherwise they stay behind it, like a comet's tail.</summary>
    public bool Follows { get; init; }

    /// <summary>How far particles are drawn towards the camera, so that the body they surround does not hide them.</summary>
    public float Lift { get; init; }
}

/// <summary>A soft ribbon along the way that the object has just come, tapering from its head to its tail.</summary>
/// <param name="Lifetime">The seconds of travel that it shows.</param>
public sealed record TrailDescription(Rgba Head, Rgba Tail, float Width, float Lifetime) : ComponentDescription
{
    /// <summary>0 paints over what lies behind, 1 adds light to it.</summary>
    public float Additive { get; init; } = 1;
}
