using System.Numerics;

namespace Velmoran.Engine.Ui;

/// <summary>Places the children of its object at the end of every frame.</summary>
public abstract class LayoutGroup : UiComponent, IHasContentSize
{
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The children to place, in sibling order: not the inactive, the doomed or the ignored ones.</summary>
    protected List<RectTransform> Items { get; } = [];

    /// <summary>The group's rectangle less its padding.</summary>
    protected Rect Area => RectTransform.Rect.Deflate(Padding);

    public float MeasureContent(Axis axis) => MeasureItems(axis) + Padding.Size[(int)axis];

    internal void GatherItems()
    {
        Items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is { IsActive: true, IsDoomed: false, Transform: RectTransform item } child
                && child.Get<LayoutItem>() is not { IsIgnored: true })
                Items.Add(item);
        }
    }

    protected virtual float MeasureItems(Axis axis) => 0;

    /// <summary>Called for the horizontal axis and then for the vertical one.</summary>
    protected internal abstract void Arrange(Axis axis);

    /// <summary>Gives an item its stretch of one axis, counted from the area's left or top edge.</summary>
    protected void Place(RectTransform item, Axis axis, float start, float length)
    {
        // What the player is carrying keeps its slot but stays under the pointer.
        if (World.Pointer.Dragged == item.SceneObject && item.SceneObject.Get<ScrollView>() is null)
            return;
        var index = (int)axis;
        var low = axis == Axis.Horizontal ? Padding.Left + start : -(Padding.Top + start + length);
        item.AnchorMin = item.AnchorMin.WithElement(index, Anchor.TopLeft[index]);
        item.AnchorMax = item.AnchorMax.WithElement(index, Anchor.TopLeft[index]);
        item.SizeDelta = item.SizeDelta.WithElement(index, length);
        item.AnchoredPosition = item.AnchoredPosition.WithElement(index, low + length * item.Pivot[index]);
    }

    /// <summary>The start that aligns something of this length within the area.</summary>
    protected float Align(Axis axis, float length) =>
        (Area.Size[(int)axis] - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
}
