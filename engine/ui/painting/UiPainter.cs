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
    /// Stages of pieces that each draw a kind of mark out of sight, so that the first screen to show one does not pay for its
    /// set-up. Each kind is drawn on the screen's canvas, where the marks of the world go and which the caller clears before
    /// anything is shown, and on a surface of the kind that keeps the screen's interface. Run each piece as it comes, in order.
    /// </summary>
    public IReadOnlyList<IEnumerable<Action<SKCanvas>>> WarmUps()
    {
        var stages = Ui.WarmUp.Stages(brush);
        SKSurface? layer = null;
        return [.. stages.Select((stage, i) => OnBoth(stage, isLast: i == stages.Count - 1))];

        IEnumerable<Action<SKCanvas>> OnBoth(IEnumerable<Action<SKCanvas>> stage, bool isLast)
        {
            // A driver builds code for each kind of target, so each is a piece of its own.
            foreach (var piece in stage)
            {
                yield return screen => piece((layer ??= Ui.WarmUp.Surface(screen)).Canvas);
                yield return piece;
            }

            if (!isLast)
                yield break;
            layer?.Dispose();
            layer = null;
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
