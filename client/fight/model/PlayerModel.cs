/*
 * Ties a player's fixed id and platform to a character list that starts empty.
 */
namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A player of the fight.</summary>
public sealed class PlayerModel
{
    public required string PlayerId { get; init; }
    public required string Platform { get; init; }
    public List<CharacterModel> Characters { get; } = [];
}
