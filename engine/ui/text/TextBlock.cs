using System.Numerics;
using SkiaSharp;

namespace Velmoran.Engine.Ui;

/// <summary>All that decides where the glyphs of a text go. Without wrapping, lines end only where the text breaks them.</summary>
internal readonly record struct TextRequest(
    string Text, FontWeight Weight, float FontSize, float MinFontSize, bool Wraps, float Alignment, Vector2 Box);

/// <summary>
/// A text broken into lines at the largest size that fits its box. It never changes, so it is drawn as it is for as long as
/// it is wanted.
/// </summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.5f;

    private readonly Lazy<SKTextBlob?> glyphs;
    private List<(string Text, float Width)> lines = [];

    public TextBlock(TextRequest request)
    {
        Request = request;
        glyphs = new Lazy<SKTextBlob?>(PlaceGlyphs, isThreadSafe: false);
        Break(request.FontSize);
        while (Overflows && FontSize > request.MinFontSize)
            Break(Math.Max(request.MinFontSize, FontSize * ShrinkStep));
    }

    public TextRequest Request { get; }

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows => Size.X > Request.Box.X + Tolerance || Size.Y > Request.Box.Y + Tolerance;

    /// <summary>Measured from the block's top left corner, Y down. There are none in a blank text.</summary>
    public SKTextBlob? Glyphs => glyphs.Value;

    private void Break(float fontSize)
    {
        FontSize = fontSize;
        lines = [.. Request.Text.Split('\n').SelectMany(Wrap).Select(line => (line, Measure(line)))];
        var height = Request.Text.Length == 0 ? 0 : (1 + (lines.Count - 1) * Fonts.LineHeight) * fontSize;
        Size = new Vector2(lines.Max(line => line.Width), height);
    }

    private IEnumerable<string> Wrap(string paragraph)
    {
        string? line = null;
        foreach (var word in Request.Wraps ? paragraph.Split(' ') : [paragraph])
        {
            var longer = line is null ? word : $"{line} {word}";
            if (line is not null && Measure(longer) > Request.Box.X + Tolerance)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line ?? "";
    }

    private float Measure(string line) => Fonts.Measure(line, Request.Weight) * FontSize;

    private SKTextBlob? PlaceGlyphs()
    {
        using var font = Fonts.Create(Request.Weight, FontSize);
        using var builder = new SKTextBlobBuilder();
        var baseline = (1 + Fonts.CapHeight) / 2 * FontSize;
        foreach (var (text, width) in lines)
        {
            if (text.Length > 0)
                builder.AddRun(font.GetGlyphs(text), font, new SKPoint((Size.X - width) * Request.Alignment, baseline));
            baseline += Fonts.LineHeight * FontSize;
        }

        return builder.Build();
    }
}
