using System.Numerics;

namespace Velmoran.Engine.Ui;

/// <summary>A component that knows how much room what it shows would like.</summary>
public interface IHasContentSize
{
    float MeasureContent(Axis axis);
}

/// <summary>Sizes its object to the label or the layout group on it.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    internal void Fit(Axis axis)
    {
        if ((axis == Axis.Horizontal ? FitsWidth : FitsHeight) && SceneObject.Get<IHasContentSize>() is { } content)
            RectTransform.Resize(axis, Math.Clamp(content.MeasureContent(axis), MinSize[(int)axis], MaxSize[(int)axis]));
    }
}
