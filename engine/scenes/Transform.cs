using System.Numerics;

namespace Velmoran.Engine;

/// <summary>Where an object stands. Space is left-handed: X right, Y up, Z forward. Any scale is allowed, zero included.</summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value) : value;
    }

    /// <summary>The product of the scales up to the root: exact unless a turned object lies under an uneven scale.</summary>
    public Vector3 Scale => Parent is { } parent ? parent.Scale * localScale : localScale;

    /// <summary>The world rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    protected Transform? Parent => SceneObject?.Parent?.Transform;

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPlacement
    {
        get => (Position, Rotation, Scale);
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;
            LocalScale = Divide(value.Scale, Parent?.Scale ?? Vector3.One, whereZero: localScale);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that a zero scale has flattened reads 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale, whereZero: Vector3.Zero);
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(axis, degrees));

    /// <summary>Forgets the world placement of this object and of all below it.</summary>
    protected internal void Invalidate()
    {
        OnInvalidated();
        isStale = true;
        if (SceneObject?.Children is not { } children)
            return;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    /// <summary>This object or an ancestor moved, or it changed its parent.</summary>
    protected virtual void OnInvalidated() { }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        isStale = false;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);
}
