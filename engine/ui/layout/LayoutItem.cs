namespace Velmoran.Engine.Ui;

/// <summary>What an object asks of the layout group on its parent, when its own size is not all there is to say.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>The group leaves it where its anchors put it.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Above zero, its length in a row or a column is this share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>It takes the whole height of its row, or the whole width of its column.</summary>
    public bool Spans { get; set; }
}
