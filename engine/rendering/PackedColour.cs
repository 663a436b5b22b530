using System.Numerics;
using System.Runtime.Intrinsics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>Colours as the graphics driver takes them: four bytes, red first.</summary>
internal static class PackedColour
{
    /// <summary>Premultiplied, so that one way of blending serves both paint and light: light is colour without cover.</summary>
    public static uint Blended(Rgba colour, float additive)
    {
        var channels = new Vector4(colour.R, colour.G, colour.B, 1 - additive) * colour.A;
        var scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        return (uint)(whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24);
    }
}
