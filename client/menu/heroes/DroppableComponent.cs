namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A slot that takes in a dropped <see cref="DraggableComponent"/>, and hands its own to where that came from.</summary>
public sealed class DroppableComponent : Component, IDropHandler
{
    public void OnDrop()
    {
        if (DraggableComponent.Dragging is not { } dragged)
            return;

        foreach (var occupant in SceneObject.GetChildren().Where(IsOccupant))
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

        bool IsOccupant(SceneObject child) => child.Get<DraggableComponent>() is { } handle && handle != dragged;
    }
}
