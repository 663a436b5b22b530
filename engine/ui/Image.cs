using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>A tinted sprite, or without one a plain rectangle. A sprite that has a border is stretched as nine slices.</summary>
public sealed class Image : Graphic
{
    public Image() => IsRaycastTarget = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite in the middle of the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Enlarges or shrinks the border of a nine-slice sprite.</summary>
    public float BorderScale { get; set; } = 1;

    internal override Mark Describe()
    {
        var rect = RectTransform.Rect;
        if (Sprite is null)
            return new Mark(rect, Colour);
        if (KeepAspect)
        {
            var half = new Vector2(Sprite.Width, Sprite.Height) / 2 * Math.Min(rect.Size.X / Sprite.Width, rect.Size.Y / Sprite.Height);
            rect = new Rect(rect.Centre - half, rect.Centre + half);
        }

        return new Mark(rect, Colour) { Sprite = Sprite, BorderScale = BorderScale };
    }
}
