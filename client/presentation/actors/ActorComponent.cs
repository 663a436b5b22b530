namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The view of one actor.</summary>
public sealed class ActorComponent : Component;
