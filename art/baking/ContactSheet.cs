/*
 * Paints the chosen sprites in parallel, measures their captions, has Arrange place one cell for
 * each, then draws and encodes a PNG. Sprites and cells are paired by position alone, so both
 * lists must keep the same order.
 */
using SkiaSharp;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Ui;

namespace Velmoran.Art;

/// <summary>Lays sprites out in captioned rows, pixel for pixel, for a person to judge.</summary>
public static class ContactSheet
{
    private const int Width = 2240;
    private const int Gap = 14;
    private const int CaptionHeight = 26;
    private const int CaptionSize = 17;
    private static readonly SKColor Ground = 0xFF332B4D;
    private static readonly SKColor CaptionColour = 0xFFF4E9D0;

    /// <summary>A PNG of the sprites among the recipes.</summary>
    public static byte[] Of(IEnumerable<Recipe> recipes)
    {
        // AsOrdered keeps the order that Zip relies on, and ToList paints each sprite once
        // although the list is read twice.
        var sprites = recipes.Where(recipe => recipe.Kind == typeof(Sprite)).AsParallel().AsOrdered()
            .Select(recipe => (recipe.Name, ((Sprite)recipe.Make()).Image)).ToList();

        using var font = Fonts.Create(FontWeight.Bold, CaptionSize);
        using var paint = new SKPaint { Color = CaptionColour, IsAntialias = true };
        var cells = Arrange(sprites.Select(sprite =>
            new SKSize(Math.Max(sprite.Image.Width, MathF.Ceiling(font.MeasureText(sprite.Name))), sprite.Image.Height + CaptionHeight)));

        // With no sprites DefaultIfEmpty yields 0, so the sheet is an empty strip 14 high instead
        // of an exception.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)cells.Select(cell => cell.Bottom).DefaultIfEmpty().Max() + Gap));
        surface.Canvas.Clear(Ground);
        foreach (var ((name, image), cell) in sprites.Zip(cells))
        {
            surface.Canvas.DrawText(name, cell.Left, cell.Top + CaptionSize, SKTextAlign.Left, font, paint);
            surface.Canvas.DrawImage(image, cell.Left, cell.Top + CaptionHeight, SKSamplingOptions.Default);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        return png.ToArray();
    }

    private static List<SKRect> Arrange(IEnumerable<SKSize> sizes)
    {
        List<SKRect> cells = [];
        var next = new SKPoint(Gap, Gap);
        foreach (var size in sizes)
        {
            // Three cells 700 wide start at 14, 728 and 1442; a fourth would reach 2856 and wraps.
            // The count check lets an overwide first cell stay put, where Max would otherwise fail
            // on an empty list.
            if (next.X + size.Width > Width && cells.Count > 0)
                next = new(Gap, cells.Max(cell => cell.Bottom) + Gap);
            cells.Add(SKRect.Create(next, size));
            next.X += size.Width + Gap;
        }
        return cells;
    }
}
