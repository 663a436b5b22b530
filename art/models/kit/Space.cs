using System.Numerics;
using Velmoran.Engine;

namespace Velmoran.Art.Models;

/// <summary>Shorthand for points and placements. Angles are in degrees; placements apply from left to right.</summary>
public static class Space
{
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Matrix4x4 Move(double x, double y, double z) => Move(V(x, y, z));

    public static Matrix4x4 Move(Vector3 by) => Matrix4x4.CreateTranslation(by);

    /// <summary>Pitch tips the top forwards, yaw turns the front to the right, roll lifts the right side.</summary>
    public static Matrix4x4 Turn(double pitch, double yaw, double roll) => Turn(V(pitch, yaw, roll));

    public static Matrix4x4 Turn(Vector3 angles) => Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles));

    public static Matrix4x4 Size(double scale) => Size(scale, scale, scale);

    public static Matrix4x4 Size(double x, double y, double z) => Matrix4x4.CreateScale(V(x, y, z));

    /// <summary>The point of the unit circle on the ground that lies a share of a full turn from the front.</summary>
    public static Vector3 Around(double turns) => V(Math.Sin(turns * Math.Tau), 0, Math.Cos(turns * Math.Tau));

    /// <summary>A sine with a period of 1.</summary>
    public static double Wave(double turns) => Math.Sin(turns * Math.Tau);
}
