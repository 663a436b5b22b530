namespace Velmoran.Client.Assets.Scripts.Services;

// What a step points with. The cover that it lays over the screen is the step's own, and a new step lays a new one.
public abstract partial class AbstractTutorialStrategy
{
    protected const int ARROW_SHIFT = StepCover.ArrowShift;

    private StepCover? cover;

    /// <summary>The current step's cover, laid as soon as the step needs it.</summary>
    private StepCover Cover
    {
        get
        {
            if (cover is not { IsStanding: true })
            {
                cover?.End();
                cover = new StepCover(Gui, Services.Assets.Embeded.Arrow);
            }
            return cover;
        }
    }

    /// <summary>
    /// Shows the whole screen but takes no tap on it, for while the game plays a step out: a tap now would get ahead of the script.
    /// </summary>
    protected void Hold()
    {
        Hide();
        Cover.Hold(() => Fail("Tutorial step was not answered"));
    }

    /// <inheritdoc cref="StepCover.Locate"/>
    protected void Locate(Vector2 screenPoint, Callback<Vector2> located) => Cover.Locate(screenPoint, located);

    /// <inheritdoc cref="StepCover.ShowArrow"/>
    protected void ShowArrow(Vector2 position, Vector2? size = null, bool fromBelow = false) => Cover.ShowArrow(position, size, fromBelow);

    protected void HideArrow() => cover?.HideArrow();

    /// <inheritdoc cref="StepCover.ShowOverlay"/>
    private void ShowOverlay(Rect target) => Cover.ShowOverlay(target);

    private void StopPointing()
    {
        cover?.End();
        cover = null;
    }
}
