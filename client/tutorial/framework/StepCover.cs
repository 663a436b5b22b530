using System.Collections;

namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// What a step of a tutorial lays over the screen while it waits: shields that leave only its target open to a tap, the shade
/// around the target's band and the arrow over it. It is the step's own and ends with it, and so do the routines and callbacks
/// that the step started on it.
/// </summary>
/// <remarks>
/// A step never lies over a window that it has no part in. While any window is open but the tutorial's own text and one that holds
/// the step's target, whoever opened it (the player, just before the step, or a reply), the cover stands aside: it takes no tap
/// and shows nothing, the step's text and pointing wait, and the hold's time stands still. Once that window has closed the cover
/// is laid again as it was. Otherwise a window that came first would lie under the shields, out of reach with its way out.
/// </remarks>
// Positions are measured from the middle of the main canvas, Y up.
public sealed class StepCover
{
    /// <summary>How far the arrow stands off what it points at, and how far it bounces.</summary>
    public const int ArrowShift = 50;

    private const int PointOffset = 100;
    // Above the place of its tip the arrow reaches 200 further, and it should leave the titles and the top bar alone.
    private const int NearTopMargin = 330;
    private const float BounceSeconds = 0.35f;

    // Far longer than any walk, blow or turn of the monsters takes.
    private const int LongestHoldMilliseconds = 30000;

    // What is around the target stays recognisable.
    private static readonly Rgba Shade = Rgba.Black.WithAlpha(0.6f);

    private readonly GuiManager gui;
    private readonly Template arrowTemplate;
    private readonly SceneObject root;
    private SceneObject? arrow;
    private Rect? spared;

    public StepCover(GuiManager gui, Template arrowTemplate)
    {
        (this.gui, this.arrowTemplate) = (gui, arrowTemplate);
        root = gui.World.Add(new SceneObject("TutorialPointing", new RectTransform()), MainCanvas.SceneObject);
        Start(StandAsideForWindows());
    }

    /// <summary>The step has ended: nothing more is shown for it.</summary>
    public bool IsOver => root.IsDoomed;

    /// <summary>The control that the step points at, if it is one: a window that holds it is the step's own.</summary>
    public SceneObject? Target { private get; set; }

    /// <summary>A window is open that the step has no part in, and the cover stands aside until it has closed.</summary>
    public bool IsAside => IsWindowBeside(gui, Target);

    /// <summary>Whether it is still in the scene, which takes it along when it ends.</summary>
    public bool IsStanding => root.IsAlive();

    private MainGuiCanvas MainCanvas => gui.FindCanvas();

    /// <summary>Shields the whole screen, and calls <paramref name="unanswered"/> if the hold lasts far longer than any step.</summary>
    public void Hold(Callback unanswered)
    {
        root.Rect().Stretch();
        AddShield(default).Timeout(LongestHoldMilliseconds, unanswered);
    }

    /// <summary>Runs a routine of the step, for as long as the step lasts.</summary>
    public void Start(IEnumerable routine) => root.Transform.StartRoutine(routine);

    /// <summary>Tells a moment later where a point of the screen lies on the canvas, unless the step has ended meanwhile.</summary>
    public void Locate(Vector2 screenPoint, Callback<Vector2> located) =>
        GuiUtil.GetCanvasPosition(screenPoint.AsVector3(), MainCanvas.Transform).Then(position =>
        {
            if (!IsOver)
                located(position);
        });

    /// <summary>
    /// Bounces an arrow above a point, or below it when there is no room above. It stays as long as its step: all else is shielded,
    /// so without it a player who has tapped elsewhere would not know what is left to tap.
    /// </summary>
    public void ShowArrow(Vector2 position, Vector2? size = null, bool fromBelow = false)
    {
        HideArrow();
        var offset = size?.Y + ArrowShift ?? PointOffset;
        var isNearTop = MainCanvas.RectTransform.Height / 2 < position.Y + offset + NearTopMargin;
        var towards = isNearTop || fromBelow ? 1 : -1;
        var start = position.Add(0, -towards * offset);

        arrow = gui.CreateInstance(arrowTemplate);
        arrow.SetParent(MainCanvas.SceneObject);
        arrow.Transform.LocalScale = new Vector3(1, towards, 0);
        arrow.IsActive = root.IsActive;
        arrow.MovingUi(start.Add(0, towards * ArrowShift), start, BounceSeconds, isInfinite: true, isBeatnik: true);
    }

    public void HideArrow()
    {
        gui.DestroyInstance(arrow);
        arrow = null;
    }

    /// <summary>
    /// Darkens the screen but for the target's band, and ends the hold for the target alone: the band shows more than may be tapped.
    /// </summary>
    /// <param name="target">On the screen, from its lower left corner.</param>
    public void ShowOverlay(Rect target)
    {
        // While the cover stands aside the overlay is the open window's backdrop, and the shade waits until that window has closed.
        spared = target;
        if (!IsAside)
            LayShade(target);

        var screen = MainCanvas.RectTransform.WorldRect;
        root.RemoveAllChildren();
        AddShield(new Insets(0, 0, screen.Max.X - target.Min.X, 0));
        AddShield(new Insets(target.Max.X, 0, 0, 0));
        AddShield(new Insets(0, screen.Max.Y - target.Min.Y, 0, 0));
        AddShield(new Insets(0, 0, 0, target.Max.Y));
        root.SiblingIndex = int.MaxValue;
    }

    /// <summary>Lets the opening that the shields leave take the taps in it, ahead of whatever is drawn there.</summary>
    public void CatchTapsInOpening(string name, Callback tapped)
    {
        var opening = gui.World.Add(new SceneObject(name, new RectTransform(), new Image { Colour = Rgba.Clear }), root);
        opening.Rect().Stretch();
        opening.SiblingIndex = 0;
        opening.Click(tapped);
    }

    /// <summary>Takes the arrow and the shields away. The shade is the overlay's, and goes with it.</summary>
    public void End()
    {
        HideArrow();
        gui.DestroyInstance(root);
    }

    /// <summary>Whether a window is open that a step pointing at the target, if any, has no part in.</summary>
    public static bool IsWindowBeside(GuiManager gui, SceneObject? target) => gui.GetObjects<WindowBehaviour>().Any(window =>
        window is not TutorialStepDescription && !window.IsHiding && target?.IsWithin(window.SceneObject) != true);

    private IEnumerable StandAsideForWindows()
    {
        while (true)
        {
            var isAside = IsAside;
            if (isAside == root.IsActive)
            {
                root.IsActive = !isAside;
                arrow?.IsActive = !isAside;

                // The window took the shade with it when it closed.
                if (!isAside && spared is { } target)
                    LayShade(target);
            }

            yield return null;
        }
    }

    private void LayShade(Rect target)
    {
        var screen = MainCanvas.RectTransform.WorldRect;
        var band = new OverlayVerticalInterval((int)(target.Max.Y - screen.Centre.Y), (int)(target.Min.Y - screen.Centre.Y));
        gui.ReplaceOverlay(Shade, new OverlayOptions { Space = band, DisableRaycastTarget = true });
    }

    private SceneObject AddShield(Insets insets)
    {
        var shield = gui.World.Add(new SceneObject("Shield", new RectTransform(), new Image { Colour = Rgba.Clear }), root);
        shield.Rect().Stretch(insets);
        return shield;
    }
}
