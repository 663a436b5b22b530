namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>What a dungeon brought the player who has left it.</summary>
public sealed class DungeonLeaveResult
{
    public required DungeonResultsResponse Response { get; init; }
}
