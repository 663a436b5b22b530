namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows what a lost dungeon cost.</summary>
public sealed class DungeonFailedWindow : WindowBehaviour
{
    public DungeonLeaveResult Result = null!;
}
