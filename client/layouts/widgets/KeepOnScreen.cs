namespace Velmoran.Client.Layouts;

/// <summary>Nudges a popup back when it reaches over an edge of the screen.</summary>
public sealed class KeepOnScreen : UiComponent
{
    private static readonly Rect Room = new Rect(Vector2.Zero, Canvas.ScreenSize).Deflate(8);

    protected override void OnLateUpdate()
    {
        var box = RectTransform.WorldRect;
        var nudge = Vector2.Max(Room.Min - box.Min, Vector2.Zero) + Vector2.Min(Room.Max - box.Max, Vector2.Zero);
        if (nudge != Vector2.Zero)
            Transform.Position += new Vector3(nudge, 0);
    }
}
