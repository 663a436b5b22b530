using System.Numerics;

namespace Velmoran.Engine.Rendering;

internal static class Geometry
{
    /// <summary>The direction of the vector; none for none.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    /// <summary>A mirror turns triangles inside out.</summary>
    public static bool IsMirror(this in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    /// <summary>The matrix of a vertex's bone; a mesh without bones has just one.</summary>
    public static ref readonly Matrix4x4 Bone(this ReadOnlySpan<Matrix4x4> pose, int bone) => ref pose[Math.Min(bone, pose.Length - 1)];
}
