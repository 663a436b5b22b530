using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The one icon that names the treasure under the pointer.</summary>
public sealed class HoverTreasureManager : Component
{
    private const float Height = 3;

    public required Template TreasureIconTemplate;

    /// <summary>The icon for a cell that somebody stands on, above their heads.</summary>
    public required Template OverFiguresTemplate;

    /// <summary>The same, below their feet, for when somebody stands in the cell beyond and above would hide them.</summary>
    public required Template UnderFiguresTemplate;

    private ActorsStore? actors;

    private int lastId;

    /// <summary>Gives the id to hide the icon by.</summary>
    public int Show(TreasurePackage treasure)
    {
        SceneObject.RemoveAllChildren();
        var cell = treasure.Cell!;
        Transform.Position = cell.ToVector().Add(0, Height);
        TreasureIconComponent.Create(SceneObject, new TreasureModel(treasure), Choose(cell.X, cell.Y));
        return ++lastId;
    }

    protected override void OnStart() => actors = World.Find<ActorsStore>();

    private Template Choose(int x, int y)
    {
        if (actors is null || !actors.HasActorAt(x, y))
            return TreasureIconTemplate;
        if (World.Find<Camera>() is not { } camera)
            return OverFiguresTemplate;

        // The neighbours that the screen shows above and below the cell, whichever way the camera has turned.
        (int X, int Y)[] around = [(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)];
        var bySight = around.OrderBy(next => camera.WorldToScreen(BoardCellExtensions.GetVector(next.X, next.Y)).Y).ToArray();
        var (nearer, farther) = (bySight[0], bySight[^1]);
        return actors.HasActorAt(farther.X, farther.Y) && !actors.HasActorAt(nearer.X, nearer.Y)
            ? UnderFiguresTemplate
            : OverFiguresTemplate;
    }

    /// <summary>A treasure that the pointer left earlier cannot hide the icon of the next one.</summary>
    public void Hide(int id)
    {
        if (id == lastId)
            SceneObject.RemoveAllChildren();
    }
}
