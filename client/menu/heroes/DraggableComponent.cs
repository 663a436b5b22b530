namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Lets the player carry its object with the pointer into a <see cref="DroppableComponent"/>.</summary>
public sealed class DraggableComponent : Component, IDragHandler
{
    private Vector3 startPosition;

    /// <summary>The element that is being dragged now; there is none between drags or while something else is.</summary>
    public static DraggableComponent? Dragging =>
        World.Current.Pointer.Dragged?.Get<DraggableComponent>() is { IsDestroyed: false } dragged ? dragged : null;

    public DroppableComponent? GetSlot() => SceneObject.Parent?.Get<DroppableComponent>();

    public bool HasSlot() => GetSlot() is not null;

    public void OnDragBegin()
    {
        startPosition = Transform.LocalPosition;
        SceneObject.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
    }

    public void OnDrag(Vector2 movement) => Transform.Position = World.Pointer.Position.AsVector3();

    public void OnDragEnd()
    {
        SceneObject.Require<CanvasGroup>().BlocksRaycasts = true;
        Transform.LocalPosition = HasSlot() ? Vector3.Zero : startPosition;
    }
}
