using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Beside the hover icon of <see cref="HoverTreasureManager"/>: moves the name plate of the treasure under the pointer to the first of
/// its heights at which it covers no figure, whether the figure stands on the treasure's cell or in the cell beside it, and where
/// every height covers one, to the height that covers least.
/// </summary>
public sealed class TreasureNamePlacement : Component
{
    /// <summary>Where the plate's middle may hang, in its canvas' units above the icon's origin, in the order they are tried.</summary>
    public required IReadOnlyList<float> Heights { get; init; }

    private SceneObject? placed;

    // The icon is made when the pointer enters a treasure, in the frame's input stage, and placed here before that frame is drawn.
    protected override void OnLateUpdate()
    {
        if (SceneObject.Children is not [var icon, ..] || icon == placed || World.Find<Camera>() is not { } camera)
            return;

        placed = icon;
        if (icon.Get<Canvas>() is not { WorldUnit: { } unit } || icon.GetInTree<TreasureIconComponent>() is not { } name)
            return;

        // The canvas is drawn flat, at the size that things have at the depth of its origin.
        var origin = icon.Transform.Position;
        var middle = camera.WorldToScreen(origin);
        var zoom = camera.WorldToScreen(origin + camera.Transform.Right * unit).X - middle.X;
        var plate = name.SceneObject.Rect();
        var flat = plate.WorldRect;
        var figures = Figures(camera);
        var best = Heights.MinBy(height =>
        {
            var shift = new Vector2(-origin.X, height - plate.AnchoredPosition.Y - origin.Y);
            return new Rect(middle + (flat.Min + shift) * zoom, middle + (flat.Max + shift) * zoom).Covers(figures);
        });
        plate.AnchoredPosition = plate.AnchoredPosition with { Y = best };
    }

    private List<Rect> Figures(Camera camera)
    {
        var rects = new List<Rect>();
        foreach (var figure in World.FindAll<CharacterComponent>())
        {
            if (!figure.SceneObject.IsDoomed && figure.OnScreen(camera) is { } drawn)
                rects.Add(drawn);
        }

        return rects;
    }
}
