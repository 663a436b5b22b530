namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Whoever in the scene can speak for a player: the toast gives a player's own words to that player's figure instead. Only the
/// fight has figures, and it fills this in.
/// </summary>
public interface ISpeakers
{
    /// <summary>The id of the first actor of the player, or null where the player has none.</summary>
    string? FindSpeaker(string playerId);
}
