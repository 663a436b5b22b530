using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Ui;

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Whether the pointer hits its rectangle, however transparent it is.</summary>
    public bool IsRaycastTarget { get; set; }

    /// <summary>What it looks like now, in its own space.</summary>
    internal abstract Mark Describe();
}
