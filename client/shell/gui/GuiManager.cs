namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Darkens the screen behind modal interface, with at most one overlay at a time. It outlives scenes; an overlay does not.
/// </summary>
public sealed class GuiManager : Component
{
    public static readonly Rgba Invisible = Rgba.Clear;
    public static readonly Rgba Transparent = Rgba.Black.WithAlpha(0.9f);

    private const int SHADOW_HEIGHT = 30;
    private const float Overlap = 0.5f;
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.1f;
    private const string DarkName = "Overlay";

    private SceneObject? overlay;
    private AssetsStore assets = null!;

    /// <summary>False, and nothing happens, when an overlay is already shown.</summary>
    public bool ShowOverlay(Rgba color, OverlayOptions? options)
    {
        if (overlay.IsAlive())
            return false;
        SceneObject.Notify(new ShowOverlay());

        overlay = World.Instantiate(assets.Embeded.ModalOverlay, FindCanvas().SceneObject);
        overlay.Rect().Stretch();
        if (options?.Space is { } space)
            Spare(overlay, space);
        else if (options?.Position is { } position)
            Darken(overlay, position);

        foreach (var piece in Pieces(overlay))
        {
            piece.IsRaycastTarget = options is not { DisableRaycastTarget: true };
            piece.TweenColor(FadeInSeconds, Invisible, color);
        }

        return true;
    }

    /// <inheritdoc cref="ShowOverlay(Rgba, OverlayOptions)"/>
    public bool ShowOverlay(OverlayOptions? options = null) => ShowOverlay(Transparent, options);

    /// <summary>Shows the overlay in place of any other, such as a toast's band.</summary>
    public void ReplaceOverlay(Rgba color, OverlayOptions? options)
    {
        HideOverlay();
        ShowOverlay(color, options);
    }

    public bool ShowBlackOverlay() => ShowOverlay(Rgba.Black, null);

    /// <summary>Fades out whichever overlay is shown. A new one can be shown at once.</summary>
    public void HideOverlay()
    {
        if (!overlay.IsAlive())
            return;
        var hidden = overlay;
        overlay = null;
        SceneObject.Notify(new HideOverlay());

        // A fade-in that still runs would bring the dark back for the frames between the fade-out and the destruction.
        foreach (var piece in hidden.Children)
            piece.StopTween(_ => true);
        new PromiseAll(Pieces(hidden).Select(piece => piece.TweenColor(FadeOutSeconds, Invisible))).Then(hidden.Destroy);
    }

    public MainGuiCanvas FindCanvas() => World.Require<MainGuiCanvas>();

    public Timeout Timeout(int milliseconds, Callback callback) => SceneObject.Timeout(milliseconds, callback);

    public Promise CreatePromise() => SceneObject.Promise();

    public SceneObject CreateInstance(Template template) => World.Instantiate(template);

    public void DestroyInstance(SceneObject? instance) => instance?.Destroy();

    public T? GetObject<T>() where T : class => World.Find<T>();

    public T[] GetObjects<T>() where T : class => World.FindAll<T>();

    protected override void OnStart() => assets = World.Require<AssetsStore>();

    private static IEnumerable<Image> Pieces(SceneObject root) => root.Children.Select(child => child.Require<Image>());

    private void Darken(SceneObject root, OverlayVerticalInterval band)
    {
        Span(root.Child(DarkName), band.ToY, band.FromY);
        Span(AddShadow(root, isFlipped: true), band.FromY - Overlap, band.FromY + SHADOW_HEIGHT);
        Span(AddShadow(root, isFlipped: false), band.ToY - SHADOW_HEIGHT, band.ToY + Overlap);
    }

    private void Spare(SceneObject root, OverlayVerticalInterval band)
    {
        var half = root.Rect().Height / 2;
        Span(root.Child(DarkName), band.FromY + SHADOW_HEIGHT, half);
        Span(AddShadow(root, isFlipped: false), band.FromY, band.FromY + SHADOW_HEIGHT + Overlap);
        Span(AddShadow(root, isFlipped: true), band.ToY - SHADOW_HEIGHT, band.ToY + Overlap);
        Span(World.Add(assets.Embeded.ModalOverlay.Build().Child(DarkName), root), -half, band.ToY - SHADOW_HEIGHT + Overlap);
    }

    /// <summary>Upright, a shadow is darkest at its top.</summary>
    private SceneObject AddShadow(SceneObject root, bool isFlipped)
    {
        var shadow = World.Instantiate(assets.Embeded.Shadow, root);
        shadow.Transform.LocalScale = isFlipped ? new Vector3(1, -1, 0) : Vector3.One;
        return shadow;
    }

    private void Span(SceneObject piece, float lower, float upper)
    {
        var half = FindCanvas().RectTransform.Height / 2;
        piece.Rect().Stretch(new Insets(0, half - upper, 0, half + lower));
    }
}
