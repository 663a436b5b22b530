namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows its object only until a room arrives.</summary>
public sealed class HideOnNextRoom : Component
{
    protected override void OnStart() => SceneObject.Subscribe<NextRoomPackage>(() => SceneObject.IsActive = false);
}
