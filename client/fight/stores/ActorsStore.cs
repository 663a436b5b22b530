namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The actors of the current room. Only the dungeon scene has one.</summary>
public sealed class ActorsStore : Component
{
    public List<ActorModel> Actors { get; } = [];
}
