namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows what a dungeon brought.</summary>
public sealed class DungeonCompleteWindow : WindowBehaviour
{
    public DungeonLeaveResult Result = null!;

    /// <summary>The party walked out before the end.</summary>
    public bool IsReturned;
}
