using System.Numerics;

namespace Velmoran.Engine.Ui;

/// <summary>Equal cells filled row by row. A child keeps its own size and sits in the middle of its cell.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    /// <summary>A last row that is not full is aligned by itself, instead of keeping to the columns from the left.</summary>
    public bool AlignsLastRow { get; set; }

    protected override float MeasureItems(Axis axis) =>
        Span(axis, axis == Axis.Horizontal ? columns : (Items.Count + columns - 1) / columns);

    protected internal override void Arrange(Axis axis)
    {
        var index = (int)axis;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var isShortened = axis == Axis.Horizontal && AlignsLastRow;
            var span = isShortened ? Span(axis, Math.Min(columns, Items.Count - row * columns)) : MeasureItems(axis);
            var cell = Align(axis, span) + (axis == Axis.Horizontal ? column : row) * (cellSize + Spacing)[index];
            var length = Items[i].Size[index];
            Place(Items[i], axis, cell + (cellSize[index] - length) / 2, length);
        }
    }

    private float Span(Axis axis, int cells) => (cellSize * cells + Spacing * Math.Max(0, cells - 1))[(int)axis];
}
