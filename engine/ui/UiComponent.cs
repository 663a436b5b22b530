namespace Velmoran.Engine.Ui;

/// <summary>A component of an object that is placed by a <see cref="RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}

public static class UiObjects
{
    /// <summary>The placement of an object that is known to be a piece of interface.</summary>
    public static RectTransform Rect(this SceneObject target) => target.Require<RectTransform>();
}
