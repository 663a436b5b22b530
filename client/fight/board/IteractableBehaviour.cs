namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// A thing on the board that answers a tap: an interactable, though the name is spelt "Iteractable". Its object, or one below it,
/// needs a collider. The cell markers, the actors' views and the buildings derive from it.
/// </summary>
public abstract class IteractableBehaviour : Component, IClickHandler
{
    public abstract void OnClick();
}
