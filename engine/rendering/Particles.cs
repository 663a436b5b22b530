/*
 * Keeps a list of living motes that OnLateUpdate ages, prunes and tops up, and that Draw turns
 * into shapes facing the camera. Emit works out how many births are due from clock, emitted and
 * lastPosition, which carry over from the frame before, and Bear rolls the values of each one.
 * After birth only Age changes; Draw gets the centre from PositionAt and the radius and colour
 * from Along.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>Emits particles. Nothing is simulated: where a particle is follows from its birth and its age.</summary>
public sealed class Particles(ParticlesDescription description) : Drawable
{
    private const int MaxAlive = 400;
    private const float StreakStep = 0.02f;

    private readonly List<Particle> alive = [];
    /// <summary>
    /// Negative until the delay has passed; OnLateUpdate emits only from zero on.
    /// </summary>
    private double clock = -description.Delay;
    private long emitted;
    private Vector3 lastPosition;

    public int Count => alive.Count;

    protected override void OnStart()
    {
        alive.Capacity = (int)Math.Clamp(description.Burst + description.Rate * description.Lifetime.Max + 2, 0, MaxAlive);
        lastPosition = Transform.Position;
    }

    // Late, because the emitter has made this frame's move by then.
    protected override void OnLateUpdate()
    {
        clock += World.Time.Delta;
        // Ageing comes before emitting, so the expired free their places under MaxAlive and
        // newborns are first drawn at age zero.
        Age(World.Time.Delta);
        if (clock >= 0)
            Emit();
        lastPosition = Transform.Position;
    }

    internal override void Draw(DrawList list)
    {
        ref readonly var view = ref list.View;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            ref readonly var space = ref description.Follows ? ref Transform.LocalToWorld : ref particle.BirthSpace;
            var (life, scale) = (particle.Age / particle.Lifetime, space.LargestScale());
            var centre = PositionAt(particle, particle.Age, space, scale);
            var (sin, cos) = MathF.SinCos(particle.Angle + particle.Spin * particle.Age);
            if (description.Shape == MoteShape.Streak)
            {
                // The turn that lays the mote's up axis along its flight on the screen, found from
                // where it will be a moment later.
                var flight = PositionAt(particle, particle.Age + StreakStep, space, scale) - centre;
                (sin, cos) = MathF.SinCos(MathF.Atan2(-Vector3.Dot(flight, view.Right), Vector3.Dot(flight, view.Up)));
            }

            var radius = Along(description.Radii, life, float.Lerp) * particle.Size * scale;
            var colour = Along(description.Colours, life, Rgba.Lerp);
            list.Effects.AddMote(
                description.Shape,
                view.Lifted(centre, description.Lift),
                (view.Right * cos + view.Up * sin) * radius,
                (view.Up * cos - view.Right * sin) * radius,
                colour.WithAlpha(colour.A * Opacity),
                description.Additive);
        }
    }

    private void Age(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
            particle.Age += seconds;
        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        var flowing = description.Duration > 0 ? Math.Min(clock, description.Duration) : clock;
        // The total due since the start, not per frame, so fractions are never lost: burst 5 and
        // rate 10 at 0.25 seconds give 5 + 2 = 7.
        var due = description.Burst + (long)(flowing * description.Rate);
        for (var born = emitted; born < due && alive.Count < MaxAlive; born++)
        {
            // A stream is strewn along this frame's travel, so a fast emitter leaves a tail and not beads.
            var share = born < description.Burst ? 1 : (born - emitted + 1f) / (due - emitted);
            alive.Add(Bear(Vector3.Lerp(lastPosition, Transform.Position, share)));
        }

        // Births that MaxAlive held back count as emitted too, so they don't burst out later when
        // places come free.
        emitted = due;
    }

    private Particle Bear(Vector3 at)
    {
        var dice = World.System<EffectDice>();
        var outward = dice.InCone(180);
        // Flattens the direction onto the axes that have extent: an area of (2, 0, 2) scales it by
        // (1, 0, 1), and Unit then brings it back to the rim of the disc.
        if (description.Area != Vector3.Zero)
            outward = (outward * Vector3.Min(description.Area * 1000, Vector3.One)).Unit();
        var heading = Vector3.Transform(dice.InCone(description.Spread), Rotations.Look(description.Direction));
        var spin = float.DegreesToRadians(dice.Next(description.Spin));
        return new Particle
        {
            BirthSpace = Transform.LocalToWorld with { Translation = at },
            Origin = outward * description.Area * (description.FromRim ? 1 : MathF.Sqrt(dice.Next())),
            Velocity = heading * dice.Next(description.Speed) + outward * description.Outward,
            Lifetime = Math.Max(dice.Next(description.Lifetime), float.Epsilon),
            Size = dice.Next(description.Size),
            Angle = spin == 0 ? 0 : dice.Next() * MathF.Tau,
            Spin = spin,
        };
    }

    private Vector3 PositionAt(in Particle particle, float age, in Matrix4x4 space, float scale)
    {
        // With drag, speed decays exponentially and the distance nears speed / drag: speed 6 and
        // drag 2 never get past 3. Zero drag needs its own formulas, as these would divide by it.
        var drag = description.Drag;
        var flown = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        var fallen = description.Gravity * (drag > 0 ? (age - flown) / drag : age * age / 2);
        var local = particle.Origin + particle.Velocity * flown;
        if (description.Swirl != 0)
            local = Vector3.Transform(local, Rotations.About(Vector3.UnitY, description.Swirl * age));
        // Gravity pulls down the world's Y however the emitter is turned, but grows with its
        // scale.
        return Vector3.Transform(local, space) - Vector3.UnitY * (fallen * scale);
    }

    private static T Along<T>(T[] stops, float life, Func<T, T, float, T> lerp)
    {
        // Four stops at life 0.5 give place 1.5, halfway between stops 1 and 2. A single stop is
        // blended with itself.
        var place = life * (stops.Length - 1);
        var index = (int)place;
        return lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }

    private struct Particle
    {
        /// <summary>
        /// The emitter's matrix moved to the birthplace; Draw uses it unless particles follow the
        /// emitter.
        /// </summary>
        public Matrix4x4 BirthSpace;
        public Vector3 Origin;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
