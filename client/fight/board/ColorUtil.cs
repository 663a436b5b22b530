namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Reads colours from text.</summary>
public static class ColorUtil
{
    /// <summary>Six hexadecimal digits: red, green and blue.</summary>
    public static Rgba HexToColor(string hex)
    {
        var channels = Convert.FromHexString(hex.AsSpan(0, 6));
        return new Rgba(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, 1);
    }
}
