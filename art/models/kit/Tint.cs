using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Art.Models;

/// <summary>
/// The colour of a surface, written as 0xRRGGBB. With a glow of 1 a solid ignores the lights and a veil adds light.
/// </summary>
public readonly record struct Tint(Vector3 Rgb, float Glow = 0)
{
    public Tint Lit => Glowing(1);

    public static implicit operator Tint(int hex) => new(new Vector3((hex >> 16) & 255, (hex >> 8) & 255, hex & 255) / 255);

    public static implicit operator Rgba(Tint tint) => tint.Alpha(1);

    public static Tint operator *(Tint tint, double brightness) => tint with { Rgb = tint.Rgb * (float)brightness };

    public Rgba Alpha(double alpha) => new(Rgb, (float)alpha);

    public Tint Glowing(double glow) => this with { Glow = (float)glow };

    public Tint Mix(Tint other, double share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, (float)share) };
}
