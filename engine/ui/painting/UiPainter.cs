using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmoran.Engine.Ui;

/// <summary>
/// Draws the interface of a world over whatever a Skia canvas holds: first the canvases that stand in the world, then the screen's.
/// Keep one for as long as its target lives, since it only redraws what changed.
/// </summary>
public sealed class UiPainter : IDisposable
{
    private readonly MarkBrush brush = new();
    private readonly List<Mark> marks = [];
    private Target? target;

    /// <param name="world">The world, after a step.</param>
    /// <param name="canvas">Where to draw, on a graphics context or in memory.</param>
    /// <param name="size">The pixels that the screen takes up, from the canvas' origin.</param>
    public void Paint(World world, SKCanvas canvas, SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0)
            return;
        if (target?.Size != size)
            target = Retarget(canvas, size);

        // These move with the camera, so nothing would be gained by keeping them.
        marks.Clear();
        target.Collector.CollectWorld(world, marks);
        foreach (ref readonly var mark in CollectionsMarshal.AsSpan(marks))
            brush.Draw(canvas, mark);

        marks.Clear();
        target.Collector.CollectScreen(world, marks);
        target.Layer.Update(CollectionsMarshal.AsSpan(marks));
        target.Layer.CopyTo(canvas);
    }

    /// <summary>
    /// Steps that each draw some kinds of mark out of sight, so that the first screen to show one does not pay for its set-up.
    /// Each draws on the screen's canvas, where the marks of the world go and which the caller clears before anything is shown,
    /// and on a surface of the kind that keeps the screen's interface.
    /// </summary>
    public IEnumerable<Action<SKCanvas>> WarmUps()
    {
        var steps = Ui.WarmUp.Steps(brush).ToArray();
        SKSurface? layer = null;
        for (var i = 0; i < steps.Length; i++)
        {
            var (step, isLast) = (steps[i], i == steps.Length - 1);
            yield return screen =>
            {
                layer ??= Ui.WarmUp.Surface(screen);
                step(layer.Canvas);
                step(screen);
                if (!isLast)
                    return;
                layer.Dispose();
                layer = null;
            };
        }
    }

    /// <summary>Readies a few of the pictures that the world expects to show soon. False when none are waiting.</summary>
    public bool Prepare(World world, SKCanvas canvas) => world.System<ForthcomingPictures>().DrawNext(canvas);

    public void Dispose()
    {
        target?.Layer.Dispose();
        brush.Dispose();
    }

    private Target Retarget(SKCanvas canvas, SKSizeI size)
    {
        target?.Layer.Dispose();
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = canvas.Context is { } context ? SKSurface.Create(context, budgeted: false, info) : SKSurface.Create(info);
        return new Target(size, new MarkCollector(size), new RetainedLayer(surface, brush));
    }

    private sealed record Target(SKSizeI Size, MarkCollector Collector, RetainedLayer Layer);
}
