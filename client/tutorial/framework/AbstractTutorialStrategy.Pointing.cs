namespace Velmoran.Client.Assets.Scripts.Services;

// Positions are measured from the middle of the main canvas, Y up.
public abstract partial class AbstractTutorialStrategy
{
    protected const int ARROW_SHIFT = 50;

    private const int PointOffset = 100;
    // Above the place of its tip the arrow reaches 200 further, and it should leave the titles and the top bar alone.
    private const int NearTopMargin = 330;
    private const float BounceSeconds = 0.35f;

    // Far longer than any walk, blow or turn of the monsters takes.
    private const int LongestHoldMilliseconds = 30000;

    // What is around the target stays recognisable.
    private static readonly Rgba Shade = Rgba.Black.WithAlpha(0.6f);

    private SceneObject? arrow;

    /// <summary>Stands for what the current step points at; whatever that step put on the screen or still waits for ends with it.</summary>
    private SceneObject? pointing;

    private MainGuiCanvas MainCanvas => Gui.FindCanvas();

    private SceneObject Pointing
    {
        get
        {
            if (!pointing.IsAlive())
                pointing = Gui.World.Add(new SceneObject("TutorialPointing", new RectTransform()), MainCanvas.SceneObject);
            return pointing;
        }
    }

    /// <summary>
    /// Shows the whole screen but takes no tap on it, for while the game plays a step out: a tap now would get ahead of the script.
    /// </summary>
    protected void Hold()
    {
        Hide();
        Pointing.Rect().Stretch();
        AddShield(default).Timeout(LongestHoldMilliseconds, () => Fail("Tutorial step was not answered"));
    }

    /// <summary>Tells a moment later where a point of the screen lies on the canvas, unless the step was hidden meanwhile.</summary>
    protected void Locate(Vector2 screenPoint, Callback<Vector2> located)
    {
        var asker = Pointing;
        GuiUtil.GetCanvasPosition(screenPoint.AsVector3(), MainCanvas.Transform).Then(position =>
        {
            if (!asker.IsDoomed)
                located(position);
        });
    }

    /// <summary>
    /// Bounces an arrow above a point, or below it when there is no room above. It stays as long as its step: all else is shielded,
    /// so without it a player who has tapped elsewhere would not know what is left to tap.
    /// </summary>
    protected void ShowArrow(Vector2 position, Vector2? size = null, bool fromBelow = false)
    {
        HideArrow();
        var offset = size?.Y + ARROW_SHIFT ?? PointOffset;
        var isNearTop = MainCanvas.RectTransform.Height / 2 < position.Y + offset + NearTopMargin;
        var towards = isNearTop || fromBelow ? 1 : -1;
        var start = position.Add(0, -towards * offset);

        arrow = Gui.CreateInstance(Services.Assets.Embeded.Arrow);
        arrow.SetParent(MainCanvas.SceneObject);
        arrow.Transform.LocalScale = new Vector3(1, towards, 0);
        arrow.MovingUi(start.Add(0, towards * ARROW_SHIFT), start, BounceSeconds, isInfinite: true, isBeatnik: true);
    }

    protected void HideArrow()
    {
        Gui.DestroyInstance(arrow);
        arrow = null;
    }

    /// <summary>
    /// Darkens the screen but for the target's band, and ends the hold for the target alone: the band shows more than may be tapped.
    /// </summary>
    /// <param name="target">On the screen, from its lower left corner.</param>
    private void ShowOverlay(Rect target)
    {
        var screen = MainCanvas.RectTransform.WorldRect;
        var band = new OverlayVerticalInterval((int)(target.Max.Y - screen.Centre.Y), (int)(target.Min.Y - screen.Centre.Y));
        Gui.ReplaceOverlay(Shade, new OverlayOptions { Space = band, DisableRaycastTarget = true });

        Pointing.RemoveAllChildren();
        AddShield(new Insets(0, 0, screen.Max.X - target.Min.X, 0));
        AddShield(new Insets(target.Max.X, 0, 0, 0));
        AddShield(new Insets(0, screen.Max.Y - target.Min.Y, 0, 0));
        AddShield(new Insets(0, 0, 0, target.Max.Y));
        Pointing.SiblingIndex = int.MaxValue;
    }

    private SceneObject AddShield(Insets insets)
    {
        var shield = Gui.World.Add(new SceneObject("Shield", new RectTransform(), new Image { Colour = Rgba.Clear }), Pointing);
        shield.Rect().Stretch(insets);
        return shield;
    }

    private void StopPointing()
    {
        HideArrow();
        Gui.DestroyInstance(pointing);
        pointing = null;
    }
}
