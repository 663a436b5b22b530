using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmoran.Engine.Ui;

/// <summary>
/// Keeps the picture of a list of marks from frame to frame. Only the patches where the list changed are drawn again, and only
/// those that hold something are copied out, so an interface at rest costs a few rectangles however rich it is.
/// </summary>
internal sealed class RetainedLayer(SKSurface surface, MarkBrush brush) : IDisposable
{
    private readonly List<Mark> kept = [];
    private readonly Patches changed = new();
    private readonly Patches covered = new();

    public void Update(ReadOnlySpan<Mark> marks)
    {
        FindChanges(CollectionsMarshal.AsSpan(kept), marks);
        if (changed.Count == 0)
            return;

        if (kept.Count == 0)
            surface.Canvas.Clear();
        foreach (var patch in changed)
            Redraw(patch, marks);

        kept.Clear();
        kept.AddRange(marks);
        covered.Clear();
        Cover(covered, marks);
    }

    public void CopyTo(SKCanvas canvas)
    {
        foreach (var patch in covered)
        {
            canvas.Save();
            canvas.ClipRect(patch);
            canvas.DrawSurface(surface, 0, 0);
            canvas.Restore();
        }
    }

    public void Dispose() => surface.Dispose();

    private void FindChanges(ReadOnlySpan<Mark> before, ReadOnlySpan<Mark> after)
    {
        changed.Clear();
        // With the common end cut off, a mark that came or went does not put all the later ones out of step.
        while (!before.IsEmpty && !after.IsEmpty && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        var paired = Math.Min(before.Length, after.Length);
        for (var i = 0; i < paired; i++)
        {
            if (before[i] == after[i])
                continue;
            changed.Add(before[i].Bounds);
            changed.Add(after[i].Bounds);
        }

        Cover(changed, before[paired..]);
        Cover(changed, after[paired..]);
    }

    private static void Cover(Patches patches, ReadOnlySpan<Mark> marks)
    {
        foreach (ref readonly var mark in marks)
            patches.Add(mark.Bounds);
    }

    private void Redraw(SKRectI patch, ReadOnlySpan<Mark> marks)
    {
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(patch);
        canvas.Clear();
        foreach (ref readonly var mark in marks)
        {
            if (mark.Bounds.IntersectsWith(patch))
                brush.Draw(canvas, mark);
        }

        canvas.Restore();
    }
}
