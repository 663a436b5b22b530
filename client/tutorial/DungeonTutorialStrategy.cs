namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Leads a new player through the first dungeon.</summary>
public sealed class DungeonTutorialStrategy
{
    public bool InProgress { get; private set; }
}
