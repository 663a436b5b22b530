namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Takes the pointer's coming and going over a portrait, which looks the same either way.</summary>
public sealed class AvatarMouseHandler : Component, IHoverHandler
{
    public AvatarComponent? Avatar;

    public void OnEnter() { }

    public void OnExit() { }
}
