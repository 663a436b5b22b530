using SkiaSharp;

namespace Velmoran.Art.Sprites;

/// <summary>The colours of the drawn art. Lights lean to cream and shadows to violet, never to plain white or black.</summary>
internal static class Palette
{
    public const uint Night = 0xFF14101F;
    public const uint Hollow = 0xFF1B1530;
    public const uint Panel = 0xFF2A2340;
    public const uint Raised = 0xFF3B3159;
    public const uint Dusk = 0xFF5E4F9A;
    public const uint Lilac = 0xFFC3B6E8;
    public const uint Violet = 0xFF9462E8;
    public const uint Gold = 0xFFF2C14E;
    public const uint Amber = 0xFFE8962A;
    public const uint Lemon = 0xFFFFE873;
    public const uint Parchment = 0xFFF4E9D0;
    public const uint White = 0xFFFFFFFF;
    public const uint Green = 0xFF5DBB4A;
    public const uint Blue = 0xFF3D86E0;
    public const uint Danger = 0xFFE04B3A;
    public const uint Blood = 0xFFC92446;
    public const uint Fire = 0xFFFF7A2F;
    public const uint Ember = 0xFFF5501E;
    public const uint Air = 0xFF6FD3FF;
    public const uint Ice = 0xFFA8EBFF;
    public const uint Nature = 0xFF7BD656;
    public const uint Acid = 0xFFA8E62E;
    public const uint Steel = 0xFFBCC9E0;
    public const uint Blade = 0xFFDCE8F8;
    public const uint Stone = 0xFF7B7398;
    public const uint Wood = 0xFFA5622F;
    public const uint Skin = 0xFFF7BE92;

    /// <summary>Laid over the side of a blade or a wall that is turned from the light.</summary>
    public const uint Shade = 0x55404A90;

    private const uint Cream = 0xFFFFFBE0;
    private const uint ColdShadow = 0xFF160A2E;
    private const uint WarmShadow = 0xFF702008;

    public static SKColor Mix(SKColor from, SKColor to, float share)
    {
        byte Channel(byte first, byte second) => (byte)float.Lerp(first, second, Math.Clamp(share, 0, 1));

        return new(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    public static SKColor Lit(SKColor colour, float share) => Mix(colour, Cream, share);

    // Yellows turn muddy on the way to violet, so they darken towards red-brown.
    public static SKColor Dim(SKColor colour, float share) =>
        Mix(colour, (uint)colour is Gold or Lemon or Amber or Skin ? WarmShadow : ColdShadow, share);

    public static SKColor Fade(SKColor colour, float opacity) => colour.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));
}
