using SkiaSharp;

namespace Velmoran.Engine.Assets;

/// <summary>The margins of a nine-slice picture that keep their size while its middle stretches, in pixels.</summary>
public readonly record struct SpriteBorder(int Left, int Top, int Right, int Bottom)
{
    public SpriteBorder(int all) : this(all, all, all, all)
    {
    }

    public bool IsEmpty => this == default;
}

/// <summary>A picture, shown by an image of the interface or by a sprite renderer in the world.</summary>
public sealed class Sprite(string name, SKImage image)
{
    public string Name { get; } = name;

    /// <summary>The pixels. In a sprite from a bundle they stay encoded until they are first drawn.</summary>
    public SKImage Image { get; } = image;

    public SpriteBorder Border { get; init; }

    /// <summary>Pixels to one canvas unit: a picture baked at half its size on the canvas has 0.5.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    public int Width => Image.Width;

    public int Height => Image.Height;

    public override string ToString() => Name;
}
