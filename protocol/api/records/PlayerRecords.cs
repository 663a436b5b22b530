/*
 * Carries a player's new name, and the reply that gives the player together with the list of
 * characters.
 */
namespace Velmoran.Api.Network.Player;

public sealed class ChangeNameRequest : AbstractRequest
{
    public string? Name { get; set; }
}

public sealed class PlayerResponse : AbstractResponse
{
    public PlayerDto Player { get; set; }
    public List<CharacterDto> Characters { get; set; }
}
