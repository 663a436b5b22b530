/*
 * Paints one mark at a time onto a Skia canvas. Draw applies the clips, moves into the mark's own
 * space and then paints a text, a sprite or a plain box. The paints are shared between marks and
 * reloaded before use, while tint filters are cached by colour and greyness. The brush owns these
 * Skia objects until Dispose.
 */
using System.Numerics;
using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>Draws marks.</summary>
internal sealed class MarkBrush : IDisposable
{
    private const float OutlineBase = 2.5f;
    private const float OutlinePerSize = 0.13f;
    private const float OutlineDrop = 0.07f;

    /// <summary>More than any screen shows; only a colour that is being tweened gets there.</summary>
    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Drains nearly all colour and leaves a dim violet, so that grey things still belong to the palette.
    private static readonly float[] GreyMatrix =
    [
        0.24f, 0.36f, 0.06f, 0, 0.05f,
        0.17f, 0.42f, 0.06f, 0, 0.04f,
        0.19f, 0.38f, 0.13f, 0, 0.11f,
        0, 0, 0, 1, 0,
    ];

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint picture = new();
    private readonly SKRoundRect mask = new();
    private readonly SKColorFilter grey = SKColorFilter.CreateColorMatrix(GreyMatrix);
    private readonly Dictionary<(SKColor Colour, bool IsGreyed), SKColorFilter> tints = [];

    public void Draw(SKCanvas canvas, in Mark mark)
    {
        canvas.Save();
        // Bounds and mask are in pixels, so both clips must come before the matrix is applied.
        if (mark.IsClipped)
            canvas.ClipRect(mark.Bounds);
        if (mark.Mask.Radius > 0)
        {
            mask.SetRect(mark.Mask.Box, mark.Mask.Radius, mark.Mask.Radius);
            canvas.ClipRoundRect(mask, antialias: true);
        }

        // From here on the mark's top left corner is the origin, and Y points down.
        var matrix = new Matrix3x2(1, 0, 0, -1, mark.Rect.Min.X, mark.Rect.Max.Y) * mark.Matrix;
        // Numerics multiplies row vectors and Skia column vectors, so M21 and M12 change places.
        // For a rectangle from (-50, -20) to (50, 20), the point (0, 0) lands on (-50, 20) and
        // (100, 40) on (50, -20), before the mark's own matrix.
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        var box = SKRect.Create(mark.Rect.Size.X, mark.Rect.Size.Y);
        // Only a turned box needs soft edges; upright neighbours would show a seam with them.
        picture.IsAntialias = mark.Matrix.M12 != 0;
        if (mark.Text is { } text)
            DrawText(canvas, text, mark);
        else if (mark.Sprite is { } sprite)
            DrawSprite(canvas, sprite, box, mark);
        else
            canvas.DrawRect(box, Load(picture, mark.Colour, mark.IsGreyed));
        canvas.Restore();
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        picture.Dispose();
        mask.Dispose();
        grey.Dispose();
        ForgetTints();
    }

    /// <summary>
    /// Sets colour and filter together, so that neither lingers from the mark before.
    /// </summary>
    private SKPaint Load(SKPaint paint, Rgba colour, bool isGreyed)
    {
        paint.Color = colour.ToSkia();
        paint.ColorFilter = isGreyed ? grey : null;
        return paint;
    }

    private void DrawText(SKCanvas canvas, TextBlock text, in Mark mark)
    {
        if (text.Glyphs is not { } glyphs)
            return;
        if (mark.Outline is { } outline)
        {
            // At font size 40 the stroke is 2.5 + 5.2 = 7.7 wide, and half of that shows outside
            // the letters. It is drawn twice, first 2.8 lower, which thickens the bottom edge, and
            // the fill then covers the inner half.
            Load(stroke, outline, isGreyed: false).StrokeWidth = OutlineBase + text.FontSize * OutlinePerSize;
            canvas.DrawText(glyphs, 0, text.FontSize * OutlineDrop, stroke);
            canvas.DrawText(glyphs, 0, 0, stroke);
        }

        canvas.DrawText(glyphs, 0, 0, Load(fill, mark.Colour, mark.IsGreyed));
    }

    private void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect box, in Mark mark)
    {
        // The paint's colour brings just the alpha to an image; the red, green and blue need a
        // filter.
        Load(picture, Rgba.White.WithAlpha(mark.Colour.A), mark.IsGreyed);
        // This replaces the grey filter that Load has set, so the tint must include the greying
        // itself. Alpha is forced to 1 because the paint already applies it, and so a fade reuses
        // one cached filter.
        if (mark.Colour.ToRgb() != Vector3.One)
            picture.ColorFilter = TintOf(mark.Colour.WithAlpha(1).ToSkia(), mark.IsGreyed);
        if (sprite.Border.IsEmpty)
        {
            canvas.DrawImage(sprite.Image, box, Smooth, picture);
            return;
        }

        // A box too small for the border shrinks all of it alike, so that round corners stay round.
        var (left, top, right, bottom) = sprite.Border;
        // With a scale of 1 wanted, a box 60 wide and side borders of 50 each, the scale becomes
        // 0.6. An axis without borders divides by zero, which in floats gives infinity and so sets
        // no limit.
        var scale = Math.Min(mark.BorderScale / sprite.PixelsPerUnit, Math.Min(box.Width / (left + right), box.Height / (top + bottom)));
        canvas.Scale(scale);
        var middle = new SKRectI(left, top, sprite.Width - right, sprite.Height - bottom);
        // The canvas is already scaled, so the target is divided by the scale to end up the size
        // of the box.
        canvas.DrawImageNinePatch(sprite.Image, middle, SKRect.Create(box.Width / scale, box.Height / scale),
            SKFilterMode.Linear, picture);
    }

    private SKColorFilter TintOf(SKColor colour, bool isGreyed)
    {
        if (tints.TryGetValue((colour, isGreyed), out var known))
            return known;
        // Empties the cache before the new filter is made, so the one returned is not among those
        // disposed.
        if (tints.Count == MostTints)
            ForgetTints();

        // The composed filter tints first and greys afterwards. It holds its own reference to the
        // plain tint, which can therefore be disposed here.
        using var plain = isGreyed ? CreateTint(colour) : null;
        return tints[(colour, isGreyed)] = plain is null ? CreateTint(colour) : SKColorFilter.CreateCompose(grey, plain);
    }

    private static SKColorFilter CreateTint(SKColor colour) => SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);

    private void ForgetTints()
    {
        foreach (var tint in tints.Values)
            tint.Dispose();
        // Disposed filters must leave the dictionary, or TintOf would hand them out again.
        tints.Clear();
    }
}
