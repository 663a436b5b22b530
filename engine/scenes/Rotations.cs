using System.Numerics;

namespace Velmoran.Engine;

/// <summary>
/// Rotations in degrees. Angles are (pitch, yaw, roll), applied roll first and yaw last: positive yaw turns +Z toward +X, positive
/// pitch turns it toward -Y, and positive roll turns +X toward +Y.
/// </summary>
public static class Rotations
{
    private const float AlmostVertical = 0.999999f;

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    public static Quaternion FromAngles(float pitch, float yaw, float roll) => FromAngles(new Vector3(pitch, yaw, roll));

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Pitch within ±90, yaw and roll within ±180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-axes.M32, -1, 1));
        // Looking straight up or down, yaw and roll turn about one axis; yaw takes it all.
        return Vector3.RadiansToDegrees(MathF.Abs(axes.M32) < AlmostVertical
            ? new Vector3(pitch, MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
            : new Vector3(pitch, MathF.Atan2(-axes.M13, axes.M11), 0));
    }

    /// <summary>Points +Z along the direction without roll. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var level = float.Hypot(direction.X, direction.Z);
        var yaw = level == 0 ? 0 : MathF.Atan2(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
    }
}
