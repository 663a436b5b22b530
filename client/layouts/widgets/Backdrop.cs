namespace Velmoran.Client.Layouts;

/// <summary>
/// A window's own darkness, which deepens as the window slides in. The screen has only one overlay, below the first window, and
/// loses it with any of them: this keeps windows that lie on one another apart.
/// </summary>
public sealed class Backdrop : UiComponent
{
    private const float Darkest = 0.8f;

    private Image image = null!;
    private float shown;

    protected override void OnStart() => image = SceneObject.Require<Image>();

    protected override void OnLateUpdate()
    {
        var offset = Math.Abs(SceneObject.Parent!.Rect().AnchoredPosition.X) / Canvas.ScreenSize.X;
        var alpha = Darkest * Math.Max(0, 1 - offset);
        if (alpha != shown)
            image.Colour = Theme.Night.WithAlpha(shown = alpha);
    }
}
