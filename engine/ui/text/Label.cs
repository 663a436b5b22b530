using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>Plain text in a rectangle: every character is shown as it is, none is markup.</summary>
public sealed class Label : Graphic, IHasContentSize
{
    private TextBlock? shown;
    private TextBlock? unwrapped;
    private TextBlock? wrapped;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public FontWeight Weight { get; set; }

    public float FontSize { get; set; } = 40;

    /// <summary>When set, a text too large for the rectangle shrinks to fit, but not below this size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Breaks lines between words to keep within the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Where in the rectangle the text sits; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The colour of a rim around the letters, heavier below them. It grows with the font.</summary>
    public Rgba? Outline { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Shown.FontSize;

    /// <summary>Even at its smallest size the text reaches beyond the rectangle.</summary>
    public bool Overflows => Shown.Overflows;

    public bool LacksGlyphs => !Fonts.CanDraw(Text, Weight);

    private TextBlock Shown => Lay(ref shown, RectTransform.Size, MinFontSize ?? FontSize);

    /// <summary>At full size: the width without wrapping, or the height at the present width.</summary>
    public float MeasureContent(Axis axis) => axis == Axis.Horizontal
        ? Lay(ref unwrapped, Vector2.PositiveInfinity, FontSize).Size.X
        : Lay(ref wrapped, new Vector2(RectTransform.Width, float.PositiveInfinity), FontSize).Size.Y;

    internal override Mark Describe()
    {
        if (Text.Length == 0)
            return default;
        var block = Shown;
        var corner = RectTransform.Rect.At(Alignment) - block.Size * Alignment;
        return new Mark(new Rect(corner, corner + block.Size), Colour) { Text = block, Outline = Outline };
    }

    private TextBlock Lay(ref TextBlock? kept, Vector2 box, float minFontSize)
    {
        var request = new TextRequest(Text, Weight, FontSize, Math.Max(1, minFontSize), Wraps, Alignment.X, box);
        return kept?.Request == request ? kept : kept = new TextBlock(request);
    }
}
