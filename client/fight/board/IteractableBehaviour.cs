namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A thing on the board that answers a tap. Its object, or one below it, needs a collider.</summary>
public abstract class IteractableBehaviour : Component, IClickHandler
{
    public abstract void OnClick();
}
