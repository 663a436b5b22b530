using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Beside the hover icon of <see cref="HoverTreasureManager"/>: moves the name plate of the treasure under the pointer to where it
/// reads as that treasure's and covers nothing else as it is drawn now. It touches the treasure's cell and stands out of it by a
/// quarter of the cell at most, across the cell's near half if it can. It covers no figure or building of another cell where any
/// such place is left, and of those places takes the one that covers least of whoever stands on the cell.
/// </summary>
public sealed class TreasureNamePlacement : Component
{
    /// <summary>
    /// Kept between the plate and a figure, in world units: more than a head rises and falls as the figure breathes, since the plate
    /// stays where it was put while the pointer rests.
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
        var (others, own) = Obstacles(camera, ground, Gap * zoom / unit);
        var best = Places(drawn.Size, Square(camera, ground))
            .MinBy(place => (Around(place, drawn.Size).Covers(others), Around(place, drawn.Size).Covers(own)));
        plate.AnchoredPosition += (best - drawn.Centre) / zoom;
    }

    /// <summary>Where the plate's middle may lie, in the order they are tried.</summary>
    private static IEnumerable<Vector2> Places(Vector2 size, Rect cell)
    {
        // Out of the cell by a quarter at most, and never so far that it does not touch it.
        var reach = Vector2.Clamp((cell.Size * 1.5f - size) / 2, Vector2.Zero, (cell.Size + size) / 2);
        var nearHalf = cell.Min.Y + Math.Max(size.Y / 2, cell.Size.Y / 4);
        var across = Offsets(reach.X).ToArray();
        foreach (var dy in Offsets(reach.Y).OrderBy(dy => Math.Abs(cell.Centre.Y + dy - nearHalf)))
        {
            foreach (var dx in across)
                yield return cell.Centre + new Vector2(dx, dy);
        }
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

    /// <summary>
    /// Every figure as drawn, with the gap around it, and every building: those of other cells, and those that stand on the cell,
    /// which a plate that keeps to its cell may have to cover.
    /// </summary>
    private (List<Rect> Others, List<Rect> Own) Obstacles(Camera camera, Vector3 ground, float gap)
    {
        var (others, own) = (new List<Rect>(), new List<Rect>());
        foreach (var figure in World.FindAll<CharacterComponent>())
        {
            if (figure.SceneObject.IsDoomed || figure.OnScreen(camera) is not { } drawn)
                continue;
            // A breathing figure rises and falls more than it sways.
            var around = new Vector2(gap / 4, gap);
            (IsOnCell(figure.Transform.Position) ? own : others).Add(new Rect(drawn.Min - around, drawn.Max + around));
        }

        foreach (var building in World.FindAll<BuildingComponent>())
        {
            if (!building.SceneObject.IsDoomed
                && building.SceneObject.OnScreen(camera, renderer => renderer.Material.Shading != Shading.Ground) is { } drawn)
                (IsOnCell(building.Cell.ToVector()) ? own : others).Add(drawn);
        }

        return (others, own);

        bool IsOnCell(Vector3 point) =>
            Math.Abs(point.X - ground.X) <= BoardCellConsts.CELL_SIZE / 2f && Math.Abs(point.Z - ground.Z) <= BoardCellConsts.CELL_SIZE / 2f;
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
