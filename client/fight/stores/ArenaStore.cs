namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The state of an arena beyond its room. The arenas' rules keep none, so it holds nothing.</summary>
public sealed class ArenaStore : Component;
