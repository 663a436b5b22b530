namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A slot that takes in the <see cref="DraggableComponent"/> that is dropped on it, and hands its own to where that came from.</summary>
public sealed class DroppableComponent : Component, IDropHandler
{
    public void OnDrop()
    {
        if (DraggableComponent.Dragging is not { } dragged)
            return;

        foreach (var occupant in SceneObject.GetChildren().Where(child => child.Get<DraggableComponent>() is { } handle && handle != dragged))
        {
            if (dragged.GetSlot() is { } origin)
            {
                occupant.SetParent(origin.SceneObject);
                occupant.Transform.LocalPosition = Vector3.Zero;
            }
            else
            {
                SceneObject.GetInParents<CharactersScreen>()?.SortRestCharacters();
            }
        }

        dragged.SceneObject.SetParent(SceneObject, keepWorldPlacement: true);
    }
}
