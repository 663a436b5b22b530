using System.Numerics;

namespace Velmoran.Engine.Ui;

/// <summary>An upright rectangle; Y grows upwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The point at a fraction of the width and the height, such as one of <see cref="Anchor"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Deflate(Insets insets) =>
        new(Min + new Vector2(insets.Left, insets.Bottom), Max - new Vector2(insets.Right, insets.Top));

    /// <summary>The upright box around what the matrix makes of this rectangle.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var half = (Vector2.Abs(matrix.X * Size.X) + Vector2.Abs(matrix.Y * Size.Y)) / 2;
        return new Rect(centre - half, centre + half);
    }
}

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>The nine notable points of a rectangle as fractions of its size, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>The values are the indices of a vector's components.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
