using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Art.Sprites;

/// <summary>A sprite to be: its size in canvas units and a drawing about its centre.</summary>
internal sealed record Picture(string Name, int Width, int Height, Drawing Draw)
{
    /// <summary>The side of the square that a motif fills, with room for its outline.</summary>
    private const float MotifSide = 112;

    /// <summary>The nine-slice margins. Such pictures are baked at one pixel to the unit.</summary>
    public SpriteBorder Border { get; init; }

    /// <summary>Pixels to a canvas unit. Large or soft pictures are baked smaller than they are shown, to spare memory.</summary>
    public float Density { get; init; } = 1;

    /// <summary>A motif alone, scaled to fill a square.</summary>
    public static Picture Icon(string name, int side, Drawing motif) => new(name, side, side, ink => ink.At(0, 0, side / MotifSide, motif));

    public Sprite Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(Width * Density), (int)MathF.Round(Height * Density)));
        surface.Canvas.Scale(Density);
        surface.Canvas.Translate(Width / 2f, Height / 2f);
        Draw(new Ink(surface.Canvas));
        return new(Name, surface.Snapshot()) { Border = Border, PixelsPerUnit = Density };
    }
}
