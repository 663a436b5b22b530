namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Holds the tutorials. It is kept across scenes, since the first of them leads from the menu into a dungeon and back.</summary>
public sealed class TutorialService : Component
{
    public DungeonTutorialStrategy DungeonTutorial { get; } = new();
}
