namespace Velmoran.Client.Layouts;

/// <summary>
/// A row for a list of any length. Its items take the room of their present scale, the whole row shrinks where it would grow too wide,
/// and its ground shows only while there is something on it.
/// </summary>
public sealed class FittedRow(float maxWidth, float spacing) : LayoutGroup
{
    protected override float MeasureItems(Axis axis)
    {
        var (width, height) = (spacing * Math.Max(0, Items.Count - 1), 0f);
        foreach (var item in Items)
            (width, height) = (width + item.Width * item.LocalScale.X, Math.Max(height, item.Height));
        return axis == Axis.Horizontal ? width : height;
    }

    protected override void Arrange(Axis axis)
    {
        var left = 0f;
        foreach (var item in Items)
        {
            var shown = item.Width * item.LocalScale.X;
            var start = axis == Axis.Horizontal ? left + (shown - item.Width) * item.Pivot.X : Align(axis, item.Height);
            Place(item, axis, start, item.Size[(int)axis]);
            left += shown + spacing;
        }

        SceneObject.Get<Image>()?.IsEnabled = Items.Count > 0;
        SceneObject.Scaled(RectTransform.Width > maxWidth ? maxWidth / RectTransform.Width : 1);
    }
}
