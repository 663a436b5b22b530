namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The one icon that names the treasure under the pointer.</summary>
public sealed class HoverTreasureManager : Component
{
    /// <summary>How far above the middle of its cell the icon hangs, in world units.</summary>
    public const float Height = 3;

    public required Template TreasureIconTemplate;

    private int lastId;

    /// <summary>Gives the id to hide the icon by.</summary>
    public int Show(TreasurePackage treasure)
    {
        SceneObject.RemoveAllChildren();
        Transform.Position = treasure.Cell!.ToVector().Add(0, Height);
        TreasureIconComponent.Create(SceneObject, new TreasureModel(treasure), TreasureIconTemplate);
        return ++lastId;
    }

    /// <summary>A treasure that the pointer left earlier cannot hide the icon of the next one.</summary>
    public void Hide(int id)
    {
        if (id == lastId)
            SceneObject.RemoveAllChildren();
    }
}
