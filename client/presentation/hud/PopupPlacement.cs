using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// A popup that opens above a tap on the board could hide the party or a control that the player needs next. This moves it to the
/// first place where it covers neither and stays on the screen: where it opened, below the tap, or to the left or the right of
/// where it opened, at the tap's height; and where every place covers something, to the one that covers least.
/// </summary>
public sealed class PopupPlacement : UiComponent
{
    /// <summary>What must stay in sight besides the local player's figures.</summary>
    public required IReadOnlyList<RectTransform> Controls { get; init; }

    /// <summary>How far from the tap the popup opens above it, and so also below and beside it.</summary>
    public required float Gap { get; init; }

    /// <summary>Between the popup and the screen's edge.</summary>
    public required float Margin { get; init; }

    private Vector2 opened;
    private Vector2? laidOut;

    /// <summary>The popup has just been put above a tap, at this point.</summary>
    public void Open(Vector3 at) => (opened, laidOut) = (new Vector2(at.X, at.Y), null);

    // Its size is known once the frame's layout has run, which may be a frame after it opens.
    protected override void OnLateUpdate()
    {
        var size = RectTransform.Size;
        if (SceneObject.Children.Count == 0 || size.X <= 0 || size.Y <= 0 || laidOut == size)
            return;

        laidOut = size;
        Transform.Position = new Vector3(Place(RectTransform.Rect), Transform.Position.Z);
    }

    /// <param name="box">The popup around its own position.</param>
    private Vector2 Place(Rect box)
    {
        // Where the edge rule moved the popup aside, its sides are taken from there: right beside the tap it can lie over the squad
        // next to the tapped one, which may be the party.
        var tap = opened - new Vector2(0, Gap);
        var middle = (box.Min.Y + box.Max.Y) / 2;
        Vector2[] places =
        [
            opened,
            new(opened.X, tap.Y - Gap - box.Max.Y),
            new(tap.X - Gap - box.Max.X, tap.Y - middle),
            new(tap.X + Gap - box.Min.X, tap.Y - middle),
        ];
        var covered = Covered();
        return places.Select(place => OnScreen(place, box)).MinBy(place => Shifted(box, place).Covers(covered));
    }

    private List<Rect> Covered()
    {
        var rects = Controls.Where(control => control.SceneObject.IsActiveInScene).Select(control => control.WorldRect).ToList();
        if (World.Find<Camera>() is not { } camera || World.Find<PlayerStore>()?.Player?.Id is not { } me)
            return rects;
        foreach (var figure in World.FindAll<CharacterComponent>())
        {
            if (figure.Actor?.Model.PlayerId == me && !figure.SceneObject.IsDoomed && figure.OnScreen(camera) is { } drawn)
                rects.Add(drawn);
        }

        return rects;
    }

    private Vector2 OnScreen(Vector2 place, Rect box)
    {
        var room = new Rect(Vector2.Zero, Canvas.ScreenSize).Deflate(Margin);
        var shifted = Shifted(box, place);
        var nudge = Vector2.Max(room.Min - shifted.Min, Vector2.Zero) + Vector2.Min(room.Max - shifted.Max, Vector2.Zero);
        return place + nudge;
    }

    private static Rect Shifted(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);
}
