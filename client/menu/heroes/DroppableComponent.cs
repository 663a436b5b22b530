namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A slot that takes in the <see cref="DraggableComponent"/> that is dropped on it.</summary>
public sealed class DroppableComponent : Component, IDropHandler
{
    public void OnDrop() => DraggableComponent.Dragging?.SceneObject.SetParent(SceneObject, keepWorldPlacement: true);
}
