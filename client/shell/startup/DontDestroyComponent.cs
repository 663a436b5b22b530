namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Keeps its object across scene loads, until the next restart.</summary>
public sealed class DontDestroyComponent : Component
{
    protected override void OnCreated() => SceneObject.IsKeptAcrossScenes = true;
}
