namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The one icon that names the treasure under the pointer.</summary>
public sealed class HoverTreasureManager : Component
{
    private const float Height = 3;

    public required Template TreasureIconTemplate;

    /// <summary>The icon for a cell that somebody stands on: it is put where it does not hide them.</summary>
    public required Template OverFiguresTemplate;

    private ActorsStore? actors;

    private int lastId;

    /// <summary>Gives the id to hide the icon by.</summary>
    public int Show(TreasurePackage treasure)
    {
        SceneObject.RemoveAllChildren();
        var cell = treasure.Cell!;
        Transform.Position = cell.ToVector().Add(0, Height);
        var isStoodOn = actors?.HasActorAt(cell.X, cell.Y) == true;
        TreasureIconComponent.Create(SceneObject, new TreasureModel(treasure), isStoodOn ? OverFiguresTemplate : TreasureIconTemplate);
        return ++lastId;
    }

    protected override void OnStart() => actors = World.Find<ActorsStore>();

    /// <summary>A treasure that the pointer left earlier cannot hide the icon of the next one.</summary>
    public void Hide(int id)
    {
        if (id == lastId)
            SceneObject.RemoveAllChildren();
    }
}
