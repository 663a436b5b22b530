using SkiaSharp;

namespace Velmoran.Engine.Ui;

public enum FontWeight
{
    Bold,
    Black,
}

/// <summary>The typefaces that are built into the engine. Lengths are fractions of the font size.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, by which a line is centred.</summary>
    public const float CapHeight = 0.711f;

    public const float LineHeight = 1.2f;

    // Without hinting a text's width is proportional to its size, so one large measurement serves all sizes.
    private const float MeasuredSize = 256;

    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private static readonly SKFont[] Rulers = [.. Enum.GetValues<FontWeight>().Select(weight => Create(weight, MeasuredSize))];

    /// <summary>The caller disposes of it.</summary>
    public static SKFont Create(FontWeight weight, float size) =>
        new(Faces[(int)weight], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    public static float Measure(ReadOnlySpan<char> line, FontWeight weight) => Rulers[(int)weight].MeasureText(line) / MeasuredSize;

    /// <summary>Whether every character of the text, line breaks aside, has a glyph.</summary>
    public static bool CanDraw(string text, FontWeight weight) =>
        text.EnumerateRunes().All(rune => rune.Value == '\n' || Rulers[(int)weight].ContainsGlyph(rune.Value));

    private static SKTypeface Load(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
