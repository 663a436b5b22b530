namespace Velmoran.Engine.Ui;

/// <summary>A component of an object that is placed by a <see cref="RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
