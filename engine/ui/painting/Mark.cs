using System.Numerics;
using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>One thing to draw: a sprite, a text or a plain rectangle. Equal marks leave equal pixels.</summary>
internal readonly record struct Mark(Rect Rect, Rgba Colour)
{
    public Sprite? Sprite { get; init; }

    public float BorderScale { get; init; }

    public TextBlock? Text { get; init; }

    public Rgba? Outline { get; init; }

    public bool IsGreyed { get; init; }

    /// <summary>From the rectangle's space to pixels.</summary>
    public Matrix3x2 Matrix { get; init; }

    /// <summary>The pixels that it may touch, after clipping.</summary>
    public SKRectI Bounds { get; init; }

    /// <summary>Whether a clip cuts into it, so that it must be held to its bounds.</summary>
    public bool IsClipped { get; init; }

    public RoundedBox Mask { get; init; }
}

/// <summary>The nearest clip with round corners, in pixels. Without one the radius is zero.</summary>
internal readonly record struct RoundedBox(SKRect Box, float Radius);
