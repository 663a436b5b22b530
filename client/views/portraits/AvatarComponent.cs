namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Holds what a portrait shows. Whoever makes the portrait sets it before the other components start.</summary>
public sealed class AvatarComponent : Component
{
    public AvatarModel? Model;
}
