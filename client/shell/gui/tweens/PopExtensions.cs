namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>How pieces of the interface spring into view and out of it.</summary>
public static class PopExtensions
{
    private const float PanelSeconds = 0.3f;

    public static IPromise PopIn(this SceneObject piece) => piece.Scaling(Vector3.One, Vector3.Zero, ease: TweenEasings.BackOut);

    /// <summary>Goes on from the present scale, so a panel can be turned round half-way.</summary>
    public static void PopPanel(this SceneObject panel, bool isOpening) => panel.Scaling(
        isOpening ? Vector3.One : Vector3.Zero, duration: PanelSeconds, ease: isOpening ? TweenEasings.BackOut : TweenEasings.BackIn);
}
