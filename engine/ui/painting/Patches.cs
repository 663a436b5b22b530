using SkiaSharp;

namespace Velmoran.Engine.Ui;

/// <summary>A few separate rectangles that together cover all that were added: those that overlap are merged.</summary>
internal sealed class Patches
{
    private readonly List<SKRectI> rects = [];

    public int Count => rects.Count;

    public void Clear() => rects.Clear();

    public void Add(SKRectI added)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (rects[i].Contains(added))
                return;
            if (!rects[i].IntersectsWith(added))
                continue;
            added = SKRectI.Union(added, rects[i]);
            rects.RemoveAt(i);
            // The larger rectangle may now overlap one that was passed.
            i = rects.Count;
        }

        rects.Add(added);
    }

    public List<SKRectI>.Enumerator GetEnumerator() => rects.GetEnumerator();
}
