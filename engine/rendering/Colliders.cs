using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A shape that the pointer can hit. Nothing collides with it, and one scaled flat cannot be hit.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along the ray it enters the shape, if it does.</summary>
    public float? Raycast(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;
        var distance = Enter(Vector3.Transform(ray.Origin, toLocal) - Centre, Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 && float.IsFinite(distance) ? distance : null;
    }

    /// <summary>The middle of the shape in its object's space.</summary>
    public abstract Vector3 Centre { get; }

    /// <summary>For a ray relative to <see cref="Centre"/>, whose direction has any length. A miss is infinitely far.</summary>
    protected abstract float Enter(Vector3 origin, Vector3 direction);
}

public sealed class BoxCollider(BoxColliderDescription box) : Collider
{
    public override Vector3 Centre => box.Centre;

    protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var (low, high) = ((-box.Size / 2 - origin) / direction, (box.Size / 2 - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : float.PositiveInfinity;
    }
}

public sealed class CapsuleCollider(CapsuleColliderDescription capsule) : Collider
{
    private static readonly Vector3 Level = new(1, 0, 1);

    public override Vector3 Centre => capsule.Centre;

    protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var cap = Vector3.UnitY * Math.Max(capsule.Height / 2 - capsule.Radius, 0);
        var side = EnterSphere(origin * Level, direction * Level);
        return MathF.Abs(origin.Y + direction.Y * side) <= cap.Y
            ? side
            : Math.Min(EnterSphere(origin - cap, direction), EnterSphere(origin + cap, direction));
    }

    private float EnterSphere(Vector3 origin, Vector3 direction)
    {
        var (speed, approach) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var reach = approach * approach - speed * (origin.LengthSquared() - capsule.Radius * capsule.Radius);
        return reach < 0 || speed == 0 ? float.PositiveInfinity : (-approach - MathF.Sqrt(reach)) / speed;
    }
}
