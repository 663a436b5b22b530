namespace Velmoran.Engine.Ui;

/// <summary>
/// A row, from left to right, or a column, from the top down. Children keep their size unless a <see cref="LayoutItem"/> says
/// otherwise.
/// </summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override float MeasureItems(Axis axis)
    {
        var (sum, largest) = (Spacing * Math.Max(0, Items.Count - 1), 0f);
        foreach (var item in Items)
        {
            var length = Share(item, axis) > 0 ? 0 : item.Size[(int)axis];
            sum += length;
            largest = Math.Max(largest, length);
        }

        return axis == direction ? sum : largest;
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong();
            return;
        }

        foreach (var item in Items)
        {
            var length = Share(item, axis) > 0 ? Area.Size[(int)axis] : item.Size[(int)axis];
            Place(item, axis, Align(axis, length), length);
        }
    }

    private void ArrangeAlong()
    {
        var shares = 0f;
        foreach (var item in Items)
            shares += Share(item, direction);

        var taken = MeasureItems(direction);
        var spare = shares > 0 ? Math.Max(0, Area.Size[(int)direction] - taken) : 0;
        var start = Align(direction, taken + spare);
        foreach (var item in Items)
        {
            var share = Share(item, direction);
            var length = share > 0 ? spare * share / shares : item.Size[(int)direction];
            Place(item, direction, start, length);
            start += length + Spacing;
        }
    }

    /// <summary>Above zero when the item's length along the axis comes from the group, not from itself.</summary>
    private float Share(RectTransform item, Axis axis) => item.SceneObject.Get<LayoutItem>() switch
    {
        { } wishes when axis == direction => wishes.Grow,
        { Spans: true } => 1,
        _ => 0,
    };
}
