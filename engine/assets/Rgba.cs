using System.Numerics;
using SkiaSharp;

namespace Velmoran.Engine.Assets;

/// <summary>A colour in gamma space with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Rgba(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha)
    {
    }

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Rgba Lerp(Rgba from, Rgba to, float amount) =>
        new(Vector3.Lerp(from.ToRgb(), to.ToRgb(), amount), float.Lerp(from.A, to.A, amount));

    /// <summary>Tints one colour with another, alpha included.</summary>
    public static Rgba operator *(Rgba left, Rgba right) => new(left.ToRgb() * right.ToRgb(), left.A * right.A);

    /// <summary>Darkens or brightens a colour and leaves its alpha alone.</summary>
    public static Rgba operator *(Rgba colour, float brightness) => new(colour.ToRgb() * brightness, colour.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public Vector3 ToRgb() => new(R, G, B);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
