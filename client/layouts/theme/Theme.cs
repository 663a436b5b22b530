namespace Velmoran.Client.Layouts;

/// <summary>How a text looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Rgba Colour, Rgba? Outline = null, FontWeight Weight = FontWeight.Black);

/// <summary>The colours, text styles and measures of the whole interface, in canvas units.</summary>
public static class Theme
{
    /// <summary>Between neighbours in a row or a column.</summary>
    public const float Gap = 24;

    /// <summary>Between the screen's edge and what is on it.</summary>
    public const float Margin = 30;

    /// <summary>What the menu's two bars cover of each of its screens.</summary>
    public const float TopBarHeight = 144;

    /// <inheritdoc cref="TopBarHeight"/>
    public const float BottomBarHeight = 172;

    public const float WindowWidth = 940;

    /// <summary>What a window's frame leaves for its content.</summary>
    public const float WindowContentWidth = 812;

    /// <summary>A text that does not fit shrinks, down to this part of its style's size.</summary>
    public const float SmallestText = 0.55f;

    public static readonly Rgba Night = Rgba.Hex(0x14101F);
    public static readonly Rgba Panel = Rgba.Hex(0x2A2340);
    public static readonly Rgba Lilac = Rgba.Hex(0xC3B6E8);
    public static readonly Rgba Cream = Rgba.Hex(0xFFFAF0);
    public static readonly Rgba Gold = Rgba.Hex(0xF7D060);
    public static readonly Rgba Ink = Rgba.Hex(0x3E2640);
    public static readonly Rgba Good = Rgba.Hex(0x8FE564);
    public static readonly Rgba Bad = Rgba.Hex(0xFF6E5A);

    /// <summary>The one big word or number of a screen.</summary>
    public static readonly TextStyle Display = new(80, Gold, Night);

    /// <summary>On ribbons and buttons.</summary>
    public static readonly TextStyle Title = new(52, Cream, Night);

    public static readonly TextStyle Heading = new(42, Gold, Night);

    /// <summary>Numbers and short labels, readable on any picture.</summary>
    public static readonly TextStyle Label = new(40, Cream, Night);

    /// <summary>Sentences on a dark panel.</summary>
    public static readonly TextStyle Body = new(42, Cream, Weight: FontWeight.Bold);

    /// <summary>What explains or names something else, on a dark panel.</summary>
    public static readonly TextStyle Caption = new(32, Lilac, Weight: FontWeight.Bold);

    /// <summary>On parchment, name plates and speech bubbles.</summary>
    public static readonly TextStyle Written = new(42, Ink, Weight: FontWeight.Bold);
}
