using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>
/// The pictures that the next screen opens with. Told of them while a loading screen is up, the painter decodes and uploads a few
/// each frame out of sight, so that the screen's first frame finds them ready. Each is kept only as the graphics context keeps
/// any picture it has drawn.
/// </summary>
public sealed class ForthcomingPictures : WorldSystem
{
    /// <summary>About the pixels of one full-screen picture: decoding those is a step that a loading frame does not feel.</summary>
    private const long PixelsPerStep = 1 << 20;

    private const int Side = 32;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Queue<Sprite> waiting = [];

    /// <summary>Those not readied yet.</summary>
    public IReadOnlyCollection<Sprite> Waiting => waiting;

    public void Expect(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (!waiting.Contains(sprite))
                waiting.Enqueue(sprite);
        }
    }

    /// <summary>Draws the next few where nobody sees them. Only a graphics context keeps what it drew, so in memory it does nothing.</summary>
    internal bool DrawNext(SKCanvas canvas)
    {
        if (waiting.Count == 0 || canvas.Context is not { } context)
            return false;

        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(context, budgeted: true, info);
        // A large picture takes a step of its own. Each is shrunk, so that it gets the smaller sizes that the interface draws it with.
        for (long pixels = 0; waiting.TryPeek(out var sprite) && (pixels == 0 || pixels + PixelsOf(sprite) <= PixelsPerStep);)
        {
            surface.Canvas.DrawImage(waiting.Dequeue().Image, SKRect.Create(Side, Side), Smooth);
            pixels += PixelsOf(sprite);
        }

        surface.Flush();
        return true;
    }

    private static long PixelsOf(Sprite sprite) => (long)sprite.Width * sprite.Height;
}
