using System.Numerics;

namespace Velmoran.Engine.Ui;

/// <summary>
/// The root of a tree of interface, drawn parent before child and siblings in order. On the screen it is always
/// <see cref="ScreenSize"/> units large, whatever the window, and its world space is the pointer's space.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    /// <summary>
    /// Set for a canvas that stands in the 3D world: the length of one of its units there. Such a canvas faces the viewer, is drawn
    /// over the scene and under the screen's interface, and takes no pointer.
    /// </summary>
    public float? WorldUnit { get; init; }

    /// <summary>A canvas inside another one is just a part of it.</summary>
    internal bool IsShown => IsRunning && SceneObject.Parent?.GetInParents<Canvas>() is null;

    protected override void OnCreated()
    {
        World.System<LayoutSystem>();
        if (WorldUnit is not null)
            return;
        RectTransform.SizeDelta = ScreenSize;
        RectTransform.AnchoredPosition = ScreenSize * RectTransform.Pivot;
    }
}
