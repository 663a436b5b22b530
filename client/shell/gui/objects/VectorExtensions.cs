namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Small steps and turns of points.</summary>
public static class VectorExtensions
{
    public static Vector2 Add(this Vector2 vector, float x, float y) => vector + new Vector2(x, y);

    public static Vector3 Add(this Vector3 vector, float x, float y, float? z = null) => vector + new Vector3(x, y, z ?? 0);

    /// <summary>Turns +X toward +Y.</summary>
    public static Vector3 RotateByXY(this Vector3 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return vector with { X = vector.X * cos - vector.Y * sin, Y = vector.X * sin + vector.Y * cos };
    }

    /// <summary>Turns +X toward +Z.</summary>
    public static Vector3 RotateByXZ(this Vector3 vector, float degrees)
    {
        var turned = new Vector3(vector.X, vector.Z, 0).RotateByXY(degrees);
        return vector with { X = turned.X, Z = turned.Y };
    }

    /// <summary>The point one unit further in a direction of the board, whose Y runs along the world's Z.</summary>
    public static Vector3 GetDirectionVector(this Vector3 position, Direction direction) => position + direction switch
    {
        Direction.Up => Vector3.UnitZ,
        Direction.Right => Vector3.UnitX,
        Direction.Down => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };
}
