using SkiaSharp;
using static Velmoran.Art.Sprites.Palette;

namespace Velmoran.Art.Sprites;

/// <summary>Draws something about the origin.</summary>
internal delegate void Drawing(Ink ink);

/// <summary>Plain brushes and placement over a canvas. They allocate freely, which suits baking and nothing else.</summary>
internal sealed class Ink(SKCanvas canvas)
{
    private static readonly float[] Drained = [.3f, .2f, .05f, 0, .03f, .12f, .38f, .05f, 0, .02f, .14f, .26f, .26f, 0, .1f, 0, 0, 0, 1, 0];

    /// <summary>The way the light falls, from the top left of the picture however the drawing is turned.</summary>
    public SKPoint Light => SKPoint.Normalize(canvas.TotalMatrix.Invert().MapVector(.45f, 1));

    public void At(float x, float y, float scale, Drawing drawing) => At(x, y, scale, 0, drawing);

    public void At(float x, float y, float scale, float degrees, Drawing drawing) => At(x, y, scale, degrees, () => drawing(this));

    public void At(float x, float y, float scale, Action draw) => At(x, y, scale, 0, draw);

    public void At(float x, float y, float scale, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        DrawAndRestore(draw);
    }

    public void Mirrored(Action draw)
    {
        canvas.Save();
        canvas.Scale(-1, 1);
        DrawAndRestore(draw);
    }

    /// <summary>Draws one side and then its mirror image.</summary>
    public void Both(Action draw)
    {
        draw();
        Mirrored(draw);
    }

    public void Around(int count, Action draw)
    {
        for (var index = 0; index < count; index++)
            At(0, 0, 1, 360f * index / count, draw);
    }

    public void Inside(Shape shape, Action draw) => Clip(shape, SKClipOperation.Intersect, draw);

    public void Outside(Shape shape, Action draw) => Clip(shape, SKClipOperation.Difference, draw);

    public void Shadowed(Action draw, float drop = 4, float blur = 3)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, drop, blur, blur, 0x99100820);
        Layer(new() { ImageFilter = shadow }, draw);
    }

    /// <summary>The locked look: most colour drained, the rest cooled towards the panel violet.</summary>
    public void Muted(Action draw)
    {
        using var drain = SKColorFilter.CreateColorMatrix(Drained);
        Layer(new() { ColorFilter = drain }, draw);
    }

    public void Fill(Shape shape, SKColor colour, float blur = 0) => Draw(shape, Brush(colour, blur));

    public void Line(Shape shape, SKColor colour, float width, float blur = 0) => Draw(shape, Pen(colour, width, blur));

    public void Dots(Shape shape, SKColor colour, float width, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([.1f, gap], 0);
        var pen = Pen(colour, width, 0);
        pen.PathEffect = dashes;
        Draw(shape, pen);
    }

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public void Wash(Shape shape, params SKColor[] stops)
    {
        var bounds = shape.Bounds;
        using var ramp = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), stops, SKShaderTileMode.Clamp);
        Draw(shape, new() { IsAntialias = true, Shader = ramp });
    }

    /// <summary>Fills a shape with colours that run clockwise about the origin.</summary>
    public void Sweep(Shape shape, params SKColor[] stops)
    {
        using var ramp = SKShader.CreateSweepGradient(SKPoint.Empty, stops);
        Draw(shape, new() { IsAntialias = true, Shader = ramp });
    }

    /// <summary>Fills a shape with colours that run outwards from the origin.</summary>
    public void Radiate(Shape shape, float radius, params SKColor[] stops)
    {
        using var ramp = SKShader.CreateRadialGradient(SKPoint.Empty, radius, stops, SKShaderTileMode.Clamp);
        Draw(shape, new() { Shader = ramp });
    }

    public void Glow(float x, float y, float radius, SKColor colour, float power = .7f)
    {
        SKColor[] falloff = [Fade(colour, power), Fade(colour, power * .55f), Fade(colour, power * .16f), Fade(colour, 0)];
        using var ramp = SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp);
        Draw(Shape.Circle(x, y, radius), new() { BlendMode = SKBlendMode.Screen, Shader = ramp });
    }

    /// <summary>Fills the rim of a shape that a copy of it, moved by the offset, leaves uncovered.</summary>
    public void Rim(Shape shape, float offsetX, float offsetY, SKColor colour)
    {
        using var moved = shape.ToPath();
        moved.Transform(SKMatrix.CreateTranslation(offsetX, offsetY));
        canvas.Save();
        canvas.ClipPath(moved, SKClipOperation.Difference, antialias: true);
        DrawAndRestore(() => Fill(shape, colour));
    }

    /// <summary>Draws a square picture about a point.</summary>
    public void Stamp(SKImage picture, float x, float y, float size) =>
        canvas.DrawImage(picture, SKRect.Create(x - size / 2, y - size / 2, size, size), new SKSamplingOptions(SKFilterMode.Linear));

    private static SKPaint Brush(SKColor colour, float blur) =>
        new() { Color = colour, IsAntialias = true, MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null };

    private static SKPaint Pen(SKColor colour, float width, float blur)
    {
        var pen = Brush(colour, blur);
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin, pen.StrokeCap) = (true, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        return pen;
    }

    private void Draw(Shape shape, SKPaint paint)
    {
        using var path = shape.ToPath();
        using (paint)
            canvas.DrawPath(path, paint);
    }

    private void Clip(Shape shape, SKClipOperation operation, Action draw)
    {
        using var path = shape.ToPath();
        canvas.Save();
        canvas.ClipPath(path, operation, antialias: true);
        DrawAndRestore(draw);
    }

    private void Layer(SKPaint paint, Action draw)
    {
        using (paint)
            canvas.SaveLayer(paint);
        DrawAndRestore(draw);
    }

    private void DrawAndRestore(Action draw)
    {
        draw();
        canvas.Restore();
    }
}
