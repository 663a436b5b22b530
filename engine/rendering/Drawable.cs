namespace Velmoran.Engine.Rendering;

/// <summary>A component that adds something to the picture of the world.</summary>
public abstract class Drawable : Component
{
    /// <summary>What an animator has faded it to.</summary>
    public float Opacity { get; internal set; } = 1;

    internal abstract void Draw(DrawList list);
}
