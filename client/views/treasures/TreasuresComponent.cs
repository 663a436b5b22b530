/*
 * Rebuilds its icons from scratch on each Show, giving each one WithName before it starts and
 * first draws itself.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A list of treasure icons.</summary>
public sealed class TreasuresComponent : Component
{
    public bool WithName;

    public void Show(IEnumerable<TreasureModel> treasuresData)
    {
        SceneObject.RemoveAllChildren();
        foreach (var treasure in treasuresData)
            TreasureIconComponent.Create(SceneObject, treasure).WithName = WithName;
    }
}
