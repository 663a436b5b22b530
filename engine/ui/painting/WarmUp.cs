using System.Numerics;
using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>
/// One of each kind of mark, drawn where nobody sees it. A graphics context builds what it needs to draw a kind the first time
/// it meets it; with these drawn behind a loading screen, the first real screen is spared that.
/// </summary>
internal static class WarmUp
{
    private const int Side = 32;

    public static void Draw(MarkBrush brush, SKCanvas canvas)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is { } context ? SKSurface.Create(context, budgeted: true, info) : SKSurface.Create(info);
        using var pixels = new SKBitmap(info);
        pixels.Erase(SKColors.White);
        using var encoded = pixels.Encode(SKEncodedImageFormat.Png, 100);

        // Like the pictures of a bundle, it is decoded only when it is first drawn.
        using var image = SKImage.FromEncodedData(encoded);
        var (plain, framed) = (new Sprite("", image), new Sprite("", image) { Border = new SpriteBorder(4), PixelsPerUnit = 1 });
        var text = Text(12);
        var box = new Rect(Vector2.Zero, new Vector2(Side));
        var tinted = new Rgba(1, 0.5f, 0.5f, 1);
        var upright = Matrix3x2.Identity;
        var turned = Matrix3x2.CreateRotation(0.1f);
        Mark[] marks =
        [
            new(box, Rgba.White) { Matrix = upright },
            new(box, Rgba.White) { Matrix = upright, IsGreyed = true },
            new(box, Rgba.White) { Matrix = upright, Sprite = plain },
            new(box, tinted) { Matrix = upright, Sprite = plain, IsGreyed = true },
            new(box, Rgba.White) { Matrix = upright, Sprite = framed, BorderScale = 1 },
            new(box, Rgba.White) { Matrix = upright, Sprite = framed, BorderScale = 1, IsClipped = true, Bounds = new(0, 0, 16, 16) },
            new(box, Rgba.White) { Matrix = upright, Sprite = plain, Mask = new RoundedBox(new SKRect(0, 0, Side, Side), 6) },
            new(box, Rgba.White) { Matrix = upright, Text = text, Outline = Rgba.Black },
            new(box, Rgba.White) { Matrix = upright, Text = text, IsGreyed = true },
        ];
        // A turned mark is drawn by other means than an upright one.
        foreach (var mark in marks)
        {
            brush.Draw(surface.Canvas, mark);
            brush.Draw(surface.Canvas, mark with { Matrix = turned });
        }

        surface.Flush();
    }

    private static TextBlock Text(float size) =>
        new(new TextRequest("Aa", FontWeight.Bold, size, size, Wraps: false, Alignment: 0, Box: new Vector2(float.PositiveInfinity)));
}
