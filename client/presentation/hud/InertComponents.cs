namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Takes a tap and does nothing: the next room is reached by its exit.</summary>
public sealed class GoToNextLevelButton : Component, IClickHandler
{
    public void OnClick() { }
}

/// <summary>Leaves the pointer's look to the system.</summary>
public sealed class CursorManager : Component;
