using System.Numerics;

namespace Velmoran.Engine.Ui;

/// <summary>
/// The placement of a piece of interface: a rectangle that hangs on two anchors, given as fractions of its parent's rectangle.
/// Anchors that meet give it a size of its own; anchors that lie apart stretch it with the parent.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2? size;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The fraction of its own rectangle that is its origin, about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the point that divides the anchors as the pivot divides the rectangle.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The lower left corner's offset from the lower left anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => size ??= AnchorSpan + sizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>In its own space, around the pivot.</summary>
    public Rect Rect => new(-Size * pivot, Size * (Vector2.One - pivot));

    /// <summary>The upright box around it in world space, which on a screen canvas is the pointer's space.</summary>
    public Rect WorldRect => Rect.Transform(Flatten(LocalToWorld));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Gives it this length along one axis, whatever its anchors.</summary>
    public void Resize(Axis axis, float length) =>
        SizeDelta = sizeDelta.WithElement((int)axis, length - AnchorSpan[(int)axis]);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Makes it cover its parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        AnchorMin = Anchor.BottomLeft;
        AnchorMax = Anchor.TopRight;
        SetOffsets(new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top));
    }

    /// <summary>Whether it covers a point of the screen. A rectangle flattened by a zero scale covers none.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Flatten(LocalToWorld), out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    internal static Matrix3x2 Flatten(in Matrix4x4 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    protected override void OnInvalidated() => size = null;
}
