using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Beside the hover icon of <see cref="HoverTreasureManager"/>: moves the name plate of the treasure under the pointer to where it
/// covers no figure as it is drawn now, and reads as that treasure's. It lies within the treasure's cell, across its near half if
/// it can; where the figures leave no room in the cell, it hangs just above whoever stands on the cell, or just below the cell;
/// where every place covers someone, at the place that covers least.
/// </summary>
public sealed class TreasureNamePlacement : Component
{
    /// <summary>
    /// Kept between the plate and a figure, and between the plate and what it hangs from, in world units: more than a head rises
    /// and falls as the figure breathes, since the plate stays where it was put while the pointer rests.
    /// </summary>
    public required float Gap { get; init; }

    /// <summary>How many places across the cell are tried in each direction.</summary>
    private const int Steps = 8;

    private SceneObject? placed;

    // The icon is made when the pointer enters a treasure, in the frame's input stage, and placed here before that frame is drawn.
    protected override void OnLateUpdate()
    {
        // The icon that a new one replaces in the same frame is still a child until the frame ends.
        if (SceneObject.Children.LastOrDefault(child => !child.IsDoomed) is not { } icon || icon == placed
            || World.Find<Camera>() is not { } camera)
            return;

        placed = icon;
        if (icon.Get<Canvas>() is not { WorldUnit: { } unit } || icon.GetInTree<TreasureIconComponent>() is not { } name)
            return;

        // The canvas is drawn flat, at the size that things have at the depth of its origin.
        var origin = icon.Transform.Position;
        var middle = camera.WorldToScreen(origin);
        var zoom = camera.WorldToScreen(origin + camera.Transform.Right * unit).X - middle.X;
        var plate = name.SceneObject.Rect();
        var drawn = new Rect(
            middle + (plate.WorldRect.Min - new Vector2(origin.X, origin.Y)) * zoom,
            middle + (plate.WorldRect.Max - new Vector2(origin.X, origin.Y)) * zoom);

        var ground = origin - Vector3.UnitY * HoverTreasureManager.Height;
        var gap = Gap * zoom / unit;
        var cell = Square(camera, ground);
        var figures = Figures(camera, ground, gap, out var onCell);
        var best = Places(drawn.Size, cell, onCell, gap).MinBy(place => Around(place, drawn.Size).Covers(figures));
        plate.AnchoredPosition += (best - drawn.Centre) / zoom;
    }

    /// <summary>Where the plate's middle may lie, in the order they are tried.</summary>
    private static IEnumerable<Vector2> Places(Vector2 size, Rect cell, Rect above, float gap)
    {
        // Across, a plate may stand out of its cell by a little, as long as most of it lies over the cell.
        var room = Vector2.Max(cell.Size - size, Vector2.Zero) / 2;
        var across = Offsets(Math.Max(room.X, cell.Size.X / 4)).ToArray();
        var nearHalf = cell.Min.Y + Math.Max(size.Y / 2, cell.Size.Y / 4);
        foreach (var dy in Offsets(room.Y).OrderBy(dy => Math.Abs(cell.Centre.Y + dy - nearHalf)))
        {
            foreach (var dx in across)
                yield return cell.Centre + new Vector2(dx, dy);
        }

        foreach (var dx in across)
            yield return new Vector2(cell.Centre.X + dx, Math.Max(above.Max.Y, cell.Max.Y) + gap + size.Y / 2);
        foreach (var dx in across)
            yield return new Vector2(cell.Centre.X + dx, cell.Min.Y - gap - size.Y / 2);
    }

    /// <summary>From the middle outwards, to either side in turn.</summary>
    private static IEnumerable<float> Offsets(float reach)
    {
        yield return 0;
        for (var step = 1; step <= Steps && reach > 0; step++)
        {
            yield return -reach * step / Steps;
            yield return reach * step / Steps;
        }
    }

    /// <summary>Every figure as drawn, with the gap around it, and the box around those that stand on the cell.</summary>
    private List<Rect> Figures(Camera camera, Vector3 ground, float gap, out Rect onCell)
    {
        var rects = new List<Rect>();
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var figure in World.FindAll<CharacterComponent>())
        {
            if (figure.SceneObject.IsDoomed || figure.OnScreen(camera) is not { } drawn)
                continue;
            // A breathing figure rises and falls more than it sways.
            var around = new Vector2(gap / 4, gap);
            rects.Add(new Rect(drawn.Min - around, drawn.Max + around));
            var stand = figure.Transform.Position - ground;
            if (Math.Abs(stand.X) <= BoardCellConsts.CELL_SIZE / 2f && Math.Abs(stand.Z) <= BoardCellConsts.CELL_SIZE / 2f)
                (low, high) = (Vector2.Min(low, drawn.Min), Vector2.Max(high, drawn.Max));
        }

        onCell = new Rect(low, high);
        return rects;
    }

    /// <summary>The cell around a point of the ground, as it lies on the screen.</summary>
    private static Rect Square(Camera camera, Vector3 ground)
    {
        var half = BoardCellConsts.CELL_SIZE / 2f;
        var corners = new[] { new Vector3(-half, 0, -half), new(half, 0, -half), new(-half, 0, half), new(half, 0, half) }
            .Select(corner => camera.WorldToScreen(ground + corner))
            .ToArray();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);
}
